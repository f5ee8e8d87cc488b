/*
 * Joins two values of independent types in public, writable fields.
 */
namespace Custom.Data.Table;

public class MixedTuple<T1, T2>(T1 field1, T2 field2)
{
    public T1 field1 = field1;
    public T2 field2 = field2;
}
