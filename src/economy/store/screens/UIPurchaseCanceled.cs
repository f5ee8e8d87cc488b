namespace Glyphvale;

/// <summary>Tells the player that a purchase was cancelled, or that the store has nothing to sell.</summary>
public sealed class UIPurchaseCanceled : PurchaseNoticeUI
{
    [Template(UIManager.TemplateFolder + UIModuleEnum.UIPURCHASECANCELED)]
    private void LayOut() => LayOutNotice("purchase_canceled_title", "purchase_canceled_msg", OwlMood.Idle, static _ => { });
}
