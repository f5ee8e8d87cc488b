/*
 * Starts the desktop program as a child process with arguments that cannot work, and checks the
 * settings, log and address handling directly in the test's own process. Each test works in the
 * data folder of its Host, and DataFile turns a bare name into a path there. The start test judges
 * the program by its exit code, its error output and an untouched save. The others write files or
 * make calls, then check the value returned, the exception thrown or the files left behind.
 */
using Glyphvale.Desktop;

namespace Glyphvale.Tests;

public sealed class DesktopStartTests : EngineTest
{
    [LinuxTheory]
    [InlineData("--data fresh", "no display")]
    [InlineData("--data fresh --fullscreen", "'--fullscreen'")]
    [InlineData("--data fresh --settings missing.json", "missing.json\" cannot be used")]
    [InlineData("--data fresh --settings udsave.dat", "udsave.dat\" cannot be used")]
    [InlineData("--data udsave.dat/below", "cannot be written")]
    [InlineData("--data .", "already running")]
    public void A_start_that_cannot_work_ends_with_one_clear_line_and_harms_nothing(string arguments, string reason)
    {
        File.WriteAllText(DataFile("udsave.dat"), "precious");
        // Holding the claim until the end makes only the "--data ." row meet a running copy;
        // "fresh" is another folder.
        using var firstCopy = DataFolder.Claim(Host.DataFolder);
        // A word that starts with a dash is passed as it is, and any other becomes a path in the
        // data folder, so "udsave.dat/below" asks for a folder beneath a plain file.
        using var game = ChildProcess.Game([.. arguments.Split(' ').Select(word => word[0] == '-' ? word : DataFile(word))]);

        var (exitCode, errors) = game.WaitForExit();

        Assert.InRange(exitCode, 1, 2);
        // Trimming the last line break first keeps Split from yielding an empty second line, which
        // Single would refuse.
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.Equal("precious", File.ReadAllText(DataFile("udsave.dat")));
    }

    [Fact]
    public void Settings_come_from_the_named_file_or_else_from_the_data_folder_and_keep_their_other_defaults()
    {
        Assert.Equal(new GameSettings(), SettingsFile.Load(null, Host.DataFolder));
        File.WriteAllText(DataFile(SettingsFile.UsualName), """{ "StoreChannel": "usual" }""");
        // The comment, the small first letter and the trailing comma must all be accepted.
        File.WriteAllText(DataFile("named.json"), """{ /* mine */ "storeChannel": "named", }""");

        Assert.Equal(new GameSettings { StoreChannel = "usual" }, SettingsFile.Load(null, Host.DataFolder));
        // Both files exist by now, so this also shows that the named one wins.
        Assert.Equal(new GameSettings { StoreChannel = "named" }, SettingsFile.Load(DataFile("named.json"), Host.DataFolder));
    }

    [Theory]
    [InlineData("""{ "StoreChanel": "x" }""")]
    [InlineData("""{ "StoreChannel": null }""")]
    [InlineData("""{ "StoreChannel": 7 }""")]
    [InlineData("null")]
    public void A_settings_file_that_does_not_mean_what_it_says_is_refused(string json)
    {
        File.WriteAllText(DataFile(SettingsFile.UsualName), json);

        Assert.Throws<StartupException>(() => SettingsFile.Load(null, Host.DataFolder));
    }

    [Fact]
    public void The_log_keeps_its_newest_lines_and_stops_growing()
    {
        var log = new LogFile(Host.DataFolder);
        foreach (var letter in "abcdefghijklmnopqrstuvwxyz")
        {
            // Each entry is a quarter of FullBytes, so 26 of them come to 6.5 times FullBytes,
            // well over the 2.5 allowed below.
            log.Append(new LogEntry(LogType.Log, new string(letter, LogFile.FullBytes / 4)));
        }

        Assert.InRange(Directory.GetFiles(Host.DataFolder).Sum(file => new FileInfo(file).Length), 1, 2.5 * LogFile.FullBytes);
        Assert.EndsWith("zzz", File.ReadAllText(DataFile(LogFile.Name)).TrimEnd());
    }

    [Fact]
    public void An_address_that_would_run_a_program_is_not_opened()
    {
        new DesktopHost(Host.DataFolder).OpenUrl(new Uri("file:///no/such/program"));

        Assert.Contains("not a web or mail address", File.ReadAllText(DataFile(LogFile.Name)));
    }

    private string DataFile(string name) => Path.Combine(Host.DataFolder, name);
}
