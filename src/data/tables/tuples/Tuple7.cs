/*
 * Holds seven values of one type; the one-argument constructor passes its value on for all seven
 * fields.
 */
namespace Custom.Data.Table;

public sealed class Tuple7<T>(T field1, T field2, T field3, T field4, T field5, T field6, T field7)
    : MixedTuple<T, T, T, T, T, T, T>(field1, field2, field3, field4, field5, field6, field7)
{
    public Tuple7(T value)
        : this(value, value, value, value, value, value, value)
    {
    }
}
