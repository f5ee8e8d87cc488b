/*
 * Holds five values of one type; the one-argument constructor fills all five fields alike.
 */
namespace Custom.Data.Table;

public sealed class Tuple5<T>(T field1, T field2, T field3, T field4, T field5)
    : MixedTuple<T, T, T, T, T>(field1, field2, field3, field4, field5)
{
    public Tuple5(T value)
        : this(value, value, value, value, value)
    {
    }
}
