/*
 * Reads the config and item tables and the word lists, generates the levels and then the boss
 * sets, and writes both into the same content folder. One Random, seeded from the option, serves
 * the whole generation, so a run without --seed repeats its rows as long as the inputs stay the
 * same. Create declares the options, and Run does the work and returns the exit code.
 */
using System.CommandLine;

namespace Glyphvale.Content;

/// <summary>Writes the Word and BossWordLibrary tables anew. Its output is committed, so a build needs no word list.</summary>
internal static class GenerateLevelsCommand
{
    public static Command Create()
    {
        var sources = new Option<string>("--sources")
        {
            DefaultValueFactory = _ => "content",
            Description = "The content folder.",
        };
        var scowl = new Option<string>("--scowl")
        {
            DefaultValueFactory = _ => Lexicon.ScowlFolder,
            Description = "The folder of the SCOWL word lists.",
        };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("generate-levels", "Generate the levels and the bosses' word sets.") { sources, scowl, seed };
        command.SetAction(line => Run(line.GetRequiredValue(sources), line.GetRequiredValue(scowl), line.GetValue(seed)));
        return command;
    }

    private static int Run(string sources, string scowl, int seed)
    {
        if (!Directory.Exists(scowl))
        {
            Console.Error.WriteLine($"There are no word lists in {scowl}. Install the package scowl, or give --scowl.");
            return 1;
        }

        var rows = new LevelRowBuilder(
            new StarModel(TableCsv.Read<ConfigItemData>(sources)), new LevelChests(TableCsv.Read<ItemItemData>(sources)));
        var generator = new LevelGenerator(new Lexicon(scowl, Path.Combine(sources, "words")), rows, new Random(seed));
        var levels = generator.Levels(level => Console.WriteLine($"Level {level.Id}: {string.Join(' ', level.Answers)}"));
        // Must follow Levels, because both draw on the generator's one picker and the levels
        // choose first.
        var bossSets = generator.BossWordLibrary();
        // Writing waits until both lists exist, so if the generator runs out of letter sets and
        // throws, neither table has been touched.
        TableCsv.Write(sources, levels);
        TableCsv.Write(sources, bossSets);
        Console.WriteLine($"Wrote {levels.Count} levels and {bossSets.Count} boss sets.");
        return 0;
    }
}
