namespace Glyphvale;

public sealed partial class UIDebugInfo
{
    private const float LogHeight = 780;
    private const float LogTextSize = 24;

    [Template(UIManager.TemplateFolder + UIModuleEnum.UIDEBUGINFO)]
    private void LayOut()
    {
        var dialog = new Dialog(Node);
        (maskImg, mainObj, closeBtn) = (dialog.Dim, dialog.Body, dialog.Close);
        dialog.AddTitle(Hue.Neutral).Localized("debug_log_title");

        var well = dialog.Content.AddWell(Dialog.ContentWidth + 12, LogHeight + 16).Named("Log");

        // The log's yellow and red lines read on a night sky, not on parchment.
        well.Get<Image>()!.Color = Palette.Night;
        var list = well.AddList("List", Dialog.ContentWidth, LogHeight);
        contentTxt = list.Content.AddProse("", Dialog.ContentWidth - 24, LogTextSize).Named("Content");
        (contentTxt.ReadsMarkup, contentTxt.Alignment) = (true, Anchor.TopLeft);

        var buttons = dialog.Content.AddRow();
        clearBtn = buttons.AddButton("Clear", Hue.Leave, 252).Localized("debug_log_clear");
        testBtn = buttons.AddButton("Test", Hue.Neutral, 252).Localized("debug_log_test");
    }
}
