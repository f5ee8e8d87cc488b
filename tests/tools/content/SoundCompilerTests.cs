/*
 * Runs short sound recipes through SoundCompiler and checks the samples, or the complaint, that
 * come out. Each test hands its recipe to Compile, which writes it as tune.sound beside a file of
 * shared instruments, builds a package and loads the clip back from it. xUnit makes a new instance
 * for each case, so each works in a temporary folder of its own, which Dispose deletes.
 */
using Glyphvale.Content;

namespace Glyphvale.Tests;

public sealed class SoundCompilerTests : IDisposable
{
    private const string Shared = "instrument plain\n  sine release=0.01\ninstrument bell\n  sine decay=3\n";

    private readonly string folder = Directory.CreateTempSubdirectory("glyphvale-sounds-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Notes_sound_at_their_pitches_and_times_and_at_the_loudness_asked_for()
    {
        // At tempo 120 a second holds two beats, so a note of :2 fills one. A note without a
        // length takes the one before it: the first r lasts 2 beats, the second Eb3 half a beat.
        // $hum+12*2 is the 100 Hz pattern an octave up, played twice.
        var clip = Compile("""
            tempo 120
            loudness -20
            pattern hum 100hz:2   # Its length ends with it.
            voice plain
              A4:2 r | $hum+12*2 | C#5 Eb3:1/2 Eb3 r:1 |
            """);

        var samples = clip.Samples.ToArray();
        Assert.Equal([440, 0, 200, 200, 554, 156], Enumerable.Range(0, 6).Select(second => PitchAt(samples, second)));
        // A sine with an RMS of -20 dB, which is 0.1, peaks at 0.1 × √2 = 0.141.
        Assert.InRange(samples[1000..2000].Max() / (double)short.MaxValue, 0.135, 0.145);
        Assert.Equal((1, 0), (clip.Channels, samples[^1]));
    }

    [Fact]
    public void A_loop_is_exactly_its_beats_long_and_rings_on_across_its_seam()
    {
        var clip = Compile("loop\nreverb 0.3 1\nvoice bell pan=-1\n  r:0.9 101hz:0.1");

        var left = clip.Samples.ToArray().Where((_, index) => index % 2 == 0).ToArray();
        Assert.Equal((2, Mixer.SampleRate), (clip.Channels, clip.Frames));
        // The note starts 0.9 s into a loop of 1 s, so a loud beginning is its ring carried past
        // the end.
        Assert.InRange(left[..1000].Max(), left.Max() / 2, left.Max());
        Assert.InRange(Math.Abs(left[0] - left[^1]), 0, left.Max() / 40);
    }

    [Fact]
    public void A_click_asked_to_be_loud_bends_under_full_scale_and_keeps_its_body()
    {
        var samples = Compile("loudness -6\ninstrument click\n  sine decay=0.05\nvoice click\n  C4").Samples.ToArray();

        var ceiling = (int)(0.89 * short.MaxValue) + 1;
        // The samples widen to int first because Math.Abs throws on short.MinValue.
        Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), ceiling - 200, ceiling);
        Assert.InRange(Math.Abs((int)samples[0]), 0, 10);

        // Turned down as a whole, it would have fallen to a tenth of its peak in 17 ms, as the decay does.
        var later = samples[(Mixer.SampleRate * 17 / 1000)..(Mixer.SampleRate * 20 / 1000)].Max(sample => Math.Abs((int)sample));
        // A tenth of the ceiling of 29163 would be 2916, well below the sixth, 4860, that is asked
        // for here.
        Assert.InRange(later, ceiling / 6, ceiling);
    }

    /// <summary>
    /// Blank lines count towards the line number, a fault in an indented line's place is laid to
    /// the statement above it, and a fault of the whole recipe has no line. The bell case clashes
    /// with the shared file's instrument.
    /// </summary>
    [Theory]
    [InlineData("voice plain\n  C4 H4", "(2): error: \"H4\" is no pitch")]
    [InlineData("voice plain\n  C4 C4 C4 C4 |\n  C4 C4 |", "(3): error: \"|\" comes 2 beats into bar 2")]
    [InlineData("voice kazoo\n  C4", "(1): error: \"kazoo\" is no instrument")]
    [InlineData("\ninstrument a\n  sine decai=1", "(3): error: \"decai=1\" is no option")]
    [InlineData("instrument a\n  sine sweep=2", "(2): error: \"2\" should be two numbers")]
    [InlineData("instrument bell\n  saw", "(1): error: \"bell\" is already defined")]
    [InlineData("tempo fast", "(1): error: \"fast\" should be a number")]
    [InlineData("tempo 90\n  C4", "(1): error: \"tempo\" does not start a well-formed statement")]
    [InlineData("pattern a $b\npattern b $a\nvoice plain\n  $a", "(2): error: \"$a\" contains itself")]
    [InlineData("loop\nvoice plain\n  C4:4\nvoice bell\n  C4:3", "(4): error: \"bell\" plays 3 beats of a loop of 4")]
    [InlineData("voice plain gain=0\n  C4", ": error: the recipe makes no sound")]
    public void A_bad_recipe_fails_the_build_with_its_file_and_line(string recipe, string complaint)
    {
        var failure = Assert.Throws<AggregateException>(() => Compile(recipe));

        Assert.Contains("tune.sound" + complaint, Assert.IsType<ContentException>(failure.InnerException).Message);
    }

    /// <summary>Times the upward zero crossings in the middle of the first half of a second.</summary>
    private static int PitchAt(short[] samples, int second)
    {
        // The window runs from 0.2 s to 0.24 s of the second, within the quarter of a second that
        // the first Eb3 lasts.
        var crossings = Enumerable.Range((int)((second + 0.2) * Mixer.SampleRate), Mixer.SampleRate / 25)
            .Where(index => samples[index - 1] < 0 && samples[index] >= 0).ToList();
        // A run of n crossings spans n - 1 cycles; fewer than two crossings count as silence.
        var cycles = crossings.Count - 1.0;
        return cycles < 1 ? 0 : (int)Math.Round(cycles * Mixer.SampleRate / (crossings[^1] - crossings[0]));
    }

    private AudioClip Compile(string recipe)
    {
        var sounds = Directory.CreateDirectory(Path.Combine(folder, "sounds")).FullName;
        File.WriteAllText(Path.Combine(sounds, "_shared.sound"), Shared);
        File.WriteAllText(Path.Combine(sounds, "tune.sound"), recipe);
        var package = new PackageBuilder(folder, folder);
        SoundCompiler.Compile(package);
        return new Package(package.PackageFolder).Load<AudioClip>("tune");
    }
}
