using SkiaSharp;

namespace Glyphvale.Tests;

/// <summary>The guides' clips as committed: one for each guide that shows one, all within their budget, each playable.</summary>
public class GuideClipTests : InstalledGameTest
{
    /// <summary>What all the clips together may weigh, for they ship inside the game.</summary>
    private const long BudgetBytes = 12_000_000;

    /// <summary>How far, on average and out of 255, the last picture of a looping clip may be from its first.</summary>
    private const double LargestLoopJump = 12;

    private static readonly GuideType[] Filmed = [GuideType.Item, GuideType.LevelPlay, GuideType.PassMode, GuideType.DailyBoss];

    private static string Folder => Path.Combine(AppContext.BaseDirectory, "videos");

    public static TheoryData<string> Clips => [.. Names()];

    [Fact]
    public void Every_guide_that_shows_a_clip_has_one_and_together_they_keep_to_the_budget()
    {
        var tags = TableManager.TableGuide.Datas().Where(row => Filmed.Contains(row.Type)).Select(row => row.Tag + ".mp4");

        Assert.Equal(tags.Order(), Names());
        Assert.InRange(Directory.GetFiles(Folder, "*.mp4").Sum(file => new FileInfo(file).Length), 1, BudgetBytes);
    }

    [Theory]
    [MemberData(nameof(Clips))]
    public void A_clip_is_a_few_seconds_of_portrait_JPEG_pictures_that_loop(string name)
    {
        var clip = new Mp4Boxes(File.ReadAllBytes(Path.Combine(Folder, name)));

        Assert.Equal(["ftyp", "moov", "mdat"], clip.Top.Select(box => box.Type));
        Assert.Equal(("mp4v", Mp4ClipWriter.JpegObjectType), (clip.SampleEntry.Type, clip.ObjectType));
        Assert.Equal((300, 400), clip.SampleSize);
        var (frames, ticks) = Assert.Single(clip.Times);
        var rate = clip.Timescale / (double)ticks;
        Assert.InRange(rate, 10, 15);
        Assert.InRange(frames / rate, 3, 5);

        var samples = clip.Samples;
        Assert.Equal(frames, samples.Count);
        Assert.All(samples, sample => Assert.True(sample is [0xFF, 0xD8, .., 0xFF, 0xD9], "A sample is not a whole JPEG file."));
        using var first = SKBitmap.Decode(samples[0]);
        using var last = SKBitmap.Decode(samples[^1]);
        Assert.InRange(Distance(first, last), 0, LargestLoopJump);
    }

    private static IEnumerable<string> Names() => Directory.GetFiles(Folder, "*.mp4").Select(file => Path.GetFileName(file)).Order();

    /// <summary>The mean difference of two pictures' colour channels.</summary>
    private static double Distance(SKBitmap a, SKBitmap b)
    {
        Assert.Equal((a.Width, a.Height), (300, 400));
        var total = 0L;
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
                total += Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue);
            }
        }

        return total / (3.0 * a.Width * a.Height);
    }
}
