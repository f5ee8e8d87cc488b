namespace Glyphvale.Tests;

public sealed class PoisonDailyBossTests
{
    private static PoisonDailyBoss Witch => (PoisonDailyBoss)BossProbes.Fight;

    /// <summary>
    /// Anagrams, so that every word runs through whichever tile she poisons; three wrong words, and one is. Cell hints enough
    /// to fill a word.
    /// </summary>
    private static Game Poisoned()
    {
        var game = new BossFight
        {
            Boss = 104,
            Answers = "stare tears rates",
            Bonus = "aster",
            AttackCD = 3,
            Burns = 1,
            Arrange = static () => DataManager.GetPropsData((int)PropsEnum.POINT_HINT)!.count = 6,
        }.Start();
        foreach (var wrong in (string[])["ta", "rs", "ts"])
        {
            game.SpellInFight(wrong);
        }

        game.Wait(0.3);
        game.WaitForBossTurn();
        Assert.Equal(1, game.Read(static () => Witch.posionPanLetters.Count(tile => tile.ContainEffecType(PanEffectType.VENOM))));
        return game;
    }

    private static bool LooksPoisoned(string answer) =>
        Witch.wordsDictionary[answer].cellList.TrueForAll(cell => cell.GetItemEffObj(ItemEffecType.POISON_GAS) is not null);

    [Fact]
    public void A_word_swiped_through_venom_does_no_harm_until_an_antidote_cures_the_wheel()
    {
        using var game = Poisoned();
        var antidote = game.Read(static () => Witch.cellPosDatas.Single().word);
        var others = game.Answers().Except([antidote]).ToList();

        game.SpellInFight(others[0]);
        Assert.Equal(10, game.BossHp());
        Assert.True(game.Read(() => LooksPoisoned(others[0])));

        // Collecting the antidote cures the wheel, though this swipe's venom still shields her.
        game.SpellInFight(antidote);
        Assert.Equal(10, game.BossHp());
        Assert.Equal((0, 0), game.Read(static () =>
            (Witch.cellPosDatas.Count, Witch.bossPan.panLetterList.Count(tile => tile.ContainEffecType(PanEffectType.VENOM)))));

        game.SpellInFight(others[1]);
        Assert.Equal((9, 17), (game.BossHp(), game.BossMoves()));
    }

    [Fact]
    public void A_new_layout_shows_the_poisoned_words_again_and_moves_the_antidotes_left()
    {
        using var game = Poisoned();
        var shielded = game.Answers().Except([game.Read(static () => Witch.cellPosDatas.Single().word)]).First();
        game.SpellInFight(shielded);

        game.TapBossProp(PropsEnum.RE_LAYOUT);
        game.Wait(1);
        game.WaitForBossTurn();

        Assert.True(game.Read(() => LooksPoisoned(shielded)));
        Assert.Equal(1, game.Read(static () => Witch.cellPosDatas
            .Count(p => Witch.CellPosDataToCell(p)!.GetItemEffObj(ItemEffecType.ANTIDOTE) is not null)));
        Assert.Equal(10, game.BossHp());
    }

    [Fact]
    public void A_word_that_hints_complete_right_after_a_poisoned_swipe_hurts_her()
    {
        using var game = Poisoned();
        var antidote = game.Read(static () => Witch.cellPosDatas.Single().word);
        var (swiped, hinted) = game.Answers().Except([antidote]).ToList() is [var a, var b] ? (a, b) : default;

        // All but one letter first, the one that the swipe shares among them; the last one while the swipe's blow is on its way.
        while (game.Read(() => Witch.wordsDictionary[hinted].cellList.Count(cell => !cell.hasFind)) > 1)
        {
            HintCell(game, hinted, sharedWith: swiped);
            game.Wait(0.1);
            game.WaitForBossTurn();
        }

        game.FlickInFight(swiped);
        HintCell(game, hinted, sharedWith: swiped);
        game.Wait(0.1);
        game.WaitForBossTurn();

        Assert.Equal((true, true), (game.WordState(swiped).Found, game.WordState(hinted).Found));
        Assert.Equal(9, game.BossHp());
        Assert.Equal((true, false), game.Read(() => (LooksPoisoned(swiped), LooksPoisoned(hinted))));
    }

    /// <summary>Points a hint at a hidden cell of the word, one that the other word shares if there is such.</summary>
    private static void HintCell(Game game, string answer, string sharedWith)
    {
        var index = game.Read(() => Witch.wordsDictionary[answer].cellList is var cells
            ? cells.IndexOf(cells.Where(cell => !cell.hasFind).OrderBy(cell => !Witch.wordsDictionary[sharedWith].ContainCell(cell)).First())
            : -1);
        game.TapBossProp(PropsEnum.POINT_HINT);
        game.TapAt(game.CellPoint(answer, index));
    }
}
