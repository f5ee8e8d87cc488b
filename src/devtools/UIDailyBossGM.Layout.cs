/*
 * Builds the boss chooser as a dialog with a two-column grid of buttons, each carrying a
 * `DailyBossGMEntry`. `LayOut` stores the entries in the order they are made, and `Init` relies on
 * it, pairing entry i with table row i. Entries beyond the last row go to `ShowMissing`, while
 * rows beyond `EntryCount` get no button.
 */
namespace Glyphvale;

public sealed partial class UIDailyBossGM
{
    /// <summary>One more than the table's bosses, so that a row missing from the table shows as such.</summary>
    private const int EntryCount = 8;

    private const int Columns = 2;
    private const float Spacing = 16;
    private const float EntryHeight = 124;
    private const float EntryWidth = (Dialog.ContentWidth - ((Columns - 1) * Spacing)) / Columns;
    private const float HeadSize = 88;
    private const float NameSize = 32;

    [Template(UIManager.TemplateFolder + UIModuleEnum.UIDAILYBOSSGM)]
    private void LayOut()
    {
        var dialog = new Dialog(Node);
        (maskImg, mainObj, closeBtn) = (dialog.Dim, dialog.Body, dialog.Close);
        dialog.AddTitle(Hue.Leave).Localized("gm_boss_title");

        var grid = dialog.Content.AddChild("Bosses").Sized(Dialog.ContentWidth, 0);
        grid.Add(new GridLayout
        {
            CellSize = new Vector2(EntryWidth, EntryHeight),
            Columns = Columns,
            Spacing = new Vector2(Spacing),
            FitsHeight = true,
        });
        bossEntries = [.. Enumerable.Range(1, EntryCount).Select(number => AddEntry(grid, $"Boss{number}"))];
    }

    private static DailyBossGMEntry AddEntry(Node grid, string name)
    {
        // Grey and bare until a boss row fills it.
        var button = grid.AddButton(name, Hue.Disabled, EntryWidth, EntryHeight);
        var head = button.Face.AddChild("Head").Sized(HeadSize).At((-EntryWidth / 2) + 18 + (HeadSize / 2), 0).Hidden().Add<Image>();
        head.KeepsProportions = true;
        var label = button.Label!;
        label.FontSize = NameSize;
        // Offsets count from the button's middle: the head ends 18 + 88 = 106 from the left edge,
        // and the label runs from 112 to 12 short of the right.
        label.FittedTo(EntryWidth - HeadSize - 36).At((HeadSize / 2) + 6, 0);
        // The entry sits on the button's own node, where `Init` looks for the `KitButton`.
        return button.Node.Add(new DailyBossGMEntry { bossIcon = head, entryText = label });
    }
}
