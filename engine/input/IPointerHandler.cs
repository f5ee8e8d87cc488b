namespace Glyphvale.Engine;

/// <summary>
/// A running component with any kind of pointer handler makes its node's rectangle catch the pointer. An event goes to the
/// nearest node, from the one that was hit upwards, that has a handler of its kind.
/// </summary>
public interface IPointerHandler
{
    bool TakesPointer => true;
}
