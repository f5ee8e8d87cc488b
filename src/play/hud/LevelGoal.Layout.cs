/*
 * Builds the banner rolled up, and fills the image and text fields that Show writes to later.
 */
namespace Glyphvale;

public sealed partial class LevelGoal
{
    public static LevelGoal AddTo(Node parent) =>
        Node.Build("LevelGoal", parent, node => node.Add<LevelGoal>().LayOut()).Require<LevelGoal>();

    private void LayOut()
    {
        // With no height the banner stays out of sight until Show unrolls it, so nothing has to
        // hide it.
        Node.Scale = RolledUp;
        Node.AddImage("Hud/goal_banner");
        Node.AddRibbon("", Hue.Magic).Label.Localized("hud_goal_title").Node.Parent!.Scaled(0.66f).At(0, 124);

        var row = Node.AddRow(24).At(0, 18);
        playModeImage = row.AddChild("Kind").Sized(140).Add<Image>();
        passModeImage = row.AddChild("Goal").Sized(140).Add<Image>();
        passModeText = row.AddHeadline("", 104).Named("GoalCount");
        passModeText.SizesNode = true;
        descriptionText = Node.AddCaption("", 40).FittedTo(640).At(0, -84);
    }
}
