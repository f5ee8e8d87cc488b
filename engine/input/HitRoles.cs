namespace Glyphvale.Engine;

/// <summary>
/// The parts that a component can play in finding what the pointer is over. The hit test visits every node at every
/// move of the pointer, so it reads these flags, set once as the component is made, rather than testing types.
/// </summary>
[Flags]
internal enum HitRoles
{
    None = 0,
    Graphic = 1,
    PointerHandler = 2,
    Mask = 4,
    CanvasGroup = 8,
}
