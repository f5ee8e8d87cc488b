namespace Glyphvale.Engine;

/// <param name="Position">A screen point.</param>
/// <param name="Delta">The move since the last event; for the wheel, its notches.</param>
/// <param name="PressPosition">Where the pointer last went down.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);
