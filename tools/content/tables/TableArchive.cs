/*
 * Packs the rows of a table into a zip archive with one entry: the row count, the column count,
 * the stamp, then the cells row by row. No types are written, so a reader has to know the row
 * type, and the order that TableLayout gives columns and fields is part of the format. WriteValue
 * and WriteValues call each other to descend into lists and tuples.
 */
using System.Collections;
using System.IO.Compression;
using System.Text;

namespace Glyphvale.Content;

/// <summary>Writes the file that <see cref="TableData{T}"/> reads.</summary>
public static class TableArchive
{
    // The same rows must give the same bytes on any day, or every build would be a new one to the install.
    private static readonly DateTimeOffset EntryTime = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static byte[] Pack(TableDefinition table, IReadOnlyCollection<TableItemDataBase> rows)
    {
        using var file = new MemoryStream();
        using (var archive = new ZipArchive(file, ZipArchiveMode.Create))
        {
            var entry = archive.CreateEntry(table.Name + ".bytes");
            // Must precede Open, as the time is fixed once writing has begun.
            entry.LastWriteTime = EntryTime;
            using var writer = new BinaryWriter(entry.Open());
            WriteTable(writer, table, rows);
        }

        // Disposing the archive writes the zip directory, so the bytes are complete only here.
        return file.ToArray();
    }

    private static void WriteTable(BinaryWriter writer, TableDefinition table, IReadOnlyCollection<TableItemDataBase> rows)
    {
        var columns = TableLayout.ColumnsOf(table.RowType);
        writer.Write(rows.Count);
        writer.Write(columns.Count);
        WriteValue(writer, table.Stamp);
        WriteValues(writer, rows.SelectMany(row => columns.Select(column => column.GetValue(row))));
    }

    private static void WriteValues(BinaryWriter writer, IEnumerable values)
    {
        foreach (var value in values)
        {
            WriteValue(writer, value);
        }
    }

    private static void WriteValue(BinaryWriter writer, object value)
    {
        switch (value)
        {
            case int or Enum:
                writer.Write((int)value);
                break;
            case float number:
                writer.Write(number);
                break;
            case bool truth:
                writer.Write(truth);
                break;
            case string text:
                // A zero byte ends the text instead of a length before it: "ab" takes three bytes.
                // TableCell refuses texts that contain a zero.
                writer.Write(Encoding.UTF8.GetBytes(text + '\0'));
                break;
            case IList list:
                writer.Write(list.Count);
                WriteValues(writer, list);
                break;
            default:
                // A tuple gets no count, since its type fixes the number of fields.
                WriteValues(writer, TableLayout.FieldsOf(value.GetType()).Select(field => field.GetValue(value)));
                break;
        }
    }
}
