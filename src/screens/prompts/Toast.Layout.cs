/*
 * Builds the bubble for prompts and toasts alike; their templates differ in name, font size and
 * text width. PromtManager instantiates one and fills it through SetData, and LateUpdate refits
 * the bubble to whatever text it then holds.
 */
namespace Glyphvale;

public sealed partial class Toast
{
    private const float ScreenMargin = 8;

    private static readonly Vector2 Padding = new(88, 60);

    public static Template PromptTemplate { get; } = new("Prompt", root => root.Add<Toast>().LayOut(fontSize: 34, textWidth: 620));

    public static Template ToastTemplate { get; } = new("Toast", root => root.Add<Toast>().LayOut(fontSize: 26, textWidth: 520));

    /// <summary>The bubble hugs its text, and steps aside where it would leave the canvas.</summary>
    protected override void LateUpdate()
    {
        var bubble = bgImage.Node;
        bubble.Size = contentText.PreferredSize + Padding;
        // The farthest the bubble's centre may lie from the canvas centre: a 400 wide bubble on a
        // 1000 wide canvas gets 300 - 8 = 292.
        var room = ((Canvas.Size - bubble.Size) / 2) - new Vector2(ScreenMargin);
        bubble.Position = Vector2.Clamp(Node.Position, -room / Canvas.UnitsPerWorldUnit, room / Canvas.UnitsPerWorldUnit);
    }

    private void LayOut(float fontSize, float textWidth)
    {
        canvasGroup = Node.Add<CanvasGroup>();
        bgImage = Node.AddImage(Kit.Piece("message"));
        bgImage.Color = Palette.Darkest(Hue.Magic);
        bgImage.Node.AddImage(Kit.Piece("message_frame")).Stretched();
        contentText = bgImage.Node.AddProse("", textWidth, fontSize).Named("Content").At(0, 5);
        (contentText.Color, contentText.Weight) = (Palette.Ivory, FontWeight.ExtraBold);
        // The pop scales the bubble, not the root, whose scale PromtManager sets itself.
        bgImage.Node.Scaled(0.7f).TweenScale(1, 0.2f).SetEase(Ease.OutBack);
    }
}
