using System.Text.RegularExpressions;

namespace Glyphvale.Tests;

/// <summary>The device's clock set forward or back, by the player or by a trip across time zones.</summary>
public sealed partial class ClockJourneys
{
    private const int Level = 10;

    /// <summary>
    /// The clock goes there, back, and there again, while the game runs or between runs. Whatever the way, the days and lives
    /// that the furthest moment brought come once, nothing that the player had is taken, and no count-down goes below zero.
    /// </summary>
    [Theory]
    [InlineData(0.25, true)]
    [InlineData(0.25, false)]
    [InlineData(26, true)]
    [InlineData(26, false)]
    [InlineData(-26, true)]
    [InlineData(-26, false)]
    [InlineData(-0.25, false)]
    public void A_clock_that_jumps_there_and_back_and_there_again_brings_each_day_and_life_once(double hours, bool whileRunning)
    {
        using var game = Game.Start(Level, lives: 2, prepare: static () => GameData.Current.PlayerData.lotteryNumber = 0);
        var jump = TimeSpan.FromHours(hours);
        AtHome(game);
        var before = Holdings(game);

        foreach (var step in new[] { jump, -jump, jump })
        {
            if (whileRunning)
            {
                game.Host.Clock.LocalNow += step;
                game.Wait(2);
                AtHome(game);
            }
            else
            {
                game.Restart(after: step);
                AtHome(game);
            }
        }

        game.Restart();
        AtHome(game);
        var after = Holdings(game);

        var isNewDay = hours > 24;
        var days = isNewDay ? 1 : 0;
        Assert.Equal(before with { Lives = after.Lives, Spins = 3 * days, Streak = before.Streak + days, Days = before.Days + days }, after);
        Assert.InRange(after.Lives, hours > 1 ? 5 : 2, 5);
        Assert.DoesNotContain(game.Texts(), text => NegativeNumber().IsMatch(text));
    }

    /// <summary>A game left open over the start of a day refills the wheel then, and the next start does not do so again.</summary>
    [Fact]
    public void The_day_that_begins_while_the_game_is_open_refills_the_wheel_once()
    {
        var host = new VirtualHost();
        host.Clock.LocalNow = new DateTime(2027, 3, 2, 4, 59, 0);
        using var game = Game.Start(host, new GameOptions(), Level, prepare: static () => GameData.Current.PlayerData.lotteryNumber = 0);
        AtHome(game);

        game.Wait(90);
        Assert.Equal(3, game.Read(static () => GameData.Current.PlayerData.lotteryNumber));
        game.Arrange(static () =>
        {
            GameData.Current.PlayerData.lotteryNumber = 0;
            GameData.Current.Save();
        });
        game.Restart(after: TimeSpan.FromHours(1));
        AtHome(game);

        Assert.Equal(0, game.Read(static () => GameData.Current.PlayerData.lotteryNumber));
    }

    private static void AtHome(Game game)
    {
        game.WaitFor("Play");
        game.Wait(1.5);
        Assert.DoesNotContain(game.Texts(), text => NegativeNumber().IsMatch(text));
    }

    private static Holding Holdings(Game game)
    {
        var (level, coins, lives, spins, streak, days) = game.Read(static () =>
        {
            var (user, player) = (GameData.Current.UserData, GameData.Current.PlayerData);
            return (user.level, user.coin, player.powerData.power, player.lotteryNumber, user.seqLoginDay,
                AchievementData.GetAchievementData(AchievementTypeEnum.FULL_ATTENDANCE_AWARD));
        });
        return new Holding(level, coins, lives, spins, streak, days);
    }

    [GeneratedRegex(@"-\d")]
    private static partial Regex NegativeNumber();

    private sealed record Holding(int Level, int Coins, int Lives, int Spins, int Streak, int Days);
}
