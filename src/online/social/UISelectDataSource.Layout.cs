/*
 * Builds the dialog that offers two copies of the progress, and fills the fields that the rest of
 * the class works with. LayOut makes both choices through AddChoice, which gets its two figures
 * from AddFigure. The buttons must exist before Init subscribes to them, and the figures stay
 * blank until SetData writes them.
 */
namespace Glyphvale;

public sealed partial class UISelectDataSource
{
    private const float ChoiceWidth = 248;
    private const float ChoiceHeight = 420;

    [Template(UIManager.TemplateFolder + UIModuleEnum.UISELECT_DATASOURCE)]
    private void LayOut()
    {
        var dialog = new Dialog(Node);
        (maskImg, mainObj) = (dialog.Dim, dialog.Body);
        // Closeable answers false, so the dialog has no close button: the player leaves it through
        // one of the two choices.
        dialog.Close.Node.DestroyNow();
        dialog.AddOwl(OwlMood.Idle);
        dialog.AddTitle(Hue.Neutral).Localized("datasource_title");
        dialog.Content.AddProse("", Dialog.ContentWidth, 30).Localized("datasource_msg");
        var choices = dialog.Content.AddRow();
        (m_LocalLevelText, m_LocalAchievementText, m_UseLocalBtnObj) = AddChoice(choices, "Local", "computer", "datasource_local");
        (m_ServerLevelText, m_ServerAchievementText, m_UseServerBtnObj) = AddChoice(choices, "Server", "cloud", "datasource_server");
    }

    /// <summary>One copy of the progress: where it is kept, how far it has got, and the button that keeps it.</summary>
    private static (Text Level, Text Achievements, KitButton Keep) AddChoice(Node row, string name, string icon, string titleKey)
    {
        var well = row.AddWell(ChoiceWidth, ChoiceHeight).Named(name + "Choice");
        var column = well.AddColumn(ChoiceWidth - 24, 10).Named(name).At(0, -2);
        column.AddIcon(icon, 96);
        column.AddCaption("", 28).FittedTo(ChoiceWidth - 32).Localized(titleKey).Weight = FontWeight.ExtraBold;
        var level = AddFigure(column, "Level", "datasource_level");
        var achievements = AddFigure(column, "Achievements", "datasource_achievements");
        var keep = column.AddButton("Keep", Hue.Go, ChoiceWidth - 36, 92).Localized("datasource_keep");
        return (level, achievements, keep);
    }

    /// <summary>
    /// Returns the value's text rather than its caption, as SetData writes the number there; the
    /// caption is fixed by its key.
    /// </summary>
    private static Text AddFigure(Node column, string name, string key)
    {
        var figure = column.AddColumn(ChoiceWidth - 32, 0).Named(name);
        figure.AddCaption("", 22).FittedTo(ChoiceWidth - 32).Localized(key);
        return figure.AddHeadline("", 44).FittedTo(ChoiceWidth - 32).Named("Value");
    }
}
