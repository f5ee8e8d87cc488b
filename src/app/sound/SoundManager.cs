/*
 * Starts each sound as an AudioSource on a node of its own, while the music keeps one source on
 * this component's node, driven through an AudioSourceWrapper. One-shot sounds have their nodes
 * destroyed after the clip; loops are also entered in a dictionary by path, through which they are
 * stopped, muted or destroyed. Initialize reads the stored settings and builds the wrapper, so
 * members that touch the music need it to have run, which access through Instance sees to.
 */
using System.Collections;

namespace Glyphvale;

/// <summary>Plays sounds and the one background music by resource path, and keeps the player's choices about them.</summary>
public sealed class SoundManager : D_MonoSingleton<SoundManager>
{
    private const float SoundLingerSeconds = 1;
    private const float LoopLingerSeconds = 0.5f;

    private readonly Dictionary<string, Node> loopSoundPool = [];
    private Node musicObj = null!;
    private AudioSourceWrapper musicAudioSource = null!;
    private float _soundVolume = 1;
    private float _musicVolume = 1;
    private bool _soundEnable = true;

    /// <summary>For sounds that start from now on and have no row in the Sounds table.</summary>
    public float SoundVolume
    {
        get => _soundVolume;
        set
        {
            _soundVolume = Math.Clamp(value, 0, 1);
            PlayerPrefsManager.SetFloat(PrefKeys.SoundVolume, _soundVolume);
        }
    }

    /// <summary>
    /// A new volume reaches the music at once, even while a sound is holding it down.
    /// </summary>
    public float MusicVolume
    {
        get => _musicVolume;
        set
        {
            musicAudioSource.Volume = _musicVolume = Math.Clamp(value, 0, 1);
            PlayerPrefsManager.SetFloat(PrefKeys.MusicVolume, _musicVolume);
        }
    }

    public bool SoundEnable
    {
        get => _soundEnable;
        set
        {
            if (value != _soundEnable)
            {
                _soundEnable = value;
                EnableLoopSound(value);
                PlayerPrefsManager.SetBool(PrefKeys.SoundEnable, value);
            }
        }
    }

    /// <summary>
    /// The wrapper's mute flag holds this choice; muting does not stop the music.
    /// </summary>
    public bool MusicEnable
    {
        get => !musicAudioSource.Mute;
        set
        {
            musicAudioSource.Mute = !value;
            PlayerPrefsManager.SetBool(PrefKeys.MusicEnable, value);
        }
    }

    /// <param name="parent">The sound ends early if this node is hidden or destroyed.</param>
    public void PlaySound(string? path, Node? parent = null)
    {
        if (path is null || ClipToPlay(path) is not { } clip)
        {
            return;
        }

        var row = RowOf(path);
        var source = AddSource(path, parent, new AudioSource { Clip = clip, Volume = row?.Value ?? _soundVolume });
        if (row is { BackgroundVolume: > 0 })
        {
            // Only the wrapper's volume changes, so the player's setting is neither overwritten
            // nor saved. The callback reads _musicVolume when the clip ends, so a choice made
            // meanwhile is the one restored.
            musicAudioSource.Volume = row.BackgroundVolume;
            Tween.After(clip.Length, () => musicAudioSource.Volume = _musicVolume).SetRealTime();
        }

        source.Play();
        source.Node.Destroy(clip.Length + SoundLingerSeconds);
    }

    /// <summary>Only the first loop of a path can be stopped or muted by that path.</summary>
    public void PlayLoopSound(string? path, Node? parent = null)
    {
        if (path is not null && ClipToPlay(path) is { } clip)
        {
            var source = AddSource(path, parent, new AudioSource { Clip = clip, Volume = _soundVolume, Loop = true });
            source.Play();
            loopSoundPool.TryAdd(path, source.Node);
        }
    }

    public void StopLoopSound(string path)
    {
        // The entry goes before the node does, so the path can be registered anew during the half
        // second that the stopped node lingers.
        if (loopSoundPool.Remove(path, out var loop))
        {
            loop.Get<AudioSource>()?.Stop();
            loop.Destroy(LoopLingerSeconds);
        }
    }

    public void DestroyLoopSounds()
    {
        foreach (var loop in loopSoundPool.Values)
        {
            loop.Destroy();
        }

        loopSoundPool.Clear();
    }

    /// <summary>
    /// Mutes rather than stops, so the loops keep their entries; SoundEnable and the stored choice
    /// stay as they are.
    /// </summary>
    public void EnableLoopSound(bool enable)
    {
        foreach (var loop in loopSoundPool.Values)
        {
            loop.Get<AudioSource>()?.Mute = !enable;
        }
    }

    /// <summary>The routine that changes the music; the caller starts it on the <see cref="CoroutineManager"/>.</summary>
    public IEnumerator PlayMusic(string path) => musicAudioSource.Play(path);

    public void StopMusic() => musicAudioSource.Stop();

    public void PauseMusic() => musicAudioSource.Pause();

    public void ResumeMusic() => musicAudioSource.Resume();

    protected override void Initialize()
    {
        base.Initialize();
        musicObj = Node;
        // The fields' starting values are the defaults. These reads come before the wrapper is
        // made, because it takes its volume from _musicVolume.
        _soundVolume = PlayerPrefsManager.GetFloat(PrefKeys.SoundVolume, _soundVolume);
        _musicVolume = PlayerPrefsManager.GetFloat(PrefKeys.MusicVolume, _musicVolume);
        _soundEnable = PlayerPrefsManager.GetBool(PrefKeys.SoundEnable, _soundEnable);
        musicAudioSource = new AudioSourceWrapper(musicObj.Add<AudioSource>())
        {
            Volume = _musicVolume,
            Mute = !PlayerPrefsManager.GetBool(PrefKeys.MusicEnable, true),
        };
    }

    /// <summary>
    /// The key is what follows the last slash: "Sound/click" gives "click". Without a slash the
    /// index is -1, so the slice starts at 0 and keeps the whole path. With no row, PlaySound uses
    /// the player's volume and leaves the music alone.
    /// </summary>
    private static SoundsItemData? RowOf(string path)
    {
        try
        {
            return SoundTableManager.GetElement(path[(path.LastIndexOf('/') + 1)..]);
        }
        catch (InvalidDataException)
        {
            // At the very first start, the loading screen and its dialogs can be tapped before the tables are installed.
            return null;
        }
    }

    /// <summary>
    /// While sounds are off, nothing is started, not even muted, so a loop asked for then does not
    /// begin when they come back on.
    /// </summary>
    private AudioClip? ClipToPlay(string path) => _soundEnable ? Platform.Package.Find<AudioClip>(path) : null;

    private AudioSource AddSource(string path, Node? parent, AudioSource source) =>
        (parent ?? musicObj).AddChild($"Sound_{path}").Add(source);
}
