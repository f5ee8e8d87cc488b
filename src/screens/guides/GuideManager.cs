using System.Diagnostics.CodeAnalysis;

namespace Glyphvale;

/// <summary>The tutorials. None can be shown yet, so none is ever triggered.</summary>
public static class GuideManager
{
    /// <summary>The step texts read so far, by tag; each is read once a run.</summary>
    private static readonly Dictionary<string, GuideStepInfo> guideInfoDict = [];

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

    public static bool CanTriggerGuide([NotNullWhen(true)] GuideItemData? guideItemData) => false;

    public static void TryTriggerGuideInLevel(int level)
    {
    }

    /// <summary>The guide of a boss kind's first fight.</summary>
    public static void EnterDailyBoss(DailyBossType bossType)
    {
    }
}
