using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Glyphvale.Tests;

/// <summary>
/// The game ships without cultures, but a machine may still hand it one. What it reads and writes must not depend on it.
/// </summary>
public sealed partial class LocaleJourneys
{
    /// <summary>
    /// The same player, on the same clock, on a machine that writes 1,5 for one and a half and on one whose capital of i is
    /// İ: the same tables, saves, server records and texts come out as on a machine without a culture.
    /// </summary>
    [Fact]
    public void A_comma_decimal_or_Turkish_machine_plays_saves_syncs_and_shows_numbers_as_any_other()
    {
        var plain = Play(CultureInfo.InvariantCulture);

        foreach (var name in new[] { "de-DE", "tr-TR" })
        {
            var played = Play(new CultureInfo(name));
            Assert.Equal(plain.Texts, played.Texts);
            Assert.Equal(plain.Files.Keys, played.Files.Keys);
            Assert.All(plain.Files, file => Assert.True(
                file.Value.SequenceEqual(played.Files[file.Key]), $"{file.Key} differs under {name}."));
        }
    }

    private static (List<string> Texts, SortedDictionary<string, byte[]> Files) Play(CultureInfo culture)
    {
        var (machineCulture, machineUiCulture) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (culture, culture);
        try
        {
            var host = new VirtualHost();
            File.WriteAllText(Path.Combine(host.DataFolder, Standins.StandinDevice.IdFile), new string('7', 32));
            using var game = Game.Start(host);
            var bot = new JourneyBot(game, new JourneyPlan(new Random(3), lastLevel: 6));
            bot.PlayUntil(6);
            game.Restart(after: TimeSpan.FromHours(20));
            game.WaitFor("Play");
            var texts = game.Texts().ToList();
            game.Close();

            var folder = game.Host.DataFolder;
            return (texts, new SortedDictionary<string, byte[]>(
                Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
                    .ToDictionary(file => Path.GetRelativePath(folder, file), WithoutRunId),
                StringComparer.Ordinal));
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (machineCulture, machineUiCulture);
        }
    }

    /// <summary>The analytics events name the run that sent them, which is new each time.</summary>
    private static byte[] WithoutRunId(string file) => Path.GetExtension(file) == ".log"
        ? Encoding.UTF8.GetBytes(RunId().Replace(File.ReadAllText(file), "TempID"))
        : File.ReadAllBytes(file);

    [GeneratedRegex(@"TempID\\"":\\""[0-9a-f-]{36}")]
    private static partial Regex RunId();
}
