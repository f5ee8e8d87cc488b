/*
 * Reads answers line by line until standard input ends, times the layout search for each line, and
 * prints the result as JSON. One seeded host and one stage are set up first and serve the whole
 * run.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Glyphvale.Playtest;

/// <summary>Lays out each line of blank-separated answers on standard input, and answers with one line of JSON.</summary>
internal static class LayoutVerb
{
    public static Command Command()
    {
        var command = new Command("layout", "Lay out a crossword for each line of answers on standard input.");
        command.SetAction(line => Run(line.GetValue(Playtest.Seed)));
        return command;
    }

    private static void Run(int seed)
    {
        using var host = new VirtualHost(seed);
        _ = new Stage(host, new Package(Package.DefaultFolder));
        while (Console.ReadLine() is { } line)
        {
            // A null separator splits on any white space, and empty entries are dropped, so
            // doubled or trailing blanks add no empty answer.
            List<string> answers = [.. line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)];
            var start = Stopwatch.GetTimestamp();
            var layout = WordLayoutManager.RandomLayout(answers);
            // A null layout is written as a fresh AnswerLayout, so the line still gets its reply.
            Console.WriteLine(ToJson(layout ?? new AnswerLayout(), Stopwatch.GetElapsedTime(start)));
        }
    }

    private static string ToJson(AnswerLayout layout, TimeSpan time) => JsonSerializer.Serialize(new
    {
        ms = Math.Round(time.TotalMilliseconds, 3),
        layout.size,
        words = layout.data.Select(word =>
            new { word.answer, row = word.firstLetterRow, col = word.firstLetterCol, horizontal = word.isHorizontal }),
    });
}
