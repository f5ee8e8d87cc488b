/*
 * Fills a dialog with the chest on a sheen and a text below it; interactiveObject is the root node
 * itself, so a tap on the dialog closes it as well as one on the dim around it.
 */
namespace Glyphvale;

public sealed partial class UIOpenChest
{
    [Template(UIManager.TemplateFolder + UIModuleEnum.UIOpenChest)]
    private void LayOut()
    {
        var dialog = new Dialog(Node);
        (maskImg, mainObj, closeBtn, interactiveObject) = (dialog.Dim, dialog.Body, dialog.Close, Node);
        titleText = dialog.AddTitle(Hue.Magic);

        var showcase = dialog.Content.AddChild("Showcase").Sized(Dialog.ContentWidth, 340);
        showcase.AddImage("Results/sheen").Sized(540, 380);
        chest = showcase.AddSkeleton("Chests/Chest").At(0, -16).Scaled(0.92f).Node.Add<SkeletonAnimationPlayer>();
        showcase.AddParticles("Results/Twinkle").Scaled(0.95f, 1.2f);
        descriptionText = dialog.Content.AddProse("", Dialog.ContentWidth, 38);
    }
}
