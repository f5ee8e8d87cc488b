/*
 * Runs MP4 clips through Mp4Reader and VideoPlayer and checks the colours that reach the screen.
 * Recorded builds a clip of three plain pictures in memory, Variant alters its bytes, and Open
 * stores the result in the package folder and sets up a player node with a display. The tests then
 * step the player, and Shown reads a pixel of the captured stage. xUnit makes a new instance for
 * each case, so each has its own host and player.
 */
using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Glyphvale.Tests;

/// <summary>Clips as the recorder writes them, and damaged ones, played on a stage whose package holds them.</summary>
public sealed class VideoPlayerTests : IDisposable
{
    private const string ClipFile = "GuideVideos/clip.mp4";
    private const int Rate = 12;
    /// <summary>
    /// Each channel is either 0 or 255, so Shown can recover the exact colour after lossy
    /// compression.
    /// </summary>
    private static readonly SKColor[] Colours = [SKColors.Red, SKColors.Lime, SKColors.Blue];

    private readonly VirtualHost host = new();
    private readonly string packageFolder;
    private readonly Player player;

    public VideoPlayerTests()
    {
        // CreateDirectory returns the innermost folder; its parent is the package root, to which
        // ClipFile is relative.
        packageFolder = Directory.CreateDirectory(Path.Combine(host.DataFolder, "package", "GuideVideos")).Parent!.FullName;
        player = new Player(host, new Stage(host, new Package(packageFolder)));
    }

    [Theory]
    [InlineData("as recorded")]
    [InlineData("index after the pictures")]
    [InlineData("'jpeg' sample entry")]
    public void A_clip_plays_its_pictures_in_turn_at_their_times_and_loops(string variant)
    {
        var (video, display) = Open(Variant(Recorded(), variant));
        player.Step();

        Assert.True(video.CanPlay);
        var clip = video.Clip!;
        Assert.Equal((3, 30, 40), (clip.FrameCount, clip.Width, clip.Height));
        Assert.All(Enumerable.Range(0, 3), i => Assert.Equal(1.0 / Rate, clip.FrameSeconds(i), 9));
        Assert.Equal(Colours[0], Shown(display));

        // Frames of a 60th of a second: 7 are past the first picture's twelfth, 12 past the second's, 17 past the end.
        video.Play();
        var seen = new List<SKColor>();
        // A picture lasts 60 / 12 = 5 frames, so changes fall at 5, 10 and 15. The stops at 7, 12
        // and 17 each lie two frames past one, clear of rounding.
        foreach (var frames in new[] { 7, 5, 5 })
        {
            player.Step(frames);
            seen.Add(Shown(display));
        }

        Assert.Equal([Colours[1], Colours[2], Colours[0]], seen);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("no index")]
    [InlineData("cut short")]
    [InlineData("another codec")]
    [InlineData("'mp4v' of another kind")]
    [InlineData("a picture outside the file")]
    [InlineData("no picture")]
    public void A_clip_that_cannot_be_read_never_plays_and_only_warns(string variant)
    {
        var bytes = variant == "missing" ? null : Variant(Recorded(), variant);
        // With "no picture" the index stays sound and only the picture's own bytes are spoilt, so
        // the reader is not required to throw; the failure has to show in the player.
        if (bytes is not null && variant != "no picture")
        {
            Assert.Throws<InvalidDataException>(() => Mp4Reader.Read(bytes));
        }

        var (video, display) = Open(bytes);
        player.Step(3);
        // Play comes after the failure, to show that asking again does not start the clip.
        video.Play();
        player.Step();

        Assert.False(video.CanPlay || video.IsPlaying);
        Assert.True(video.HasFailed);
        Assert.Equal(SKColors.Black, Shown(display));
        Assert.Contains(host.Logged, entry => entry.Type == LogType.Warning && entry.Message.Contains("clip.mp4", StringComparison.Ordinal));
    }

    [Fact]
    public void A_clip_cut_anywhere_or_with_any_byte_of_its_index_spoilt_reads_or_fails_only_as_damage()
    {
        var clip = Recorded();
        // The first byte after the mdat type. The index precedes it in a recorded clip, so the
        // bytes before this point are the index and the box headers.
        var pictures = Find(clip, "mdat") + 4;
        // Every shorter length is tried, then three values in each byte before the pictures. In
        // the top byte of a 32-bit size, 0x7F makes a huge number and 0xFF a negative one if it is
        // read as signed. The query is lazy, so the copies are made one at a time.
        var damaged = Enumerable.Range(0, clip.Length).Select(length => clip[..length])
            .Concat(Enumerable.Range(0, pictures).SelectMany(at => new byte[] { 0x00, 0x7F, 0xFF }.Select(value =>
            {
                var copy = (byte[])clip.Clone();
                copy[at] = value;
                return copy;
            })));

        foreach (var file in damaged)
        {
            // A clean read and InvalidDataException both pass. Any other exception, such as an
            // index out of range, escapes and fails the test.
            try
            {
                Mp4Reader.Read(file);
            }
            catch (InvalidDataException)
            {
            }
        }
    }

