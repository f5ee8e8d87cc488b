/*
 * Builds the claim screen's nodes and fills the fields that SetData and the opening work with. The
 * halo, rays and motes are placed from ChestY, so they follow the chest when it is moved. The
 * title and the button's text get a Localization here and their keys later, since the title
 * depends on the chest.
 */
namespace Glyphvale;

public sealed partial class UIClaimChest
{
    // The chest, its prizes' row and the button share the height evenly between the ribbon and the foot.
    private const float ChestY = -230;

    [Template(UIManager.TemplateFolder + UIModuleEnum.UIClaimChest)]
    private void LayOut()
    {
        maskImg = Node.AsScreen().AddDim();
        mainObj = Node.AddChild("Body").Stretched();
        mainObj.AddImage("Results/halo").Sized(760).At(0, ChestY + 30);
        celebration = mainObj.AddChild("Celebration");
        celebration.AddSkeleton("Results/Rays").At(0, ChestY + 110).Scaled(1.25f);
        celebration.AddParticles("Results/Confetti").At(0, -60);
        celebration.AddParticles("Chests/Motes").At(0, ChestY + 50);

        var ribbon = mainObj.AddRibbon("", Hue.Magic);
        titleText = ribbon.Label.Node.Add<Localization>();
        ribbon.Node.At(0, 500);

        chestAnim = mainObj.AddSkeleton("Chests/Chest").At(0, ChestY).Node.Add<SkeletonAnimationPlayer>();
        // Prizes hover here before they settle in the row, and the burst, as its child, goes off
        // around them.
        midPoint = mainObj.AddChild("MidPoint").At(0, 90);
        particles = midPoint.AddParticles("Chests/Burst");
        itemContainer = mainObj.AddChild("Prizes").At(0, 280);

        tapBtn = mainObj.AddChild("TapArea").Stretched().Add<Button>();
        // As a child of the tap area the hint disappears with it, which frees this spot for the
        // claim button.
        tapBtn.Node.AddLabel("", 34).At(0, -550).Localized("chest_tap_hint");
        openOrClaimBtn = mainObj.AddButton("Claim", Hue.Go, 360, 124).At(0, -550);
        actionText = openOrClaimBtn.Label!.Node.Add<Localization>();
    }
}
