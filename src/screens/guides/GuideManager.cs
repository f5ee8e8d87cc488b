using System.Diagnostics.CodeAnalysis;

namespace Glyphvale;

/// <summary>The tutorials. None can be shown yet, so none is ever triggered.</summary>
public static class GuideManager
{
    public static GuideItemData? GetMiscGuideData(GuideMiscEnum miscEnum) =>
        TableManager.TableGuide.Datas().FirstOrDefault(guide => guide.Type == GuideType.Misc && guide.Param == (int)miscEnum);

    public static bool CanTriggerGuide([NotNullWhen(true)] GuideItemData? guideItemData) => false;

    public static void TryTriggerGuideInLevel(int level)
    {
    }
}
