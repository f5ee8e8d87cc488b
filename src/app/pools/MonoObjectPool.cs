namespace Glyphvale;

/// <summary>Instances of one template that wait, inactive, to be used again.</summary>
/// <param name="resetAction">Runs on each object that is handed out, after its own reset.</param>
public sealed class MonoObjectPool<T>(string prefabName, Action<T>? resetAction = null)
    where T : Component, IResetable
{
    private readonly Stack<T> m_objectStack = [];
    private readonly Action<T>? m_resetAction = resetAction;
    private readonly string m_prefabName = prefabName;

    /// <summary>A fresh instance, whatever the pool holds.</summary>
    public T New() => Template.Load(m_prefabName).Instantiate<T>();

    public T Get()
    {
        var item = TakeStored() ?? New();
        item.Node.Active = true;
        item.Reset();
        m_resetAction?.Invoke(item);
        return item;
    }

    /// <param name="parent">Where it waits; null leaves it where it is.</param>
    public void Store(T? com, Node? parent = null, bool autoReset = false)
    {
        if (!com.Exists())
        {
            return;
        }

        com.Node.Active = false;
        if (parent is not null)
        {
            com.Node.SetParent(parent);
        }

        m_objectStack.Push(com);
        if (autoReset)
        {
            com.Reset();
        }
    }

    public void Clear()
    {
        while (TakeStored() is { } item)
        {
            item.Node.DestroyNow();
        }
    }

    /// <summary>Skips those that were destroyed while they waited, as happens with their parent.</summary>
    private T? TakeStored()
    {
        while (m_objectStack.TryPop(out var item))
        {
            if (item.IsAlive)
            {
                return item;
            }
        }

        return null;
    }
}
