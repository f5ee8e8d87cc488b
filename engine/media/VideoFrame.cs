using SkiaSharp;

namespace Glyphvale.Engine;

/// <summary>One decoded picture of a clip. It is let go as soon as the next one shows.</summary>
public sealed class VideoFrame : IPicture, IDisposable
{
    private readonly SKImage image;
    private bool isDisposed;

    internal VideoFrame(SKImage image) => this.image = image;

    public Vector2 Size => new(image.Width, image.Height);

    bool IPicture.IsFleeting => true;

    bool IPicture.MayBeMadeLater => false;

    public void Dispose()
    {
        isDisposed = true;
        image.Dispose();
    }

    void IPicture.Paint(SKCanvas canvas)
    {
        if (!isDisposed)
        {
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
        }
    }
}
