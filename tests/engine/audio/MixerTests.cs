/*
 * Plays clips built from literal 16-bit samples through the stage's mixer and compares the floats
 * that come out. Play starts a source on a new node, and Pull reads the next frames, so pulls
 * within a test hear consecutive stretches of sound.
 */
namespace Glyphvale.Tests;

public sealed class MixerTests : EngineTest
{
    /// <summary>
    /// Half of a 16-bit sample's full scale: 16384 / 32768 comes out as 0.5.
    /// </summary>
    private const short Half = 16384;
    private const int TenthOfASecond = Mixer.SampleRate / 10;

    [Fact]
    public void A_mono_sound_ends_while_a_stereo_loop_goes_round()
    {
        Play(new AudioClip([Half / 2], channels: 1));
        Play(AudioClip.FromWave(new AudioClip([Half / 2, 0, 0, -Half], channels: 2).ToWave())!, loop: true);

        // The mono sample sounds 0.25 on both sides for one frame. The loop adds (0.25, 0), then
        // (0, -0.5), then its first frame again.
        Assert.Equal([0.5f, 0.25f, 0, -0.5f, 0.25f, 0], Pull(3));
    }

    [Theory]
    [InlineData("volume", 0.125f)]
    [InlineData("mute", 0)]
    [InlineData("pause", 0)]
    [InlineData("destroy", 0)]
    public void A_change_glides_instead_of_clicking(string change, float finalLevel)
    {
        var source = Play(new AudioClip([Half], channels: 1), loop: true);
        var before = Pull(10);

        Action act = change switch
        {
            "volume" => () => source.Volume = 0.25f,
            "mute" => () => source.Mute = true,
            "pause" => source.Pause,
            _ => source.Node.DestroyNow,
        };
        act();

        // Both pulls are joined so that the step at the moment of the change is measured too.
        float[] heard = [.. before, .. Pull(TenthOfASecond)];
        Assert.Equal(finalLevel, heard[^1]);
        // At 0.001 a step, a fall from 0.5 to 0 needs at least 500 frames, yet must end within the
        // second pull.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.001f);
    }

    [Fact]
    public void Playing_goes_on_after_a_pause_and_starts_afresh_after_a_stop()
    {
        // Sample n holds the value n, so the level heard tells which frame is playing.
        var source = Play(new AudioClip([.. Enumerable.Range(0, Half).Select(frame => (short)frame)], channels: 1));
        int PositionAfterPull() => (int)(Pull(TenthOfASecond)[^1] * 2 * Half);
        PositionAfterPull();

        source.Pause();
        Pull(Mixer.SampleRate);
        source.Play();
        // The span above two tenths leaves room for frames played while the pause fades out.
        Assert.InRange(PositionAfterPull(), 2 * TenthOfASecond, 2.25 * TenthOfASecond);

        source.Stop();
        source.Play();
        Assert.Equal(TenthOfASecond - 1, PositionAfterPull());
    }

    [Fact]
    public void A_flood_of_unheard_sounds_is_bounded_and_limited_and_spares_the_music()
    {
        Play(new AudioClip([Half], channels: 1), loop: true);
        var faint = new AudioClip([1, Half], channels: 1);
        for (var i = 0; i < 5000; i++)
        {
            Play(faint);
        }

        var heard = Pull(3);

        // Each faint sound adds 1/32768, so 0.502 allows 65 of them at most; 5000 would add about
        // 0.15.
        Assert.InRange(heard[0], 0.5f, 0.502f);
        // In the second frame the faint sounds reach 0.5 each, and the sum must be held below 1.
        Assert.InRange(heard[2], 0.9f, 1);
        // The faint sounds are over, and the loop is back at its exact level.
        Assert.Equal(0.5f, heard[4]);
    }

    [Fact]
    public void Pulling_allocates_nothing()
    {
        Play(new AudioClip([Half], channels: 1), loop: true);
        // This pull supplies the buffer and gets first-call work done before the count is taken.
        var buffer = Pull(512);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Stage.Mixer.Read(buffer);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_cut_off_file_is_no_clip() => Assert.Null(AudioClip.FromWave(new AudioClip([1, 2], channels: 1).ToWave()[..^2]));

    [Fact]
    public void A_packaged_clip_plays_from_its_file_and_a_damaged_file_is_none()
    {
        var folder = Directory.CreateTempSubdirectory("glyphvale-clips-");
        try
        {
            var whole = new AudioClip([Half, 0, -Half, Half / 2], channels: 2).ToWave();
            // WriteAllBytes creates no folders, so this one must exist first.
            Directory.CreateDirectory(Path.Combine(folder.FullName, "sounds"));
            File.WriteAllBytes(Path.Combine(folder.FullName, AudioClip.PackagePath("whole")), whole);
            File.WriteAllBytes(Path.Combine(folder.FullName, AudioClip.PackagePath("cut")), whole[..^2]);
            File.WriteAllBytes(Path.Combine(folder.FullName, AudioClip.PackagePath("empty")), []);
            var package = new Package(folder.FullName);

            Play(package.Load<AudioClip>("whole"));

            Assert.Equal([0.5f, 0, -0.5f, 0.25f, 0, 0], Pull(3));
            Assert.All((string[])["cut", "empty", "missing"], name => Assert.Null(package.Find<AudioClip>(name)));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static AudioSource Play(AudioClip clip, bool loop = false)
    {
        var source = new Node("Sound").Add(new AudioSource { Clip = clip, Loop = loop });
        source.Play();
        return source;
    }

    private float[] Pull(int frames)
    {
        var samples = new float[frames * Mixer.Channels];
        Stage.Mixer.Read(samples);
        return samples;
    }
}
