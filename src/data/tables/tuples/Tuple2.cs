/*
 * Narrows the pair to one type; new(0) gives (0, 0).
 */
namespace Custom.Data.Table;

public sealed class Tuple2<T>(T field1, T field2)
    : MixedTuple<T, T>(field1, field2)
{
    public Tuple2(T value)
        : this(value, value)
    {
    }
}
