/*
 * Builds the stage on which the piggy breaks: halo, confetti, the figure and the point its coins
 * leave from, placed relative to PiggyY.
 */
namespace Glyphvale;

public sealed partial class UIPiggyBankClaim
{
    private const float PiggyY = -60;

    [Template(UIManager.TemplateFolder + UIModuleEnum.UIPIGGYBANK_CLAIM)]
    private void LayOut()
    {
        maskImg = Node.AsScreen().AddDim();
        mainObj = Node.AddChild("Body").Stretched();
        mainObj.AddImage("Results/halo").Sized(760).At(0, PiggyY + 100);
        mainObj.AddParticles("Results/Confetti").At(0, 120);
        var piggy = mainObj.AddSkeleton("Piggy/Piggy").Scaled(1.6f).At(0, PiggyY);
        animationPlayer = piggy.Node.Add(new SkeletonAnimationPlayer { skeletonGraphic = piggy });
        // An empty marker, 150 above the piggy's origin; FlyCoinsHome reads its position.
        coinBorn = mainObj.AddChild("CoinBorn").At(0, PiggyY + 150);
    }
}
