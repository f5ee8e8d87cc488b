/*
 * Builds small CSV tables with TableCompiler and checks the packed bytes, the place named in each
 * error, the build id and the CSV written back from rows. The constructor gives every table a
 * source with only a header, so a test overwrites just the table it is about through WriteSource
 * and then calls Compile. Sources and outputs share one temporary folder for each test case.
 */
using System.IO.Compression;
using Glyphvale.Content;

namespace Glyphvale.Tests;

public sealed class TableCompilerTests : IDisposable
{
    private const string GuideHeader = "Id,UnlockLevel,InLevel,Repeated,Type,Param,Tag\n";
    private const string MapHeader = "Id,MapBg,stageIdRange,stagePosList,HandbookId,ResourceId\n";

    private readonly string folder = Directory.CreateTempSubdirectory("glyphvale-tables-").FullName;

    public TableCompilerTests()
    {
        Directory.CreateDirectory(Path.Combine(folder, "tables"));
        foreach (var table in TableManager.Definitions)
        {
            // The header comes from the row type's layout, so a new or changed table needs no edit
            // here.
            WriteSource(table.Name, string.Join(',', TableLayout.ColumnsOf(table.RowType).Select(column => column.Name)));
        }
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_table_compiles_to_the_bytes_of_the_format()
    {
        WriteSource("Map", MapHeader + "# A comment\n258,\"é,\",1:-1,0.5:1:2,0,\n");

        using var archive = ZipFile.OpenRead(Path.Combine(Compile("out"), "table/Map.txt"));
        using var content = new MemoryStream();
        archive.Entries[0].Open().CopyTo(content);

        // The cells follow the stamp in column order: 258 as a little-endian 02010000, "é," as
        // UTF-8 with a closing zero, 1:-1 as two integers, then the position list as its count of
        // 1 and three floats. The last 00 is the empty ResourceId.
        var stamp = Convert.ToHexString("A11F235618B1A525DEFAC0F745F2389B\0"u8);
        var expected = $"01000000 06000000 {stamp} 02010000 C3A92C00 01000000 FFFFFFFF"
            + " 01000000 0000003F 0000803F 00000040 00000000 00";
        Assert.Equal(expected.Replace(" ", "", StringComparison.Ordinal), Convert.ToHexString(content.ToArray()));
    }

    [Theory]
    [InlineData("Guide", GuideHeader + "1,1,true,false,Misc,0,a\n# note\n\n2,x,true,false,Misc,0,a", "Guide.csv(5,2)")]
    [InlineData("Guide", GuideHeader + "1,,true,false,Misc,0,a", "Guide.csv(2,2): error: UnlockLevel")]
    [InlineData("Guide", GuideHeader + "1,1,yes,false,Misc,0,a", "Guide.csv(2,3): error: InLevel")]
    [InlineData("Guide", GuideHeader + "1,1,true,false,17,0,a", "Guide.csv(2,5): error: Type")]
    [InlineData("Guide", GuideHeader + "1,1,true,false,Misc,0", "Guide.csv(2,7): error: expected 7 cells")]
    [InlineData("Guide", GuideHeader + "1,1,true,false,Misc,0,a\"b", "Guide.csv(2,7): error: misplaced quote")]
    [InlineData("Map", MapHeader + "1,,1:2,,0,\"a\n2,,3:4,,0,b\"\n", "Map.csv(2,6): error: misplaced quote")]
    [InlineData("Guide", GuideHeader + "1,1,true,false,Misc,0,a\n1,1,true,false,Misc,0,a", "Guide.csv(3,1)")]
    [InlineData("Guide", "Id,UnlockLevel,Repeated,InLevel,Type,Param,Tag", "Guide.csv(1,3): error: the header")]
    [InlineData("Map", MapHeader + "1,,1:2:3,,0,", "Map.csv(2,3): error: stageIdRange")]
    [InlineData("Map", MapHeader + "1,,1:2,0:0:0 0:NaN:0,0,", "Map.csv(2,4): error: stagePosList")]
    [InlineData("Maps", MapHeader, "Maps.csv: error: the game has no table")]
    public void A_bad_source_fails_the_build_with_its_place(string table, string source, string error)
    {
        WriteSource(table, source);

        Assert.Contains(error, Assert.Throws<ContentException>(() => Compile("out")).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_build_id_changes_with_a_cell_and_with_nothing_else()
    {
        string BuildIdOf(string rows, string output)
        {
            WriteSource("Map", MapHeader + rows);
            return new Package(Compile(output)).BuildId;
        }

        var first = BuildIdOf("1,,1:20,,0,meadow", "out");

        Assert.NotEqual(first, BuildIdOf("1,,1:21,,0,meadow", "out"));
        // The third build starts in an empty folder, so its id cannot come from files or records
        // that the first one left.
        Assert.Equal(first, BuildIdOf("# Only a comment\n1,,1:20,,0,meadow", "elsewhere"));
    }

    [Fact]
    public void Generated_rows_are_written_as_a_person_would_write_them()
    {
        // One row holds the awkward cases: a comma and doubled quotes in a cell, a list of two
        // positions, a negative number and an empty last cell.
        const string Source = MapHeader + "1,\"a, \"\"b\"\"\",1:20,0.1:2:3 4:5:6,-1,\n";
        WriteSource("Map", Source);

        TableCsv.Write(folder, TableCsv.Read<MapItemData>(folder));

        Assert.Equal(Source, File.ReadAllText(Path.Combine(folder, "tables/Map.csv")));
    }

    private void WriteSource(string table, string text) =>
        File.WriteAllText(Path.Combine(folder, "tables", table + ".csv"), text);

    private string Compile(string output)
    {
        var package = new PackageBuilder(folder, Path.Combine(folder, output));
        TableCompiler.Compile(package);
        package.Finish();
        return package.PackageFolder;
    }
}
