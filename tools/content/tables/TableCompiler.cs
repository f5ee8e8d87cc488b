using System.Security.Cryptography;
using System.Text;

namespace Glyphvale.Content;

/// <summary>Compiles the CSV tables, and adds the install list and the build id, which both follow from them.</summary>
public static class TableCompiler
{
    // The row layouts and the stamps live in the game, so a table is out of date when the game has changed.
    private static readonly string GameCode = typeof(TableManager).Assembly.Location;

    public static void Compile(PackageBuilder package)
    {
        var sources = TableManager.Definitions.Select(table => TableCsv.FileOf(package.SourceFolder, table)).ToList();
        if (sources.Find(source => !File.Exists(source)) is { } missing)
        {
            throw new ContentException(missing, "the table's source is missing");
        }

        if (package.Sources(TableCsv.Folder, "*.csv").Select(source => source.File).Except(sources).FirstOrDefault() is { } stray)
        {
            throw new ContentException(stray, "the game has no table of this name");
        }

        var installList = string.Concat(TableManager.Definitions.Select(table => CompileTable(package, table)));
        var listBytes = Encoding.UTF8.GetBytes(installList);
        package.Add("filelist.config", [GameCode, .. sources], () => listBytes);
        package.Add("build-id.txt", [GameCode, .. sources], () => Encoding.UTF8.GetBytes(Digest(listBytes)));
    }

    /// <returns>The table's line of the install list.</returns>
    private static string CompileTable(PackageBuilder package, TableDefinition table)
    {
        var path = "table/" + table.FileName;
        package.Add(
            path,
            [GameCode, TableCsv.FileOf(package.SourceFolder, table)],
            () => TableArchive.Pack(table, TableCsv.Read(package.SourceFolder, table)));
        return $"{table.FileName}={Digest(File.ReadAllBytes(Path.Combine(package.PackageFolder, path)))}\n";
    }

    private static string Digest(byte[] content) => Convert.ToHexStringLower(SHA256.HashData(content).AsSpan(0, 16));
}
