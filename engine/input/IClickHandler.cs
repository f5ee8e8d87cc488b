namespace Glyphvale.Engine;

public interface IClickHandler : IPointerHandler
{
    /// <summary>Pressed and released on this node, with no drag of something else in between.</summary>
    void OnClick(PointerEvent pointer);
}
