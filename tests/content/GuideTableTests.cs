/*
 * Compares the guide table with the things to be taught: for each guide type, the rows sorted by
 * Param must equal an exact list, so a missing, surplus or doubled guide fails.
 */
namespace Glyphvale.Tests;

public class GuideTableTests : InstalledGameTest
{
    private static List<GuideItemData> Guides => TableManager.TableGuide.Datas();

    [Fact]
    public void Everything_that_needs_teaching_has_one_guide()
    {
        var props = TableManager.TableItem.Datas().Where(item => item.ItemLocation != ItemLocation.None);

        Assert.Equal([10000, 10001], Of(GuideType.Misc).Select(guide => guide.Param));
        Assert.Equal([(1, true), (2, true)], Of(GuideType.SwipeWord).Select(guide => (guide.UnlockLevel, guide.InLevel)));
        // The pairs sort by item id first, as the guides do by Param, so both sides agree only if
        // each prop's guide unlocks at the prop's own opening level.
        Assert.Equal(
            props.Select(prop => (prop.Id, prop.OpenLevel)).Order(),
            Of(GuideType.Item).Select(guide => (guide.Param, guide.UnlockLevel)));
        Assert.Equal(Enumerable.Range(1, 7), Of(GuideType.LevelPlay).Select(guide => guide.Param));
        Assert.Equal(Enumerable.Range(1, 4), Of(GuideType.PassMode).Select(guide => guide.Param));
        Assert.Equal(Enumerable.Range(1, 7), Of(GuideType.DailyBoss).Select(guide => guide.Param));
        // Skip(1) passes over the guide with Param 1, the lowest after the sort, whose InLevel may
        // be either.
        Assert.All([.. Of(GuideType.LevelPlay), .. Of(GuideType.PassMode).Skip(1)], guide => Assert.True(guide.InLevel));
        Assert.Distinct(Guides.Select(guide => guide.Tag));
    }

    private static IEnumerable<GuideItemData> Of(GuideType type) =>
        Guides.Where(guide => guide.Type == type).OrderBy(guide => guide.Param);
}
