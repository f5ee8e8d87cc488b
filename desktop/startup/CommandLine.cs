/*
 * Turns the program's arguments into a call of DesktopGame.Play, and the outcome into an exit
 * code. Run declares the options and parses them, stopping at the first mistake; otherwise
 * invoking the parsed command plays the whole game before it returns. Refuse reports both bad
 * usage and a failed start.
 */
using System.CommandLine;

namespace Glyphvale.Desktop;

internal static class CommandLine
{
    private const int CannotStart = 1;
    private const int BadUsage = 2;

    public static int Run(string[] arguments)
    {
        var data = new Option<string>("--data")
        {
            HelpName = "DIR",
            Description = $"The folder for saves, preferences and the log. Default: {DataFolder.Usual}",
        };
        var settings = new Option<string>("--settings")
        {
            HelpName = "FILE",
            Description = $"A JSON file of settings. Default: {SettingsFile.UsualName} in the data folder, if it is there.",
        };
        var developer = new Option<bool>("--dev")
        {
            Description = "Leave the developers' tools within reach: the GM panel, the purchase log, the layout profiler and the star test keys.",
        };
        var command = new RootCommand("Glyphvale, a word-puzzle game.") { data, settings, developer };
        command.SetAction(line => DesktopGame.Play(
            line.GetValue(data) ?? DataFolder.Usual, line.GetValue(settings), line.GetValue(developer)));

        // Without a replacer, an argument that starts with @ stays plain text instead of naming a
        // file of further arguments.
        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var mistake, ..])
        {
            return Refuse($"{mistake.Message} Try --help.", BadUsage);
        }

        try
        {
            // The library's own handler would swallow a StartupException before the catch below
            // could turn it into CannotStart.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException failure)
        {
            return Refuse(failure.Message, CannotStart);
        }
    }

    private static int Refuse(string reason, int exitCode)
    {
        Console.Error.WriteLine($"Glyphvale: {reason}");
        return exitCode;
    }
}
