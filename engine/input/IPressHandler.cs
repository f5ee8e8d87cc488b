namespace Glyphvale.Engine;

public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>The press is over: released anywhere, cancelled, or turned into a drag of something else.</summary>
    void OnPointerUp(PointerEvent pointer)
    {
    }
}
