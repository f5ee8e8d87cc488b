/*
 * Installs three levels but sections for only the first two, each covering a single level. The
 * second names a look that does not exist, so it must share the first one's data object, and level
 * 3, in no section, must give null.
 */
namespace Glyphvale.Tests;

public sealed class SectionLookTests : InstalledGameTest
{
    [Fact]
    public void A_section_without_a_look_of_its_own_has_the_first_ones_and_a_level_outside_all_has_none()
    {
        InstallLevels(3);
        InstallTable(Section(1, "CloverMeadow"), Section(2, "NotDrawn"));

        Assert.Equal(Palette.Violet, ThemeManager.GetSectionData(1)?.lineColor);
        Assert.Same(ThemeManager.GetSectionData(1), ThemeManager.GetSectionData(2));
        Assert.Null(ThemeManager.GetSectionData(3));

        static MapItemData Section(int level, string look) =>
            new() { Id = level, ResourceId = look, stageIdRange = { field1 = level, field2 = level } };
    }
}
