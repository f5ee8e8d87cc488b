namespace Glyphvale;

/// <summary>A label that names a developer mode's state, in the first text among its children.</summary>
public sealed class GMMode : Component
{
    public const string DebugOn = "Debug On";
    public const string DebugOff = "Debug Off";

    public GMModeValue ModeValue { get; set; } = GMModeValue.Debug;

    protected override void OnCreate()
    {
        EventManager.OnDebugModeChanged += Apply;
        Apply();
    }

    protected override void OnDestroy() => EventManager.OnDebugModeChanged -= Apply;

    private void Apply()
    {
        if (ModeValue == GMModeValue.Debug && Node.GetInChildren<Text>() is { } label)
        {
            label.Value = UIGM.IsDebug ? DebugOn : DebugOff;
        }
    }
}
