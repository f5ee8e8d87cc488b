/*
 * Holds three values of one type; new(0) gives (0, 0, 0).
 */
namespace Custom.Data.Table;

public sealed class Tuple3<T>(T field1, T field2, T field3)
    : MixedTuple<T, T, T>(field1, field2, field3)
{
    public Tuple3(T value)
        : this(value, value, value)
    {
    }
}
