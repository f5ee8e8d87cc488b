namespace Glyphvale;

/// <summary>The widget of one prompt or toast.</summary>
public sealed partial class Toast : Component
{
    private CanvasGroup canvasGroup = null!;
    private Image bgImage = null!;
    private Text contentText = null!;

    /// <summary>A colour that is not given stays the template's.</summary>
    public void SetData(string message, Color? contentColor = null, Color? bgColor = null)
    {
        contentText.Value = message;
        contentText.Color = contentColor ?? contentText.Color;
        bgImage.Color = bgColor ?? bgImage.Color;
    }

    public void SetAlpha(float alpha) => canvasGroup.Alpha = alpha;
}
