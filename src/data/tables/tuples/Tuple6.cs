/*
 * Holds six values of one type; the one-argument constructor passes its value on six times.
 */
namespace Custom.Data.Table;

public sealed class Tuple6<T>(T field1, T field2, T field3, T field4, T field5, T field6)
    : MixedTuple<T, T, T, T, T, T>(field1, field2, field3, field4, field5, field6)
{
    public Tuple6(T value)
        : this(value, value, value, value, value, value)
    {
    }
}
