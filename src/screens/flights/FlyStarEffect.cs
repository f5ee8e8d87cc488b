/*
 * SetData hides the stars, places the first few by the layout for their number, and schedules an
 * appearance and a flight for each. The two run on separate timers, so a star is seen before it
 * leaves just because the constants say so.
 */
namespace Glyphvale;

/// <summary>A plainer star flight than <see cref="UIFlyStar"/>, on fixed places and timers.</summary>
public sealed class FlyStarEffect : Component
{
    private const float AppearGap = 0.2f;
    private const float FlightDelay = 0.6f;
    private const float FlightGap = 0.3f;
    private const float FlightSeconds = 0.5f;
    private const float ArrivalScale = 0.3f;

    private static readonly (float X, float Y, float Roll, float Scale)[][] Layouts =
    [
        [(0, 0, 0, 1)],
        [(-100, 0, 20, 1), (100, 0, -20, 1)],
        [(-190, -25, 20, 0.9f), (0, 0, 0, 1), (190, -25, -20, 0.9f)],
    ];

    private SkeletonGraphic[] activeStars = [];

    /// <summary>Three star skeletons.</summary>
    public required SkeletonGraphic[] stars { get; init; }

    /// <param name="callback">Hears of each arrival, and whether it was the last.</param>
    public void SetData(int starNum, Vector2 target, Action<bool>? callback)
    {
        Array.ForEach(stars, star => star.Scaled(1).Hidden());
        // Zero gives an empty slice, so nothing flies and the callback stays silent; a number
        // beyond the stars held throws here.
        activeStars = stars[..starNum];
        foreach (var (index, star) in activeStars.Index())
        {
            var (x, y, roll, scale) = Layouts[starNum - 1][index];
            star.At(x, y).Rotated(roll).Scaled(scale);
            Tween.After(index * AppearGap, () => Appear(star)).SetTarget(star);
            // The third star, index 2, appears at 0.4 s, leaves at 0.6 + 0.6 = 1.2 s and lands at
            // 1.7 s.
            Fly(star, target, FlightDelay + (index * FlightGap)).OnComplete(() => callback?.Invoke(index == starNum - 1));
        }
    }

    private static void Appear(SkeletonGraphic star)
    {
        star.SetActive(true);
        star.State!.SetAnimation(0, "fly2", loop: false);
    }

    private static Tween Fly(SkeletonGraphic star, Vector2 target, float delay)
    {
        star.Node.TweenScale(ArrivalScale, FlightSeconds).SetDelay(delay).SetEase(Ease.InBack);
        return star.Node.TweenPosition(target, FlightSeconds).SetDelay(delay).SetEase(Ease.InBack)
            .OnComplete(() => star.Hidden());
    }
}
