/*
 * Checks the rules of a running boss fight: what each word costs, when the boss is hit, what an
 * attack undoes and how one word set follows another. SpellInFight waits for the turn before and
 * after a swipe, while FlickInFight swipes at once, which lets a test act while a hit is still
 * under way. Expected numbers follow from BossFight's defaults of 10 hit points and 20 moves, with
 * one point and one move for each newly found answer.
 */
namespace Glyphvale.Tests;

public sealed class DailyBossFightTests
{
    [Fact]
    public void Every_found_answer_hits_the_boss_once_even_when_words_come_quicker_than_the_hits()
    {
        using var game = new BossFight().Start();

        game.SpellInFight("stare");
        Assert.Equal(10 - game.FoundAnswers().Count, game.BossHp());

        // The second word arrives while the first one's hit is still in the air.
        game.FlickInFight("rate");
        // No wait separates the flicks, so hits overlap. Three answers must still take exactly
        // three points, 10 to 7, and three moves, 20 to 17.
        game.FlickInFight("tea");
        game.WaitForBossTurn();

        Assert.Equal(3, game.Read(static () => DailyBossManager.alreadyFindAnswers.Count));
        Assert.Equal((7, 17), (game.BossHp(), game.BossMoves()));
    }

    [Fact]
    public void Spelled_words_cost_moves_and_anger_by_their_kind()
    {
        using var game = new BossFight().Start();
        int Anger() => game.Read(static () => BossProbes.Fight.bossAngerCounter!.counter);

        // Word, then the moves and the anger after it.
        (string Word, int Moves, int Anger)[] turns =
        [
            ("ta", 20, 1), // a wrong word of two letters costs no move
            ("rst", 19, 2), // one of three letters does
            ("set", 19, 2), // a bonus word costs nothing
            ("tea", 18, 3),
            ("tea", 18, 3), // a word found already changes nothing
        ];
        foreach (var (word, moves, anger) in turns)
        {
            game.SpellInFight(word);
            // The word is part of both tuples so that a failure names the turn it happened on.
            Assert.Equal((word, moves, anger), (word, game.BossMoves(), Anger()));
        }

        // The bonus word has flown into its jar, which shows its coins without paying them.
        game.Wait(2);
        Assert.Equal(9, game.BossHp());
        // The jar counts one bonus word while the player's coins are still the starting amount.
        Assert.Equal((1, TestLevel.Coins), game.Read(static () =>
            (BossProbes.Fight.bossGameView.bonusDisplay.CurrentCount, GameData.Current.UserData.coin)));
    }

    [Fact]
    public void The_dragon_burns_a_found_word_which_then_hurts_it_no_more()
    {
        // Anger rises by one for each word, right or wrong, so tea and rst reach the limit of 2
        // and set off the attack.
        using var game = new BossFight { AttackCD = 2 }.Start();

        game.SpellInFight("tea");
        game.SpellInFight("rst");

        // The fireball sets off after the dragon's wind-up.
        game.Wait(0.3);
        game.WaitForBossTurn();
        Assert.Equal((false, true), game.WordState("tea"));
        Assert.DoesNotContain("tea", game.Read(static () => BossProbes.Fight.GetFindWordList().ToList()));
        // A burnt word's cell stays open only where a crossing word that is still found needs it.
        // The pattern test binds tighter than ==, so each cell's state is compared with whether
        // its other word is found.
        Assert.True(game.Read(static () => BossProbes.Fight.wordsDictionary["tea"] is var tea
            && tea.cellList.TrueForAll(cell => cell.hasFind == cell.AnotherCrossWord(tea) is { hasFind: true })));

        game.SpellInFight("tea");

        Assert.Equal((true, false), game.WordState("tea"));
        // The second tea costs a move but no hit point: 10 - 1 = 9, and tea, rst, tea leave 20 - 3
        // = 17 moves.
        Assert.Equal((9, 17), (game.BossHp(), game.BossMoves()));
    }

    [Fact]
    public void A_done_set_brings_the_next_while_hit_points_moves_and_anger_carry_over()
    {
        using var game = new BossFight { HitPoints = 20 }.Start();
        // The running fight has already drawn its set, so this changes only the next draw.
        game.SetNextWordSets("lamp palm map", "lap pal");

        game.SpellInFight("ta");
        // The list is copied first because the last word replaces the answers while the loop still
        // runs.
        foreach (var word in game.Answers().Except(game.FoundAnswers()).ToList())
        {
            game.SpellInFight(word);
        }

        Assert.Equal(["lamp", "map", "palm"], game.Answers().Order());
        Assert.Empty(game.FoundAnswers());
        // The three answers take three points and three moves. Anger is 4, because the free wrong
        // word "ta" counts too, and the new set does not reset it.
        Assert.Equal((17, 17, 4), (game.BossHp(), game.BossMoves(), game.Read(static () => BossProbes.Fight.bossAngerCounter!.counter)));
        Assert.Equal(["lap", "pal"], game.Read(static () => BossProbes.Fight.bonusWordList.Select(word => word.answer).Order().ToList()));
    }

    [Fact]
    public void A_next_set_without_a_layout_keeps_the_old_grid_and_its_words()
    {
        using var game = new BossFight().Start();
        game.Host.ExpectError("Calculate word layout is failed!");
        // The two words share no letter, so they cannot cross and no grid can be laid out.
        game.SetNextWordSets("abc xyz");

        foreach (var word in (string[])["stare", "rate", "tea"])
        {
            game.SpellInFight(word);
        }

        Assert.Equal(["rate", "stare", "tea"], game.Answers().Order());
        Assert.Equal(["rate", "stare", "tea"], game.Read(static () => BossProbes.Fight.rightAnswerList.Order().ToList()));
        Assert.Equal((7, GameState.PLAYING), (game.BossHp(), game.BossState()));
    }

    [Fact]
    public void Hits_of_a_fight_that_was_restarted_do_not_reach_the_new_one()
    {
        using var game = new BossFight().Start();

        // The flick returns without waiting, so its hit is pending when the restart replaces the
        // fight. The two seconds afterwards give a stale hit time to land on the new boss.
        game.FlickInFight("stare");
        game.RestartFight(BossFight.BossId);
        game.Wait(2);

        Assert.Equal((10, 20), (game.BossHp(), game.BossMoves()));
        Assert.Empty(game.FoundAnswers());
    }
}
