using System.Diagnostics.CodeAnalysis;

namespace Glyphvale;

/// <summary>
/// The tutorials: which guide belongs to what, whether one may start, and the record of those that are done, which the
/// player's save keeps and the game server hears of.
/// </summary>
public static class GuideManager
{
    /// <summary>Above a tutorial's dimming, which lies at <see cref="UIGuideBase.guideDepthCounter"/>'s maximum.</summary>
    public const int HighlightDepth = 301;

    /// <summary>The step texts read so far, by tag; each is read once a run.</summary>
    private static readonly Dictionary<string, GuideStepInfo> guideInfoDict = [];

    /// <summary>The guide whose overlay is up, if any.</summary>
    public static GuideItemData? currentActiveGuide { get; private set; }

    public static GuideItemData? GetGuideItemData(GuideType type, int param) =>
        TableManager.TableGuide.Datas().Find(guide => guide.Type == type && guide.Param == param);

    public static GuideItemData? GetMiscGuideData(GuideMiscEnum miscEnum) => GetGuideItemData(GuideType.Misc, (int)miscEnum);

    public static GuideItemData? GetItemGuideData(int propId) => GetGuideItemData(GuideType.Item, propId);

    public static GuideItemData? GetLevelPlayGuideData(GamePlayType playType) => GetGuideItemData(GuideType.LevelPlay, (int)playType);

    public static GuideItemData? GetPassModeGuideData(GameWinMode winMode) => GetGuideItemData(GuideType.PassMode, (int)winMode);

    public static GuideItemData? GetDailyBossGuideData(DailyBossType bossType) => GetGuideItemData(GuideType.DailyBoss, (int)bossType);

    public static GuideStepInfo GetGuideStepInfo(GuideItemData guideItemData) => GetGuideStepInfoByTag(guideItemData.Tag);

    public static GuideStepInfo GetGuideStepInfoByTag(string tag)
    {
        if (!guideInfoDict.TryGetValue(tag, out var info))
        {
            guideInfoDict[tag] = info = GuideStepInfo.CreateWithTag(tag);
        }

        return info;
    }

    public static bool IsGuideCompleted(GuideItemData guideItemData) =>
        GameData.Current.PlayerData.GuideLevel.GetValueOrDefault(guideItemData.Id);

    /// <summary>A guide that repeats may start again after it was done; any other only once.</summary>
    public static bool CanTriggerGuide([NotNullWhen(true)] GuideItemData? guideItemData) =>
        guideItemData is not null && (guideItemData.Repeated || !IsGuideCompleted(guideItemData));

    /// <summary>Saves the guide as done and tells the game server, which hears nothing while offline.</summary>
    public static void SetGuideComplete(GuideItemData? guideItemData)
    {
        if (guideItemData is null)
        {
            return;
        }

        GameData.Current.PlayerData.GuideLevel[guideItemData.Id] = true;
        GameData.Current.Save();
        HttpMsgManager.SendGuideData();
    }

    /// <summary>Ends a guide: the one on screen by closing its overlays, which completes it; any other at once.</summary>
    public static void TryCompleteGuide(GuideItemData guideItemData)
    {
        if (currentActiveGuide?.Id != guideItemData.Id)
        {
            SetGuideComplete(guideItemData);
            return;
        }

        foreach (var screen in (string[])[UIModuleEnum.UIGAME_GUIDE_TIPS, UIModuleEnum.UIGAME_GUIDE, UIModuleEnum.UIGAME_PLAY_GUIDE])
        {
            if (UIManager.Instance.IsUIVisible(screen))
            {
                UIManager.Instance.HideUI(screen);
            }
        }

        currentActiveGuide = null;
    }

    public static void OnGuideActive(GuideItemData guideItemData) => currentActiveGuide = guideItemData;

    public static void OnGuideDeactive(GuideItemData? guideItemData)
    {
        if (guideItemData is not null && currentActiveGuide?.Id == guideItemData.Id)
        {
            currentActiveGuide = null;
        }
    }

    /// <summary>
    /// The guide of a level, when its goal has shown, or in a beginner's level when a wrong word leaves one move: a guided
    /// swipe of the first word still to find, or the help of the level's kind or goal.
    /// </summary>
    public static void TryTriggerGuideInLevel(int level)
    {
        var guide = TableManager.TableGuide.Datas().Find(row => row.InLevel && row.UnlockLevel == level);
        if (!CanTriggerGuide(guide))
        {
            return;
        }

        switch (guide.Type)
        {
            case GuideType.LevelPlay or GuideType.PassMode:
                ShowPlayGuide(guide, []);
                break;
            case GuideType.SwipeWord when LevelManager.basePlay?.GetWordList().Find(word => !word.hasFind) is { } word:
                ShowPlayGuide(guide, [word]);
                break;
        }
    }

    /// <summary>The first fight with a boss kind shows its videos, and counts as met whether or not it had any.</summary>
    public static void EnterDailyBoss(DailyBossType bossType)
    {
        var guide = GetDailyBossGuideData(bossType);
        if (guide is null || IsGuideCompleted(guide))
        {
            return;
        }

        HelpGuideManager.ShowGuideTips(guide, null, null);
        SetGuideComplete(guide);
    }

    /// <summary>Lifts a part of a screen above a tutorial's dimming.</summary>
    public static void Highlight(Node node)
    {
        var depth = node.GetOrAdd<UIDepthControl>();
        depth.startEnable = false;
        depth.Depth = HighlightDepth;
    }

    /// <summary>Puts a lifted part back at its own depth.</summary>
    public static void RemoveHighlight(Node node) => node.Get<UIDepthControl>()?.RemoveCanvas();

    private static void ShowPlayGuide(GuideItemData guide, Word[] words) =>
        UIManager.Instance.ShowUI<UIGamePlayGuide>(UIModuleEnum.UIGAME_PLAY_GUIDE).SetData(guide, words);
}
