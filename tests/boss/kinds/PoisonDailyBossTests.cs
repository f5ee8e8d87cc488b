namespace Glyphvale.Tests;

public sealed class PoisonDailyBossTests
{
    private static PoisonDailyBoss Witch => (PoisonDailyBoss)BossProbes.Fight;

    [Fact]
    public void A_word_swiped_through_venom_does_no_harm_until_an_antidote_cures_the_wheel()
    {
        // Anagrams, so that every word runs through whichever tile she poisons.
        using var game = new BossFight { Boss = 104, Answers = "stare tears rates", Bonus = "aster", AttackCD = 3, Burns = 1 }.Start();
        foreach (var wrong in (string[])["ta", "rs", "ts"])
        {
            game.SpellInFight(wrong);
        }

        game.Wait(0.3);
        game.WaitForBossTurn();
        Assert.Equal(1, game.Read(static () => Witch.posionPanLetters.Count(tile => tile.ContainEffecType(PanEffectType.VENOM))));
        var antidote = game.Read(static () => Witch.cellPosDatas.Single().word);
        var others = game.Answers().Except([antidote]).ToList();

        game.SpellInFight(others[0]);
        Assert.Equal(10, game.BossHp());
        Assert.True(game.Read(() => Witch.wordsDictionary[others[0]].cellList
            .TrueForAll(cell => cell.GetItemEffObj(ItemEffecType.POISON_GAS) is not null)));

        // Collecting the antidote cures the wheel, though this swipe's venom still shields her.
        game.SpellInFight(antidote);
        Assert.Equal(10, game.BossHp());
        Assert.Equal((0, 0), game.Read(static () =>
            (Witch.cellPosDatas.Count, Witch.bossPan.panLetterList.Count(tile => tile.ContainEffecType(PanEffectType.VENOM)))));

        game.SpellInFight(others[1]);
        Assert.Equal((9, 17), (game.BossHp(), game.BossMoves()));
    }
}
