using System.CommandLine;

namespace Glyphvale.Playtest;

/// <summary>
/// Films the guides' clips from the game itself, one scene a prop, level kind, goal and boss, and checks each file with the
/// system's media probe where there is one. Each scene is a file beside this one.
/// </summary>
internal sealed class RecordVerb(string folder, ParseResult line)
{
    /// <summary>The guide rows that show a clip, each named after the row's tag.</summary>
    private static readonly GuideType[] FilmedGuides = [GuideType.Item, GuideType.LevelPlay, GuideType.PassMode, GuideType.DailyBoss];

    /// <summary>What all the clips together may weigh, for they ship inside the game.</summary>
    public const long BudgetBytes = 12_000_000;

    private readonly List<string> failures = [];

    public static Command Command()
    {
        var only = new Option<string>("--only") { Description = "Record just this clip, by its guide's tag." }
            .AcceptOnlyFromAmong([.. ClipScenes.All.Keys]);
        var output = new Option<string>("--out")
        {
            Description = "Where the clips go.",
            DefaultValueFactory = _ => Path.Combine("content", "videos"),
        };
        var command = new Command("record", "Record the guides' video clips from the game.") { only, output };
        command.SetAction(line => new RecordVerb(line.GetRequiredValue(output), line).Run(line.GetValue(only)));
        return command;
    }

    /// <summary>The tags of the guide rows that have a clip.</summary>
    public static List<string> Tags() => Game.ReadTables(static () => TableManager.TableGuide.Datas()
        .Where(row => Array.IndexOf(FilmedGuides, row.Type) >= 0).Select(row => row.Tag).ToList());

    private int Run(string? only)
    {
        var tags = Tags();
        if (only is null && tags.Except(ClipScenes.All.Keys).ToList() is { Count: > 0 } unfilmed)
        {
            Console.Error.WriteLine($"No scene films these guides: {string.Join(", ", unfilmed)}");
            return 1;
        }

        var files = new List<string>();
        foreach (var tag in tags.Where(tag => tag == (only ?? tag)))
        {
            var file = Path.Combine(folder, tag + ".mp4");
            if (Record(tag, file))
            {
                files.Add(file);
                Console.WriteLine($"{tag}: {new FileInfo(file).Length / 1024} KB");
            }
        }

        if (ClipProbe.IsAvailable)
        {
            failures.AddRange(files.Select(ClipProbe.FaultOf).OfType<string>());
        }
        else
        {
            Console.Error.WriteLine("ffprobe is not installed: the clips were not checked.");
        }

        var bytes = files.Sum(file => new FileInfo(file).Length);
        if (only is null && bytes > BudgetBytes)
        {
            failures.Add($"The clips weigh {bytes} bytes, more than their budget of {BudgetBytes}.");
        }

        failures.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{files.Count} clips, {bytes} bytes in {folder}, {failures.Count} failures");
        return failures.Count == 0 ? 0 : 1;
    }

    private bool Record(string tag, string file)
    {
        var scene = ClipScenes.All[tag];
        using var game = scene.Start(line.GetValue(Playtest.Seed));
        Mp4ClipWriter? clip = null;
        if (!Playtest.Attempt(game, line, () => clip = scene.Film(game), repeatWith: $"record --only {tag} --seed {line.GetValue(Playtest.Seed)}"))
        {
            failures.Add($"{tag}: the scene failed.");
            return false;
        }

        clip!.Save(file);
        return true;
    }
}
