namespace Glyphvale.Engine;

public interface IDragHandler : IPointerHandler
{
    /// <summary>False leaves a drag that starts like this to a handler further up.</summary>
    bool AcceptsDrag(PointerEvent pointer) => true;

    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}
