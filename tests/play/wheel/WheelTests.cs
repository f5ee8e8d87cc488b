/*
 * Checks the wheel's tiles: where their slots lie, how they are scaled, shuffled and matched to a
 * word, and how an effect, a hint badge or a flight changes a single tile. Each test loads its own
 * wheel and may then alter a tile directly, for instance its letter or itemObjDict, to reach a
 * state that loading alone does not give. Results of an animation are read after Player.Wait has
 * let it run, and some tests also look before it ends to pin down the order of its steps.
 */
namespace Glyphvale.Tests;

public sealed class WheelTests : BoardTest
{
    /// <summary>
    /// The second tile lies one slot anticlockwise from the top. With three letters that is 120
    /// degrees on a radius of 165: x = -165 * sin 120 = -142.89, y = 165 * cos 120 = -82.5. With
    /// six it is 60 degrees on a radius of 175, which gives -151.55 and 87.5.
    /// </summary>
    [Theory]
    [InlineData("tea", -142.89f, -82.5f, 1.1f, 1.4f)]
    [InlineData("teea", -165, 0, 0.85f, 1.4f)]
    [InlineData("garden", -151.55f, 87.5f, 0.55f, 1.2f)]
    [InlineData("gardens", -136.82f, 109.11f, 0.55f, 1)]
    public void Tiles_run_anticlockwise_from_the_top_and_shrink_as_they_get_more(
        string word, float x, float y, float reach, float scale)
    {
        // Loaded first so that the second load has tiles to replace; a leftover would show up in
        // the joined letters below.
        LoadWheel("old");
        LoadWheel(word);
        Pan.PlayPanShowAnim(0.3f, 0.3f);
        Player.Wait(1);

        var tiles = View.centerPoint.GetAllInChildren<BasePanLetter>().ToList();
        Assert.Equal(word.ToUpperInvariant(), string.Concat(tiles.Select(tile => tile.letterText.Value)));
        Near.Equal(x, y, tiles[1].Node.LocalPosition);
        Assert.Equal((reach, scale, 1f), (View.lineDrawer.Radius, tiles[1].ratio, tiles[1].letterText.Alpha));
    }

    [Fact]
    public void A_shuffle_always_moves_tiles_to_other_slots_and_leaves_a_single_tile_alone()
    {
        LoadWheel("AB");
        // With two tiles a shuffle has to swap them, so A stands in slot 1 after odd rounds and in
        // slot 0 after even ones. If staying put were as likely as moving, eight rounds would pass
        // by luck once in 256 runs.
        for (var round = 1; round <= 8; round++)
        {
            Pan.ShufflePan();
            Player.Wait(0.35);
            Near.Equal(Pan.panLetterPosList[round % 2], Tile('A').Node.LocalPosition);
        }

        LoadWheel("A");
        // A lone tile has no other slot to go to, so the call has to return without insisting on a
        // move.
        Pan.ShufflePan();
        Assert.Single(Pan.panLetterList);
    }

    /// <summary>
    /// The slots hold T, E, E, an iced A and TH. "teeth" takes T, E, E and then the group in slot 4
    /// for its last two letters; "the" starts with the group; "eat" skips the frozen A and keeps E
    /// and T.
    /// </summary>
    [Theory]
    [InlineData("tee", new[] { 0, 1, 2 })]
    [InlineData("teeth", new[] { 0, 1, 2, 4 })]
    [InlineData("the", new[] { 4, 1 })]
    [InlineData("eat", new[] { 1, 0 })]
    public void A_word_maps_to_its_tiles_with_groups_first_and_without_frozen_ones(string word, int[] slots)
    {
        LoadWheel("TEEAX");
        Tile('X').letter = "TH";
        // The entry under ICE is enough to make the tile count as frozen; no effect is created
        // here.
        Tile('A').itemObjDict[PanEffectType.ICE] = new Node("Ice");

        Assert.Equal(slots, Pan.GetPanLetterListByWord(word).Select(tile => Pan.panLetterList.IndexOf(tile)));
    }

