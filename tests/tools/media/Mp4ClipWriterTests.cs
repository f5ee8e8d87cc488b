using System.Buffers.Binary;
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
        byte[][] frames = [Jpeg(SKColors.Red), Jpeg(SKColors.Green, noise: true), Jpeg(SKColors.Blue)];
        var clip = Write(frames);

        var top = Boxes(clip, 0, clip.Length).ToList();
        Assert.Equal(["ftyp", "moov", "mdat"], top.Select(box => box.Type));
        Assert.Equal("isom", Encoding.ASCII.GetString(clip, top[0].Body, 4));
        Assert.Equal(clip.Length, top[^1].End);

        var movie = top[1];
        var header = Find(clip, movie, "mvhd");
        var (scale, duration) = (Int(clip, header.Body + 12), Int(clip, header.Body + 16));
        Assert.Equal(frames.Length / (double)Rate, duration / (double)scale, precision: 6);

        var trackHeader = Find(clip, movie, "trak", "tkhd");
        Assert.Equal((Width, Height), (Int(clip, trackHeader.Body + 76) >> 16, Int(clip, trackHeader.Body + 80) >> 16));
        Assert.Equal("vide", Encoding.ASCII.GetString(clip, Find(clip, movie, "trak", "mdia", "hdlr").Body + 8, 4));

        var table = Find(clip, movie, "trak", "mdia", "minf", "stbl");
        var entry = Find(clip, table, "stsd");
        var sample = Boxes(clip, entry.Body + 8, entry.End).Single();
        Assert.Equal("mp4v", sample.Type);
        Assert.Equal((Width, Height), (Short(clip, sample.Body + 24), Short(clip, sample.Body + 26)));
        var descriptor = Boxes(clip, sample.Body + 78, sample.End).Single();
        Assert.Equal("esds", descriptor.Type);
        var stream = descriptor.Body + 4;
        Assert.Equal(0x03, clip[stream]);
        Assert.Equal(0x04, clip[stream + 5]);
        Assert.Equal(Mp4ClipWriter.JpegObjectType, clip[stream + 7]);

        var times = Find(clip, table, "stts");
        Assert.Equal([1, frames.Length, scale / Rate], Ints(clip, times.Body + 4, 3));
        var chunks = Find(clip, table, "stsc");
        Assert.Equal([1, 1, frames.Length, 1], Ints(clip, chunks.Body + 4, 4));
        var sizes = Find(clip, table, "stsz");
        Assert.Equal([0, frames.Length, .. frames.Select(frame => frame.Length)], Ints(clip, sizes.Body + 4, 2 + frames.Length));
        var offsets = Find(clip, table, "stco");
        Assert.Equal(1, Int(clip, offsets.Body + 4));

        var at = Int(clip, offsets.Body + 8);
        Assert.Equal(top[^1].Body, at);
        foreach (var frame in frames)
        {
            Assert.Equal(frame, clip[at..(at + frame.Length)]);
            at += frame.Length;
        }
    }

    [Fact]
    public void Only_a_clip_of_JPEG_pictures_is_written()
    {
        var writer = new Mp4ClipWriter(Width, Height, Rate);
        Assert.Throws<InvalidOperationException>(() => writer.WriteTo(new MemoryStream()));
        Assert.Throws<ArgumentException>(() => writer.Add(Encoding.ASCII.GetBytes("\x89PNG")));
    }

    internal static byte[] Jpeg(SKColor colour, bool noise = false)
    {
        using var bitmap = new SKBitmap(Width, Height);
        bitmap.Erase(colour);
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

    private static Box Find(byte[] file, Box parent, params string[] path) => path.Aggregate(parent, (box, type) =>
        Boxes(file, box.Body, box.End).Single(child => child.Type == type));

    private static IEnumerable<Box> Boxes(byte[] file, int from, int to)
    {
        for (var at = from; at < to;)
        {
            var size = Int(file, at);
            Assert.InRange(size, 8, to - at);
            yield return new Box(Encoding.ASCII.GetString(file, at + 4, 4), at + 8, at + size);
            at += size;
        }
    }

    private static int Int(byte[] file, int at) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));

    private static int Short(byte[] file, int at) => BinaryPrimitives.ReadInt16BigEndian(file.AsSpan(at));

    private static int[] Ints(byte[] file, int at, int count) => [.. Enumerable.Range(0, count).Select(i => Int(file, at + (4 * i)))];

    private readonly record struct Box(string Type, int Body, int End);
}
