namespace Glyphvale;

/// <summary>The help of levels and props. With no videos yet, a level's is a short text and a prop has none.</summary>
public static class HelpGuideManager
{
    /// <returns>False when there is nothing to show; the callback is not called then.</returns>
    public static bool ShowGuideTips(GuideItemData? guide, string? viewName, Action? callback) => false;

    /// <param name="viewName">The screen that comes back when the help closes.</param>
    public static void ShowBasePlayHelp(int level, string viewName)
    {
        var goal = LanguageManager.GetValue(Common.GetModeTargetDes(LevelManager.RequireLevelData(level).PassMode));
        UIManager.Instance.ShowUI(viewName);
        UIManager.Instance.ShowUI<UIGameCommonTips>(UIModuleEnum.UIGAME_COMMON_TIPS)
            .SetAlertStr(LanguageManager.Format("help_level", goal));
    }

    /// <summary>The boss kind's help: how to beat it, as its lose screen tells it.</summary>
    /// <param name="viewName">The screen that comes back when the help closes, if any.</param>
    public static void ShowDailyBossHelp(int bossType, string? viewName)
    {
        if (viewName is not null)
        {
            UIManager.Instance.ShowUI(viewName);
        }

        UIManager.Instance.ShowUI<UIGameCommonTips>(UIModuleEnum.UIGAME_COMMON_TIPS)
            .SetAlertStr(LanguageManager.GetValue(FormattableString.Invariant($"DailyBoss_lose_{bossType}")));
    }
}
