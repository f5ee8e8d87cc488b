namespace Glyphvale;

/// <summary>Takes the hovers, presses and clicks on its node. Drags and the mouse wheel go on to a list around it.</summary>
public class CustomEventTrigger : Component, IHoverHandler, IPressHandler, IClickHandler
{
    public virtual void OnPointerEnter(PointerEvent pointer)
    {
    }

    public virtual void OnPointerExit(PointerEvent pointer)
    {
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
    }

    public virtual void OnClick(PointerEvent pointer)
    {
    }
}
