namespace Glyphvale.Engine;

/// <summary>
/// Plays a packaged MP4 clip of JPEG pictures on the engine's clock. The file is read on a host worker; a file that is
/// missing or cannot be read logs a warning, and the player then never becomes playable. Sound tracks are passed over, so a
/// clip plays silently whatever <see cref="IsMuted"/> says.
/// </summary>
public sealed class VideoPlayer : Component
{
    private Task<(VideoClip Clip, VideoFrame First)>? loading;
    private VideoClip? clip;
    private int shownFrame;
    private double position;

    /// <summary>The packaged file that was opened last; empty when none is open.</summary>
    public string FileName { get; private set; } = "";

    public bool IsLooping { get; set; }

    public bool IsMuted { get; set; }

    /// <summary>The clip has been read and its first picture decoded.</summary>
    public bool CanPlay => clip is not null;

    /// <summary>The clip could not be read: it will never play.</summary>
    public bool HasFailed { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>The picture to show now; null until the clip can play.</summary>
    public VideoFrame? CurrentFrame { get; private set; }

    /// <summary>The clip, once it has been read.</summary>
    public VideoClip? Clip => clip;

    /// <summary>Starts reading a clip of the package, in place of the one open before.</summary>
    public void Open(string file)
    {
        Close();
        FileName = file;
        var package = Platform.Package;
        loading = Platform.RunOnWorker($"Read the clip {file}", () => Load(package, file));
    }

    /// <summary>Plays from where it stands; nothing while the clip cannot play.</summary>
    public void Play() => IsPlaying = CanPlay;

    public void Pause() => IsPlaying = false;

    /// <summary>Lets go of the clip and its picture.</summary>
    public void Close()
    {
        loading = null;
        clip = null;
        (IsPlaying, HasFailed) = (false, false);
        position = 0;
        FileName = "";
        ShowFrame(null, 0);
    }

    protected override void Update()
    {
        if (loading is { IsCompleted: true } loaded)
        {
            loading = null;
            TakeLoaded(loaded);
        }

        if (IsPlaying && clip is not null)
        {
            Advance(clip, Time.RealDelta);
        }
    }

    protected override void OnDestroy() => Close();

    private static (VideoClip, VideoFrame) Load(Package package, string file)
    {
        var bytes = package.ReadBytes(file) ?? throw new FileNotFoundException("there is no such file");
        var clip = Mp4Reader.Read(bytes);
        return (clip, clip.Decode(0) ?? throw new InvalidDataException("its first picture is no JPEG"));
    }

    private void TakeLoaded(Task<(VideoClip Clip, VideoFrame First)> loaded)
    {
        if (loaded.IsCompletedSuccessfully)
        {
            clip = loaded.Result.Clip;
            ShowFrame(loaded.Result.First, 0);
        }
        else
        {
            HasFailed = true;
            EngineLog.Warning($"The clip {FileName} cannot be played: {loaded.Exception?.InnerException?.Message}");
        }
    }

    private void Advance(VideoClip playing, double seconds)
    {
        position += seconds;
        if (position >= playing.Duration)
        {
            if (IsLooping && playing.Duration > 0)
            {
                position %= playing.Duration;
            }
            else
            {
                (position, IsPlaying) = (playing.Duration, false);
            }
        }

        var frame = playing.FrameAt(position);
        if (frame != shownFrame && playing.Decode(frame) is { } picture)
        {
            ShowFrame(picture, frame);
        }
    }

    private void ShowFrame(VideoFrame? picture, int index)
    {
        CurrentFrame?.Dispose();
        (CurrentFrame, shownFrame) = (picture, index);
    }
}
