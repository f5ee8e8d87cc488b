/*
 * Describes a bone's placement and look, and mixes two such poses for a cross-fade.
 */
namespace Glyphvale.Engine;

/// <summary>A bone relative to its parent.</summary>
internal record struct BonePose(Vector2 Position, float Rotation, Vector2 Scale, float Alpha, Sprite? Picture)
{
    /// <summary>
    /// Turns the shorter way: from 350 to 10 degrees, halfway is 360.
    /// </summary>
    public static BonePose Blend(BonePose from, BonePose to, float t) => new(
        Vector2.Lerp(from.Position, to.Position, t),
        from.Rotation + (MathF.IEEERemainder(to.Rotation - from.Rotation, 360) * t),
        Vector2.Lerp(from.Scale, to.Scale, t),
        float.Lerp(from.Alpha, to.Alpha, t),
        to.Picture);
}
