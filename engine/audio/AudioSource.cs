namespace Glyphvale.Engine;

/// <summary>Plays a clip in real time, whatever the time scale. It stops when it is disabled, hidden or destroyed.</summary>
public sealed class AudioSource : Component
{
    private Playback? playback;
    private PlaybackState state;

    /// <summary>Setting it stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = value > 0 ? MathF.Min(value, 1) : 0;
            TellMixer();
        }
    } = 1;

    /// <summary>A muted source runs on unheard.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            TellMixer();
        }
    }

    public bool Loop
    {
        get;
        set
        {
            field = value;
            TellMixer();
        }
    }

    /// <summary>Started, and not paused or stopped since. The clip's end does not count: only a device would know it.</summary>
    public bool IsPlaying => state == PlaybackState.Playing;

    private float Loudness => Mute ? 0 : Volume;

    /// <summary>Starts the clip, or goes on with one that is paused or still playing.</summary>
    public void Play()
    {
        if (!IsRunning || Clip is null)
        {
            return;
        }

        state = PlaybackState.Playing;
        TellMixer();
        playback ??= Node.Stage.Mixer.Start(Clip, Loudness, Loop);
    }

    public void Pause()
    {
        if (IsPlaying)
        {
            state = PlaybackState.Paused;
            TellMixer();
        }
    }

    public void Stop()
    {
        state = PlaybackState.Stopped;
        TellMixer();
        playback = null;
    }

    protected override void OnDisable() => Stop();

    private void TellMixer()
    {
        if (playback is not null && !Node.Stage.Mixer.Change(playback, state, Loudness, Loop))
        {
            playback = null;
        }
    }
}
