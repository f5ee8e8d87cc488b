namespace Glyphvale;

/// <summary>Tells the player that the store could not complete a purchase.</summary>
public sealed class UIPurchaseFailed : PurchaseNoticeUI
{
    [Template(UIManager.TemplateFolder + UIModuleEnum.UIPURCHASEFAILED)]
    private void LayOut() => LayOutNotice("purchase_failed_title", "purchase_failed_msg", OwlMood.Worried, static _ => { });
}
