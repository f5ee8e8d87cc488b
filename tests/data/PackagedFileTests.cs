/*
 * Checks what happens when the game installs from a damaged package, and the Common helpers for
 * file lists and folders. The damage test copies the package with one file missing or cut, starts
 * a player on a stage that uses the copy, and reads the error off the screen. The installed tables
 * lie in the host's data folder, apart from the package, so they can be compared before and after.
 * The other two tests call Common directly.
 */
namespace Glyphvale.Tests;

public class PackagedFileTests : InstalledGameTest
{
    /// <summary>
    /// A null length leaves the file out of the package; a number keeps just that many of its first
    /// bytes.
    /// </summary>
    [Theory]
    [InlineData("filelist.config", null, "could not read its file filelist.config")]
    [InlineData("filelist.config", 60, "filelist.config is damaged")]
    [InlineData("table/Language.txt", null, "could not read its file Language.txt")]
    [InlineData("table/Language.txt", 900, "Language.txt is damaged")]
    public void A_damaged_package_says_so_and_harms_no_installed_table(string name, int? bytesLeft, string message)
    {
        Host.ExpectError(Path.GetFileName(name));
        var goodTable = File.ReadAllBytes(DataFile("Language.txt"));
        var package = CopyOfPackageWithout(name);
        if (bytesLeft is { } length)
        {
            File.WriteAllBytes(package.FileName(name), Stage.Package.ReadBytes(name)![..length]);
        }

        var player = new Player(Host, new Stage(Host, package));
        GameScene.Create(new GameSettings(), Standins.StandinServices.Create(Host.DataFolder, new GameSettings()));
        player.Wait(10);
        Assert.Contains(player.Texts(), text => text.Contains(message, StringComparison.Ordinal));
        player.Tap("Quit");

        Assert.True(player.Stage.QuitRequested);
        Assert.False(player.Stage.Preferences.HasKey("Application.buildGUID"));
        Assert.Equal(goodTable, File.ReadAllBytes(DataFile("Language.txt")));
    }

    [Fact]
    public void The_install_list_takes_any_line_ending()
    {
        OrderedDictionary<string, string> files = [];

        // The input mixes CRLF, a blank line, a lone CR and an LF. Entries keep the order of the
        // text, a.txt=2=3 gives 2 because what follows the second equals sign is dropped, and
        // c.txt= gives an empty value.
        Common.ParseFileList("b.txt=1\r\n\r\na.txt=2=3\rc.txt=\n", files);

        Assert.Equal(["b.txt 1", "a.txt 2", "c.txt "], files.Select(file => $"{file.Key} {file.Value}"));
    }

    [Fact]
    public void Copying_flattens_and_listing_filters_by_extension()
    {
        var (source, target) = (DataFile("source"), Directory.CreateDirectory(DataFile("target")).FullName);
        Directory.CreateDirectory(Path.Combine(source, "deep"));
        Array.ForEach(
            ["a.txt", "a.txt.meta", "b.png", ".hidden", "deep/c.txt"],
            name => File.WriteAllText(Path.Combine(source, name), "new"));
        Array.ForEach(["a.txt", "b.png"], name => File.WriteAllText(Path.Combine(target, name), "old"));

        Common.CopyFiles(source, target, ".txt");

        // By name: a.txt is overwritten, b.png stays old because the filter passes it over, and
        // c.txt arrives from the subfolder without its path.
        Assert.Equal(["new", "old", "new"], Directory.GetFiles(target).Order().Select(File.ReadAllText));
        Assert.Equal(["a.txt", "b.png"], Common.GetFolderFiles(source, [], curFolder: true).Select(Path.GetFileName).Order());
        // The extension given here shuts files out, whereas the one given to CopyFiles picks them.
        Assert.Equal(
            ["a.txt", "c.txt"],
            Common.GetFolderFiles(source, [], curFolder: false, ".png").Select(Path.GetFileName).Order());
    }

    private Package CopyOfPackageWithout(string name)
    {
        var copy = new Package(DataFile("package"));
        foreach (var file in Directory.GetFiles(Stage.Package.Folder, "*", SearchOption.AllDirectories))
        {
            var target = copy.FileName(Path.GetRelativePath(Stage.Package.Folder, file));
            // File.Copy does not create folders, so the target's folder has to exist first.
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        File.Delete(copy.FileName(name));
        return copy;
    }
}
