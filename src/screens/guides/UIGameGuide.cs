namespace Glyphvale;

/// <summary>A tutorial over highlighted parts of a screen. It has no steps yet, and ends at once.</summary>
public sealed class UIGameGuide : BaseUI
{
    /// <param name="generator">The tip of each step, by its index.</param>
    public void SetData(GuideItemData guideItemData, List<Node> highlightObjs, Func<int, TipEntry> generator, Action? onComplete)
    {
        Hide();
        onComplete?.Invoke();
    }

    [Template(UIManager.TemplateFolder + UIModuleEnum.UIGAME_GUIDE)]
    private void LayOut() => Node.Stretched();
}
