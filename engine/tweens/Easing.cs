/*
 * Turns the progress of a tween into eased progress. At settles both ends itself, so the formulas
 * only have to hold between them. The sine, power, expo and back families have a formula for the
 * way in only; Out and InOut derive the others by calling At again with mirrored or halved time.
 */
namespace Glyphvale.Engine;

public static class Easing
{
    /// <summary>Makes the back eases overshoot by a tenth.</summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Exactly 0 at the start and exactly 1 at the end, for every ease.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Linear or Ease.Flash => t,
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad or Ease.InFlash => t * t,
        Ease.InCubic => t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutQuad or Ease.OutFlash => Out(Ease.InQuad, t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutExpo => Out(Ease.InExpo, t),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.OutElastic => 1 - (MathF.Pow(2, -10 * t) * float.CosPi(t * 20 / 3)),
        Ease.OutBounce => Bounce(t),
        Ease.Hold => 0,
        _ => throw new ArgumentOutOfRangeException(nameof(ease)),
    };

    /// <summary>
    /// The way in, turned about the middle: OutQuad at 0.25 is 1 - 0.75², or 0.4375.
    /// </summary>
    private static float Out(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    /// <summary>
    /// InOutQuad at 0.75 is 1 - 0.5² / 2, or 0.875.
    /// </summary>
    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - (easeIn.At(2 - (2 * t)) / 2);

    /// <summary>A fall and three hops, each half as long as the one before.</summary>
    private static float Bounce(float t)
    {
        // The fall lasts 1 and the hops 1, 0.5 and 0.25, which makes 2.75.
        var time = t * 2.75f;
        var (peak, halfLength) =
            time switch { < 1 => (0f, 1f), < 2 => (1.5f, 0.5f), < 2.5f => (2.25f, 0.25f), _ => (2.625f, 0.125f) };
        // A parabola that is 1 at both ends of a hop: the first dips to 0.75 at time 1.5.
        return 1 - (halfLength * halfLength) + ((time - peak) * (time - peak));
    }
}
