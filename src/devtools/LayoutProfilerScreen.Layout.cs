/*
 * Lays out the dialog and fills the fields the class works with: `Init` subscribes to `closeBtn`,
 * so the layout must have run by then, and callers reach the measuring component through
 * `Profiler`.
 */
namespace Glyphvale;

public sealed partial class LayoutProfilerScreen
{
    private const float ProfilerHeight = 480;
    private const float NoteSize = 26;

    [Template(UIManager.TemplateFolder + Name)]
    private void LayOut()
    {
        var dialog = new Dialog(Node);
        (maskImg, mainObj, closeBtn) = (dialog.Dim, dialog.Body, dialog.Close);
        dialog.AddTitle(Hue.Neutral).Value = "Layout profiler";

        var screen = dialog.Content.AddChild("Profiler").Sized(Dialog.ContentWidth, ProfilerHeight);
        var note = screen.AddProse(
            "Times the crossword search of every level or boss word set.",
            Dialog.ContentWidth, NoteSize);
        note.Node.Pivoted(Anchor.Top).At(Anchor.Top, 0, 0);
        Profiler = screen.Add<LayoutProfiler>();
    }
}
