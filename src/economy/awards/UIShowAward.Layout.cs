/*
 * Lays out the award popup: a dimmed backdrop, the hidden effects, and a column of crest, prize
 * grid and collect button. The column is also the node that the parade of prizes is tied to.
 */
namespace Glyphvale;

public sealed partial class UIShowAward
{
    [Template(UIManager.TemplateFolder + UIModuleEnum.UISHOWAWARD)]
    private void LayOut()
    {
        maskImg = Node.AsScreen().AddDim();
        effectObj = Node.AddChild("Effect").At(0, -40).Hidden();
        effectObj.AddSkeleton("Results/Rays").Scaled(1.2f);
        effectObj.AddParticles("Results/Confetti");

        // A column, so that the ribbon and the button keep close to one row of prizes and make way for three.
        mainObj = Node.AddColumn(Canvas.Size.X, spacing: 40).Named("Body").At(0, -40);
        var crest = mainObj.AddChild("Crest").Sized(Canvas.Size.X, 150);
        crest.AddSkeleton("Owl").At(0, 50).Scaled(1.15f).StartingAnimation = "cheering";
        crest.AddRibbon("", Hue.Magic).Label.Localized("award_title");
        // Its height comes from its rows. Three cells of 150 with two gaps of 36 take 522 across;
        // SetData replaces both sizes for each list.
        gridTrans = mainObj.AddChild("Prizes").Sized(Canvas.Size.X, 0)
            .Add(new GridLayout { CellSize = originalCellSize, Spacing = originalCellSpacing, Columns = 3, FitsHeight = true });
        getRewardBtn = mainObj.AddChild("Foot").Sized(Canvas.Size.X, 170)
            .AddButton("Collect", Hue.Go, 360, 124).At(0, -22).Localized("award_collect");
    }
}
