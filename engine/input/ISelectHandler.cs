namespace Glyphvale.Engine;

/// <summary>A press selects the nearest node with such a handler and deselects the one before.</summary>
public interface ISelectHandler : IPointerHandler
{
    void OnSelect();

    void OnDeselect();
}
