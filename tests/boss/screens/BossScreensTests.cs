/*
 * Plays whole boss fights and checks the screens that follow them: the continue offer, the plea,
 * the replay and win screens, and the shop. The tests about a defeat start from LoseWithHitPoints,
 * wait for "Continue", and then tap a button or press the back key. Coins and fight state are read
 * from the running game before and after such a step, so an amount to compare with must be read
 * before the tap that may change it.
 */
namespace Glyphvale.Tests;

public sealed class BossScreensTests
{
    /// <summary>Three moves for the three answers: the fight is lost with the boss down by three hit points.</summary>
    private static Game LoseWithHitPoints(int hitPoints)
    {
        // Each answer costs one move and one hit point, so the hit points must exceed three. With
        // exactly three, as in the win test below, the last answer would win the fight.
        var game = new BossFight { HitPoints = hitPoints, Moves = 3 }.Start();
        foreach (var answer in game.Answers())
        {
            game.SpellInFight(answer);
        }

        return game;
    }

    [Theory]
    [InlineData(5, true)] // 2 of 5 left: below half, so a refusal is asked about first
    [InlineData(8, false)] // 5 of 8 left
    public void Refusing_the_continue_below_half_the_hit_points_asks_again_first(int hitPoints, bool asksFirst)
    {
        using var game = LoseWithHitPoints(hitPoints);
        game.WaitFor("Continue");

        game.Tap("Close");
        game.Wait(1);

        // Just one of the two screens may be up: with 5 hit points 2 of 5 are left (0.4) and the
        // plea comes first, with 8 there are 5 of 8 left (0.625) and the replay screen comes at
        // once.
        Assert.Equal(asksFirst, game.Sees("Plea"));
        Assert.Equal(!asksFirst, game.Sees("Replay"));
        if (asksFirst)
        {
            game.Tap("Close");
            game.WaitFor("Replay");
        }

    }

    [Fact]
    public void The_back_key_refuses_the_continue_at_once()
    {
        // Five hit points would bring up the plea after a tap on "Close", so its absence here is
        // due to the back key.
        using var game = LoseWithHitPoints(5);
        game.WaitFor("Continue");
        game.Wait(0.5);

        game.PressBack();

        game.WaitFor("Replay");
        Assert.False(game.Sees("Plea"));
    }

    [Fact]
    public void A_paid_continue_takes_its_coins_and_the_fight_goes_on()
    {
        using var game = LoseWithHitPoints(5);
        game.WaitFor("Continue");
        // Balance and price are both read while the offer is still open, before the payment can
        // change either.
        var coins = game.Read(static () => GameData.Current.UserData.coin);
        var cost = game.Read(static () => DailyBossManager.ContinueLevelCost());

        game.Tap("Continue");
        game.WaitForBossTurn();

        Assert.Equal(coins - cost, game.Read(static () => GameData.Current.UserData.coin));
        Assert.Equal(GameState.PLAYING, game.BossState());
        // The three answers used up all three moves, so any move left now came with the continue.
        Assert.True(game.BossMoves() > 0);
    }

    [Fact]
    public void Too_few_coins_open_the_shop_and_leave_the_offer_open()
    {
        using var game = LoseWithHitPoints(5);
        game.WaitFor("Continue");
        // The purse is emptied only once the offer is up, so that the tap on "Continue" is what
        // meets the shortage.
        game.Arrange(static () => GameData.Current.UserData.coin = 0);

        game.Tap("Continue");
        game.Wait(1);

        Assert.True(game.Shows(UIModuleEnum.UIGAME_SHOP));
        Assert.True(game.Shows(UIModuleEnum.UIBOSSCONTINUE));
        Assert.Equal(GameState.LOSE, game.BossState());
    }

    [Fact]
    public void Replay_starts_the_same_boss_for_free_and_close_leads_home_even_after_a_replay_that_failed()
    {
        using var game = LoseWithHitPoints(8);
        game.WaitFor("Continue");
        game.PressBack();
        game.WaitFor("Replay");
        var coins = game.Read(static () => GameData.Current.UserData.coin);

        game.Tap("Replay");
        // The old fight is gone before the new one exists, and the reads below need a fight to
        // ask.
        game.WaitUntil(() => game.Read(static () => DailyBossManager.baseDailyBoss is not null), "the new fight");
        game.WaitForBossTurn();
        // Full hit points and moves again, not the 5 and 0 with which the lost fight ended.
        Assert.Equal((8, 3, GameState.PLAYING), (game.BossHp(), game.BossMoves(), game.BossState()));
        Assert.Equal(coins, game.Read(static () => GameData.Current.UserData.coin));
        Assert.False(game.Sees("Replay"));

        foreach (var answer in game.Answers())
        {
            game.SpellInFight(answer);
        }

        game.WaitFor("Continue");
        game.PressBack();
        game.WaitFor("Replay");

        // Words that share no letter make no crossword.
        game.SetNextWordSets("abc xyz");
        // Must come before the tap, which sets off the layout that logs this error.
        game.Host.ExpectError("Calculate word layout is failed!");
        game.Tap("Replay");
        game.Wait(7);
        Assert.True(game.Sees("Replay"));

        game.Tap("Close");
        game.WaitFor("Play");
        Assert.False(game.Shows(UIModuleEnum.UIBOSSGAMEVIEW));
    }

    [Fact]
    public void The_win_screen_shows_the_awards_that_the_fight_credited_and_pays_nothing_itself()
    {
        using var game = new BossFight { HitPoints = 3 }.Start();
        var before = Wealth(game);
        foreach (var answer in game.Answers())
        {
            game.SpellInFight(answer);
        }

        game.WaitFor("Claim");
        // Taken before the claim and compared with the purse after it: if "Claim" paid anything,
        // the two would differ.
        var credited = Wealth(game);
        game.Wait(8);
        game.Tap("Claim");
        game.WaitFor("Play");

        var awards = game.Read(static () => TableManager.TableDailyBoss.GetElement(BossFight.BossId)!.Awards
            .Select(award => (award.field1, award.field2)).ToList());
        Assert.Equal(credited, Wealth(game));
        // Holds only while a boss lists each item once, since two awards of the same item would
        // raise the count by their sum. An item without an entry in the purse fails the lookup.
        Assert.All(awards, award => Assert.Equal(before[award.field1] + award.field2, credited[award.field1]));
        Assert.Equal(1, game.Read(static () => GameData.Current.PlayerData.DailyBossWinTimesById(BossFight.BossId)));
    }

    /// <summary>Coins under their item id, and every prop's count.</summary>
    private static Dictionary<int, int> Wealth(Game game) => game.Read(static () =>
    {
        var wealth = GameData.Current.PlayerData.itemInfos.Values.ToDictionary(item => item.id, item => item.count);
        // Coins live in UserData and not with the props, so they are added by hand to let awards
        // of either sort be looked up by item id.
        wealth[(int)PropsEnum.COIN] = GameData.Current.UserData.coin;
        return wealth;
    });
}
