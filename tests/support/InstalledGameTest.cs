namespace Glyphvale.Tests;

/// <summary>A <see cref="GameTest"/> whose data folder holds the packaged tables, as it does after the first start.</summary>
public abstract class InstalledGameTest : GameTest
{
    protected InstalledGameTest() => HotfixDownload.CopyTableFiles();

    protected string DataFile(string name) => Path.Combine(Host.DataFolder, name);

    /// <summary>Puts other rows in the place of a table that the game has not asked for yet.</summary>
    protected void InstallTable<T>(params T[] rows)
        where T : TableItemDataBase
    {
        var table = TableManager.DefinitionOf<T>();
        File.WriteAllBytes(DataFile(table.FileName), Content.TableArchive.Pack(table, rows));
    }

    /// <summary>Makes the game this many blank levels long.</summary>
    protected void InstallLevels(int count) =>
        InstallTable([.. Enumerable.Range(1, count).Select(id => new WordItemData { Id = id })]);
}
