using System.Diagnostics;
using SkiaSharp;

namespace Glyphvale.Engine;

/// <summary>Pictures as pixels, by size, within a budget. Replaying vector art in every frame would be far too slow.</summary>
internal sealed class RasterCache(bool mayDefer) : IDisposable
{
    private const long BudgetBytes = 64 << 20;
    private const int LargePixelCount = 200_000;

    /// <summary>
    /// What one frame rasterises itself, in pixels and in time, beyond which new pictures are made on another thread: a
    /// screen that opens shows dozens at once, and making them all in its first frame would hold that frame up.
    /// </summary>
    private const long PixelsPerFrame = 300_000;
    private static readonly TimeSpan TimePerFrame = TimeSpan.FromMilliseconds(6);
    private const int DraftDivisor = 4;
    private const int FleetingFrames = 120;
    private const int SweepInterval = 30;

    private readonly Dictionary<(IPicture Picture, SKSizeI Size), Raster> entries = [];
    private readonly Dictionary<IPicture, Task<SKImage>> deferred = [];
    private long frame;
    private long pixelsThisFrame;
    private TimeSpan timeThisFrame;

    /// <summary>
    /// The size from which a picture that is not ready yet shows a rough draft meanwhile, as a backdrop must, or what lies
    /// behind it would flash up; a smaller one shows a frame later. The renderer sets it to most of what it draws.
    /// </summary>
    public long DraftPixels { get; set; } = LargePixelCount;

    /// <summary>The pictures rasterised on the drawing thread since the frame began.</summary>
    public int RasterisedThisFrame { get; private set; }

    public static SKImage Rasterise(IPicture picture, SKSizeI size)
    {
        // In the order of bytes that a graphics card keeps, so that a new raster goes up to it without being reordered.
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(size.Width / picture.Size.X, size.Height / picture.Size.Y);
            picture.Paint(canvas);
        }

        // A picture that is known to be opaque is drawn without blending. The image takes over the bitmap's pixels rather
        // than a copy of them: a screen that opens makes dozens at once, and a copy of each would double what they take.
        using var pixels = bitmap.PeekPixels();
        using var labelled = pixels.WithAlphaType(pixels.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul);
        return SKImage.FromPixels(labelled, (_, _) => bitmap.Dispose());
    }

    /// <summary>
    /// A large picture, or one past the frame's share, is made on another thread. Until it is ready, a raster of another
    /// size stands in; without one, a backdrop shows a rough draft and anything smaller is left out for a frame or two.
    /// </summary>
    /// <param name="isResizing">
    /// Whether the picture grows or shrinks on screen: a raster of another size then stands in while the new one is made
    /// elsewhere, however little this frame has rasterised, since a moving picture looks no different for a frame or two.
    /// </param>
    public Raster? Get(IPicture picture, SKSizeI size, bool isResizing = false)
    {
        if (!entries.TryGetValue((picture, size), out var entry))
        {
            var pixels = (long)size.Width * size.Height;
            var isLarge = pixels > LargePixelCount;
            var isDue = isLarge || pixelsThisFrame + pixels > PixelsPerFrame || timeThisFrame > TimePerFrame;
            var standIn = mayDefer && (isDue || isResizing) && picture.MayBeMadeLater ? StandIn(picture) : null;
            if (standIn is not null || (mayDefer && isDue && !picture.IsFleeting))
            {
                entry = Defer(picture, size, standIn, needsDraft: pixels >= DraftPixels);
            }
            else
            {
                var start = Stopwatch.GetTimestamp();
                entry = Add(picture, Rasterise(picture, size));
                (pixelsThisFrame, timeThisFrame) = (pixelsThisFrame + pixels, timeThisFrame + Stopwatch.GetElapsedTime(start));
                RasterisedThisFrame++;
            }
        }

        entry?.LastUsed = frame;
        return entry;
    }

    public void EndFrame()
    {
        (pixelsThisFrame, timeThisFrame, RasterisedThisFrame) = (0, TimeSpan.Zero, 0);
        foreach (var (picture, work) in deferred)
        {
            if (work.IsCompleted)
            {
                deferred.Remove(picture);
                Add(picture, work.Result);
            }
        }

        if (++frame % SweepInterval == 0)
        {
            Sweep();
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
        {
            entry.Image.Dispose();
        }

        entries.Clear();
    }

    private Raster Add(IPicture picture, SKImage image)
    {
        if (picture is Sprite sprite)
        {
            sprite.IsOpaque = image.Info.IsOpaque && sprite.IsOpaque != false;
        }

        return entries[(picture, image.Info.Size)] = new Raster(image) { LastUsed = frame };
    }

    private Raster? Defer(IPicture picture, SKSizeI size, Raster? standIn, bool needsDraft)
    {
        if (!deferred.ContainsKey(picture))
        {
            deferred[picture] = Task.Run(() => Rasterise(picture, size));
        }

        return standIn ?? StandIn(picture) ?? (needsDraft ? Add(picture, RasteriseDraft(picture, size)) : null);
    }

    /// <summary>The largest raster of the picture that there is, at whatever size.</summary>
    private Raster? StandIn(IPicture picture)
    {
        Raster? largest = null;
        foreach (var (key, entry) in entries)
        {
            if (key.Picture == picture && entry.Image.Width > (largest?.Image.Width ?? 0))
            {
                largest = entry;
            }
        }

        return largest;
    }

    private SKImage RasteriseDraft(IPicture picture, SKSizeI size)
    {
        RasterisedThisFrame++;
        return Rasterise(picture, new SKSizeI((size.Width / DraftDivisor) + 1, (size.Height / DraftDivisor) + 1));
    }

    private void Sweep()
    {
        var bytes = 0L;
        foreach (var (key, entry) in entries)
        {
            if (key.Picture.IsFleeting && frame - entry.LastUsed > FleetingFrames)
            {
                Drop(key);
            }
            else
            {
                bytes += entry.Bytes;
            }
        }

        if (bytes > BudgetBytes)
        {
            DropOldest(bytes - BudgetBytes);
        }
    }

    /// <summary>What is on screen stays, even over budget: in a huge window it would otherwise be remade all the time.</summary>
    private void DropOldest(long excess)
    {
        var idle = entries.Where(pair => frame - pair.Value.LastUsed > SweepInterval).OrderBy(pair => pair.Value.LastUsed);
        foreach (var (key, entry) in idle.ToList().TakeWhile(_ => excess > 0))
        {
            excess -= entry.Bytes;
            Drop(key);
        }
    }

    private void Drop((IPicture, SKSizeI) key)
    {
        entries.Remove(key, out var entry);
        entry?.Image.Dispose();
    }
}
