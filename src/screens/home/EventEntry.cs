namespace Glyphvale;

/// <summary>An icon at the side of the home screen that leads to a feature.</summary>
public abstract class EventEntry : Component
{
    private const float RingSize = 124;
    private const float RingY = 18;

    public virtual void Init() => UIEventListener.AddClickHandler(Node, OnEntryClicked);

    public virtual void Dispose() => UIEventListener.RemoveClickHandler(Node, OnEntryClicked);

    /// <summary>Shows or hides the icon, and brings its badge and timer up to date.</summary>
    public abstract void CheckState();

    protected abstract void OnEntryClicked(Node clicked);

    /// <summary>
    /// Makes an icon of the home page's look: a ring of a hue on a sheen, with a pill beneath for a name or a figure. The
    /// icon's own layout fills the ring and the pill; the ring's parent is the icon's node.
    /// </summary>
    protected static T AddIcon<T>(Node parent, Hue hue, Action<T, Node, Labelled> layOut)
        where T : EventEntry, new()
    {
        var root = parent.AddChild(typeof(T).Name).Sized(150, 190);
        root.Add<ClickBtnSound>();
        root.AddImage("Results/sheen").Sized(190).At(0, RingY);
        var ring = root.AddImage(Kit.Piece("round", hue)).Sized(RingSize).At(0, RingY).Node;
        var pill = root.AddPill("", 138);
        pill.Node.At(0, -60);
        var entry = new T();
        layOut(entry, ring, pill);
        return root.Add(entry);
    }
}
