/*
 * Adds enter and exit callbacks to the pointer-catching role of IPointerHandler.
 */
namespace Glyphvale.Engine;

public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}
