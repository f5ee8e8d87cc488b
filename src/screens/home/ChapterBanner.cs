/*
 * Builds the chapter ribbon and its episode tag with empty texts, which stay blank until
 * SetThemeByIndex fills them for a chapter.
 */
namespace Glyphvale;

/// <summary>The ribbon that names the chapter which the home page shows.</summary>
public sealed class ChapterBanner : Component
{
    public required Text titleText { get; init; }

    public required Text episodeText { get; init; }

    public static ChapterBanner AddTo(Node parent)
    {
        var banner = parent.AddChild("ChapterBanner");
        var ribbon = banner.AddRibbon("", Hue.Magic);
        ribbon.Node.Scaled(0.76f);
        var tag = banner.AddImage("Home/chapter_tag").At(0, 74).Node;
        return banner.Add(new ChapterBanner { titleText = ribbon.Label, episodeText = tag.AddCaption("", 22).FittedTo(130) });
    }

    public void SetThemeByIndex(int themeIndex)
    {
        // An index for which the table yields no theme leaves both texts as they were.
        if (TableManager.TableTheme.GetElementAt(themeIndex) is { } theme)
        {
            titleText.Value = LanguageManager.GetValue(theme.ThemeName);
            // The index counts from zero but the display from one: index 0 reads as episode 1.
            episodeText.Value = LanguageManager.Format("map_display_episode", themeIndex + 1);
        }
    }
}
