/*
 * Checks the logs and the settings reader: level filtering, the files per level, the daily file
 * and the parsing of key and value lines. The tests write through the loggers and then read back
 * either Host.Logged or the files in Host.DataFolder. File contents are read after the log is
 * disposed or the writer released.
 */
using BetaLog;

namespace Glyphvale.Tests;

public sealed class DiagnosticsTests : GameTest
{
    [Theory]
    [InlineData(LOGLEVEL.NONE, "")]
    [InlineData(LOGLEVEL.WARNING, "e1 w2")]
    [InlineData(LOGLEVEL.INFO, "e1 w2 i{}")]
    public void The_level_filters_messages_and_those_that_pass_name_their_caller(LOGLEVEL level, string passed)
    {
        Host.ExpectError("e1");
        using var log = LogManager.GetInstance();
        log.SetLogLevel(level);

        log.Error("e{0}", 1);
        log.Warning("w{0}", 2);
        // Without arguments the text must not go through formatting, since string.Format throws on
        // an empty pair of braces.
        log.Info("i{}");

        // Two spaces part the caller's name from the message, so the second piece is the message
        // itself.
        Assert.Equal(passed, string.Join(' ', Host.Logged.Select(entry => entry.Message.Split("  ")[1])));
        Assert.All(Host.Logged, entry => Assert.StartsWith($"Class:{GetType()} Method:Void The_level_filters", entry.Message));
    }

    [Fact]
    public void Each_level_has_a_fresh_file_that_rolls_over_when_it_is_full()
    {
        var folder = Directory.CreateDirectory(Path.Combine(Host.DataFolder, "Log"));
        // A numbered file left by an earlier run must be gone afterwards.
        File.WriteAllText(Path.Combine(folder.FullName, "warning7.log"), "of the last run");

        using (var log = LogManager.GetInstance())
        {
            Enumerable.Range(0, 4).ToList().ForEach(_ => log.OutPut(new string('w', 600_000), "", LogType.Warning));
            log.OutPut("Trying to reload asset from disk that is not stored on disk", "", LogType.Log);
            log.OutPut("Broken", "at Here", LogType.Exception);
        }

        // Two texts of 600,000 characters fill a file to about 1.2 million, which the division
        // turns into 12. Four texts therefore leave two numbered files and an empty current one.
        // The short error entry rounds down to 0.
        Assert.Equal(
            [("error.log", 0), ("info.log", 0), ("warning.log", 0), ("warning1.log", 12), ("warning2.log", 12)],
            folder.GetFiles().Select(file => (file.Name, (int)file.Length / 100_000)).Order());
        Assert.Equal(
            "2027-03-01 10:00:00 [Exception] Broken\nat Here\n", File.ReadAllText(Path.Combine(folder.FullName, "error.log")));
        // The message about reloading an asset is dropped, so nothing reaches this file.
        Assert.Empty(File.ReadAllText(Path.Combine(folder.FullName, "info.log")));
    }

    [Fact]
    public void The_daily_file_is_appended_to_until_its_writer_is_released()
    {
        foreach (var line in new[] { "first", "second" })
        {
            var writer = new LogFileWriter();
            writer.WriteLog(line);
            writer.Release();
            // A write after Release is ignored and must not throw.
            writer.WriteLog("too late");
        }

        Assert.Equal(["first", "second"], File.ReadAllLines(Path.Combine(Host.DataFolder, "logs", "log_20270301.txt")));
    }

    [Fact]
    public void Settings_are_read_from_lines_of_key_and_value()
    {
        Runtime.Initialize("old = 1"u8.ToArray());

        Runtime.Initialize("//a=1\r\n size = 1\nsize = 2 \nempty=\nno sign\ntext = a=b\\nc"u8.ToArray());

        // The second Initialize replaces the first, so "old" is gone. Spaces are trimmed, the last
        // "size" wins, only the first equals sign splits the line, and a written \n turns into a
        // line break.
        Assert.Equal((2, "a=b\nc"), (Runtime.GetInt("size"), Runtime.GetString("text")));
        Assert.All(["old", "//a", "empty", "no sign"], key => Assert.Equal("absent", Runtime.GetString(key, "absent")));
    }
}
