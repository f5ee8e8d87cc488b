/*
 * Lays out the coin offer in LayOutCoinOffer, which UIBonusCoinDirtyVideo also calls with other
 * texts. That builder is static and returns the parts it made, so each screen stores them in its
 * own fields. A change to the stage, the amount or the button therefore reaches both screens.
 */
namespace Glyphvale;

public sealed partial class UIBonusCoinVideo
{
    private const float StageHeight = 330;
    private const float BoxY = -120;

    [Template(UIManager.TemplateFolder + UIModuleEnum.UIBONUSCOINVIDEO)]
    private void LayOut()
    {
        var offer = LayOutCoinOffer(Node, "video_coins_title", "video_coins_des");
        (maskImg, mainObj, claimBtn, closeBtn) = (offer.Dialog.Dim, offer.Dialog.Body, offer.Watch, offer.Dialog.Close);
        (coinTxt, boxAnimation) = (offer.Coins, offer.Box);
    }

    /// <summary>The treasure box that a video opens, the coins that it holds, and the button that plays the video.</summary>
    internal static (Dialog Dialog, Text Coins, SkeletonAnimationPlayer Box, KitButton Watch) LayOutCoinOffer(
        Node root, string titleKey, string textKey)
    {
        var dialog = new Dialog(root);
        dialog.AddTitle(Hue.Offer).Localized(titleKey);

        var stage = dialog.Content.AddChild("Stage").Sized(Dialog.ContentWidth, StageHeight);
        stage.AddSkeleton("Results/Rays").Scaled(0.8f).At(0, 10);
        stage.AddImage("Results/sheen").Sized(420).At(0, 10);
        stage.AddParticles("Results/Twinkle").At(0, 30);
        var box = stage.AddSkeleton("Video/Box").At(0, BoxY);
        var boxAnimation = box.Node.Add(new SkeletonAnimationPlayer { skeletonGraphic = box });

        var amount = dialog.Content.AddChild("Amount").Sized(Dialog.ContentWidth, 76);
        amount.AddIcon("coin", 76).At(-84, 0);
        // Starts empty, as the amount is known only from the server's configuration and is written
        // in later.
        var coins = amount.AddHeadline("", 64).Named("RewardCoins");
        coins.Node.At(28, 0);

        dialog.Content.AddProse("", Dialog.ContentWidth, 30).Localized(textKey);
        // The button is made here, after the prose, so it is the last child added to the content.
        return (dialog, coins, boxAnimation, AddWatchButton(dialog.Content));
    }

    /// <summary>The green button that plays the video, with the video's mark on it.</summary>
    internal static KitButton AddWatchButton(Node content)
    {
        var watch = content.AddButton("Watch", Hue.Go, 380, 124).Localized("video_watch");
        // Moved right to clear the mark: from the button's centre, a 220 wide label at 40 spans
        // -70 to 150, and the 80 wide icon at -118 ends at -78.
        watch.Label!.FittedTo(220).At(40, 0);
        watch.Face.AddIcon("video", 80).At(-118, 0);
        return watch;
    }
}
