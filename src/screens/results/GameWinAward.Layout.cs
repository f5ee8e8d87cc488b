/*
 * Builds the banner's node tree: AddTo adds the component and runs LayOut, which fills the fields
 * that Init, SetData and Show use afterwards.
 */
namespace Glyphvale;

public sealed partial class GameWinAward
{
    public static GameWinAward AddTo(Node parent) =>
        Node.Build("GameWinAward", parent, node => node.Add<GameWinAward>().LayOut()).Require<GameWinAward>();

    private void LayOut()
    {
        // The dim starts clear and lets the pointer through; Show later fades it in.
        veil = Node.AsScreen(Depths.Effect).AddDim();
        (veil.Alpha, veil.CatchesPointer) = (0, false);

        // This position becomes the resting place that Init records, so moving it also moves the
        // end of the drop.
        var panel = panelRectTransform = Node.AddChild("Banner").At(0, 110).Hidden();
        panel.AddSkeleton("Results/Rays").Scaled(1.15f);
        panel.AddImage("Results/laurel").At(0, -44);
        panel.AddRibbon("", Hue.Go).Label.Localized("win_goal_reached").Node.Parent!.Scaled(0.86f).At(0, 108);

        var row = panel.AddRow(14).At(0, -30);
        modeIcon = row.AddChild("Goal").Sized(112).Add<Image>().Hidden();
        bossIcon = row.AddChild("Boss").Sized(112).Add<Image>().Hidden();
        awardText = row.AddHeadline("", 72).FittedTo(210);
        particles = [panel.AddParticles("Results/Poppers").Hidden(), panel.AddParticles("Results/StarBurst").Hidden()];
    }
}
