/*
 * Builds the lost level's offer in code: a dialog with its title and text, a showcase for the
 * moves and a watch button. It fills the fields that the rest of the class works with, and both
 * buttons must be set before VideoOfferUI subscribes to their clicks.
 */
namespace Glyphvale;

public sealed partial class UIFreeMoveVideo
{
    private const float ShowcaseHeight = 250;
    private const float IconSize = 190;

    [Template(UIManager.TemplateFolder + UIModuleEnum.UIFREEMOVEVIDEO)]
    private void LayOut()
    {
        var dialog = new Dialog(Node);
        (maskImg, mainObj, closeBtn) = (dialog.Dim, dialog.Body.At(0, -40), dialog.Close);
        dialog.AddOwl(OwlMood.Worried);
        dialog.AddTitle(Hue.Magic).Localized("video_moves_title");
        dialog.Content.AddProse("", Dialog.ContentWidth, 32).Localized("video_moves_des");

        var showcase = dialog.Content.AddChild("Showcase").Sized(Dialog.ContentWidth, ShowcaseHeight);
        showcase.AddSkeleton("Results/Rays").Scaled(0.62f);
        showcase.AddImage("Results/sheen").Sized(300);
        showcase.AddParticles("Results/Twinkle").Scaled(0.8f);
        icon = showcase.AddImage(ResourceManager.LoadSprite(ItemAtlas, FewMovesIcon)!).Sized(IconSize).Named("Moves").At(0, 6);
        // SetMoves swaps this sprite later, so the square box must not stretch a picture of
        // another shape.
        icon.KeepsProportions = true;

        claimBtn = UIBonusCoinVideo.AddWatchButton(dialog.Content);
    }
}
