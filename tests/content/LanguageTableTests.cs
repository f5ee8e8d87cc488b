/*
 * Checks the language table from both sides: its own keys must be unique and give text that is not
 * blank, and the keys that other tables name must exist in it.
 */
namespace Glyphvale.Tests;

public class LanguageTableTests : InstalledGameTest
{
    [Fact]
    public void Every_key_is_used_once_and_has_a_text_that_can_be_formatted()
    {
        var texts = TableManager.TableLanguage.Datas();

        Assert.Distinct(texts.Select(text => text.Key));
        Assert.All(texts, text => Assert.NotEmpty(LanguageManager.Format(text.Key, 1, 2).Trim()));
    }

    [Fact]
    public void Every_key_that_a_table_names_has_a_text()
    {
        // Empty shop tags name no text and are dropped; a boss key ends in the numeric value of
        // its BossType, so value 3 needs DailyBoss_lose_3.
        string[] keys =
        [
            .. TableManager.TableItem.Datas().SelectMany(item => new[] { item.ItemNameId, item.ItemDesId }),
            .. TableManager.TableAchievement.Datas().SelectMany(task => new[] { task.TaskNameId, task.TaskDesId }),
            .. TableManager.TableShop.Datas().Select(product => product.BundleNameId),
            .. TableManager.TableShop.Datas().Select(product => product.Tags).Where(tag => tag.Length > 0),
            .. TableManager.TableTheme.Datas().Select(theme => theme.ThemeName),
            .. TableManager.TableDailyBoss.Datas().Select(boss => $"DailyBoss_lose_{boss.BossType:D}"),
        ];

        Assert.Empty(keys.Except(TableManager.TableLanguage.Datas().Select(text => text.Key)));
    }

    [Fact]
    public void The_description_of_a_prop_gives_its_true_strength()
    {
        // The spaces around the number keep a strength of 5 from being found inside 15; items with
        // a Param of 1 or less are not checked.
        Assert.All(
            TableManager.TableItem.Datas().Where(item => item.Param > 1),
            prop => Assert.Contains($" {prop.Param} ", LanguageManager.GetValue(prop.ItemDesId), StringComparison.Ordinal));
    }
}
