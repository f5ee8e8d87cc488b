/*
 * Checks when the data tables are written to the data folder: on a first start, after a change of
 * build, and when a table is damaged or cannot be written. Most tests start a game, give its
 * tables an old write time and restart it, so that a table with a newer time must have been
 * written again. The data folder and preferences carry over from one start to the next.
 */
namespace Glyphvale.Tests;

public class InstallTests
{
    private const string BuildKey = "Application.buildGUID";

    private static readonly DateTime LongAgo = new(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void The_first_start_installs_the_tables_and_the_second_does_not()
    {
        using var game = StartAndAgeTables();
        Assert.Equal((19, game.Stage.Package.BuildId), (Tables(game).Length, InstalledBuild(game)));
        // Flag gives -1 for a missing key, so a 0 here means that the game stored it.
        Assert.Equal((0, 1), (Flag(game, "DataSync"), Flag(game, "FirstEnterGame")));

        game.Restart();
        WaitForFullBar(game);

        Assert.Equal((0, 1), (Rewritten(game), Flag(game, "DataSync")));
    }

    [Fact]
    public void A_new_build_installs_every_table_again()
    {
        using var game = StartAndAgeTables();
        // A build id that differs from the package's is enough to have all 19 tables written
        // again, though the files themselves are intact.
        game.Stage.Preferences.SetString(BuildKey, "an older build");

        game.Restart();
        WaitForFullBar(game);

        Assert.Equal((19, game.Stage.Package.BuildId, 0), (Rewritten(game), InstalledBuild(game), Flag(game, "DataSync")));
    }

    [Theory]
    [InlineData("Item.txt", 100)]
    [InlineData("Language.txt", 0)]
    [InlineData("Word.txt", null)]
    public void An_installed_table_that_was_cut_or_deleted_is_put_back(string name, int? bytesLeft)
    {
        using var game = StartAndAgeTables();
        var file = Path.Combine(game.Host.DataFolder, name);
        var sound = File.ReadAllBytes(file);
        File.Delete(file);
        // The pattern matches any number, including 0, but not null. So 100 leaves a cut file, 0
        // an empty one, and null no file at all.
        if (bytesLeft is { } length)
        {
            File.WriteAllBytes(file, sound[..length]);
        }

        game.Restart();
        WaitForFullBar(game);

        Assert.Equal(sound, File.ReadAllBytes(file));
    }

    [Fact]
    public void A_table_that_cannot_be_written_is_tried_three_times_and_the_next_start_installs_afresh()
    {
        var host = new VirtualHost();
        host.ExpectError(host.DataFolder + ":");
        // A folder with the table's name makes each attempt to write the file fail. It has to
        // exist before the game starts.
        var obstacle = Directory.CreateDirectory(Path.Combine(host.DataFolder, "Item.txt"));
        using var game = Game.Start(host);

        game.WaitFor("Glyphvale could not write Item.txt to its data folder. The disk may be full or read-only.");
        // The extra wait would let a fourth attempt show up in the log before the errors are
        // counted.
        game.Wait(10);
        game.Tap("Quit");
        // The build id stays empty after a failed install, which is what makes the next start
        // install again.
        Assert.Equal((true, "", 3), (game.Stage.QuitRequested, InstalledBuild(game), host.Logged.Count(entry => entry.IsError)));

        obstacle.Delete();
        game.Restart();
        WaitForFullBar(game);
        Assert.Equal(game.Stage.Package.BuildId, InstalledBuild(game));
    }

    private static Game StartAndAgeTables()
    {
        var game = Game.Start();
        WaitForFullBar(game);
        Array.ForEach(Tables(game), table => File.SetLastWriteTimeUtc(table, LongAgo));
        return game;
    }

    private static void WaitForFullBar(Game game)
    {
        game.WaitFor("Loading (100%) ...");
        game.Wait(1);
    }

    /// <summary>
    /// Lists only the tables that exist on disk, so a count of 19 also shows that none is missing.
    /// </summary>
    private static string[] Tables(Game game) =>
        [.. TableManager.Definitions.Select(table => Path.Combine(game.Host.DataFolder, table.FileName)).Where(File.Exists)];

    /// <summary>
    /// Writing a file renews its time, so any table that no longer has the old one was written
    /// since.
    /// </summary>
    private static int Rewritten(Game game) => Tables(game).Count(table => File.GetLastWriteTimeUtc(table) != LongAgo);

    private static string InstalledBuild(Game game) => game.Stage.Preferences.GetString(BuildKey);

    private static int Flag(Game game, string key) => game.Stage.Preferences.GetInt(key, -1);
}
