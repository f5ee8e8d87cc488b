/*
 * Holds a single flag, so one Unlock undoes any number of Locks.
 */
namespace Glyphvale;

public sealed class SimpleLocker
{
    private bool locked;

    public void Lock() => locked = true;

    public void Unlock() => locked = false;

    public bool IsLock() => locked;
}
