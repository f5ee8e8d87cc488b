namespace Glyphvale;

/// <summary>The layout profiler over the game, for a developer. Closing it only hides it: a measurement waits until it opens again.</summary>
public sealed partial class LayoutProfilerScreen : PopupUI
{
    /// <summary>The screen's name below "Prefab/UI/".</summary>
    public const string Name = "Debug/LayoutProfiler";

    private KitButton closeBtn = null!;

    public LayoutProfiler Profiler { get; private set; } = null!;

    public override void Init(string assetName)
    {
        base.Init(assetName);
        closeBtn.Clicked += RespondToEscape;
    }
}
