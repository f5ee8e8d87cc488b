using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using static System.FormattableString;

namespace Glyphvale.Playtest;

/// <summary>
/// Beats each boss of the week twice, its first fight and a later one, in a game of its own that reaches it through the home
/// entry on its weekday. The bosses run side by side.
/// </summary>
internal sealed class BossesVerb(ParseResult line, bool isSloppy)
{
    private const string Won = "won";
    private const string Failed = "failed";
    private const string First = "first";
    private const string Later = "later";

    /// <summary>Past the level that opens the boss mode.</summary>
    private const int PlayerLevel = 30;

    private const int SeedStride = 10_007;

    /// <summary>The game's clock begins on a Monday.</summary>
    private const int StartingWeekday = 1;

    private static readonly Option<int[]> Only = new("--only")
    {
        Description = "Fight just these bosses, by their rows of the DailyBoss table.",
        AllowMultipleArgumentsPerToken = true,
    };

    private readonly HashSet<PropsEnum> usedProps = [];
    private readonly Dictionary<string, int> won = new() { [First] = 0, [Later] = 0 };
    private readonly List<string> failures = [];
    private int continues;
    private int replays;

    public static Command Command()
    {
        var sloppy = new Option<bool>("--sloppy") { Description = "Add wrong and hurried words, props, continues and replays." };
        var command = new Command("bosses", "Beat the seven bosses, each in a first and a later fight.") { sloppy, Only };
        command.SetAction(line => new BossesVerb(line, line.GetValue(sloppy)).Run());
        return command;
    }

    /// <summary>Each boss's row, and its weekday.</summary>
    private static List<(int Id, int Weekday)> Bosses() =>
        Game.ReadTables(static () => TableManager.TableDailyBoss.Datas().Select(row => (row.Id, row.DayOfWeek)).ToList());

    private int Run()
    {
        var bosses = Bosses();
        if (line.GetValue(Only) is { Length: > 0 } only)
        {
            bosses = bosses.FindAll(boss => only.Contains(boss.Id));
        }

        return line.GetValue(Workers.Part) ? FightHere(bosses) : FightInParts(bosses);
    }

    /// <summary>Fights the bosses one after the other, and tells how each fight went, one line a fight.</summary>
    private int FightHere(List<(int Id, int Weekday)> bosses)
    {
        GameDomain.Unloads = false;
        bosses.ForEach(boss => Fight(boss.Id, boss.Weekday));
        return 0;
    }

    private int FightInParts(List<(int Id, int Weekday)> bosses)
    {
        var clock = Stopwatch.StartNew();
        var seed = line.GetValue(Playtest.Seed);
        var parts = bosses.Select(boss => (string[])
            ["bosses", "--only", Invariant($"{boss.Id}"), "--seed", Invariant($"{seed}"), .. isSloppy ? ["--sloppy"] : Array.Empty<string>()])
            .ToList();
        var crashed = Workers.Run(parts, Tally);
        Workers.TellCrashed(crashed);

        var fights = bosses.Count * 2;
        var lost = fights - won[First] - won[Later];
        var slips = isSloppy ? Invariant($", {usedProps.Count} kinds of prop, {continues} continues, {replays} replays") : "";
        var failed = failures.Count > 0 ? Invariant($" ({string.Join(", ", failures)})") : "";
        Console.WriteLine(Invariant(
            $"{won[First] + won[Later]} of {fights} fights won ({won[First]} first, {won[Later]} later), {lost} failed{failed}{slips}, in {clock.Elapsed.TotalSeconds:0} s"));
        return lost == 0 ? 0 : 1;
    }

    /// <summary>Counts a fight that a part has fought; false when it failed.</summary>
    private bool Tally(string report)
    {
        if (report.Split(' ') is not [var outcome and (Won or Failed), var boss, var which, var fightContinues, var fightReplays, var props])
        {
            Console.WriteLine(report);
            return true;
        }

        if (outcome == Won)
        {
            won[which]++;
        }
        else
        {
            failures.Add($"{boss} {which}");
        }

        continues += int.Parse(fightContinues, CultureInfo.InvariantCulture);
        replays += int.Parse(fightReplays, CultureInfo.InvariantCulture);
        usedProps.UnionWith(Workers.ReadProps(props));
        return outcome == Won;
    }

    /// <summary>On the boss's weekday its first fight, and a week later a fight against it once it has been beaten.</summary>
    private void Fight(int boss, int weekday)
    {
        var seed = line.GetValue(Playtest.Seed);
        var runSeed = unchecked((seed * SeedStride) + boss);
        using var game = Game.Start(PlayerLevel, seed: runSeed, prepare: isSloppy ? static () => SloppyBot.Equip() : null);
        var random = new Random(runSeed);
        var repeat = Invariant($"bosses --only {boss}{(isSloppy ? " --sloppy" : "")} --seed {seed}");
        game.Sleep(TimeSpan.FromDays((weekday - StartingWeekday + 7) % 7));
        foreach (var which in new[] { First, Later })
        {
            var bot = new BossBot(game, isSloppy ? random : null);
            var isWon = Playtest.Attempt(game, line, repeatWith: repeat, play: () =>
            {
                if (which == Later)
                {
                    game.Sleep(TimeSpan.FromDays(7));
                }

                game.WaitFor("EventDailyBoss");
                var beaten = bot.BeatBossOfTheDay();
                if (beaten != boss)
                {
                    throw new PlaytestException(Invariant($"The home entry led to boss {beaten} on the day of {boss}."));
                }
            });
            Console.WriteLine(Invariant(
                $"{(isWon ? Won : Failed)} {boss} {which} {bot.Continues} {bot.Replays} {Workers.WriteProps(bot.UsedProps)}"));
            if (!isWon)
            {
                return;
            }
        }
    }
}
