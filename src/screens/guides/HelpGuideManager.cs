namespace Glyphvale;

/// <summary>Opens a guide's videos: after a tutorial or at a first meeting, or as help that the player asks for.</summary>
public static class HelpGuideManager
{
    /// <summary>The videos after a tutorial or at a first meeting: their buttons come after a pause.</summary>
    /// <param name="viewName">Not reopened in this mode; help showings take it.</param>
    /// <param name="callback">Runs once the videos are closed.</param>
    /// <returns>False when the guide has no videos to show; the callback is not called then.</returns>
    public static bool ShowGuideTips(GuideItemData? guide, string? viewName, Action? callback) =>
        Show(guide, VideoType.Guide, viewName, callback);

    /// <summary>The videos as help: their buttons come at once.</summary>
    /// <param name="viewName">The screen that comes back when the help closes, if any.</param>
    public static bool ShowHelpTips(GuideItemData? guide, string? viewName, Action? callback) =>
        Show(guide, VideoType.Help, viewName, callback);

    /// <summary>A boss kind's videos, as help.</summary>
    public static bool ShowBosssHelpTips(GuideItemData? guide, string? viewName, Action? callback) =>
        Show(guide, VideoType.Help, viewName, callback);

    /// <summary>The help of a level: its kind's videos, or its goal's where its kind has none.</summary>
    public static void ShowBasePlayHelp(int level, string? viewName)
    {
        if (LevelManager.GetLevelData(level) is not { } row)
        {
            return;
        }

        var guide = GuideManager.GetLevelPlayGuideData(row.LevelPlay) ?? GuideManager.GetPassModeGuideData(row.PassMode);
        if (guide is not null)
        {
            ShowHelpTips(guide, viewName, callback: null);
        }
    }

    public static void ShowDailyBossHelp(int bossType, string? viewName) =>
        ShowBosssHelpTips(GuideManager.GetDailyBossGuideData((DailyBossType)bossType), viewName, callback: null);

    private static bool Show(GuideItemData? guide, VideoType mode, string? viewName, Action? callback)
    {
        if (guide is null || GuideManager.GetGuideStepInfo(guide) is not { HasVideo: true, VideoCount: > 0 } info)
        {
            return false;
        }

        info.VideoType = mode;
        UIManager.Instance.ShowUiWithAction<VideoGuide>(UIModuleEnum.VIDEOGUIDE, screen => screen.InitData(info, viewName, callback));
        return true;
    }
}
