namespace Glyphvale;

/// <summary>An icon at the side of the home screen that leads to a feature.</summary>
public abstract class EventEntry : Component
{
    public virtual void Init() => UIEventListener.AddClickHandler(Node, OnEntryClicked);

    public virtual void Dispose() => UIEventListener.RemoveClickHandler(Node, OnEntryClicked);

    /// <summary>Shows or hides the icon, and brings its badge and timer up to date.</summary>
    public abstract void CheckState();

    protected abstract void OnEntryClicked(Node clicked);
}
