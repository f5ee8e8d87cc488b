namespace Glyphvale;

/// <summary>The developers' debug mode. It lives in memory only: every start of the game begins with it off.</summary>
public static class UIGM
{
    private static bool isDebug;

    public static bool IsDebug => isDebug;

    /// <summary>Flips the debug mode, and tells the debug strips to show or hide.</summary>
    public static void ToggleDebugMode()
    {
        isDebug = !isDebug;
        EventManager.TriggerDebugModeChanged();
    }
}
