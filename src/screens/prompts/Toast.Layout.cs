namespace Glyphvale;

public sealed partial class Toast
{
    public static Template PromptTemplate { get; } = new("Prompt", root => root.Add<Toast>().LayOut());

    public static Template ToastTemplate { get; } = new("Toast", root => root.Add<Toast>().LayOut());

    private void LayOut()
    {
        canvasGroup = Node.Sized(640, 80).Add<CanvasGroup>();
        bgImage = Node.Add(new Image { Color = Color.Black });
        contentText = Node.AddChild("Content").Stretched().Add<Text>();
    }
}
