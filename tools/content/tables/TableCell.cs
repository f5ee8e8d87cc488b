/*
 * Converts a cell between text and a typed value: Parse chooses by the type asked for, Format by
 * the value it is given. Both call themselves for the parts of lists and tuples, so "1:2 3:4" can
 * become a list of two pairs. Numbers use the invariant culture both ways, so the machine's locale
 * does not matter. For enums, IsDefined turns away numbers that belong to no member, which
 * TryParse alone would accept.
 */
using System.Collections;
using System.Globalization;

namespace Glyphvale.Content;

/// <summary>The text of one CSV cell: blanks separate the items of a list, and colons the fields of a tuple.</summary>
internal static class TableCell
{
    private const char ItemSeparator = ' ';
    private const char FieldSeparator = ':';

    /// <exception cref="FormatException">The text is no value of the type.</exception>
    public static object Parse(Type type, string text) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 when type.IsEnum => Enum.TryParse(type, text, out var member) && Enum.IsDefined(type, member)
            ? member
            : throw Expected($"one of {string.Join(", ", Enum.GetNames(type))}", text),
        TypeCode.Int32 => int.TryParse(text, CultureInfo.InvariantCulture, out var whole)
            ? whole
            : throw Expected("a whole number", text),
        TypeCode.Single => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && float.IsFinite(number) ? number : throw Expected("a number", text),
        TypeCode.Boolean => bool.TryParse(text, out var truth) ? truth : throw Expected("true or false", text),
        TypeCode.String => text.Contains('\0') ? throw new FormatException("a text cannot hold a zero character") : text,
        _ when TableLayout.ItemTypeOf(type) is { } itemType => ParseList(itemType, text),
        _ => ParseTuple(type, text),
    };

    /// <summary>
    /// An enum is IFormattable and comes out as its member's name, which Parse reads back.
    /// </summary>
    public static string Format(object value) => value switch
    {
        string text => text,
        bool truth => truth ? "true" : "false",
        IFormattable scalar => scalar.ToString(null, CultureInfo.InvariantCulture),
        IList list => string.Join(ItemSeparator, list.Cast<object>().Select(Format)),
        _ => string.Join(FieldSeparator, TableLayout.FieldsOf(value.GetType()).Select(field => Format(field.GetValue(value)!))),
    };

    private static IList ParseList(Type itemType, string text)
    {
        var list = TableLayout.NewList(itemType);
        // Dropping empty entries makes an empty cell an empty list, and lets several blanks
        // separate items like one.
        foreach (var item in text.Split(ItemSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            list.Add(Parse(itemType, item));
        }

        return list;
    }

    private static object ParseTuple(Type type, string text)
    {
        // Empty fields are kept here, so "1::2" has three and a missing number is not passed over.
        var fields = text.Split(FieldSeparator);
        var fieldCount = TableLayout.FieldsOf(type).Count;
        // The count is checked first because the callback indexes into the fields.
        return fields.Length == fieldCount
            ? TableLayout.NewTuple(type, (fieldType, index) => Parse(fieldType, fields[index]))
            : throw Expected($"{fieldCount} numbers separated by colons", text);
    }

    private static FormatException Expected(string what, string text) => new($"expected {what}, found \"{text}\"");
}
