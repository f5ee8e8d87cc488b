/*
 * Turns the engine's colours, matrices, rectangles and gradients into the Skia types that drawing
 * calls take.
 */
using SkiaSharp;

namespace Glyphvale.Engine;

internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    /// <summary>
    /// Transposed, since Skia multiplies column vectors: the translation M31, M32 goes into the
    /// third column.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    public static SKShader ToSkia(this VerticalGradient gradient, float top, float bottom) => SKShader.CreateLinearGradient(
        new SKPoint(0, top), new SKPoint(0, bottom), [gradient.Top.ToSkia(), gradient.Bottom.ToSkia()], SKShaderTileMode.Clamp);

    /// <summary>
    /// Rounds to nearest: 0.5 gives 127.5 + 0.5, so 128.
    /// </summary>
    private static byte Byte(float channel) => (byte)((Math.Clamp(channel, 0, 1) * 255) + 0.5f);
}
