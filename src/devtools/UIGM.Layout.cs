/*
 * Builds the developers' panel: a dialog whose content holds two columns, the button entries and
 * the level list. Both are laid out at once, and `ShowList` keeps one active while it hides the
 * other, so a new control belongs in the column it should vanish with. `LayOut` only assigns the
 * buttons to fields; `Init` then connects their clicks and initialises the list, so every field
 * must be filled before that.
 */
namespace Glyphvale;

public sealed partial class UIGM
{
    public const string PlayerLevelKey = "gm_player_level";

    private const float EntryHeight = 96;
    private const float IconSize = 62;
    private const float ListHeight = 760;
    private const int LevelColumns = 5;
    private const float LevelSpacing = 14;
    /// <summary>
    /// Five columns leave four gaps of 14, so 56 comes off the content width before it is divided
    /// by five.
    /// </summary>
    private static readonly Vector2 LevelSize = new((Dialog.ContentWidth - ((LevelColumns - 1) * LevelSpacing)) / LevelColumns, 72);

    [Template(UIManager.TemplateFolder + UIModuleEnum.UIGM)]
    private void LayOut()
    {
        var dialog = new Dialog(Node);
        (maskImg, mainObj, closeBtn) = (dialog.Dim, dialog.Body, dialog.Close);
        dialog.AddTitle(Hue.Magic).Localized("gm_title");

        entries = dialog.Content.AddColumn(Dialog.ContentWidth, 18).Named("Entries");
        debugSwitch = AddEntry(entries, "DebugSwitch", Hue.Magic, "gear", key: null);
        debugSwitch.Node.Add<GMMode>();
        var badge = debugSwitch.Face.AddTag("DebugBadge", Hue.Go);
        badge.Node.At((Dialog.ContentWidth / 2) - 64, 0);
        badge.Label.Value = "ON";
        badge.Node.Add<GMDebugModeListener>();
        dailyBossEntry = AddEntry(entries, "DailyBossEntry", Hue.Leave, "shield", "gm_daily_boss");
        levelListEntry = AddEntry(entries, "LevelListEntry", Hue.Go, "star", "gm_level_list");
        addCoins = AddEntry(entries, "AddCoins", Hue.Offer, "coin", "gm_add_coins");
        addPiggyCoins = AddEntry(entries, "AddPiggyCoins", Hue.Offer, "piggy", "gm_add_piggy_coins");

        levelList = LayOutLevelList(dialog.Content);
    }

    /// <summary>A wide button with its icon at the left of its label.</summary>
    private static KitButton AddEntry(Node parent, string name, Hue hue, string icon, string? key)
    {
        var button = parent.AddButton(name, hue, Dialog.ContentWidth, EntryHeight);
        // Without a key the label keeps whatever text `AddButton` gave it, as for the debug
        // switch.
        if (key is not null)
        {
            button.Localized(key);
        }

        button.Face.AddIcon(icon, IconSize).At((-Dialog.ContentWidth / 2) + 24 + (IconSize / 2), 0);
        // Keeps the text off the icon, which ends 24 + 62 = 86 from the left edge: the label gives
        // up 161.2 of the width and shifts right by 24.8, so at its widest it starts at about 105.
        button.Label!.FittedTo(Dialog.ContentWidth - (2.6f * IconSize)).At(IconSize * 0.4f, 0);
        return button;
    }

    private static GMLevelList LayOutLevelList(Node content)
    {
        var root = content.AddColumn(Dialog.ContentWidth, 16).Named("LevelList");
        var list = root.Add<GMLevelList>();
        list.levelText = root.AddCaption("", 34).FittedTo(Dialog.ContentWidth).Named("PlayerLevel");

        var well = root.AddWell(Dialog.ContentWidth + 20, ListHeight + 20);
        var view = well.AddChild("Levels").Sized(Dialog.ContentWidth, ListHeight).Add<Mask>().Node;
        // Hung from the top of the masked view with no height of its own: `FitsHeight` lets the
        // rows set it, and the scroll view moves the grid behind the mask.
        var grid = view.AddChild("Grid").Sized(Dialog.ContentWidth, 0).Pivoted(Anchor.Top).At(Anchor.Top, 0, 0);
        grid.Add(new GridLayout
        {
            CellSize = LevelSize,
            Columns = LevelColumns,
            Spacing = new Vector2(LevelSpacing),
            Padding = new Insets(0, 10),
            FitsHeight = true,
        });
        list.scrollRect = view.Add(new ScrollView { Content = grid });
        // The list gets a recipe for its items, not finished ones, so a change to an item's look
        // belongs in `LayOutLevelItem`.
        list.itemPrefab = new Template("GMLevelItem", LayOutLevelItem);
        return list;
    }

    private static void LayOutLevelItem(Node root)
    {
        root.Sized(LevelSize.X, LevelSize.Y);
        // Both references are set before the item is added to the node.
        var item = new GMLevelItem { bgImage = root.AddImage(Kit.Piece("button", Hue.Go)).Stretched() };
        item.levelText = root.AddLabel("", 34, Hue.Go).FittedTo(LevelSize.X - 12).Named("Level");
        root.Add<ClickBtnSound>();
        root.Add(item);
    }
}
