/*
 * Reads and writes the CSV source of a table, with the columns and their order taken from the row
 * type. Read demands the exact header, then turns each record into a row by way of TableCell, and
 * stops at the first fault. Write puts out the same header and columns, so Read accepts its
 * layout. Empty lines and lines that start with # are left out but still counted, so the line in a
 * fault is the one an editor shows.
 */
using System.Globalization;
using System.Reflection;
using CsvHelper;
using CsvHelper.Configuration;

namespace Glyphvale.Content;

/// <summary>The CSV source of a table, as content/tables/README.md describes it.</summary>
public static class TableCsv
{
    public const string Folder = "tables";

    public static string FileOf(string contentFolder, TableDefinition table) =>
        Path.Combine(contentFolder, Folder, table.Name + ".csv");

    public static List<T> Read<T>(string contentFolder)
        where T : TableItemDataBase => [.. Read(contentFolder, TableManager.DefinitionOf<T>()).Cast<T>()];

    /// <exception cref="ContentException">Names the line and the column of the first fault.</exception>
    public static List<TableItemDataBase> Read(string contentFolder, TableDefinition table)
    {
        var file = FileOf(contentFolder, table);
        var columns = TableLayout.ColumnsOf(table.RowType);
        var records = Records(file);
        CheckHeader(file, records.FirstOrDefault(new Record(1, [])), columns);

        List<TableItemDataBase> rows = [];
        HashSet<int> ids = [];
        foreach (var record in records.Skip(1))
        {
            var row = ParseRow(file, record, table.RowType);
            if (!ids.Add(row.PrimaryId))
            {
                throw new ContentException(file, $"an earlier row has the id {row.PrimaryId} too", record.Line, 1);
            }

            rows.Add(row);
        }

        return rows;
    }

    /// <summary>Replaces the source of a generated table.</summary>
    public static void Write<T>(string contentFolder, IEnumerable<T> rows)
        where T : TableItemDataBase
    {
        var columns = TableLayout.ColumnsOf(typeof(T));
        // This empties the file before the rows are enumerated, so a lazy sequence must not read
        // from the same file.
        using var file = new StreamWriter(FileOf(contentFolder, TableManager.DefinitionOf<T>()));
        // The fixed line end gives the same file on every platform.
        using var csv = new CsvWriter(file, new CsvConfiguration(CultureInfo.InvariantCulture) { NewLine = "\n" });
        WriteRecord(csv, columns.Select(column => column.Name));
        foreach (var row in rows)
        {
            WriteRecord(csv, columns.Select(column => TableCell.Format(column.GetValue(row)!)));
        }
    }

    private static void WriteRecord(CsvWriter csv, IEnumerable<string> cells)
    {
        foreach (var cell in cells)
        {
            csv.WriteField(cell);
        }

        csv.NextRecord();
    }

    /// <summary>A record is one line, so that a quote left open cannot swallow the rows after it.</summary>
    private static List<Record> Records(string file) =>
    [
        .. File.ReadLines(file).Index()
            .Where(line => line.Item is not ("" or ['#', ..]))
            .Select(line => ParseRecord(file, line.Index + 1, line.Item)),
    ];

    private static Record ParseRecord(string file, int line, string text)
    {
        // The callback below looks at the count when the fault occurs: with two cells already
        // read, it names column 3. That is why the cells are fetched one at a time.
        List<string> cells = [];
        var configuration = new CsvConfiguration(CultureInfo.InvariantCulture)
        {
            BadDataFound = bad => throw new ContentException(file, $"misplaced quote in {bad.Field}", line, cells.Count + 1),
        };
        using var parser = new CsvParser(new StringReader(text), configuration);
        parser.Read();
        while (cells.Count < parser.Count)
        {
            cells.Add(parser[cells.Count]);
        }

        return new Record(line, [.. cells]);
    }

    private static void CheckHeader(string file, Record header, IReadOnlyList<PropertyInfo> columns)
    {
        var names = columns.Select(column => column.Name).ToArray();
        if (!header.Cells.SequenceEqual(names))
        {
            // Columns count from 1: if only the first name matches, the prefix is 1 and the fault
            // points at column 2. A header that is too short points just past its end.
            var firstWrong = header.Cells.AsSpan().CommonPrefixLength(names) + 1;
            throw new ContentException(file, $"the header must be {string.Join(',', names)}", header.Line, firstWrong);
        }
    }

    private static TableItemDataBase ParseRow(string file, Record record, Type rowType)
    {
        var columns = TableLayout.ColumnsOf(rowType);
        var cells = record.Cells;
        if (cells.Length != columns.Count)
        {
            // The first cell that is extra or missing: 5 cells for 4 columns give 5, and 3 cells
            // give 4.
            var firstOdd = Math.Min(cells.Length, columns.Count) + 1;
            throw new ContentException(file, $"expected {columns.Count} cells, found {cells.Length}", record.Line, firstOdd);
        }

        // The row is created empty and filled by reflection, so a row type needs a parameterless
        // constructor and columns that can be set.
        var row = (TableItemDataBase)Activator.CreateInstance(rowType)!;
        foreach (var (index, column) in columns.Index())
        {
            try
            {
                column.SetValue(row, TableCell.Parse(column.PropertyType, cells[index]));
            }
            catch (FormatException fault)
            {
                // TableCell knows nothing of files, so its FormatException is given the column's
                // name and the position here.
                throw new ContentException(file, $"{column.Name}: {fault.Message}", record.Line, index + 1);
            }
        }

        return row;
    }

    private sealed record Record(int Line, string[] Cells);
}
