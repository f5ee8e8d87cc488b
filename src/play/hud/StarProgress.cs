namespace Glyphvale;

/// <summary>The score as an arc that fills towards three stars.</summary>
public sealed class StarProgress : Component
{
    private float maxValue;

    public required Image progressImage { get; init; }

    public required SetStars starSet { get; init; }

    /// <summary>A ring with room for a <see cref="MovesDial"/> in its middle.</summary>
    public static StarProgress AddTo(Node parent)
    {
        var gauge = parent.AddImage("Hud/gauge").Named("StarProgress").Node;

        // An image fills clockwise from the top, so the arc is drawn that way, then mirrored and turned into its groove.
        var fill = gauge.AddImage("Hud/gauge_fill").Scaled(-1, 1).Rotated(SetStars.StartAngle - 90);
        (fill.FillMode, fill.FillSpan) = (FillMode.Clockwise, SetStars.Sweep / 360);
        gauge.AddImage("Hud/gauge_cap").Node.AnchoredPosition = SetStars.CalLocalPos(0);
        return gauge.Add(new StarProgress { progressImage = fill, starSet = SetStars.AddTo(gauge) });
    }

    /// <param name="list">The scores for one, two and three stars.</param>
    public void Init(IReadOnlyList<int> list, int initValue)
    {
        maxValue = list[^1];
        // Plain loops, so that the level's first frame has nothing of the runtime's own to compile for them.
        var (shares, stars) = (new float[list.Count], 0);
        for (var i = 0; i < list.Count; i++)
        {
            shares[i] = ShareOf(list[i]);
            stars += list[i] <= initValue ? 1 : 0;
        }

        starSet.SetStarPos(shares);
        starSet.Reset(stars);
        SetProgress(ShareOf(initValue));
    }

    public void SetValue(int value)
    {
        starSet.SetData(LevelManager.CalStarLevel(value));
        SetProgress(ShareOf(value));
    }

    public void SetProgress(float progress) => progressImage.FillAmount = Math.Clamp(progress, 0, 1);

    private float ShareOf(int score) => maxValue > 0 ? score / maxValue : 1;
}
