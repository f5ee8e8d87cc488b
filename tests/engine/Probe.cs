namespace Glyphvale.Tests;

/// <summary>Writes each of its hooks into a log, and lets a test act inside them.</summary>
internal sealed class Probe(List<string> log) : Component
{
    public Action<string>? During { get; set; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void Start() => Note("start");

    protected override void Update() => Note("update");

    protected override void Animate() => Note("animate");

    protected override void LateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string hook)
    {
        log.Add($"{Node.Name} {hook}".Trim());
        During?.Invoke(hook);
    }
}
