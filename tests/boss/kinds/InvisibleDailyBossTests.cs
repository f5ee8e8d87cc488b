/*
 * Tests the pirate, who freezes the grid and sets one letter tile on fire. While frozen, words can
 * be found but do no damage, and a swiped word that uses the burning letter thaws the grid. Freeze
 * makes the swipe that sets off his attack; Fire and Missing then tell the tests which letter
 * burns and which words are left, since the burning letter is not fixed. The last test restarts a
 * fight during an attack, for the goblin as well as the pirate.
 */
namespace Glyphvale.Tests;

public sealed class InvisibleDailyBossTests
{
    private const int PirateRow = 105;

    [Fact]
    public void The_frozen_grid_blocks_hits_until_a_word_through_the_burning_tile_thaws_it()
    {
        // No letter is in all three of the words that are left, so one of them always misses the fire.
        using var game = new BossFight { Boss = PirateRow, Answers = "pace pen cap ice", Bonus = "ape", AttackCD = 3 }.Start();
        game.SpellInFight("pace");
        // A wrong word adds anger but leaves the three other words to find. The next one is the
        // third swipe, which brings the attack.
        game.SpellInFight("pni");
        Freeze(game, "pn");
        Assert.True(game.Read(static () => Pirate() is { frozenState: true, firePanLetter: not null } pirate
            && pirate.allCellList.TrueForAll(cell => cell.hasFind || cell.GetItemEffObj(ItemEffecType.ICE) is not null)));

        // The word is found but takes no point from him. Letters are compared without regard to
        // case.
        game.SpellInFight(Missing(game).First(word => !word.Contains(Fire(game), StringComparison.OrdinalIgnoreCase)));
        Assert.Equal((9, true), (game.BossHp(), Frozen(game)));

        var thawing = Missing(game).First(word => word.Contains(Fire(game), StringComparison.OrdinalIgnoreCase));
        game.SpellInFight(thawing);
        game.Wait(1.2);
        // The thawing word does no damage either; only the words after it do.
        Assert.Equal((9, false), (game.BossHp(), Frozen(game)));
        Assert.True(game.Read(static () => Pirate() is { firePanLetter: null } pirate
            && pirate.allCellList.TrueForAll(cell => cell.GetItemEffObj(ItemEffecType.ICE) is null)
            && pirate.bossPan.panLetterList.TrueForAll(tile => !tile.ContainEffecType(PanEffectType.FIRE))));

        // Two of the three words are used up, so exactly one is left to show that hits count
        // again.
        game.SpellInFight(Missing(game).Single());
        Assert.Equal(8, game.BossHp());
    }

    [Fact]
    public void A_set_finished_while_frozen_brings_a_frozen_set_with_a_fire_on_its_new_wheel()
    {
        using var game = new BossFight { Boss = PirateRow, AttackCD = 2 }.Start();
        game.SetNextWordSets("lamp palm map", "lap pal");
        game.SpellInFight("stare");
        Freeze(game, "rate");

        // Hints fill the last word: they cannot thaw the grid, whichever tile the last swipe used.
        while (Missing(game).Count > 0 && game.Answers().Contains("tea"))
        {
            game.TapBossProp(PropsEnum.ANY_HINT);
            game.Wait(0.2);
            game.WaitForBossTurn();
        }

        Assert.Equal(["lamp", "map", "palm"], game.Answers().Order());
        // The two swiped words did the damage, the second of them before the ice came. The hinted
        // word did none.
        Assert.Equal((8, true), (game.BossHp(), Frozen(game)));
        // The burning tile must be one of the new wheel's, not one kept from the old. No word of
        // the new set is found, so each cell has ice.
        Assert.True(game.Read(static () => Pirate() is { firePanLetter: { } fire } pirate
            && pirate.bossPan.panLetterList.Contains(fire)
            && fire.ContainEffecType(PanEffectType.FIRE)
            && pirate.allCellList.TrueForAll(cell => cell.GetItemEffObj(ItemEffecType.ICE) is not null)));
    }

