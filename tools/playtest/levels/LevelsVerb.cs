/*
 * Plays a range of levels in worker processes and adds up how they went. Command turns the range
 * into level numbers, and Run first checks that the tables have them, then either splits them into
 * parts or, when it is itself a part, plays them here. A part prints one line a level, which Tally
 * in the parent reads back, so both must keep the same fields in the same order. The counters
 * serve both roles: one level's slips in a part, the totals in the parent.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Diagnostics;
using System.Globalization;
using static System.FormattableString;

namespace Glyphvale.Playtest;

/// <summary>Wins a range of levels side by side, each in a game of its own that starts from a prepared save.</summary>
internal sealed class LevelsVerb(ParseResult line, bool isSloppy)
{
    private const int LevelsPerProgressLine = 25;

    /// <summary>The levels that one process plays; it keeps a copy of the game for each.</summary>
    private const int LevelsPerPart = 5;

    private const string Won = "won";
    private const string Failed = "failed";

    /// <summary>Keeps the runs of neighbouring levels and seeds apart.</summary>
    private const int SeedStride = 10_007;

    private readonly HashSet<PropsEnum> usedProps = [];
    private int won;
    private int failed;
    private int continues;
    private int retries;

    public static Command Command()
    {
        var range = new Argument<int[]>("FROM-TO")
        {
            Description = "The levels, such as 1-500 or 42.",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseRange,
        };
        var sloppy = new Option<bool>("--sloppy") { Description = "Add wrong and hurried words, props, continues and retries." };
        var command = new Command("levels", "Win each level of a range.") { range, sloppy };
        command.SetAction(line => new LevelsVerb(line, line.GetValue(sloppy)).Run(line.GetRequiredValue(range)));
        return command;
    }

    private static int[] ParseRange(ArgumentResult argument)
    {
        // Text that is no number becomes 0, which the check below refuses: "5-x" gives 5 and 0,
        // and 5 is more than 0. A lone "42" gives one end, which is both the first and the last.
        var ends = Array.ConvertAll(argument.Tokens[0].Value.Split('-'), text => int.TryParse(text, out var level) ? level : 0);
        if (ends.Length <= 2 && ends[0] >= 1 && ends[0] <= ends[^1])
        {
            return [.. Enumerable.Range(ends[0], ends[^1] - ends[0] + 1)];
        }

        argument.AddError("Name the levels as FROM-TO, counted from 1.");
        return [];
    }

    /// <summary>The first of the levels that the tables lack; 0 when they have them all.</summary>
    private static int FirstMissing(int[] levels) =>
        Game.ReadTables(() => Array.Find(levels, static level => LevelManager.GetLevelData(level) is null));

    private int Run(int[] levels)
    {
        // Array.Find gives 0 when it finds nothing, and ParseRange lets no level below 1 through,
        // so 0 cannot be mistaken for a missing level.
        if (FirstMissing(levels) is > 0 and var missing)
        {
            Console.Error.WriteLine(Invariant($"There is no level {missing}."));
            return 1;
        }

        return line.GetValue(Workers.Part) ? PlayHere([.. levels]) : PlayInParts([.. levels]);
    }

    /// <summary>Plays the levels one after the other, and tells how each went, one line a level.</summary>
    private int PlayHere(List<int> levels)
    {
        GameDomain.Unloads = false;
        foreach (var level in levels)
        {
            var isWon = Play(level);
            Console.WriteLine(Invariant(
                $"{(isWon ? Won : Failed)} {level} {continues} {retries} {Workers.WriteProps(usedProps)}"));
            (continues, retries) = (0, 0);
            usedProps.Clear();
        }

        // Lost levels do not change the exit code of a part; the parent learns of them from the
        // printed lines.
        return 0;
    }

    private int PlayInParts(List<int> levels)
    {
        var clock = Stopwatch.StartNew();
        var seed = line.GetValue(Playtest.Seed);
        // The levels are consecutive, so the ends of a chunk describe it whole: 1-12 becomes 1-5,
        // 6-10 and 11-12.
        var parts = levels.Chunk(LevelsPerPart).Select(chunk => (string[])
            ["levels", Invariant($"{chunk[0]}-{chunk[^1]}"), "--seed", Invariant($"{seed}"), .. isSloppy ? ["--sloppy"] : Array.Empty<string>()])
            .ToList();
        var crashed = Workers.Run(parts, line => Tally(line, levels.Count));
        Workers.TellCrashed(crashed);

        // Levels that no line told of, as after a crash, count as failed: of 10 with 6 won and 1
        // failed, 3 are added, which makes 4.
        failed += levels.Count - won - failed;
        var slips = isSloppy ? Invariant($", {usedProps.Count} kinds of prop, {continues} continues, {retries} retries") : "";
        Console.WriteLine(Invariant(
            $"{won} won, {failed} failed{slips}, in {clock.Elapsed.TotalSeconds:0} s"));
        return failed == 0 ? 0 : 1;
    }

    /// <summary>Counts a level that a part has played; false when it was lost.</summary>
    private bool Tally(string report, int count)
    {
        // Only five words that start with an outcome are a report. Other output is passed on to
        // the console and does not count as a loss.
        if (report.Split(' ') is not [var outcome and (Won or Failed), _, var levelContinues, var levelRetries, var props])
        {
            Console.WriteLine(report);
            return true;
        }

        (won, failed) = outcome == Won ? (won + 1, failed) : (won, failed + 1);
        continues += int.Parse(levelContinues, CultureInfo.InvariantCulture);
        retries += int.Parse(levelRetries, CultureInfo.InvariantCulture);
        usedProps.UnionWith(Workers.ReadProps(props));
        if ((won + failed) % LevelsPerProgressLine == 0)
        {
            Console.WriteLine(Invariant($"{won + failed} of {count} played"));
        }

        return outcome == Won;
    }

    private bool Play(int level)
    {
        var seed = line.GetValue(Playtest.Seed);
        // The stride keeps level and seed from trading places: seed 1 with level 2 gives 10,009,
        // seed 2 with level 1 gives 20,015. A large seed wraps round instead of throwing.
        var runSeed = unchecked((seed * SeedStride) + level);
        using var game = Game.Start(level, seed: runSeed, prepare: isSloppy ? static () => SloppyBot.Equip() : null);
        var repeat = Invariant($"levels {level}{(isSloppy ? " --sloppy" : "")} --seed {seed}");
        return Playtest.Attempt(game, line, repeatWith: repeat, play: () =>
        {
            // Both branches must end with the level won, because the check after them is the same.
            if (isSloppy)
            {
                PlaySloppily(game, runSeed);
            }
            else
            {
                game.EnterLevel();
                game.WinLevel();
            }

            game.CheckWinAndLeave();
        });
    }

    private void PlaySloppily(Game game, int seed)
    {
        var bot = new SloppyBot(game, new Random(seed));
        bot.WinLevel();
        var props = bot.UsedProps;
        // Reached only once the bot's WinLevel has returned, so a level that ends in an exception
        // there reports no slips.
        usedProps.UnionWith(props);
        continues += bot.Continues;
        retries += bot.Retries;
    }
}
