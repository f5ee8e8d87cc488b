using System.CommandLine;
using System.Globalization;

namespace Glyphvale.Playtest;

/// <summary>What all verbs share: the seed, and what happens on a failure.</summary>
internal static class Playtest
{
    public static Option<int> Seed { get; } = new("--seed")
    {
        Description = "The same seed repeats the same run.",
        DefaultValueFactory = _ => 1,
        Recursive = true,
    };

    /// <summary>Plays; on a failure it saves a screenshot, says how to repeat the run, and returns false.</summary>
    /// <param name="repeatWith">The arguments that repeat just this run, where the command line covers several.</param>
    public static bool Attempt(Player player, ParseResult line, Action play, string? repeatWith = null)
    {
        try
        {
            play();
            return true;
        }
        catch (PlaytestException failure)
        {
            var screenshot = Path.Combine("artifacts", "failures", $"{line.CommandResult.Command.Name}-{Guid.NewGuid():N}.png");
            player.Host.ExpectError("");
            player.SaveScreenshot(screenshot);
            var arguments = repeatWith ?? ArgumentsOf(line);
            Console.Error.WriteLine($"{failure.Message}\nScreenshot: {screenshot}\nRepeat with: ./playtest.sh {arguments}");
            return false;
        }
    }

    private static string ArgumentsOf(ParseResult line)
    {
        var arguments = string.Join(' ', line.Tokens.Select(token => token.Value));
        return line.GetResult(Seed) is { Implicit: false }
            ? arguments
            : $"{arguments} --seed {line.GetValue(Seed).ToString(CultureInfo.InvariantCulture)}";
    }
}
