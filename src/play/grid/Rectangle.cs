/*
 * Tests whether a block of squares wholly holds another block, shared edges allowed, or a single
 * square.
 */
namespace Glyphvale;

/// <summary>A block of whole squares.</summary>
public readonly record struct Rectangle(int X, int Y, int Width, int Height)
{
    public bool Contains(Rectangle rect) =>
        X <= rect.X && rect.X + rect.Width <= X + Width && Y <= rect.Y && rect.Y + rect.Height <= Y + Height;

    public bool Contains(System.Drawing.Point point) => Contains(point.X, point.Y);

    /// <summary>
    /// X 2 with Width 3 holds 2 to 4, not 5.
    /// </summary>
    public bool Contains(int x, int y) => X <= x && x < X + Width && Y <= y && y < Y + Height;
}
