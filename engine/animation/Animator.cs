namespace Glyphvale.Engine;

/// <summary>Plays named clips on ordinary nodes, one at a time, by name or by trigger.</summary>
public sealed class Animator : Component
{
    private float time;

    public List<Clip> Clips { get; } = [];

    /// <summary>The clip that plays whenever the animator is enabled with nothing playing.</summary>
    public string? StartingClip { get; set; }

    public Clip? Current { get; private set; }

    public bool IsPlaying => Current is not null;

    public Clip? Find(string name) => Clips.Find(clip => clip.Name == name);

    public void Play(string name) =>
        Play(Find(name) ?? throw new KeyNotFoundException($"\"{Node.Path}\" has no clip \"{name}\"."));

    public void SetTrigger(string trigger) => Play(
        Clips.Find(clip => clip.Trigger == trigger)
            ?? throw new KeyNotFoundException($"\"{Node.Path}\" has no trigger \"{trigger}\"."));

    /// <summary>Leaves the nodes as they are.</summary>
    public void Stop() => Current = null;

    protected override void OnEnable()
    {
        if (StartingClip is not null && !IsPlaying)
        {
            Play(StartingClip);
        }
    }

    protected override void OnDisable() => Stop();

    protected override void Animate()
    {
        if (Current is not { } clip)
        {
            return;
        }

        time += Node.Stage.Clock.Delta;
        time = clip.Loops ? time % clip.Length : time;
        clip.Show(MathF.Min(time, clip.Length));
        if (time >= clip.Length)
        {
            Stop();
            if (clip.Next is not null)
            {
                Play(clip.Next);
            }
        }
    }

    private void Play(Clip clip)
    {
        (Current, time) = (clip, 0);
        clip.Show(0);
        clip.Behaviour?.OnEnter(this);
    }
}
