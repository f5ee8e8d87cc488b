namespace Glyphvale;

public sealed partial class UIDebugInfo
{
    private const float LogHeight = 780;
    private const float LogTextSize = 24;

    /// <summary>Darker than the night sky: the red lines' pure red needs all the depth it can get to be read.</summary>
    private static readonly Color LogBackground = Color.Hex(0x120A1C);

    [Template(UIManager.TemplateFolder + UIModuleEnum.UIDEBUGINFO)]
    private void LayOut()
    {
        var dialog = new Dialog(Node);
        (maskImg, mainObj, closeBtn) = (dialog.Dim, dialog.Body, dialog.Close);
        dialog.AddTitle(Hue.Neutral).Localized("debug_log_title");

        var well = dialog.Content.AddWell(Dialog.ContentWidth + 12, LogHeight + 16).Named("Log");

        // The log's yellow and red lines read on a dark well, not on parchment.
        well.Get<Image>()!.Color = LogBackground;
        var list = well.AddList("List", Dialog.ContentWidth, LogHeight);
        contentTxt = list.Content.AddProse("", Dialog.ContentWidth - 24, LogTextSize).Named("Content");
        (contentTxt.ReadsMarkup, contentTxt.Alignment, contentTxt.Weight) = (true, Anchor.TopLeft, FontWeight.Bold);

        var buttons = dialog.Content.AddRow();
        clearBtn = buttons.AddButton("Clear", Hue.Leave, 252).Localized("debug_log_clear");
        testBtn = buttons.AddButton("Test", Hue.Neutral, 252).Localized("debug_log_test");
    }
}
