namespace Glyphvale;

/// <summary>One page of a <see cref="PageableView"/>.</summary>
public class PageView : Component
{
    /// <summary>Runs once, when the pager has put the page in its place.</summary>
    public virtual void OnCreate(PageableView pager) => Node.Active = true;

    public virtual void OnDispose(PageableView pager)
    {
    }
}
