using System.Diagnostics;
using System.Globalization;
using System.Runtime;

namespace Glyphvale.Playtest;

/// <summary>
/// Wins many levels one after the other in one game, in a process of its own, and compares its memory and live nodes after a
/// few levels with those after all: what grows between them is a leak.
/// </summary>
internal static class MemoryBench
{
    private const int FirstCount = 20;
    private const int LastCount = 200;
    private const double MostGrowth = 0.10;
    private const double SettlingSeconds = 2;
    private const double ResidentLimitMegabytes = 300;

    private static readonly string[] Figures = ["managed memory", "resident memory", "live nodes"];

    public static void Run(int seed)
    {
        var clock = Stopwatch.StartNew();
        var after = new Dictionary<(string Figure, int Levels), double>();
        var crashed = Workers.Run([["bench", "--seed", seed.ToString(CultureInfo.InvariantCulture)]], line =>
        {
            if (line.Split(' ') is [var figure, var levels, var value] && Array.IndexOf(Figures, figure.Replace('_', ' ')) >= 0)
            {
                after[(figure.Replace('_', ' '), int.Parse(levels, CultureInfo.InvariantCulture))] = double.Parse(value, CultureInfo.InvariantCulture);
                return true;
            }

            Console.WriteLine(line);
            return false;
        });
        if (crashed.Count > 0 || after.Count < 2 * Figures.Length)
        {
            Console.WriteLine($"{LastCount} levels in one run: FAIL, the run ended early");
            Bench.Fail();
            return;
        }

        foreach (var figure in Figures)
        {
            var (first, last, unit) = (after[(figure, FirstCount)], after[(figure, LastCount)], figure == "live nodes" ? "" : "MB");
            var limit = first * (1 + MostGrowth);
            Bench.Report($"{figure} after {FirstCount} levels", first, unit, decimals: 1);
            Bench.Check(
                $"{figure} after {LastCount} levels", last, limit, unit, 1,
                limitName: FormattableString.Invariant($"{limit:0.0}{(unit == "" ? "" : " " + unit)}, {MostGrowth * 100:0} % over that"));
        }

        Bench.Check($"resident memory after {LastCount} levels, headless", after[("resident memory", LastCount)], ResidentLimitMegabytes, "MB", 0);
        Bench.Report($"{LastCount} levels in one run, taking", clock.Elapsed.TotalSeconds, "s", 0);
    }

    /// <summary>Plays the levels, and writes each figure as a line of its name, the levels won so far and its value.</summary>
    public static int RunHere(int seed)
    {
        using var game = Game.Start(level: 1, seed: seed);
        var won = 0;
        try
        {
            for (won = 1; won <= LastCount; won++)
            {
                game.EnterLevel();
                game.WinLevel();
                Leave(game);
                if (won is FirstCount or LastCount)
                {
                    Measure(game, won);
                }
            }
        }
        catch (PlaytestException failure)
        {
            Console.WriteLine(FormattableString.Invariant($"At level {won} of the run: {failure.Message}"));
            return 1;
        }

        return 0;
    }

    /// <summary>From the win screen, through whatever it leads to, to the home screen or the next level.</summary>
    private static void Leave(Game game)
    {
        game.WaitUntil(() => game.CanTap("Close"), "the stars to land");
        game.WaitUntil(
            () => (game.CanSwipe() && game.IsSettled())
                || (game.Shows(UIModuleEnum.UIMAINUI) && !game.Shows(UIModuleEnum.UIGAME_WIN) && !game.Shows(UIModuleEnum.UITHEMELIST)
                    && !game.Shows(UIModuleEnum.UIPIGGYBANK_UNLOCK) && game.CanTap("Play"))
                || TapThrough(game),
            "the home screen or the next level");
    }

    private static bool TapThrough(Game game)
    {
        foreach (var button in (string[])["Close", "Collect", "Claim", "Continue"])
        {
            if (game.CanTap(button))
            {
                game.Tap(button);
                break;
            }
        }

        return false;
    }

    private static void Measure(Game game, int levels)
    {
        game.Wait(SettlingSeconds);

        // The harness keeps all that the game logs; a player's game writes it to a file.
        game.Host.ForgetLog();
        CollectAll();
        using var process = Process.GetCurrentProcess();
        var figures = new[]
        {
            GC.GetTotalMemory(forceFullCollection: false) / (double)(1 << 20),
            process.WorkingSet64 / (double)(1 << 20),
            game.Stage.Root.Subtree().Count(),
        };
        foreach (var (figure, value) in Figures.Zip(figures))
        {
            Console.WriteLine(FormattableString.Invariant($"{figure.Replace(' ', '_')} {levels} {value}"));
        }
    }

    /// <summary>
    /// What is live, without the gaps between objects, which depend on when the last collections came: both measurements
    /// compact the whole heap, the large objects too, after the finalisers have let go of what they hold.
    /// </summary>
    private static void CollectAll()
    {
        for (var pass = 0; pass < 2; pass++)
        {
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
        }
    }
}
