using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Custom.Data.Table;

/// <summary>The shape of rows, lists and tuples, for the code that reads them and for the compiler that writes them.</summary>
public static class TableLayout
{
    private static readonly ConcurrentDictionary<Type, PropertyInfo[]> Columns = [];
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> TupleFields = [];

    /// <summary>The settable properties of a row class, in the order of their declaration.</summary>
    public static IReadOnlyList<PropertyInfo> ColumnsOf(Type rowType) => Columns.GetOrAdd(
        rowType,
        static type => [.. type.GetProperties().Where(property => property.CanWrite).OrderBy(column => column.MetadataToken)]);

    /// <summary>The fields of a tuple type, the first one first; none for any other type.</summary>
    public static IReadOnlyList<FieldInfo> FieldsOf(Type tupleType) => TupleFields.GetOrAdd(
        tupleType,
        static type => type.GetField(nameof(Tuple2<>.field1)) is null
            ? []
            : [.. type.GetFields().OrderBy(field => field.MetadataToken)]);

    /// <summary>The type of a list's items; null for any other type.</summary>
    public static Type? ItemTypeOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0] : null;

    public static IList NewList(Type itemType) => (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(itemType))!;

    /// <param name="valueOf">Asked for each field in turn, with its type and its index.</param>
    public static object NewTuple(Type tupleType, Func<Type, int, object?> valueOf) =>
        Activator.CreateInstance(tupleType, [.. FieldsOf(tupleType).Select((field, index) => valueOf(field.FieldType, index))])!;
}
