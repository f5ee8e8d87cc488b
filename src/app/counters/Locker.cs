namespace Glyphvale;

/// <summary>Locks by key. A key that was locked twice must be unlocked twice.</summary>
public sealed class Locker<T>
{
    private readonly List<T> lockKeys = [];

    public void Lock(T key) => lockKeys.Add(key);

    public void Unlock(T key) => lockKeys.Remove(key);

    public void UnlockAll() => lockKeys.Clear();

    public bool IsLock(T key) => lockKeys.Contains(key);

    public bool HasLock() => lockKeys.Count > 0;
}