    [Fact]
    public void A_new_layout_of_a_frozen_grid_is_frozen_too()
    {
        using var game = new BossFight { Boss = PirateRow, AttackCD = 2 }.Start();
        game.SpellInFight("stare");
        Freeze(game, "rst");

        game.TapBossProp(PropsEnum.RE_LAYOUT);
        game.Wait(1);
        game.WaitForBossTurn();

        Assert.Equal(["stare"], game.FoundAnswers());
        // Ice lies on exactly the cells still to find: a found cell with ice fails this, and so
        // does a hidden one without.
        Assert.True(game.Read(static () => Pirate() is { frozenState: true, firePanLetter: not null } pirate
            && pirate.allCellList.TrueForAll(cell => cell.hasFind == (cell.GetItemEffObj(ItemEffecType.ICE) is null))));
    }

    [Fact]
    public void The_fire_moves_on_once_no_word_left_needs_its_letter()
    {
        using var game = new BossFight
        {
            Boss = PirateRow,
            Answers = "pace pen cap ice",
            Bonus = "ape",
            AttackCD = 3,
            Arrange = static () => DataManager.GetPropsData((int)PropsEnum.POINT_HINT)!.count = 9,
        }.Start();
        game.SpellInFight("pace");
        game.SpellInFight("pni");
        Freeze(game, "pn");
        var burnt = Fire(game);

        // Hints fill every word that needs the burning letter; no letter is in all three, so one word is left.
        foreach (var answer in Missing(game).Where(word => word.Contains(burnt, StringComparison.OrdinalIgnoreCase)))
        {
            while (!game.WordState(answer).Found)
            {
                // Looked up again for each hint, since the one before has filled a cell, and a
                // crossing word may have filled others.
                var index = game.Read(() => Pirate().wordsDictionary[answer].cellList.FindIndex(cell => !cell.hasFind));
                game.TapBossProp(PropsEnum.POINT_HINT);
                game.TapAt(game.CellPoint(answer, index));
                game.Wait(0.1);
                game.WaitForBossTurn();
            }
        }

        Assert.NotEmpty(Missing(game));
        Assert.NotEqual(burnt, Fire(game));
        // Exactly one tile burns, so the fire was put out on the old letter and not just lit on
        // another.
        Assert.True(game.Read(static () => Pirate() is { frozenState: true, firePanLetter: { } fire } pirate
            && pirate.ContainFirePanLetter(fire)
            && pirate.bossPan.panLetterList.Count(tile => tile.ContainEffecType(PanEffectType.FIRE)) == 1));
        Assert.Equal(9, game.BossHp());
    }

    /// <summary>
    /// The times fall inside each attack: the goblin's word is not yet swallowed after 1 second,
    /// nor has the pirate's turn run its course after 0.5.
    /// </summary>
    [Theory]
    [InlineData(102, 1.0)]
    [InlineData(105, 0.5)]
    public void An_attack_under_way_when_the_fight_restarts_leaves_the_new_fight_alone(int boss, double attackSeconds)
    {
        using var game = new BossFight { Boss = boss, AttackCD = 2 }.Start();
        game.SpellInFight("stare");
        game.FlickInFight("rst");
        game.Wait(attackSeconds);

        game.RestartFight(boss);
        // Gives what is left of the old attack time to reach the new fight.
        game.Wait(3);

        Assert.True(game.CanSwipeInFight());
        Assert.Equal((10, 20), (game.BossHp(), game.BossMoves()));
        // Three words mean that none was torn out, and letters of length 1 that no cell was
        // emptied. The last condition also holds for the goblin, who is of another type.
        Assert.True(game.Read(static () => BossProbes.Fight is var fight
            && fight.allWordList.Count == 3
            && fight.allCellList.TrueForAll(cell => cell.letter.Length == 1 && cell.GetItemEffObj(ItemEffecType.ICE) is null)
            && fight is not InvisibleDailyBoss { frozenState: true }));
    }

    private static InvisibleDailyBoss Pirate() => (InvisibleDailyBoss)BossProbes.Fight;

    private static bool Frozen(Game game) => game.Read(static () => Pirate().frozenState);

    /// <summary>
    /// Call it only while the grid is frozen: without a burning tile there is no letter to read.
    /// </summary>
    private static string Fire(Game game) => game.Read(static () => Pirate().firePanLetter!.letter);

    private static List<string> Missing(Game game) => game.Answers().Except(game.FoundAnswers()).ToList();

    /// <summary>The word that angers the pirate, and the flight of his ice shot.</summary>
    private static void Freeze(Game game, string word)
    {
        // The word has to be the swipe that completes AttackCD, or no attack follows and the grid
        // stays as it is.
        game.SpellInFight(word);
        game.Wait(0.3);
        game.WaitForBossTurn();
    }
}
