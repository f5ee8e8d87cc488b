/*
 * Joins seven values of independent types in writable fields; being a class without its own
 * equality, it compares by reference.
 */
namespace Custom.Data.Table;

public class MixedTuple<T1, T2, T3, T4, T5, T6, T7>(T1 field1, T2 field2, T3 field3, T4 field4, T5 field5, T6 field6, T7 field7)
{
    public T1 field1 = field1;
    public T2 field2 = field2;
    public T3 field3 = field3;
    public T4 field4 = field4;
    public T5 field5 = field5;
    public T6 field6 = field6;
    public T7 field7 = field7;
}
