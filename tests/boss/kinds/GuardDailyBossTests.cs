/*
 * Tests the genie's shield, which takes hits in his place until its points run out or a word
 * through the hammer's cell is spelled. RaiseShield swipes the word that sets off the attack and
 * waits for the shield to rise. After that the tests follow three numbers together: shield points,
 * hit points and anger. The hammer's place is held as a word and index in cellPosData, which is
 * null while there is none.
 */
namespace Glyphvale.Tests;

public sealed class GuardDailyBossTests
{
    private const int GenieRow = 103;

    [Fact]
    public void The_shield_takes_the_hits_and_a_word_through_the_hammer_drops_it()
    {
        using var game = new BossFight { Boss = GenieRow, AttackCD = 2, Burns = 2 }.Start();
        game.SetNextWordSets("lamp palm map", "lap pal");

        game.SpellInFight("stare");
        RaiseShield(game, "rst");
        // Burns gives the shield its 2 points. The 9 is from the word found before it rose.
        Assert.Equal((2, 9), (Shield(game), game.BossHp()));
        var hammer = game.Read(static () => Genie().cellPosData!.word);
        Assert.Contains(hammer, game.Answers().Except(game.FoundAnswers()));

        // Behind the shield the genie gathers no anger, however many words are drawn.
        game.SpellInFight("ta");
        // Two words are unfound and one holds the hammer, so one is left. It takes the shield from
        // 2 to 1.
        game.SpellInFight(game.Answers().Except(game.FoundAnswers()).Single(word => word != hammer));
        Assert.Equal((1, 9, 0), (Shield(game), game.BossHp(), Anger(game)));

        game.SpellInFight(hammer);
        // The hammer's word drops the shield whole, without hurting him, and adds to his anger
        // again. It also finishes the set.
        Assert.Equal((0, 9, 1), (Shield(game), game.BossHp(), Anger(game)));
        Assert.Equal(["lamp", "map", "palm"], game.Answers().Order());

        game.SpellInFight("map");
        Assert.Equal(8, game.BossHp());
    }

    [Fact]
    public void Hitting_the_last_shield_point_drops_the_shield_and_takes_the_hammer_away()
    {
        // A shield of one point, raised by two words that are not answers, so he still has all 10.
        using var game = new BossFight { Boss = GenieRow, AttackCD = 2, Burns = 1 }.Start();
        game.SpellInFight("ta");
        RaiseShield(game, "rst");
        var hammer = game.Read(static () => Genie().cellPosData!.word);

        game.SpellInFight(game.Answers().First(word => word != hammer));
        // The hammer goes a moment after the shield falls.
        game.Wait(1.6);

        Assert.Equal((0, 10), (Shield(game), game.BossHp()));
        Assert.True(game.Read(static () => Genie().cellPosData is null
            && Genie().allCellList.TrueForAll(cell => cell.GetItemEffObj(ItemEffecType.HAMMER) is null)));

        game.SpellInFight(hammer);
        // With the shield down, the word that had the hammer is an ordinary one: it hurts and
        // angers him.
        Assert.Equal((9, 1), (game.BossHp(), Anger(game)));
    }

    [Fact]
    public void A_new_layout_keeps_the_hammer_in_its_word_on_a_cell_still_to_find()
    {
        using var game = new BossFight { Boss = GenieRow, AttackCD = 2, Burns = 2 }.Start();
        game.SpellInFight("stare");
        RaiseShield(game, "rst");
        var hammer = game.Read(static () => Genie().cellPosData!.word);

        game.TapBossProp(PropsEnum.RE_LAYOUT);
        game.Wait(1);
        game.WaitForBossTurn();

        Assert.Equal(hammer, game.Read(static () => Genie().cellPosData?.word));
        // The hammer's word may cross letters already found, where it must not land. The count of
        // one rules out a second hammer.
        Assert.True(game.Read(static () => Genie().CellPosDataToCell(Genie().cellPosData) is { hasFind: false } cell
            && cell.GetItemEffObj(ItemEffecType.HAMMER) is not null
            && Genie().allCellList.Count(each => each.GetItemEffObj(ItemEffecType.HAMMER) is not null) == 1));

        game.SpellInFight(hammer);
        Assert.Equal((0, 9), (Shield(game), game.BossHp()));
    }

    [Fact]
    public void A_word_that_beats_the_genie_while_it_strikes_leaves_it_no_shield()
    {
        // The first word leaves him 1 point, the second starts his strike, and the third beats him
        // before the shield is up.
        using var game = new BossFight { Boss = GenieRow, HitPoints = 2, AttackCD = 2 }.Start();
        game.SpellInFight("stare");
        game.SpellInFight("rst");
        game.FlickInFight("tea");
        // Longer than the shield needs to rise, so one raised after the win would show.
        game.Wait(2);

        Assert.Equal((GameState.WIN, 0), (game.BossState(), Shield(game)));
        Assert.Null(game.Read(static () => Genie().cellPosData?.word));
    }

    private static GuardDailyBoss Genie() => (GuardDailyBoss)BossProbes.Fight;

    private static int Shield(Game game) => game.Read(static () => Genie().shieldHp.current);

    private static int Anger(Game game) => game.Read(static () => BossProbes.Fight.bossAngerCounter!.counter);

    /// <summary>The word that angers the genie, and the moment its shield takes to rise.</summary>
    private static void RaiseShield(Game game, string word)
    {
        // The word must be the one that fills the anger counter, so AttackCD - 1 swipes have to
        // come first.
        game.SpellInFight(word);
        game.Wait(1.2);
        game.WaitForBossTurn();
    }
}
