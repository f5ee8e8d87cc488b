/*
 * Builds the screen that presents a new piggy bank, in two groups. Light and piggy sit directly on
 * the body, while ribbon, counter, text and button share a panel, so that Close can hide the panel
 * and still animate the other two.
 */
namespace Glyphvale;

public sealed partial class UIPiggyBankUnlock
{
    private const float PiggyY = 40;
    private const float DimAlpha = 0.97f;

    [Template(UIManager.TemplateFolder + UIModuleEnum.UIPIGGYBANK_UNLOCK)]
    private void LayOut()
    {
        // Darker than a dialog's dimming: the light behind the piggy would show the win screen's score through it.
        maskImg = Node.AsScreen().AddDim();
        maskImg.Color = Palette.Night.WithAlpha(DimAlpha);
        mainObj = Node.AddChild("Body").Stretched();
        var light = mainObj.AddSkeleton("Piggy/Light").Scaled(1.5f).At(0, PiggyY + 110);
        lightAnimator = light.Node.Add(new SkeletonAnimationPlayer { skeletonGraphic = light });
        // Init records this position and scale, and Show restores them after a flight has changed
        // both.
        var piggy = mainObj.AddSkeleton("Piggy/Piggy").Scaled(1.4f).At(0, PiggyY - 30);
        piggyAnimator = piggy.Node.Add(new SkeletonAnimationPlayer { skeletonGraphic = piggy });

        panel = mainObj.AddChild("Panel").Stretched();
        // The chain ends at the label, so it steps up to the parent to place the ribbon and not
        // just its text.
        panel.AddRibbon("", Hue.Offer).Label.Localized("shop_piggy_bank").Node.Parent!.At(0, 420);
        coinCanvas = CoinCanvas.AddTo(panel);
        coinCanvas.Node.At(0, PiggyY - 110);
        var card = panel.AddPlate(640, 180).At(0, -300);
        card.AddProse("", 580, 30).Localized("piggy_bank_unlock_des");
        closeBtn = panel.AddButton("Close", Hue.Go).Localized("label_ok").At(0, -480);
    }
}
