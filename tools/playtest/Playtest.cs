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
    public static bool Attempt(Player player, ParseResult line, Action play)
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
            var arguments = string.Join(' ', line.Tokens.Select(token => token.Value));
            var seed = line.GetResult(Seed) is { Implicit: false }
                ? ""
                : $" --seed {line.GetValue(Seed).ToString(CultureInfo.InvariantCulture)}";
            Console.Error.WriteLine($"{failure.Message}\nScreenshot: {screenshot}\nRepeat with: ./playtest.sh {arguments}{seed}");
            return false;
        }
    }
}
