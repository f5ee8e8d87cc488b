namespace Glyphvale;

/// <summary>The hearts that a blast gives back to the boss: each rises from its cell, wavers, and flies to the boss.</summary>
public sealed class BossAddHpEffect : Component
{
    private const string HeartPath = "Prefab/Effect/+Hp";
    private const float LegSeconds = 0.5f;

    /// <summary>A heart first rises this far above its cell, in the holder's units...</summary>
    private const float Rise = 200;

    /// <summary>...and lands anywhere within this distance of that point.</summary>
    private const float Scatter = 100;

    /// <summary>A holder for one blast's hearts, at the parent's origin.</summary>
    public static BossAddHpEffect Get(Node parent)
    {
        var holder = parent.AddChild(nameof(BossAddHpEffect));
        (holder.LocalPosition, holder.Scale) = (Vector2.Zero, Vector2.One);
        return holder.GetOrAdd<BossAddHpEffect>();
    }

    /// <summary>One heart from each start point to the end point.</summary>
    /// <param name="callback">Runs once, with the holder, when the last heart has arrived; never for no start point.</param>
    public void PlayEffect(List<Vector2> startPositions, Vector2 endPos, Action<Node>? callback)
    {
        var arrived = 0;
        foreach (var start in startPositions)
        {
            var heart = PlayEffectManager.CreateEffect(HeartPath, Node, start, Vector2.One);
            heart.Active = true;
            Tween.Sequence()
                .Append(heart.TweenPosition(RandomPos(start), LegSeconds))
                .Append(heart.TweenPosition(endPos, LegSeconds))
                .OnComplete(() =>
                {
                    heart.Destroy();
                    if (++arrived == startPositions.Count)
                    {
                        callback?.Invoke(Node);
                    }
                })
                .SetTarget(heart);
        }
    }

    /// <summary>As many hearts as asked, all from around one point.</summary>
    public void PlayEffect(int count, Vector2 startPos, Vector2 endPos, Action<Node>? callback) =>
        PlayEffect([.. Enumerable.Range(0, count).Select(_ => RandomPos(startPos))], endPos, callback);

    /// <summary>A random point in a circle above the start, in world space.</summary>
    public Vector2 RandomPos(Vector2 start)
    {
        var random = Common.Random;
        var (angle, distance) = (random.NextSingle() * MathF.Tau, Scatter * MathF.Sqrt(random.NextSingle()));
        var local = Node.WorldToLocal(start) + new Vector2(0, Rise) + (distance * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
        return Node.LocalToWorld(local);
    }
}
