/*
 * Reuses the coin offer's layout with its own title and text, and keeps the coin text and box
 * player that Show needs.
 */
namespace Glyphvale;

public sealed partial class UIBonusCoinDirtyVideo
{
    [Template(UIManager.TemplateFolder + UIModuleEnum.UIBONUSCOINDIRTYVIDEO)]
    private void LayOut()
    {
        var offer = UIBonusCoinVideo.LayOutCoinOffer(Node, "video_coins_again_title", "video_coins_again_des");
        (maskImg, mainObj, claimBtn, closeBtn) = (offer.Dialog.Dim, offer.Dialog.Body, offer.Watch, offer.Dialog.Close);
        (coinTxt, boxAnimation) = (offer.Coins, offer.Box);
    }
}
