using System.CommandLine;
using System.Diagnostics;
using static System.FormattableString;

namespace Glyphvale.Playtest;

/// <summary>A new player from the first start up to a level, with losses, waits for lives, rewards and restarts.</summary>
internal static class JourneyVerb
{
    private const int LevelsPerProgressLine = 5;

    public static Command Command()
    {
        var to = new Option<int>("--to") { Description = "The level to reach.", Required = true };
        var command = new Command("journey", "Play as a new player over several days, up to a level.") { to };
        command.SetAction(line => Run(line, line.GetValue(to)));
        return command;
    }

    private static int Run(ParseResult line, int to)
    {
        var clock = Stopwatch.StartNew();
        var seed = line.GetValue(Playtest.Seed);
        using var game = Game.Start(seed: seed);
        var started = game.Host.Clock.LocalNow;
        var bot = new JourneyBot(game, new JourneyPlan(new Random(seed), to));
        var isThrough = Playtest.Attempt(game, line, () => bot.PlayUntil(to, ShowProgress));
        var tally = bot.Tally;
        var (lastLevelChest, starChests, props) = game.Read(static () => (
            GameData.Current.PlayerData.StageAwardLastLevel,
            GameData.Current.PlayerData.starAward.ordinal,
            GameData.Current.PlayerData.itemInfos.Values.Count(prop => prop.completeUnlock)));
        Console.WriteLine(Invariant(
            $"{(isThrough ? "reached" : "stopped before")} level {to}: {tally.LevelsWon} won (special kinds too), {tally.ChaptersOpened} chapters opened, {tally.ChestsOpened} chests ({starChests} of stars, levels' up to {lastLevelChest}), {props} props unlocked, {tally.PropsBought} packs bought, {tally.Losses} losses, {tally.LifeOutages} times out of lives ({tally.TimeWaitedForLives.TotalMinutes:0} min waited), {tally.Restarts} restarts ({tally.TimeAway.TotalHours:0} h away), {(game.Host.Clock.LocalNow - started).TotalDays:0.0} days of game time, in {clock.Elapsed.TotalSeconds:0} s"));
        return isThrough ? 0 : 1;

        static void ShowProgress(int level)
        {
            if (level % LevelsPerProgressLine == 0)
            {
                Console.WriteLine(Invariant($"on level {level}"));
            }
        }
    }
}
