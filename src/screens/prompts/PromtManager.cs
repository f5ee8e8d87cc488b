namespace Glyphvale;

/// <summary>
/// Short messages above every screen, and the app-wide input lock. Messages overlap; they never wait for each other.
/// </summary>
public sealed class PromtManager : Component
{
    private const float FadeSeconds = 0.5f;

    /// <summary>Code that may run without the scene asks <c>Instance.Exists()</c>.</summary>
    public static PromtManager Instance { get; private set; } = null!;

    public required Template promptPrefab { get; init; }

    public required Template toastPrefab { get; init; }

    /// <summary>Lies above all screens and catches the pointer.</summary>
    public required Image operateMask { get; init; }

    /// <summary>The seconds for which a message is fully visible.</summary>
    public float StayTime { get; init; } = 1.2f;

    /// <summary>The back key and the swipe line do nothing while this is true.</summary>
    public bool IsLock
    {
        get => operateMask.Node.Active;
        set => operateMask.SetActive(value);
    }

    /// <summary>One flag, not a count: any unlock ends the lock, whoever took it.</summary>
    public void LockScreen(bool block) => IsLock = block;

    /// <summary>A line of text in the middle of the screen.</summary>
    /// <param name="time">The seconds that it takes to fade.</param>
    public void ShowPrompt(string content, float time = FadeSeconds, Color? contentColor = null) =>
        Show(promptPrefab, time, content, contentColor, bgColor: null).LocalPosition = Vector2.Zero;

    public void ShowPrompt(string content, Color contentColor) => ShowPrompt(content, FadeSeconds, contentColor);

    public void ShowMultiLanguagePrompt(string key) => ShowPrompt(LanguageManager.GetValue(key));

    /// <summary>A line of text at a world point, next to the control that caused it.</summary>
    public void ShowToast(string content, Vector2 position, Color? contentColor = null, Color? bgColor = null) =>
        Show(toastPrefab, FadeSeconds, content, contentColor, bgColor).Position = position;

    public void ShowMultiLanguageToast(string key, Vector2 position, Color? contentColor = null, Color? bgColor = null) =>
        ShowToast(LanguageManager.GetValue(key), position, contentColor, bgColor);

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy() => Instance = Instance == this ? null! : Instance;

    private Node Show(Template template, float fadeSeconds, string content, Color? contentColor, Color? bgColor)
    {
        var toast = template.Instantiate<Toast>(Node).Scaled(1);
        toast.SetData(content, contentColor, bgColor);
        toast.SetActive(true);
        Tween.Value(1, 0, fadeSeconds, toast.SetAlpha).SetDelay(StayTime).SetTarget(toast).OnComplete(toast.Node.DestroyNow);
        return toast.Node;
    }
}
