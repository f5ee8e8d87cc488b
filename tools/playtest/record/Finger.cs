using SkiaSharp;

namespace Glyphvale.Playtest;

/// <summary>The guides' pointing hand, drawn over a filmed frame with its fingertip on the pointer, and a ring where it presses.</summary>
internal sealed class Finger : IDisposable
{
    /// <summary>How far below the picture's top edge the fingertip is, as a share of the picture's height.</summary>
    private const float TipDepth = 0.025f;

    private const float PressedScale = 0.9f;
    private const float RingRadius = 30;

    private readonly SKImage hand;

    /// <summary>Needs the game's stage to be the current one, for its package.</summary>
    public Finger()
    {
        var sprite = Sprite.Load("Atlas/Atlas_Guide/guide_finger");
        var (width, height) = ((int)sprite.Size.X, (int)sprite.Size.Y);
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        hand = SKImage.FromPixelCopy(info, sprite.ToRgba(width, height));
    }

    /// <param name="tip">The pointer, in the frame's pixels.</param>
    public void Draw(SKCanvas canvas, SKPoint tip, bool isPressed)
    {
        if (isPressed)
        {
            using var ring = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 150) };
            canvas.DrawCircle(tip, RingRadius, ring);
            ring.Style = SKPaintStyle.Stroke;
            ring.StrokeWidth = 5;
            ring.Color = new SKColor(255, 244, 200, 230);
            canvas.DrawCircle(tip, RingRadius, ring);
        }

        canvas.Save();
        canvas.Translate(tip);
        canvas.Scale(isPressed ? PressedScale : 1);
        var size = new SKSize(hand.Width, hand.Height);
        var place = SKRect.Create(-size.Width / 2, -size.Height * TipDepth, size.Width, size.Height);
        canvas.DrawImage(hand, place, new SKSamplingOptions(SKFilterMode.Linear));
        canvas.Restore();
    }

    public void Dispose() => hand.Dispose();
}
