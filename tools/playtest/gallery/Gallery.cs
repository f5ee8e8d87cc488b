/*
 * Defines the gallery command and runs the tours behind it. Run calls the chosen tours in turn;
 * each starts its games and hands them to Play, and calls Shoot for its pictures. Play counts the
 * games that fail and Shoot collects the saved files, and Run ends by making contact sheets of
 * those files and turning the failures into the exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Glyphvale.Playtest;

/// <summary>A picture of every screen and state, and contact sheets of them all. Each tour is a file beside this one.</summary>
internal sealed class Gallery(string folder, Vector2 size, ParseResult line)
{
    private const double SettleSeconds = 0.6;

    /// <summary>
    /// Tours run in this order, and the names are the values that --only accepts, so a new tour
    /// needs an entry here to be run by this command.
    /// </summary>
    private static readonly (string Name, Action<Gallery> Take)[] Tours =
    [
        ("foundation", FoundationTour.Take),
        ("kit", KitTour.Take),
        ("home", HomeTour.Take),
        ("level", LevelTour.Take),
        ("kinds", KindsTour.Take),
        ("flow", FlowTour.Take),
        ("dictionary", DictionaryTour.Take),
        ("places", PlacesTour.Take),
        ("chests", ChestsTour.Take),
        ("piggy", PiggyTour.Take),
        ("wheel", WheelTour.Take),
        ("figures", FiguresTour.Take),
        ("arenas", ArenasTour.Take),
        ("bossfight", BossFightTour.Take),
        ("bosses", BossesTour.Take),
        ("team", TeamTour.Take),
        ("ranks", RanksTour.Take),
        ("settings", SettingsTour.Take),
        ("network", NetworkTour.Take),
        ("store", StoreTour.Take),
        ("shop", ShopTour.Take),
        ("videos", VideosTour.Take),
        ("gifts", GiftsTour.Take),
        ("guides", GuidesTour.Take),
        ("videoguide", VideoGuideTour.Take),
        ("gm", GmTour.Take),
        ("profiler", ProfilerTour.Take),
    ];

    private readonly List<string> pictures = [];
    /// <summary>
    /// Counts games, not tours: a tour that plays six games can add up to six.
    /// </summary>
    private int failures;

    public int Seed => line.GetValue(Playtest.Seed);

    public static Command Command()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        // Other names are refused while the command line is parsed, so Run gets either a name from
        // the table or null.
        var only = new Option<string>("--only") { Description = "Take just this tour." }.AcceptOnlyFromAmong(
            [.. Tours.Select(tour => tour.Name)]);
        var size = new Option<Vector2>("--size")
        {
            Description = "The window to show the game in, as WIDTHxHEIGHT pixels; by default the canvas's own size.",
            DefaultValueFactory = _ => Canvas.Size,
            CustomParser = ParseSize,
        };
        var command = new Command("gallery", "Save a PNG of every screen and state.") { folder, only, size };
        command.SetAction(line => new Gallery(line.GetRequiredValue(folder), line.GetValue(size), line).Run(line.GetValue(only)));
        return command;
    }

    /// <summary>Plays a game that was started with <see cref="Seed"/>, and then closes it.</summary>
    public void Play(Game game, Action<Game> play)
    {
        using (game)
        {
            // A failed game adds one and the run goes on, so one broken scenario does not cost the
            // pictures of the next.
            failures += Playtest.Attempt(game, line, () => play(game)) ? 0 : 1;
        }
    }

    /// <param name="after">Seconds to let things settle first.</param>
    public void Shoot(Game game, string name, double after = SettleSeconds)
    {
        game.Wait(after);
        var file = Path.Combine(folder, name + ".png");
        game.SaveScreenshot(file, (int)size.X, (int)size.Y);
        // Listed only once it is saved, so the contact sheets are not given a picture whose saving
        // threw.
        pictures.Add(file);
        Console.WriteLine(name);
    }

    /// <summary>
    /// Turns "432x768" into a vector of 432 by 768. NumberStyles.None takes digits alone, so signs
    /// and spaces are refused, as are a capital X and a third part. Each side must be above zero
    /// and at most four times the canvas's.
    /// </summary>
    private static Vector2 ParseSize(ArgumentResult result)
    {
        var parts = result.Tokens.Single().Value.Split('x');
        if (parts is [var width, var height]
            && int.TryParse(width, NumberStyles.None, CultureInfo.InvariantCulture, out var x)
            && int.TryParse(height, NumberStyles.None, CultureInfo.InvariantCulture, out var y)
            && x is > 0 and <= 4 * Canvas.Width && y is > 0 and <= 4 * Canvas.Height)
        {
            return new Vector2(x, y);
        }

        // The added error makes the parse fail; the size returned after it only satisfies the
        // signature.
        result.AddError($"A size is WIDTHxHEIGHT in pixels, such as 432x768, not {result.Tokens.Single().Value}.");
        return Canvas.Size;
    }

    private int Run(string? only)
    {
        // Without --only, each name is compared with itself, so every tour matches.
        foreach (var tour in Tours.Where(tour => tour.Name == (only ?? tour.Name)))
        {
            tour.Take(this);
        }

        var sheets = ContactSheets.Write(pictures, folder, size);
        Console.WriteLine($"{pictures.Count} pictures and {sheets} contact sheets in {folder}, {failures} failures");
        // Contact sheets are written even after failures; only the exit code, 1 instead of 0,
        // tells the caller.
        return failures == 0 ? 0 : 1;
    }
}
