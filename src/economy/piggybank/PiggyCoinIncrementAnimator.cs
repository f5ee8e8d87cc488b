namespace Glyphvale;

/// <summary>One coin that drops into the piggy bank and what splashes from its slot; a full piggy spills more.</summary>
public sealed class PiggyCoinIncrementAnimator : Component
{
    /// <summary>Where a full piggy's extra coins splash to, beside the slot.</summary>
    private static readonly Vector2[] Spills = [new(-40, 10), new(40, 10)];

    public required SimpleSkeletonAnimationPlayer coinInAnimator { get; init; }

    public required SimpleSkeletonAnimationPlayer[] coinOutAnimators { get; init; }

    public static PiggyCoinIncrementAnimator AddTo(Node parent, bool full)
    {
        var drop = parent.AddChild(full ? "FullCoinDrop" : "CoinDrop");
        Vector2[] splashes = full ? [Vector2.Zero, .. Spills] : [Vector2.Zero];
        return drop.Add(new PiggyCoinIncrementAnimator
        {
            coinInAnimator = Player(drop, "Piggy/CoinIn", Vector2.Zero),
            coinOutAnimators = [.. splashes.Select(at => Player(drop, "Piggy/CoinOut", at))],
        });
    }

    /// <summary>The first splash plays by itself as the drop appears; the others start again with the coin.</summary>
    public void PlayAnimation()
    {
        coinInAnimator.Restart();
        foreach (var splash in coinOutAnimators.Skip(1))
        {
            splash.Restart();
        }
    }

    private static SimpleSkeletonAnimationPlayer Player(Node drop, string skeleton, Vector2 at)
    {
        var graphic = drop.AddSkeleton(skeleton);
        graphic.Node.LocalPosition = at;
        return graphic.Node.Add(new SimpleSkeletonAnimationPlayer { animationPlayer = graphic });
    }
}
