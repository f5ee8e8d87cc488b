namespace Glyphvale;

/// <summary>Tells the player that a purchase needs the internet.</summary>
public sealed class UIPurchaseLostNet : PurchaseNoticeUI
{
    [Template(UIManager.TemplateFolder + UIModuleEnum.UIPURCHASELOSTNET)]
    private void LayOut() => LayOutNotice("purchase_lost_net_title", "purchase_lost_net_msg", OwlMood.Worried, content => content.AddImage("Network/offline"));
}
