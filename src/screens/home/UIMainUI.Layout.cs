namespace Glyphvale;

public sealed partial class UIMainUI
{
    [Template(UIManager.TemplateFolder + UIModuleEnum.UIMAINUI)]
    private void LayOut()
    {
        Node.Stretched().AddTitleBackdrop();
        var logo = Node.AddSkeleton("Logo").At(0, 330);
        (logo.StartingAnimation, logo.StartingLoop) = ("02", true);
        PowerDisplayer.AddTo(Node).At(Anchor.TopLeft, 152, -64);
        coinDisplayer = CoinDisplayer.AddTo(Node).At(Anchor.TopRight, -128, -64);
        playButton = Node.AddButton("Play", Hue.Go, 440, 140).At(0, -520);
    }
}
