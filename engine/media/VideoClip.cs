using SkiaSharp;

namespace Glyphvale.Engine;

/// <summary>A clip read from an MP4 file: its pictures, still encoded, and how long each shows.</summary>
public sealed class VideoClip
{
    private readonly byte[] file;
    private readonly Frame[] frames;

    internal VideoClip(byte[] file, int width, int height, Frame[] frames)
    {
        (this.file, this.frames, Width, Height) = (file, frames, width, height);
        Duration = frames.Sum(frame => frame.Seconds);
    }

    /// <summary>The picture size that the file states, in pixels.</summary>
    public int Width { get; }

    public int Height { get; }

    public int FrameCount => frames.Length;

    /// <summary>The whole clip, in seconds.</summary>
    public double Duration { get; }

    public double FrameSeconds(int index) => frames[index].Seconds;

    /// <summary>The frame that shows at a time from the clip's start; past the end, the last.</summary>
    public int FrameAt(double seconds)
    {
        for (var i = 0; i < frames.Length; i++)
        {
            seconds -= frames[i].Seconds;
            if (seconds < 0)
            {
                return i;
            }
        }

        return frames.Length - 1;
    }

    /// <summary>Decodes one picture. Null when its bytes are no picture.</summary>
    public VideoFrame? Decode(int index)
    {
        var frame = frames[index];
        var encoded = file.AsSpan((int)frame.Offset, frame.Size);
        using var lazy = SKImage.FromEncodedData(encoded);
        return lazy?.ToRasterImage(ensurePixelData: true) is { } pixels ? new VideoFrame(pixels) : null;
    }

    internal readonly record struct Frame(long Offset, int Size, double Seconds);
}
