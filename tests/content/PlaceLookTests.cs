/*
 * Looks up the assets for the rows of the theme, map and daily boss tables and collects the rows
 * that lack them, so that a failure names them. The look-ups that read panBgTexture come after
 * that check, as they would throw on a null look.
 */
namespace Glyphvale.Tests;

/// <summary>Each place of the tables is drawn: its chapter picture and the look of its levels.</summary>
public sealed class PlaceLookTests : InstalledGameTest
{
    /// <summary>The chapter list plays these: as the chapter opens, while it is open, and while it is locked.</summary>
    private static readonly string[] ChapterMotions = ["born", "idle", "UI"];

    [Fact]
    public void Every_chapter_has_a_picture_with_the_motion_that_the_chapter_list_plays()
    {
        var undrawn = TableManager.TableTheme.Datas()
            .Where(row => !IsDrawn(ThemeManager.GetThemeAssetData(row))).Select(row => row.RefId);

        Assert.Empty(undrawn);

        // A missing look or skeleton counts as undrawn, as does a skeleton that lacks any one of
        // the motions by its exact name.
        static bool IsDrawn(ThemeAssetData? look) => look?.skeletonDataAsset is { } skeleton
            && ChapterMotions.All(motion => skeleton.Animations.Any(animation => animation.Name == motion));
    }

    [Fact]
    public void Every_section_dresses_its_levels_in_a_look_of_its_own()
    {
        var sections = TableManager.TableMap.Datas();
        var undrawn = sections.Where(row => ResourceManager.LoadResourceOfType<SectionAssetData>(
            SectionAssetData.ResourcePath(row.ResourceId)) is null).Select(row => row.ResourceId);

        Assert.Empty(undrawn);
        // The last level of each range stands for its section; two sections with the same
        // panBgTexture fail.
        Assert.Distinct(sections.Select(row => ThemeManager.GetSectionData(row.stageIdRange.field2)!.panBgTexture));
    }

    [Fact]
    public void Every_boss_fights_in_an_arena_of_its_own()
    {
        var bosses = TableManager.TableDailyBoss.Datas();
        var unbuilt = bosses.Where(row => ThemeManager.GetBossSectionData(row.Id) is null).Select(row => row.ResourceId);

        Assert.Empty(unbuilt);
        var levelWheels = TableManager.TableMap.Datas().Select(row => ThemeManager.GetSectionData(row.stageIdRange.field2)!.panBgTexture);
        // Arenas are compared with the level sections as well as with one another, so a boss
        // cannot share a section's panBgTexture.
        Assert.Distinct(bosses.Select(row => ThemeManager.GetBossSectionData(row.Id)!.panBgTexture).Concat(levelWheels));
    }
}
