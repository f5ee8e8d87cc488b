namespace Glyphvale;

/// <summary>The props chosen for the next level start, each once, in the order of their table rows' <c>Order</c>.</summary>
public sealed class LevelPropList
{
    private readonly List<ItemItemData> propList = [];

    public int Count => propList.Count;

    public IEnumerable<int> Ids => propList.Select(prop => prop.Id);

    public int this[int index] => propList[index].Id;

    public void Clear() => propList.Clear();

    /// <returns>False for a prop that is listed already, or that the table lacks.</returns>
    public bool TryAdd(int propId)
    {
        if (TryContain(propId) || TableManager.TableItem.GetElement(propId) is not { } prop)
        {
            return false;
        }

        propList.Insert(propList.FindLastIndex(listed => listed.Order <= prop.Order) + 1, prop);
        return true;
    }

    public bool TryContain(int propId) => Ids.Contains(propId);

    public bool TryRemove(int propId) => propList.RemoveAll(prop => prop.Id == propId) > 0;

    /// <summary>Takes the first id off the list.</summary>
    public int Shift()
    {
        var first = this[0];
        propList.RemoveAt(0);
        return first;
    }
}
