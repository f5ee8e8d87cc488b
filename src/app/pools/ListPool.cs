/*
 * Reuses lists through a shared stack; Release empties the list, so its caller must let go of it.
 */
namespace Glyphvale;

public static class ListPool<T>
{
    private static readonly Stack<List<T>> Lists = [];

    public static List<T> Get() => Lists.TryPop(out var list) ? list : [];

    public static void Release(List<T> list)
    {
        list.Clear();
        Lists.Push(list);
    }
}
