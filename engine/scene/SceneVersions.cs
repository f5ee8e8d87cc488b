namespace Glyphvale.Engine;

/// <summary>Counts, for one stage, the changes that drop the sizes its nodes keep: a size, an anchor or a parent, anywhere.</summary>
internal sealed class SceneVersions
{
    private long sizes;

    public long Sizes => Volatile.Read(ref sizes);

    public void SizesChanged() => Interlocked.Increment(ref sizes);
}