    /// <summary>
    /// The badge stands at the right edge of its letter, measured from the tile's middle: letter k
    /// of n gives k / n - 1 / 2. B in ABC is 2 / 3 - 1 / 2 = 1 / 6, and the last letter always
    /// gives 1 / 2.
    /// </summary>
    [Theory]
    [InlineData("A", "A", 1 / 2f)]
    [InlineData("AB", "A", 0)]
    [InlineData("AB", "B", 1 / 2f)]
    [InlineData("ABC", "A", -1 / 6f)]
    [InlineData("ABC", "B", 1 / 6f)]
    [InlineData("ABC", "C", 1 / 2f)]
    public void The_magnifiers_badge_stands_after_its_letter(string letters, string marked, float shareOfWidth)
    {
        LoadWheel("A");
        var tile = Tile('A');
        tile.SetLetterText(tile.letter = letters);

        tile.SetLoupeHint(marked, 3);

        Assert.Equal("3", Player.TextOf("Loupe"));
        Near.Equal(shareOfWidth * tile.LetterWidth(), -23.3f, Player.Find("Loupe").LocalPosition);
    }

    [Fact]
    public void Ice_keeps_its_font_through_a_swipe_and_until_it_has_shrunk_away()
    {
        LoadWheel("ABC");
        var tile = Tile('A');
        var ice = tile.itemObjDict[PanEffectType.ICE] = tile.effectParent.AddChild("Ice");
        tile.CreateItemEff(PanEffectType.ICE);
        // Selecting and deselecting changes the font and restores it; what comes back must be the
        // ice font, not the plain one.
        tile.SetSelected(true);
        tile.SetSelected(false);

        tile.DestroyItemEff(PanEffectType.ICE);
        // The type is cleared at once, while the font and the ice node stay until the shrinking
        // ends, so the type alone does not tell whether the ice is still visible.
        Assert.Equal(PanEffectType.NONE, tile.currentEffectType);
        Assert.Equal((BasePanLetter.IceFont.Fill, 87), (tile.letterText.Color, ice.Depth));

        Player.Wait(0.35);
        Assert.Equal((false, Palette.Letter, null), (ice.IsAlive, tile.letterText.Color, tile.letterText.Node.Depth));
    }

    [Theory]
    [InlineData(PanEffectType.ICE, 1)]
    [InlineData(PanEffectType.FIRE, 1)]
    [InlineData(PanEffectType.GARLAND, 2)]
    [InlineData(PanEffectType.VENOM, 3)]
    public void An_effect_writes_the_tile_in_its_font(PanEffectType type, int font)
    {
        LoadWheel("ABC");
        var tile = Tile('A');

        tile.CreateItemEff(type, ignoreDepthReset: true);

        Assert.Equal(tile.GetFont(font).Fill, tile.letterText.Color);
    }

    [Fact]
    public void A_tile_that_flies_away_twinkles_first()
    {
        LoadWheel("ABC");
        var (tile, steps) = (Tile('A'), new List<string>());

        tile.FlyAway(new Vector2(500, 0), () => steps.Add("twinkled"), _ => steps.Add("gone"));

        Player.Wait(0.85);
        // Neither callback may have run by 0.85 s; by 1.6 s both have, in this order.
        Assert.Empty(steps);
        Player.Wait(0.75);
        Assert.Equal(["twinkled", "gone"], steps);
        Assert.False(tile.Node.Active);
    }

    /// <summary>The face inside the wheel's rim, as a share of the wheel's width.</summary>
    private const float FaceShare = 250 / 560f;

    [Theory]
    [InlineData("abc")]
    [InlineData("abcd")]
    [InlineData("abcde")]
    [InlineData("abcdef")]
    [InlineData("abcdefg")]
    [InlineData("abcdefgh")]
    public void A_tile_of_two_letters_keeps_inside_the_wheels_face_at_the_last_slot(string letters)
    {
        LoadWheel(letters);
        // Slots run anticlockwise from the top, so the last one lies on the right and the tile's
        // right end is the one nearest the rim.
        var pair = Pan.panLetterList[^1];
        pair.SetLetterText("LA");

        var wheel = View.Node.ScreenRect;
        var tile = pair.Node.Find("Body")!.ScreenRect;
        // The body is taken as a lozenge with round ends of half its height as radius. Its
        // farthest point from the wheel's centre is therefore the distance to the centre of the
        // right-hand cap plus that radius.
        var cap = tile.Height / 2;
        var farEnd = new Vector2(tile.Max.X - cap, tile.Center.Y);
        Assert.InRange(Vector2.Distance(farEnd, wheel.Center) + cap, 0, wheel.Width * FaceShare);
        Assert.True(tile.Width > tile.Height, "the pair stays a lozenge");
    }
}
