/*
 * Defines the journey command and runs it. Run starts a game, draws up a plan from the seed and
 * hands both to a bot, which plays until the level is reached or the attempt fails. Afterwards it
 * prints what the bot tallied, together with a few values read from the game's own data. That
 * report comes in both cases, and only the exit code and the first words tell them apart.
 */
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
        var neverBuys = new Option<bool>("--never-buys") { Description = "A player who cancels every store dialog." };
        var command = new Command("journey", "Play as a new player over several days, up to a level.") { to, neverBuys };
        // The option is phrased as a refusal, so it is turned round here: without --never-buys the
        // player is a buyer.
        command.SetAction(line => Run(line, line.GetValue(to), isBuyer: !line.GetValue(neverBuys)));
        return command;
    }

    /// <summary>
    /// Returns 0 when the level was reached and 1 when the journey stopped before it.
    /// </summary>
    private static int Run(ParseResult line, int to, bool isBuyer)
    {
        var clock = Stopwatch.StartNew();
        var seed = line.GetValue(Playtest.Seed);
        using var game = Game.Start(seed: seed);
        // The game's own clock, kept apart from the stopwatch: the report gives both the days that
        // passed in the game and the real seconds that the run took.
        var started = game.Host.Clock.LocalNow;
        // The same seed feeds the game and the plan, so repeating a seed repeats the plan for the
        // same level and kind of player.
        var plan = new JourneyPlan(new Random(seed), to, isBuyer);
        Console.WriteLine(Invariant($"a player who {(isBuyer ? "buys" : "never buys")}, over {plan.Days} days of logins"));
        var bot = new JourneyBot(game, plan);
        var isThrough = Playtest.Attempt(game, line, () => bot.PlayUntil(to, ShowProgress));
        var tally = bot.Tally;
        var (lastLevelChest, starChests, props) = game.Read(static () => (
            GameData.Current.PlayerData.StageAwardLastLevel,
            GameData.Current.PlayerData.starAward.ordinal,
            GameData.Current.PlayerData.itemInfos.Values.Count(prop => prop.completeUnlock)));
        Console.WriteLine(Invariant(
            $"{(isThrough ? "reached" : "stopped before")} level {to}: {tally.LevelsWon} won (special kinds too), {tally.ChaptersOpened} chapters opened, {tally.ChestsOpened} chests ({starChests} of stars, levels' up to {lastLevelChest}), {props} props unlocked, {tally.PropsBought} packs bought, {tally.Losses} losses, {tally.LifeOutages} times out of lives ({tally.TimeWaitedForLives.TotalMinutes:0} min waited), {tally.Restarts} restarts ({tally.TimeAway.TotalHours:0} h away), {(game.Host.Clock.LocalNow - started).TotalDays:0.0} days of game time, in {clock.Elapsed.TotalSeconds:0} s"));
        Console.WriteLine(Invariant(
            $"used: {tally.ShopVisits} shop visits ({tally.ShortOfCoins} short of coins), videos {Kinds(tally.Videos)}, spins {Kinds(tally.Spins)}, {tally.GiftsClaimed} gifts claimed, purchases {Kinds(tally.Purchases)}, {tally.StoreDialogsCancelled} store dialogs cancelled, {tally.PiggyBanksSeen} full piggy banks looked at, on {tally.DaysPlayed.Count} days"));
        // The count is of different tutorials and the sum of their showings: three tutorials shown
        // twice, once and once read "3 met in 4 showings".
        Console.WriteLine(Invariant(
            $"tutorials: {tally.Guides.Count} met in {tally.Guides.Values.Sum()} showings, {tally.BackKeysInTutorials} back keys and {tally.TutorialsInterrupted.Count} restarts in them; daily bosses beaten: {tally.BossesFought.Count} kinds"));
        return isThrough ? 0 : 1;

        // Gives the total and then each kind of the enum, also those that never occurred: with two
        // of A and no B it reads "2 (2 A, 0 B)".
        static string Kinds<T>(Dictionary<T, int> counts)
            where T : struct, Enum =>
            $"{counts.Values.Sum()} ({string.Join(", ", Enum.GetValues<T>().Select(kind => Invariant($"{counts.GetValueOrDefault(kind)} {kind}")))})";

        static void ShowProgress(int level)
        {
            // Prints on multiples of five, so levels 5 and 10 give a line and 7 does not.
            if (level % LevelsPerProgressLine == 0)
            {
                Console.WriteLine(Invariant($"on level {level}"));
            }
        }
    }
}
