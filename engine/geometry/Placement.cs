namespace Glyphvale.Engine;

internal static class Placement
{
    /// <summary>Scales, then turns anticlockwise by degrees, then moves.</summary>
    public static Matrix3x2 Matrix(Vector2 position, float rotation, Vector2 scale)
    {
        var (sin, cos) = rotation == 0 ? (0, 1) : float.SinCosPi(rotation / 180);
        return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }
}
