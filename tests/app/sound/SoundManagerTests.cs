/*
 * Covers the sound manager: one-shot sounds, loops, music, volumes and remembered settings.
 * One-shot and looping sounds live as child nodes of the manager, while music plays on the
 * AudioSource of the manager's own node. Music loads in a coroutine, so tests must step the player
 * before it can be heard, and several act in the middle of that load. Whether anything sounds is
 * judged from the mixer's samples, not from flags.
 */
namespace Glyphvale.Tests;

public sealed class SoundManagerTests : InstalledGameTest
{
    private const string Bird = "Sound/sound_bird";
    private const string Music = "Sound/sound_background_1";

    private static SoundManager Sounds => SoundManager.Instance;

    private static AudioSource MusicSource => Sounds.Node.Require<AudioSource>();

    [Fact]
    public void A_sound_plays_at_the_sound_volume_and_clears_itself_away_even_before_the_tables_are_installed()
    {
        // With the table file gone no row can set a volume, so the source plays at the sound
        // volume alone.
        File.Delete(DataFile("Sounds.txt"));
        Sounds.SoundVolume = 0.5f;

        Sounds.PlaySound(Bird);

        var source = Assert.Single(Sounds.Node.Children).Require<AudioSource>();
        Assert.Equal(("Sound_" + Bird, 0.5f), (source.Node.Name, source.Volume));
        Assert.True(IsHeard());
        Player.Wait(source.Clip!.Length + 1.1);
        Assert.Empty(Sounds.Node.Children);
    }

    [Theory]
    [InlineData(Bird, false)]
    [InlineData("Sound/no_such_sound", true)]
    [InlineData("", true)]
    [InlineData(null, true)]
    public void Nothing_is_made_when_sounds_are_off_or_there_is_no_clip(string? path, bool enabled)
    {
        Sounds.SoundEnable = enabled;

        Sounds.PlaySound(path);
        Sounds.PlayLoopSound(path);

        Assert.Empty(Sounds.Node.Children);
    }

    [Fact]
    public void A_table_row_sets_the_volume_and_lowers_the_music_for_the_clips_length_in_real_time()
    {
        // The row plays the clip at 0.7 and holds the music at 0.2 until the clip ends, then the
        // music returns to 0.8. A time scale of 0 shows that this wait does not run on game time.
        // The checks fall 0.1 s before and after the clip's end.
        InstallTable(new SoundsItemData { Id = 1, Key = "sound_bird", Value = 0.7f, BackgroundVolume = 0.2f });
        (Sounds.MusicVolume, Time.Scale) = (0.8f, 0);

        Sounds.PlaySound(Bird);

        var source = Sounds.Node.Children[0].Require<AudioSource>();
        Player.Wait(source.Clip!.Length - 0.1);
        Assert.Equal((0.7f, 0.2f), (source.Volume, MusicSource.Volume));
        Player.Wait(0.2);
        Assert.Equal(0.8f, MusicSource.Volume);
    }

    [Fact]
    public void The_players_choices_come_back_from_the_preferences()
    {
        (Sounds.SoundVolume, Sounds.MusicVolume, Sounds.SoundEnable, Sounds.MusicEnable) = (-3, 0.4f, false, false);

        // Destroying the node makes the next use of Instance build a new manager, which must read
        // its settings back. The volume of -3 comes back as 0.
        Sounds.Node.DestroyNow();

        Assert.Equal((0, 0.4f, false, false), (Sounds.SoundVolume, MusicSource.Volume, Sounds.SoundEnable, Sounds.MusicEnable));
        PlayMusic(Music);
        Assert.False(IsHeard());
    }

    [Fact]
    public void Asking_for_the_paused_music_again_resumes_it()
    {
        PlayMusic(Music);
        Sounds.PauseMusic();
        Assert.False(IsHeard());

        PlayMusic(Music);

        Assert.True(IsHeard());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pause_or_a_stop_during_the_load_is_honoured_and_only_a_pause_can_be_resumed(bool pause)
    {
        // The pause or stop comes before the steps that let the load finish, so the finished load
        // must respect it. Afterwards ResumeMusic brings back paused music but has nothing to
        // resume after a stop.
        CoroutineManager.StartCoroutine(Sounds.PlayMusic(Music));
        (pause ? (Action)Sounds.PauseMusic : Sounds.StopMusic)();
        Player.Step(2);
        Assert.False(IsHeard());

        Sounds.ResumeMusic();

        Assert.Equal(pause, IsHeard());
    }

    [Fact]
    public void A_slow_load_does_not_replace_music_that_was_asked_for_later()
    {
        // Driving the iterator by hand holds this load at its first wait while another piece
        // starts. Its second MoveNext then completes the outdated request, which must leave the
        // newer clip in place.
        var slow = Sounds.PlayMusic(Music);
        slow.MoveNext();
        PlayMusic(Bird);

        slow.MoveNext();

        Assert.Same(Stage.Package.Load<AudioClip>(Bird), MusicSource.Clip);
    }

    [Fact]
    public void A_looping_sound_follows_the_sound_switch_until_it_is_stopped()
    {
        Sounds.PlayLoopSound(Music);
        // Switching sounds off silences the loop without ending it, so switching them on brings it
        // back without another call.
        Sounds.SoundEnable = false;
        Assert.False(IsHeard());
        Sounds.SoundEnable = true;
        Assert.True(IsHeard());

        Sounds.StopLoopSound(Music);

        Assert.False(IsHeard());
        Player.Wait(0.6);
        Assert.Empty(Sounds.Node.Children);
    }

    private void PlayMusic(string path)
    {
        CoroutineManager.StartCoroutine(Sounds.PlayMusic(path));
        Player.Step(2);
    }

    /// <summary>Listens to the second of two tenths of a second, when any fade is over.</summary>
    private bool IsHeard()
    {
        // A tenth of a second of samples for all channels. The second read overwrites the first,
        // so only the later tenth is examined.
        var samples = new float[Mixer.SampleRate * Mixer.Channels / 10];
        Stage.Mixer.Read(samples);
        Stage.Mixer.Read(samples);
        return samples.Any(sample => sample != 0);
    }
}
