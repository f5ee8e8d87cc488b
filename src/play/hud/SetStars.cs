namespace Glyphvale;

/// <summary>The three stars on the score's arc, whose centre is this node.</summary>
public sealed class SetStars : Component
{
    /// <summary>Where the arc begins, in degrees. It runs anticlockwise, under its centre.</summary>
    public const float StartAngle = 165;

    public const float Sweep = 210;

    private const float Radius = 78;
    private const int StarCount = 3;

    /// <summary>Each has a parent of its own, which is what gets placed.</summary>
    public required IReadOnlyList<SkeletonGraphic> stars { get; init; }

    public static SetStars AddTo(Node parent)
    {
        var node = parent.AddChild("Stars");
        var sockets = Enumerable.Range(0, StarCount).Select(_ => node.AddIcon("star_empty", 44).Node);
        return node.Add(new SetStars { stars = [.. sockets.Select(socket => socket.AddSkeleton("Hud/ScoreStar").Hidden())] });
    }

    /// <param name="progress">From 0, the arc's start, to 1.</param>
    public static Vector2 CalLocalPos(float progress)
    {
        var (sin, cos) = float.SinCos(float.DegreesToRadians(StartAngle + (progress * Sweep)));
        return Radius * new Vector2(cos, sin);
    }

    public void SetStarPos(float[] progressList)
    {
        for (var i = 0; i < Math.Min(stars.Count, progressList.Length); i++)
        {
            stars[i].Node.Parent!.AnchoredPosition = CalLocalPos(progressList[i]);
        }
    }

    /// <summary>Lets this many stars land anew.</summary>
    public void Reset(int starCount)
    {
        SetData(0);
        SetData(starCount);
    }

    /// <summary>Shows this many stars; only those that were hidden land.</summary>
    public void SetData(int starCount)
    {
        foreach (var (index, star) in stars.Index())
        {
            if (index >= starCount)
            {
                star.SetActive(false);
            }
            else if (!star.Node.Active)
            {
                star.SetActive(true);
                star.State?.ClearTracks();
                star.State?.SetAnimation(0, "xing", loop: false);
            }
        }
    }
}
