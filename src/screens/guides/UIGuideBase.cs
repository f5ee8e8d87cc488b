namespace Glyphvale;

/// <summary>
/// A tutorial's overlay. Closing it in any way completes its guide, and the back key does nothing while it is up.
/// </summary>
public abstract class UIGuideBase : BaseUI
{
    /// <summary>The depths of the overlays: the guided swipe lies at the least, the tap-through guide at the most.</summary>
    protected static readonly Counter guideDepthCounter = new(0, 105, 300);

    protected GuideItemData? currentGuideItemData { get; private set; }

    public override void Show()
    {
        base.Show();
        maskImg?.Enabled = true;
    }

    /// <summary>Completes the guide: it is saved as done and the game server hears of it.</summary>
    public override void Hide()
    {
        if (!Node.Active)
        {
            return;
        }

        GuideManager.SetGuideComplete(currentGuideItemData);
        base.Hide();
        Node.Depth = guideDepthCounter.max;
        GuideManager.OnGuideDeactive(currentGuideItemData);
    }

    public override bool Closeable() => false;

    /// <summary>Shows a description in the tip bubble, or hides the bubble when there is none.</summary>
    /// <param name="callback">Given, the bubble offers to go on, and calls it when the player does.</param>
    public static void SetContent(string? languageKey, Action? callback, TipEntry? tipEntry)
    {
        if (string.IsNullOrEmpty(languageKey))
        {
            if (UIManager.Instance.IsUIVisible(UIModuleEnum.UIGAME_GUIDE_TIPS))
            {
                UIManager.Instance.HideUI(UIModuleEnum.UIGAME_GUIDE_TIPS);
            }

            return;
        }

        UIManager.Instance.ShowUI<UIGuideTips>(UIModuleEnum.UIGAME_GUIDE_TIPS).SetData(languageKey, callback, tipEntry);
    }

    public virtual void SetGuideData(GuideItemData guideItemData)
    {
        currentGuideItemData = guideItemData;
        GuideManager.OnGuideActive(guideItemData);
    }

    protected abstract void OnGuideComplete();

    /// <summary>The guide's videos, if it has any, follow its overlay.</summary>
    protected void ShowGuideVideos(GuideItemData? guideItemData)
    {
        if (guideItemData is not null)
        {
            HelpGuideManager.ShowGuideTips(guideItemData, null, null);
        }
    }
}
