/*
 * Builds the loading screen's nodes and fills logoAnimator, progressBar and progressText, which
 * the rest of the class uses without null checks, so LayOut must run first.
 */
namespace Glyphvale;

public sealed partial class AsyncLoadScene
{
    [Template(UIManager.TemplateFolder + UIModuleEnum.UIGAME_LOADING)]
    private void LayOut()
    {
        Node.AsScreen().AddTitleBackdrop();
        var logo = Node.AddSkeleton("Logo").At(0, 360);
        logoAnimator = logo.Node.Add(new SkeletonAnimationPlayer { skeletonGraphic = logo });
        progressBar = Node.AddBar("Bar", Hue.Offer, 560, 58).At(0, -540);
        progressText = Node.AddLabel("", 32).Named("Progress").At(0, -604);
    }
}
