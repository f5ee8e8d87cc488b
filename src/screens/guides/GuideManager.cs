using System.Diagnostics.CodeAnalysis;

namespace Glyphvale;

/// <summary>The tutorials. None can be shown yet, so none is ever triggered.</summary>
public static class GuideManager
{
    public static GuideItemData? GetGuideItemData(GuideType type, int param) =>
        TableManager.TableGuide.Datas().Find(guide => guide.Type == type && guide.Param == param);

    public static GuideItemData? GetMiscGuideData(GuideMiscEnum miscEnum) => GetGuideItemData(GuideType.Misc, (int)miscEnum);

    public static GuideItemData? GetItemGuideData(int propId) => GetGuideItemData(GuideType.Item, propId);

    public static bool CanTriggerGuide([NotNullWhen(true)] GuideItemData? guideItemData) => false;

    public static void TryTriggerGuideInLevel(int level)
    {
    }

    /// <summary>The guide of a boss kind's first fight.</summary>
    public static void EnterDailyBoss(DailyBossType bossType)
    {
    }
}
