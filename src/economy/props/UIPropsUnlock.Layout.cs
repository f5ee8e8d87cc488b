/*
 * Builds the unlock screen with the dimming, rays, ribbon and text card in one group, and the icon
 * and the animation player outside it.
 */
namespace Glyphvale;

public sealed partial class UIPropsUnlock
{
    private const float PropHeight = 90;

    [Template(UIManager.TemplateFolder + UIModuleEnum.UIGAME_UNLOCK_PROPS)]
    private void LayOut()
    {
        scenery = Node.AsScreen().AddChild("Scenery").Stretched().Add<CanvasGroup>();
        var back = scenery.Node;
        maskImg = back.AddDim();
        back.AddSkeleton("Results/Rays").At(0, PropHeight).Scaled(1.1f);
        back.AddParticles("Results/Twinkle").At(0, PropHeight).Scaled(1.2f);
        back.AddRibbon("", Hue.Magic).Label.Localized("prop_unlock_title").Node.Parent!.At(0, 400);

        var card = back.AddPlate(680, 220).At(0, -240);
        nameText = card.AddHeadline("", 56).FittedTo(540).At(0, 52);
        descriptionText = card.AddProse("", 620, 28).At(0, -38);

        // Kept out of the scenery group, as is the animation, so that fading the group leaves the
        // flying prop visible. Both stand at the centre of the rays.
        icon = Node.AddChild("Icon").At(0, PropHeight).Add<Image>();
        animPlayer = Node.AddSkeleton("PropUnlock").At(0, PropHeight).Node.Add<SkeletonAnimationPlayer>();
    }
}
