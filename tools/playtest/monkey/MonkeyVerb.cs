/*
 * Lets a random bot loose on the game in many runs and sums up what it did and whether the game
 * held. Run numbers the runs, and PlayInParts hands them in chunks to worker processes, which come
 * back through Run into PlayHere. There Play derives stage, seed and locale from the run's number,
 * guards the game with a watchdog and returns one line of report. Tally in the parent reads that
 * line by position, so its fields and those that Play writes must change together.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using static System.FormattableString;

namespace Glyphvale.Playtest;

/// <summary>
/// Monkeys side by side, each in a game of its own from a save of one stage of the game, on a seed of its own and in one of
/// several locales. A run fails on an error, a stall, a negative balance or lost progress, and says how to repeat it.
/// </summary>
internal sealed class MonkeyVerb(ParseResult line)
{
    private const string Held = "held";
    private const string Failed = "failed";

    /// <summary>The runs that one process plays; it keeps a copy of the game for each.</summary>
    private const int RunsPerPart = 3;

    private const int SeedStride = 7_919;

    /// <summary>A part whose game has not moved for this long, in real time, has hung.</summary>
    private static readonly TimeSpan HangTime = TimeSpan.FromMinutes(2);

    /// <summary>Where the player may be: new, at each stage of the levels, broke or rich.</summary>
    private static readonly (string Name, int? Level, Action? Prepare)[] Stages =
    [
        ("new", null, null),
        ("early", 4, null),
        ("props", 16, null),
        ("boss", 35, null),
        ("broke", 60, static () => Impoverish()),
        ("middle", 140, null),
        ("rich", 230, static () => GameData.Current.UserData.coin = 250_000),
        ("late", 420, null),
        ("last", 500, null),
    ];

    /// <summary>The number formats and casing rules that a player's machine may have.</summary>
    private static readonly string[] Cultures = ["en-US", "de-DE", "tr-TR", "fr-FR", ""];

    private static readonly Option<int> Minutes = new("--minutes")
    {
        Description = "Minutes of game time that each run plays, not counting the time away.",
        DefaultValueFactory = _ => 5,
    };

    /// <summary>
    /// The default is one run for each stage.
    /// </summary>
    private static readonly Option<int> Runs = new("--runs")
    {
        Description = "How many runs; they go through the stages in turn, each on a seed of its own.",
        DefaultValueFactory = _ => Stages.Length,
    };

    /// <summary>
    /// The description reads Stages while the static fields are being set, which happens in the
    /// order of the text, so Stages must stay above this field.
    /// </summary>
    private static readonly Option<string?> From = new("--from")
    {
        Description = $"Start every run from this stage: {string.Join(", ", Stages.Select(stage => stage.Name))}.",
    };

    private static readonly Option<bool> Trace = new("--trace") { Description = "Tell each act on standard error." };

    /// <summary>The first run's number, for a part that plays some of them.</summary>
    private static readonly Option<int> First = new("--first") { Hidden = true };

    /// <summary>
    /// These totals are filled in the process that starts the parts. A part leaves them alone and
    /// reports from the bot's own tally.
    /// </summary>
    private readonly Dictionary<MonkeyAct, int> acts = [];
    private readonly List<string> failures = [];
    private int held;
    private long swipes;
    private int levelsEntered;
    private int fightsEntered;
    private int levelsWon;
    private int restarts;
    private int crashes;
    private int networkChanges;
    private int clockJumps;
    private double minutesPlayed;
    private double hoursAway;

    public static Command Command()
    {
        var command = new Command("monkey", "Do anything at all to the game, from saves of every stage, and see that it holds.")
        {
            Minutes, Runs, From, Trace, First,
        };
        command.SetAction(line => new MonkeyVerb(line).Run());
        return command;
    }

    /// <summary>
    /// Empties the purse, the power, the lottery number and the count of each prop, but keeps the
    /// prop entries themselves. It works on the current game data, so it has to run as a stage's
    /// preparation, once that data exists.
    /// </summary>
    private static void Impoverish()
    {
        var (user, player) = (GameData.Current.UserData, GameData.Current.PlayerData);
        user.coin = 0;
        player.powerData.SetPowerValue(0);
        player.lotteryNumber = 0;
        foreach (var prop in player.itemInfos.Values)
        {
            prop.count = 0;
        }
    }

    private int Run()
    {
        // Checked before any part starts, since Play looks the stage up with First, which throws
        // on an unknown name.
        if (line.GetValue(From) is { } from && !Stages.Any(stage => stage.Name == from))
        {
            Console.Error.WriteLine($"There is no stage \"{from}\".");
            return 1;
        }

        // Numbers count on from --first: 6 with --runs 3 gives 6, 7 and 8. A part thus plays the
        // same runs as the whole would.
        var runs = Enumerable.Range(line.GetValue(First), line.GetValue(Runs)).ToList();
        return line.GetValue(Workers.Part) ? PlayHere(runs) : PlayInParts(runs);
    }

    private int PlayHere(List<int> runs)
    {
        GameDomain.Unloads = false;
        foreach (var run in runs)
        {
            Console.WriteLine(Play(run));
        }

        return 0;
    }

    private int PlayInParts(List<int> runs)
    {
        var clock = Stopwatch.StartNew();
        // Run numbers are consecutive, so a start and a length describe a chunk: ten runs from 0
        // become parts that start at 0, 3, 6 and 9, the last with one run.
        var parts = runs.Chunk(RunsPerPart).Select(chunk => (string[])
        [
            "monkey", "--first", Invariant($"{chunk[0]}"), "--runs", Invariant($"{chunk.Length}"),
            "--minutes", Invariant($"{line.GetValue(Minutes)}"), "--seed", Invariant($"{line.GetValue(Playtest.Seed)}"),
            .. line.GetValue(From) is { } from ? ["--from", from] : Array.Empty<string>(),
        ]).ToList();
        var crashed = Workers.Run(parts, Tally);
        Workers.TellCrashed(crashed);
        // One entry for each crashed part, however many runs it still had to play, so held and
        // failed need not add up to the number of runs.
        failures.AddRange(crashed.Select(_ => "a part stopped without an answer"));

        Console.WriteLine(Invariant(
            $"{held} of {runs.Count} runs held, {failures.Count} failed; {minutesPlayed / 60:0.0} h played and {hoursAway:0} h away, {levelsEntered} levels and {fightsEntered} boss fights entered, {levelsWon} levels won, {swipes} swipes, {restarts} restarts and {crashes} crashes, {networkChanges} network changes, {clockJumps} clock jumps, in {clock.Elapsed.TotalSeconds:0} s"));
        Console.WriteLine($"acts: {string.Join(", ", Enum.GetValues<MonkeyAct>().Select(act => Invariant($"{acts.GetValueOrDefault(act)} {act}")))}");
        // An empty list of failures is not enough: a run that was never reported leaves held short
        // of the total.
        return failures.Count == 0 && held == runs.Count ? 0 : 1;
    }

    /// <summary>Counts a run that a part has played; false when it failed.</summary>
    private bool Tally(string report)
    {
        var words = report.Split(' ');
        // Tested before the longer pattern, because a failed line has fewer fields and may carry a
        // message. It is kept whole.
        if (words is [Failed, ..])
        {
            failures.Add(report);
            Console.WriteLine(report);
            return false;
        }

        // A held run has exactly fourteen words. Anything else is ordinary output, shown but not
        // counted.
        if (words is not [Held, _, _, var minutes, var away, var entered, var fought, var won, var swiped, var restarted, var crashed, var changes, var jumps, var actCounts])
        {
            Console.WriteLine(report);
            return true;
        }

        held++;
        minutesPlayed += double.Parse(minutes, CultureInfo.InvariantCulture);
        hoursAway += double.Parse(away, CultureInfo.InvariantCulture);
        levelsEntered += int.Parse(entered, CultureInfo.InvariantCulture);
        fightsEntered += int.Parse(fought, CultureInfo.InvariantCulture);
        levelsWon += int.Parse(won, CultureInfo.InvariantCulture);
        swipes += int.Parse(swiped, CultureInfo.InvariantCulture);
        restarts += int.Parse(restarted, CultureInfo.InvariantCulture);
        crashes += int.Parse(crashed, CultureInfo.InvariantCulture);
        networkChanges += int.Parse(changes, CultureInfo.InvariantCulture);
        clockJumps += int.Parse(jumps, CultureInfo.InvariantCulture);
        // Counts carry no names: the first belongs to the first value of the enum, and so on. Play
        // writes a 0 for an act that was not done, which keeps the places right.
        foreach (var (act, count) in Enum.GetValues<MonkeyAct>().Zip(actCounts.Split(',')))
        {
            acts[act] = acts.GetValueOrDefault(act) + int.Parse(count, CultureInfo.InvariantCulture);
        }

        return true;
    }

    /// <summary>One run, in a locale of its own; its line of report.</summary>
    private string Play(int run)
    {
        // Nine stages and five locales have no common factor, so 45 runs in a row meet each pair
        // once. Run 10, for example, is "early" in en-US. With --from only the locale changes in
        // turn.
        var stage = line.GetValue(From) is { } from ? Stages.First(stage => stage.Name == from) : Stages[run % Stages.Length];
        // Base seed 1 and run 2 give 7,921. Overflow wraps round, so a large base seed still
        // works.
        var seed = unchecked((line.GetValue(Playtest.Seed) * SeedStride) + run);
        var culture = Cultures[run % Cultures.Length];
        // Names the run and the base seed, not the derived one, because stage, locale and derived
        // seed all follow from those two.
        var repeat = Invariant($"monkey --first {run} --runs 1 --minutes {line.GetValue(Minutes)} --seed {line.GetValue(Playtest.Seed)}")
            + (line.GetValue(From) is { } chosen ? $" --from {chosen}" : "");
        // Runs of a part follow each other on the same thread, so the locale is put back in the
        // finally block, even when a run throws.
        var (formerCulture, formerUiCulture) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(culture);
        // Made before the game, so that a start that hangs is caught too. Its report begins with
        // the failed word, which lets Tally count it.
        using var watchdog = new Watchdog(HangTime, Invariant($"{Failed} {stage.Name} {seed}: the game hung. Repeat with: ./playtest.sh {repeat}"));
        try
        {
            // Only a stage with neither level nor preparation starts without a prepared save; one
            // with a preparation alone would start at level 1.
            using var game = stage.Level is null && stage.Prepare is null
                ? Game.Start(seed: seed)
                : Game.Start(stage.Level ?? 1, seed: seed, prepare: stage.Prepare);
            var bot = new MonkeyBot(game, new Random(seed), watchdog.Feed, line.GetValue(Trace) ? Console.Error : null);
            // Taken after the start, so that the minutes reported cover the bot's play alone.
            var started = game.Frames;
            if (!Playtest.Attempt(game, line, () => bot.Play(TimeSpan.FromMinutes(line.GetValue(Minutes))), repeat))
            {
                return Invariant($"{Failed} {stage.Name} {seed}");
            }

            var tally = bot.Tally;
            var minutes = (game.Frames - started) * Player.FrameSeconds / 60;
            var actCounts = string.Join(',', Enum.GetValues<MonkeyAct>().Select(act => Invariant($"{tally.Acts.GetValueOrDefault(act)}")));
            // The run's locale is still in force here. Without the invariant format, de-DE would
            // write 5.5 as 5,5, which Tally's invariant parse would read as 55.
            return Invariant(
                $"{Held} {stage.Name} {seed} {minutes:0.0} {tally.TimeAway.TotalHours:0.0} {tally.LevelsEntered} {tally.FightsEntered} {tally.LevelsWon} {tally.Swipes} {tally.Restarts} {tally.Crashes} {tally.NetworkChanges} {tally.ClockJumpsForward + tally.ClockJumpsBack} {actCounts}");
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (formerCulture, formerUiCulture);
        }
    }

    /// <summary>Ends the process with a report when it is not fed in time: a frame that never ends has no other way out.</summary>
    private sealed class Watchdog : IDisposable
    {
        private readonly Timer timer;

        public Watchdog(TimeSpan patience, string report)
        {
            // A timer made from a callback alone stands still until Change is called, so Patience
            // can be set before Feed starts the first wait. The callback comes on a pool thread,
            // and so runs even while the game's thread is stuck.
            timer = new Timer(_ =>
            {
                Console.WriteLine(report);
                Environment.Exit(2);
            });
            Patience = patience;
            Feed();
        }

        private TimeSpan Patience { get; }

        /// <summary>
        /// Starts the full wait anew. The infinite period makes the timer fire once at most for
        /// each feeding.
        /// </summary>
        public void Feed() => timer.Change(Patience, Timeout.InfiniteTimeSpan);

        public void Dispose() => timer.Dispose();
    }
}
