/*
 * Looks up the icon of each table item, win mode and play kind and fails on a null; BASE alone is
 * exempt, so it may lack one.
 */
namespace Glyphvale.Tests;

public sealed class IconTests : InstalledGameTest
{
    [Fact]
    public void Every_item_goal_and_special_kind_has_its_icon()
    {
        Assert.All(
            TableManager.TableItem.Datas(), item => Assert.NotNull(ResourceManager.LoadSprite("Atlas_Item", item.ItemIcon)));
        Assert.All(Enum.GetValues<GameWinMode>(), goal => Assert.NotNull(Common.GetModelIcon(goal)));
        Assert.All(
            Enum.GetValues<GamePlayType>().Except([GamePlayType.BASE]), kind => Assert.NotNull(Common.GetPlayModelIcon(kind)));
    }
}
