namespace Glyphvale;

/// <summary>Shows its object exactly while the debug mode is on.</summary>
public sealed class GMDebugModeListener : Component
{
    protected override void OnCreate()
    {
        EventManager.OnDebugModeChanged += Apply;
        Apply();
    }

    protected override void OnDestroy() => EventManager.OnDebugModeChanged -= Apply;

    private void Apply() => Node.Active = UIGM.IsDebug;
}
