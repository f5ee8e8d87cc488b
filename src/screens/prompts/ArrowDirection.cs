/*
 * Names the two ways a TipEntry can point its arrow.
 */
namespace Glyphvale;

public enum ArrowDirection
{
    Up,
    Down,
}
