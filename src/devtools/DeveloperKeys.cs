namespace Glyphvale;

/// <summary>
/// Keys for developers, over whatever the game shows: F9 opens the layout profiler, F10 the star test. They exist only with
/// the developer setting; Escape or the close button leaves either screen.
/// </summary>
public sealed class DeveloperKeys : Component
{
    private static readonly (Key Key, string Screen)[] Screens =
    [
        (Key.F9, LayoutProfilerScreen.Name),
        (Key.F10, UIStarTest.Name),
    ];

    /// <summary>Adds the keys to the scene when the developer setting is on; null when it is off.</summary>
    public static DeveloperKeys? Create() =>
        GameSettings.Current.DeveloperMode ? new Node(nameof(DeveloperKeys)).Add<DeveloperKeys>() : null;

    protected override void Update()
    {
        foreach (var (key, screen) in Screens)
        {
            if (Input.KeyWentDown(key) && UIManager.Instance.Exists())
            {
                UIManager.Instance.ShowUI(screen);
            }
        }
    }
}
