namespace Glyphvale.Engine;

/// <summary>
/// Counts, for one stage, the changes that drop what its nodes keep: their sizes, when a size, an anchor or a parent changes
/// anywhere; and which subtrees hold something that catches the pointer, when a component, a parent or a graphic's switch
/// for catching changes.
/// </summary>
internal sealed class SceneVersions
{
    private long sizes;
    private long catchers;

    public long Sizes => Volatile.Read(ref sizes);

    public long Catchers => Volatile.Read(ref catchers);

    public void SizesChanged() => Interlocked.Increment(ref sizes);

    public void CatchersChanged() => Interlocked.Increment(ref catchers);
}
