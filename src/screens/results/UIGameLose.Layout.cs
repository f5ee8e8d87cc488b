/*
 * Builds the lose dialog and hands its changing elements to fields, with the rank container placed
 * outside the dialog at the bottom of the screen.
 */
namespace Glyphvale;

public sealed partial class UIGameLose
{
    [Template(UIManager.TemplateFolder + UIModuleEnum.UIGAMELOSE)]
    private void LayOut()
    {
        var dialog = new Dialog(Node);
        (maskImg, mainObj, closeBtn) = (dialog.Dim, dialog.Body.At(0, -136), dialog.Close);
        dialog.AddOwl(OwlMood.Sad);
        dialog.AddTitle(Hue.Neutral).Localized("lose_title");
        levelTxt = dialog.Content.AddProse("", Dialog.ContentWidth).Named("Level");
        levelTxt.Weight = FontWeight.ExtraBold;

        var cost = dialog.Content.AddChild("Cost").Sized(Dialog.ContentWidth, 170);
        cost.AddSkeleton("Results/BrokenHeart").At(-66, 0);
        minusPowerTxt = cost.AddLabel("", 80, Hue.Leave).At(130, 0);

        progress = new GoalTally(dialog.Content);
        retryBtn = dialog.Content.AddButton("Retry", Hue.Go, 400, 120).Localized("lose_retry");
        // The y is that of the container's centre: with a margin of 20 and a height of 200 it is
        // 120, which leaves 20 free below.
        rankContainer = Node.AddChild("Rank").At(Anchor.Bottom, 0, UIRankComponent.Margin + (UIRankComponent.Height / 2));
    }
}
