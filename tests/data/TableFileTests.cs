/*
 * Checks how game tables are read from their zipped binary files, from single rows up to
 * TableManager. A file is a zip archive whose first entry holds a row count, another number, a
 * stamp and then the rows. Bytes encodes such content, WriteArchive zips it into the data folder,
 * and Row parses one row without any archive. The rest covers lookups, faulty files, reading again
 * after a failure and random damage.
 */
using System.IO.Compression;
using System.Text;
using CsCheck;

namespace Glyphvale.Tests;

public class TableFileTests : InstalledGameTest
{
    /// <summary>
    /// Has to match the stamp in the file's header, letter case included.
    /// </summary>
    private const string ThemeStamp = "18880F3DF6ADA6A21382C605A35BA218";

    [Fact]
    public void Rows_are_read_from_the_first_entry_and_found_by_id_and_by_position()
    {
        // Two rows follow the header, with ids 7 and -3. The 99, the text after the last row and
        // the second entry must all have no effect.
        WriteArchive("Theme.txt", Bytes(2, 99, ThemeStamp, 7, "Fjörd 🌲", "", 1, 20, -3, "b", "c", 21, 50, "trailing"), [1, 2, 3]);

        var table = TableManager.TableTheme;

        var first = table.GetElement(7)!;
        Assert.Equal(("Fjörd 🌲", "", 1, 20), (first.ThemeName, first.RefId, first.LevelRange.field1, first.LevelRange.field2));
        Assert.Equal([7, -3], table.Datas().Select(row => row.PrimaryId));
        // Positions follow the file, not the ids, and an unknown id gives -1.
        Assert.Equal((1, -1), (table.GetElementIndexAtId(-3), table.GetElementIndexAtId(8)));
        Assert.All([table.GetElementAt(-1), table.GetElementAt(2), table.GetElement(0)], Assert.Null);
    }

    [Fact]
    public void Lists_tuples_floats_and_truths_have_their_encodings()
    {
        // The 2 is the number of points, each of three floats; the assertion takes the first and
        // third of each.
        var map = Row<MapItemData>(4, "bg", 1, 9, 2, 0.5f, 1f, 2f, 3f, 4f, -5f, 6, "vale");
        // A count of -3 gives an empty list and uses up no more bytes, so the 2 and 1 after it are
        // still read as the next fields.
        var set = Row<BossWordLibraryItemData>(1, "tea", 2, "tea", "eat", -3, 2, 1);
        // Truths take one byte, and one that is not zero, here 2, means true.
        var guide = Row<GuideItemData>(1, 9, (byte)2, (byte)0, 3, 4, "ice");

        Assert.Equal([0.5f, 2, 3, -5], map.stagePosList.SelectMany(point => new[] { point.field1, point.field3 }));
        Assert.Equal(["tea", "eat"], set.AnswerWords);
        Assert.Equal((0, 2, 1), (set.BonusWords.Count, set.RandomNums, set.IfFirst));
        Assert.Equal((true, false, GuideType.LevelPlay, "ice"), (guide.InLevel, guide.Repeated, guide.Type, guide.Tag));
    }

    /// <summary>
    /// In turn: a stamp in lower case, refused before any row is read; id 1 used twice, which keeps
    /// the first row; and a count of 3 with only two rows present.
    /// </summary>
    [Theory]
    [InlineData(1, "18880f3df6ada6a21382c605a35ba218", 2, "文件Theme版本验证失败", 0)]
    [InlineData(2, ThemeStamp, 1, "文件Theme有重复项 Primary Id : 1", 1)]
    [InlineData(3, ThemeStamp, 2, "end of the stream", 2)]
    public void A_faulty_table_fails_and_keeps_the_rows_before_the_fault(
        int count, string stamp, int secondId, string error, int kept)
    {
        WriteArchive("Theme.txt", Bytes(count, 0, stamp, 1, "a", "b", 1, 2, secondId, "c", "d", 3, 4));
        var table = new TableData<ThemeItemData>("Theme");

        Assert.Contains(error, Assert.ThrowsAny<Exception>(() => table.Initialize(ThemeStamp)).Message, StringComparison.Ordinal);
        Assert.Equal(kept, table.Count());
    }

    [Fact]
    public void A_table_is_read_again_after_a_failure_but_never_after_a_success()
    {
        File.Delete(DataFile("Theme.txt"));
        // The failure must not be remembered, or the sound file written next would never be read.
        Assert.Throws<InvalidDataException>(() => TableManager.TableTheme);

        WriteArchive("Theme.txt", Bytes(1, 0, ThemeStamp, 1, "a", "b", 1, 2));
        var table = TableManager.TableTheme;
        // Without the file, a second read would throw, so the calls below show that the loaded
        // table is reused.
        File.Delete(DataFile("Theme.txt"));

        Assert.Equal(1, table.Count());
        Assert.Same(table, TableManager.TableTheme);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cut_or_garbled_table_loads_or_fails_cleanly(bool insideTheArchive)
    {
        var table = new TableData<StarAwardItemData>("StarAward");
        // The sound bytes are taken once, before the samples overwrite the file.
        var sound = insideTheArchive ? table.GetZipBuffer("StarAward")! : File.ReadAllBytes(DataFile("StarAward.txt"));

        Damage.To(sound).Sample(threads: 1, iter: 500, assert: damaged =>
        {
            Stage.MakeCurrent();
            // Damage inside the archive is zipped afresh, so it gets past the zip format and
            // reaches the table parser; otherwise the archive itself is broken.
            if (insideTheArchive)
            {
                WriteArchive("StarAward.txt", damaged);
            }
            else
            {
                File.WriteAllBytes(DataFile("StarAward.txt"), damaged);
            }

            var failure = Record.Exception(() => table.Initialize(TableManager.DefinitionOf<StarAwardItemData>().Stamp));
            // Only these two exceptions count as a clean failure. Another kind, for instance from
            // a huge count that was believed, fails the test.
            Assert.True(failure is null or InvalidDataException or EndOfStreamException, failure?.ToString());
        });
    }

    private static T Row<T>(params object[] values)
        where T : TableItemDataBase, new()
    {
        using var reader = new BinaryReader(new MemoryStream(Bytes(values)));
        var row = new T();
        row.Parse(reader);
        // The row must use up its bytes exactly; a field read too short or left out would leave
        // some over.
        Assert.Equal(reader.BaseStream.Length, reader.BaseStream.Position);
        return row;
    }

    /// <summary>
    /// Numbers take four bytes and strings end with a zero byte. A one-byte value needs a cast to
    /// byte at the call, or it is written as an int.
    /// </summary>
    private static byte[] Bytes(params object[] values) => [.. values.SelectMany(value => value switch
    {
        int whole => BitConverter.GetBytes(whole),
        float number => BitConverter.GetBytes(number),
        byte single => [single],
        _ => Encoding.UTF8.GetBytes($"{value}\0"),
    })];

    private void WriteArchive(string name, params byte[][] entries)
    {
        using var archive = new ZipArchive(File.Create(DataFile(name)), ZipArchiveMode.Create);
        foreach (var (index, content) in entries.Index())
        {
            // The first entry is called z and later ones a, so a reader that went by name would
            // pick the wrong one. Each entry is closed before the next, since an archive being
            // created allows one open entry at a time.
            using var entry = archive.CreateEntry(index == 0 ? "z" : "a").Open();
            entry.Write(content);
        }
    }
}
