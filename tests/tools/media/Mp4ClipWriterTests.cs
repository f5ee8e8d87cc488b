/*
 * Writes clips with Mp4ClipWriter and reads them back through Mp4Boxes, comparing header fields,
 * sample tables and picture bytes with what went in. Jpeg makes the pictures, for the video
 * compiler's tests too, and Write turns a list of them into a file in memory.
 */
using System.Text;
using SkiaSharp;

namespace Glyphvale.Tests;

public class Mp4ClipWriterTests
{
    private const int Width = 30;
    private const int Height = 40;
    private const int Rate = 12;

    [Fact]
    public void A_clip_has_its_index_before_its_pictures_and_every_sample_points_at_its_picture()
    {
        // The noise makes the middle picture compress to another size, so offsets that assume
        // equal samples would miss the third.
        byte[][] frames = [Jpeg(SKColors.Red), Jpeg(SKColors.Green, noise: true), Jpeg(SKColors.Blue)];
        var clip = new Mp4Boxes(Write(frames));

        var top = clip.Top;
        Assert.Equal(["ftyp", "moov", "mdat"], top.Select(box => box.Type));
        Assert.Equal("isom", Encoding.ASCII.GetString(clip.File, top[0].Body, 4));
        Assert.Equal(clip.File.Length, top[^1].End);

        var movie = top[1];
        var header = clip.Find(movie, "mvhd");
        // The header holds the clock's ticks a second at 12 and the duration in ticks at 16: three
        // frames at 12 a second last 0.25 s.
        Assert.Equal(frames.Length / (double)Rate, clip.Int(header.Body + 16) / (double)clip.Int(header.Body + 12), precision: 6);
        var trackHeader = clip.Find(movie, "trak", "tkhd");
        // The track header stores its size as 16.16 fixed point, so a width of 30 is 30 << 16.
        Assert.Equal((Width, Height), (clip.Int(trackHeader.Body + 76) >> 16, clip.Int(trackHeader.Body + 80) >> 16));
        Assert.Equal("vide", Encoding.ASCII.GetString(clip.File, clip.Find(movie, "trak", "mdia", "hdlr").Body + 8, 4));

        Assert.Equal("mp4v", clip.SampleEntry.Type);
        Assert.Equal((Width, Height), clip.SampleSize);
        Assert.Equal(Mp4ClipWriter.JpegObjectType, clip.ObjectType);
        Assert.Equal([(frames.Length, clip.Timescale / Rate)], clip.Times);
        Assert.Equal(frames, clip.Samples);
        // Chunk offsets count from the start of the file, so the first must equal the position of
        // the mdat box's contents.
        Assert.Equal(top[^1].Body, clip.Int(clip.Find(clip.SampleTable, "stco").Body + 8));
    }

    [Fact]
    public void Only_a_clip_of_JPEG_pictures_is_written()
    {
        var writer = new Mp4ClipWriter(Width, Height, Rate);
        Assert.Throws<InvalidOperationException>(() => writer.WriteTo(new MemoryStream()));
        // These bytes lack the FF D8 that opens a JPEG.
        Assert.Throws<ArgumentException>(() => writer.Add(Encoding.ASCII.GetBytes("\x89PNG")));
    }

    internal static byte[] Jpeg(SKColor colour, bool noise = false)
    {
        using var bitmap = new SKBitmap(Width, Height);
        bitmap.Erase(colour);
        // Without noise the condition fails at once and the picture stays one flat colour; with
        // it, a white diagonal is drawn.
        for (var x = 0; noise && x < Width; x++)
        {
            bitmap.SetPixel(x, x % Height, SKColors.White);
        }

        using var data = bitmap.Encode(SKEncodedImageFormat.Jpeg, 80);
        return data.ToArray();
    }

    private static byte[] Write(byte[][] frames)
    {
        var writer = new Mp4ClipWriter(Width, Height, Rate);
        Array.ForEach(frames, writer.Add);
        using var file = new MemoryStream();
        writer.WriteTo(file);
        return file.ToArray();
    }
}
