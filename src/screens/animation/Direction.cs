/*
 * Names the side of the screen towards which a SlideAnimation leaves.
 */
namespace Glyphvale;

public enum Direction
{
    Left,
    Right,
    Top,
    Bottom,
}
