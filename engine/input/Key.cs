/*
 * Names the keys that PointerRouter passes to the selected node's keyboard handlers, except
 * Escape, which clears the selection instead.
 */
namespace Glyphvale.Engine;

public enum Key
{
    /// <summary>The back key.</summary>
    Escape,
    Enter,
    Space,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    F9,
    F10,
}
