using System.Globalization;

namespace Glyphvale.Tests;

/// <summary>
/// Listens to every clip that the build synthesised, with a measure of its own: none clips, they sit at one loudness, no
/// two sound alike, and the musics go round without a seam.
/// </summary>
public sealed class SoundMixTests : InstalledGameTest
{
    /// <summary>Half a decibel under full scale, between the samples too.</summary>
    private const double HighestPeak = 0.944;

    /// <summary>In dB, of the loudest fifth of a second as it is played, at the volume of its row in the Sounds table.</summary>
    private const double QuietestEffect = -21;
    private const double LoudestEffect = -14;

    /// <summary>In dB, over the whole loop: well under the effects, so that they are heard over it.</summary>
    private const double QuietestMusic = -29;
    private const double LoudestMusic = -27;

    /// <summary>A note and the same note a semitone higher lie 4.5 apart; the same note in a larger room 2.3.</summary>
    private const double LeastDifference = 5;

    private static readonly string[] Musics = ["Sound/sound_background_1", "Sound/sound_background_2"];

    private static readonly Package Clips = new(Package.DefaultFolder);

    private static readonly Lazy<Dictionary<string, Hearing>> Heard = new(() =>
    {
        var names = Directory.EnumerateFiles(Clips.FileName("sounds/Sound"), "*.wav")
            .Select(file => "Sound/" + Path.GetFileNameWithoutExtension(file)).Order(StringComparer.Ordinal).ToList();
        var hearings = new Hearing[names.Count];
        Parallel.For(0, names.Count, i => hearings[i] = Listen(Clips.Load<AudioClip>(names[i]), names[i]));
        return names.Zip(hearings).ToDictionary();
    });

    [Fact]
    public void No_sound_clips_and_each_sits_at_the_loudness_of_its_kind()
    {
        Assert.Contains("Sound/Sound_botton_1", Heard.Value.Keys);
        var faults = Heard.Value.SelectMany(pair => Faults(pair.Key, pair.Value)).ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Every_sound_differs_from_every_other()
    {
        var button = Heard.Value["Sound/Sound_botton_1"];
        var pairs = Heard.Value.SelectMany((one, index) => Heard.Value.Skip(index + 1).Select(other =>
            (Names: $"{one.Key} and {other.Key}", Distance: Difference(one.Value, other.Value)))).ToList();
        var closest = pairs.MinBy(pair => pair.Distance);

        Assert.InRange(Difference(button, Listen(QuieterAndLater(Clips.Load<AudioClip>("Sound/Sound_botton_1")))), 0, 1);
        Assert.True(closest.Distance >= LeastDifference, Invariant($"{closest.Names} lie only {closest.Distance:0.0} apart"));
    }

    [Theory]
    [InlineData("Sound/sound_background_1")]
    [InlineData("Sound/sound_background_2")]
    public void A_music_runs_from_its_end_into_its_start_without_a_seam(string music)
    {
        var (levelJump, stepRatio, quietest) = Heard.Value[music].Seam();

        Assert.InRange(levelJump, 0, 4);
        Assert.InRange(stepRatio, 0, 1);
        Assert.InRange(quietest, 0, 12);
    }

    private static Hearing Listen(AudioClip clip, string name = "") => new(clip, loops: Musics.Contains(name));

    private static double Difference(Hearing one, Hearing other) => double.Hypot(
        Hearing.Distance(one.Spectrum, other.Spectrum), Hearing.Distance(one.Shape, other.Shape));

    /// <summary>The same sound at half the level, coming a hundredth of a second later: no other sound, to a listener.</summary>
    private static AudioClip QuieterAndLater(AudioClip clip)
    {
        var delay = new short[clip.Channels * Mixer.SampleRate / 100];
        return new AudioClip([.. delay, .. clip.Samples.ToArray().Select(sample => (short)(sample / 2))], clip.Channels);
    }

    private static IEnumerable<string> Faults(string name, Hearing hearing)
    {
        var peak = 20 * Math.Log10(hearing.TruePeak);
        if (hearing.TruePeak > HighestPeak)
        {
            yield return Invariant($"{name} peaks at {peak:0.00} dB");
        }

        var isMusic = Musics.Contains(name);
        var volume = SoundTableManager.GetElement(name["Sound/".Length..])?.Value ?? 1;
        var loudness = isMusic ? hearing.MeanLoudness : hearing.ShortTermLoudness + (20 * Math.Log10(volume));
        var (least, most) = isMusic ? (QuietestMusic, LoudestMusic) : (QuietestEffect, LoudestEffect);
        if (loudness < least || loudness > most)
        {
            yield return Invariant($"{name} is played at {loudness:0.0} dB, outside {least} to {most}");
        }
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
