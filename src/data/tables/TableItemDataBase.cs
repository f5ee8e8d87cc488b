using System.Collections;
using System.Runtime.InteropServices;
using System.Text;

namespace Custom.Data.Table;

/// <summary>
/// A row of a config table. The settable properties of a row class, in the order of their declaration, are its layout in the
/// file and the columns of its CSV source; so moving or adding one changes the file format.
/// </summary>
public abstract class TableItemDataBase
{
    /// <summary>The item id that stands for "no item" in a cell.</summary>
    public const int NoItem = -1;

    public abstract int PrimaryId { get; }

    /// <summary>Reads UTF-8 up to and including a zero byte.</summary>
    public static string ReadString(BinaryReader reader)
    {
        List<byte> bytes = [];
        for (var next = reader.ReadByte(); next != 0; next = reader.ReadByte())
        {
            bytes.Add(next);
        }

        return Encoding.UTF8.GetString(CollectionsMarshal.AsSpan(bytes));
    }

    public virtual void Parse(BinaryReader reader)
    {
        foreach (var column in TableLayout.ColumnsOf(GetType()))
        {
            column.SetValue(this, ReadValue(column.PropertyType, reader));
        }
    }

    private static object ReadValue(Type type, BinaryReader reader) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 when type.IsEnum => Enum.ToObject(type, reader.ReadInt32()),
        TypeCode.Int32 => reader.ReadInt32(),
        TypeCode.Single => reader.ReadSingle(),
        TypeCode.Boolean => reader.ReadBoolean(),
        TypeCode.String => ReadString(reader),
        _ when TableLayout.ItemTypeOf(type) is { } itemType => ReadList(itemType, reader),
        _ => TableLayout.NewTuple(type, (fieldType, _) => ReadValue(fieldType, reader)),
    };

    private static IList ReadList(Type itemType, BinaryReader reader)
    {
        // The list grows with what is really there: the count of a damaged file may be anything.
        var list = TableLayout.NewList(itemType);
        for (var count = reader.ReadInt32(); count > 0; count--)
        {
            list.Add(ReadValue(itemType, reader));
        }

        return list;
    }
}
