/*
 * Holds four values of one type; the one-argument constructor repeats its value.
 */
namespace Custom.Data.Table;

public sealed class Tuple4<T>(T field1, T field2, T field3, T field4)
    : MixedTuple<T, T, T, T>(field1, field2, field3, field4)
{
    public Tuple4(T value)
        : this(value, value, value, value)
    {
    }
}
