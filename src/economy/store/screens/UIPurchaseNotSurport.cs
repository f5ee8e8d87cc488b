namespace Glyphvale;

/// <summary>Tells the player that this device cannot buy from the store.</summary>
public sealed class UIPurchaseNotSurport : PurchaseNoticeUI
{
    [Template(UIManager.TemplateFolder + UIModuleEnum.UIPURCHASENOTSURPORT)]
    private void LayOut() => LayOutNotice("purchase_not_supported_title", "purchase_not_supported_msg", OwlMood.Worried, static _ => { });
}
