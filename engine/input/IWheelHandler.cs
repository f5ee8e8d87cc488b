/*
 * Adds a wheel callback to the pointer-catching role of IPointerHandler.
 */
namespace Glyphvale.Engine;

public interface IWheelHandler : IPointerHandler
{
    void OnWheel(PointerEvent pointer);
}
