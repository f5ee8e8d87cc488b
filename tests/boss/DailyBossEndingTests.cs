/*
 * Plays boss fights to their end and checks what a win or a loss leaves behind. BossFight starts a
 * game with few hit points or moves, so that one or two swipes settle it. The tests then wait for
 * the screen that follows and read the state, moves, coins and saved progress. Continuing takes
 * two steps, hiding the continue screen and then calling ContinueLevelHandle.
 */
namespace Glyphvale.Tests;

public sealed class DailyBossEndingTests
{
    /// <summary>
    /// The starts lie five minutes from either midnight, so a date shifted by a two-hour zone
    /// offset would land on a neighbouring day in one of the rows.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(23, 55)]
    public void A_win_records_the_day_it_began_and_pays_its_awards_once(int hour, int minute)
    {
        var start = new DateTime(2027, 3, 1, hour, minute, 0);
        using var game = new BossFight { HitPoints = 1 }.Start(start);
        var (coins, hints) = game.Read(static () => (GameData.Current.UserData.coin, DataManager.GetPropsCount(1603004)));

        game.SpellInFight("tea");
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIBOSSWIN));
        // A swipe after the win must count for nothing: the moves stay at 19 and the awards are
        // not paid again during the wait.
        game.FlickInFight("rate");
        game.Wait(2);

        Assert.Equal(GameState.WIN, game.BossState());
        Assert.Equal((coins + 60, hints + 1), game.Read(static () => (GameData.Current.UserData.coin, DataManager.GetPropsCount(1603004))));
        Assert.Equal((1, 19), (game.Read(static () => GameData.Current.PlayerData.DailyBossWinTimesById(BossFight.BossId)), game.BossMoves()));
        var day = game.Read(static () => GameData.Current.PlayerData.lastDefeatedDailyBossDay);
        Assert.Equal(start.Date, new DateTime((long)day).Date);
    }

    [Fact]
    public void A_second_fight_against_a_beaten_boss_has_its_later_hit_points_and_moves()
    {
        // Arrange runs after BossFight has written its own tuning, so the 14 and 21 set by
        // BeatenOnce are kept. The 4 hit points would show only if the win were ignored.
        using var game = new BossFight { HitPoints = 4, Arrange = static () => BeatenOnce() }.Start();

        Assert.Equal((14, 21), (game.BossHp(), game.BossMoves()));
    }

    [Fact]
    public void A_lost_fight_offers_a_continue_whose_moves_arrive_before_the_player_may_swipe()
    {
        using var game = new BossFight { Moves = 2 }.Start();

        // Wrong words of three letters cost a move each, which uses up both moves without hurting
        // the boss.
        game.SpellInFight("rst");
        game.SpellInFight("tsr");
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIBOSSCONTINUE));
        Assert.Equal(GameState.LOSE, game.BossState());
        game.FlickInFight("tea");
        Assert.Equal(10, game.BossHp());

        game.Arrange(static () =>
        {
            UIManager.Instance.HideUI(UIModuleEnum.UIBOSSCONTINUE);
            DailyBossManager.ContinueLevelHandle();
        });
        // The wheel stays closed until the extra moves are there, so no swipe can be made with 0
        // moves; then 0 becomes 5.
        Assert.False(game.CanSwipeInFight());
        game.WaitForBossTurn();

        Assert.Equal((GameState.PLAYING, 5), (game.BossState(), game.BossMoves()));
        game.SpellInFight("tea");
        Assert.Equal(9, game.BossHp());
    }

    [Fact]
    public void With_no_continue_left_a_loss_goes_to_the_lose_screen()
    {
        using var game = new BossFight { Moves = 1, Continues = "-1:-1:-1" }.Start();

        game.SpellInFight("rst");
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIBOSSLOSE));

        Assert.False(game.Shows(UIModuleEnum.UIBOSSCONTINUE));
    }

    private static void BeatenOnce()
    {
        // The recorded win makes the next fight read BossHP and LimitSteps instead of the
        // first-fight columns.
        GameData.Current.PlayerData.AddDailyBossWinTimes(BossFight.BossId);
        var row = TableManager.TableDailyBoss.GetElement(BossFight.BossId)!;
        (row.BossHP, row.LimitSteps) = (14, 21);
    }
}
