namespace UI.Components;

/// <summary>One view of a <see cref="CarouselViewController"/>.</summary>
public class CarouselView : Component
{
    public virtual void OnSelectionChanged(bool selected)
    {
    }
}
