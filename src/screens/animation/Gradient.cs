/*
 * Keeps two colours and hands them to the node's Graphic as one VerticalGradient. Both setters and
 * OnEnable go through Shade, and OnDisable takes the gradient off again.
 */
namespace Glyphvale;

/// <summary>While it runs, shades the image or text on its node from top to bottom.</summary>
public sealed class Gradient : Component
{
    private Color topColor = Color.White;
    private Color bottomColor = Color.Black;

    public Color topColor2
    {
        get => topColor;
        set => Shade(value, bottomColor);
    }

    public Color bottomColor2
    {
        get => bottomColor;
        set => Shade(topColor, value);
    }

    protected override void OnEnable() => Shade(topColor, bottomColor);

    protected override void OnDisable() => Node.Get<Graphic>()?.Gradient = null;

    private void Shade(Color top, Color bottom)
    {
        (topColor, bottomColor) = (top, bottom);
        // Colours set while the component is not running are only stored; OnEnable applies them
        // later.
        if (IsRunning)
        {
            Node.Get<Graphic>()?.Gradient = new VerticalGradient(top, bottom);
        }
    }
}