    public void Dispose() => host.Dispose();

    private static byte[] Recorded()
    {
        var writer = new Mp4ClipWriter(30, 40, Rate);
        Array.ForEach(Colours, colour => writer.Add(Mp4ClipWriterTests.Jpeg(colour)));
        using var file = new MemoryStream();
        writer.WriteTo(file);
        return file.ToArray();
    }

    /// <summary>
    /// Most cases edit the given array in place and return it, so callers pass a fresh clip. A name
    /// without a case, such as "as recorded", returns it unchanged.
    /// </summary>
    private static byte[] Variant(byte[] clip, string variant)
    {
        switch (variant)
        {
            case "index after the pictures":
                return IndexLast(clip);
            case "'jpeg' sample entry":
                Rename(clip, "mp4v", "jpeg");
                break;
            case "no index":
                // Readers skip a free box, so the file stays well-formed but has no index.
                Rename(clip, "moov", "free");
                break;
            case "cut short":
                return clip[..(clip.Length * 3 / 5)];
            case "another codec":
                Rename(clip, "mp4v", "avc1");
                break;
            case "'mp4v' of another kind":
                // The sample entry keeps its name. The byte changed lies past the four of the
                // type, four of version and flags, and seven of the descriptor.
                clip[Find(clip, "esds") + 4 + 4 + 7] = 0x20;
                break;
            case "a picture outside the file":
                // Adding the file's length puts every chunk offset past the end.
                ShiftChunks(clip, clip.Length);
                break;
            case "no picture":
                // The first chunk offset follows the type, the version and flags, and the count,
                // four bytes each.
                var firstPicture = BinaryPrimitives.ReadInt32BigEndian(clip.AsSpan(Find(clip, "stco") + 12));
                clip.AsSpan(firstPicture, 4).Fill(0);
                break;
        }

        return clip;
    }

    /// <summary>The same clip with its index moved behind its pictures, which moves them forward.</summary>
    private static byte[] IndexLast(byte[] clip)
    {
        var index = Find(clip, "moov") - 4;
        var size = BinaryPrimitives.ReadInt32BigEndian(clip.AsSpan(index));
        var movie = clip[index..(index + size)];
        // Taking the index out from before the pictures brings them closer to the start by its
        // size: with an index of 600 bytes, a chunk at 700 moves to 100. Only the copy is
        // adjusted, as it is the one written out.
        ShiftChunks(movie, -size);
        return [.. clip[..index], .. clip[(index + size)..], .. movie];
    }

    private static void ShiftChunks(byte[] bytes, int by)
    {
        // Offsets here count from the box's type: the number of entries is at 8, and the entries
        // of four bytes each begin at 12.
        var table = Find(bytes, "stco");
        var count = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(table + 8));
        for (var i = 0; i < count; i++)
        {
            var at = bytes.AsSpan(table + 12 + (4 * i));
            BinaryPrimitives.WriteInt32BigEndian(at, BinaryPrimitives.ReadInt32BigEndian(at) + by);
        }
    }

    /// <summary>
    /// Overwrites the first match, so the new name must also have four letters; a longer one would
    /// run into the box's content.
    /// </summary>
    private static void Rename(byte[] bytes, string type, string to) => Encoding.ASCII.GetBytes(to).CopyTo(bytes, Find(bytes, type));

    /// <summary>Where a box's type stands: four bytes after the start of the box.</summary>
    private static int Find(byte[] bytes, string type) => bytes.AsSpan().IndexOf(Encoding.ASCII.GetBytes(type));

    /// <summary>
    /// Null writes no file, which leaves the player to look for a clip that is missing.
    /// </summary>
    private (VideoPlayer Video, VideoDisplay Display) Open(byte[]? file)
    {
        if (file is not null)
        {
            File.WriteAllBytes(Path.Combine(packageFolder, ClipFile), file);
        }

        // The nodes below are created without naming a stage, so the right one has to be current
        // beforehand.
        player.Stage.MakeCurrent();
        var video = new Node("Player").Add<VideoPlayer>();
        video.IsLooping = true;
        video.Open(ClipFile);
        var display = new Node("Display").Sized(300, 400).Add(new VideoDisplay { Player = video });
        return (video, display);
    }

    /// <summary>The colour in the middle of the display, snapped to the nearest full colour, since JPEG is lossy.</summary>
    private SKColor Shown(VideoDisplay display)
    {
        using var image = Renderer.Capture(player.Stage);
        using var bitmap = SKBitmap.FromImage(image);
        var centre = display.Node.ScreenRect.Center;
        // Screen positions count upwards from the bottom and bitmap rows downwards from the top,
        // hence the flip.
        var pixel = bitmap.GetPixel((int)centre.X, Canvas.Height - (int)centre.Y);
        static byte Snap(byte channel) => channel > 128 ? (byte)255 : (byte)0;
        return new SKColor(Snap(pixel.Red), Snap(pixel.Green), Snap(pixel.Blue));
    }
}
