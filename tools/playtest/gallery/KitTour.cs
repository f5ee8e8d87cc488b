/*
 * Builds two pages of sample widgets inside one running game and takes a picture of each. Buttons
 * covers buttons, switches, bars and badges; Texts covers texts, plates, icons, input fields and a
 * list. Both start from Page, which makes the backdrop and the titled panel and returns the column
 * that they fill from top to bottom.
 */
namespace Glyphvale.Playtest;

/// <summary>Pages that show every piece of the kit.</summary>
internal static class KitTour
{
    private static readonly Hue[] Hues = Enum.GetValues<Hue>();

    public static void Take(Gallery gallery) => gallery.Play(Game.Start(seed: gallery.Seed), game =>
    {
        game.Arrange(() => Node.Build("Page", null, Buttons));
        game.Step();
        // Only a press is sent, with no release, so that the button is still held down in the
        // picture. The step before it gives the new page a frame before its position is asked for.
        game.Press(game.PointOf("Pressed"));
        gallery.Shoot(game, "kit-buttons");
        game.Arrange(() => Node.Build("Page", null, Texts));
        gallery.Shoot(game, "kit-texts");
    });

    private static void Buttons(Node root)
    {
        var page = Page(root, "Buttons");
        // Two hues share a row; with an odd number of them the last row holds a single button.
        foreach (var pair in Hues.Chunk(2))
        {
            var row = page.AddRow();
            foreach (var hue in pair)
            {
                // Disabled is shown as a state and not as a colour: its button is built with the
                // Go hue and then made not interactable, but keeps its own name as the label.
                var button = row.AddButton(hue.ToString(), hue == Hue.Disabled ? Hue.Go : hue, 270);
                (button.Label!.Value, button.Interactable) = (hue.ToString(), hue != Hue.Disabled);
            }
        }

        var wide = page.AddRow();
        wide.AddIconButton("Dictionary", "book");
        wide.AddButton("Pressed", Hue.Go, 428).Label!.Value = "Pressed";
        var round = page.AddRow(12);
        round.AddRoundButton("Hint", "random_hint").Node.AddBadge("3").Node.At(32, -40);
        round.AddRoundButton("Cell", "cell_hint").Node.AddBadge("+", Hue.Go).Node.At(32, -40);
        round.AddRoundButton("Jar", "bonus_jar", Hue.Offer).Node.AddBadge("128", Hue.Neutral).Node.At(26, -40);
        round.AddRoundButton("Shuffle", "shuffle").Interactable = false;
        var switches = page.AddRow(28);
        switches.AddSwitch("On").IsOn = true;
        switches.AddSwitch("Off");
        switches.AddIconButton("Pause", "pause", size: 86);
        switches.AddCloseButton();
        // The values show a bar partly filled, completely full and almost empty, where a fill of
        // 0.01 is the hardest to draw well.
        foreach (var (hue, value) in new[] { (Hue.Go, 0.65f), (Hue.Offer, 1f), (Hue.Magic, 0.01f) })
        {
            page.AddBar("Bar", hue, 540).Value = value;
        }

        var badges = page.AddRow();
        Array.ForEach(Hues, hue => badges.AddBadge("7", hue));
    }

    private static void Texts(Node root)
    {
        var page = Page(root, "Panels and texts", Hue.Magic);
        page.AddHeadline("GARDEN", 64).FittedTo(540);
        page.AddProse("A piece of ground where <color=#2F8A22>flowers</color> and <size=44>plants</size> grow.", 540)
            .ReadsMarkup = true;
        var plates = page.AddRow();
        var plate = plates.AddPlate(250, 104);
        plate.AddIcon("coin", 72).At(-72, 0);
        plate.AddCaption("2,350", 40).At(36, 0);
        plates.AddPill("Level 27", 160);
        var icons = page.AddWell(556, 220);
        // Six columns take 6 x 84 + 5 x 4 = 524 of the well's 556, and the twelve icons below make
        // two rows of 2 x 84 + 12 = 180 within its 220.
        icons.Add(new GridLayout { CellSize = new Vector2(84), Columns = 6, Spacing = new Vector2(4, 12) });
        foreach (var icon in Platform.Package.Load<SpriteSheet>("Icons").Sprites.Take(12))
        {
            icons.AddIcon(icon.Name, 84);
        }

        page.AddInputField("Name", "Your name", 556);
        // The tag in the value is there to show that an input field prints markup as typed, unlike
        // the prose above, which turns ReadsMarkup on.
        page.AddInputField("Message", "", 556, lines: 2).Value = "Typed <size=90>text stays plain. 关卡";
        var list = page.AddList("List", 556, 170, spacing: 8);
        // Four plates of 64 with three gaps of 8 need 280, more than the list's height of 170, so
        // the list has something to clip and scroll.
        foreach (var name in new[] { "A list that scrolls", "by drag and wheel,", "and is clipped", "at its edge" })
        {
            list.Content.AddPlate(540, 64).AddCaption(name, 26);
        }
    }

    /// <summary>
    /// The returned column is 560 wide, so the callers keep their widest pieces at 556.
    /// </summary>
    private static Node Page(Node root, string title, Hue hue = Hue.Leave)
    {
        root.AsScreen().AddTitleBackdrop();
        root.AddDim();
        var panel = root.AddPanel(700, 1230).At(0, -40);
        panel.AddRibbon(title, hue).Node.Scaled(1.1f).At(Anchor.Top, 0, -22);
        return panel.AddColumn(560, 20).At(0, -16);
    }
}
