using System.Collections;

namespace Glyphvale;

/// <summary>A looping source that remembers what was asked of it while its next clip loads.</summary>
public sealed class AudioSourceWrapper(AudioSource audioSource)
{
    private float volume = 1;
    private bool mute;
    private string? currentPath;
    private bool paused;
    private bool playing;

    public float Volume
    {
        get => volume;
        set => audioSource.Volume = volume = value;
    }

    public bool Mute
    {
        get => mute;
        set => audioSource.Mute = mute = value;
    }

    /// <summary>A routine that changes to this clip. The current one is not restarted; if it is paused, it goes on.</summary>
    public IEnumerator Play(string path)
    {
        (playing, paused) = (true, false);
        if (path == currentPath)
        {
            Resume();
            yield break;
        }

        currentPath = path;
        var load = Platform.Package.FindAsync<AudioClip>(path);
        yield return load;

        // Loads may end out of order, and the last request is the one that counts.
        if (path == currentPath)
        {
            TakeUp(load.Result);
        }
    }

    public void Stop()
    {
        (playing, paused) = (false, false);
        audioSource.Stop();
    }

    public void Pause()
    {
        paused = true;
        audioSource.Pause();
    }

    public void Resume()
    {
        paused = false;
        if (playing)
        {
            audioSource.Play();
        }
    }

    private void TakeUp(AudioClip? clip)
    {
        (audioSource.Clip, audioSource.Loop, audioSource.Volume, audioSource.Mute) = (clip, true, volume, mute);
        if (playing && !paused)
        {
            audioSource.Play();
        }
    }
}
