namespace Glyphvale.Standins;

public sealed partial class UIStandinStorePurchase
{
    private const float ButtonWidth = 252;

    [Template(UIManager.TemplateFolder + Name)]
    private void LayOut()
    {
        var dialog = new Dialog(Node);
        Node.Lifted(Depths.ServiceSheet);
        (maskImg, mainObj, closeBtn) = (dialog.Dim, dialog.Body, dialog.Close);
        dialog.AddOwl();
        dialog.AddTitle(Hue.Neutral).Localized("standin_store_title");
        productText = dialog.Content.AddHeadline("", 44).Named("Product");
        var price = dialog.Content.AddPill("", 220);
        priceText = price.Label;
        price.Node.Name = "Price";
        dialog.Content.AddProse("", Dialog.ContentWidth, 28).Localized("standin_store_msg").Named("Message");

        var buttons = dialog.Content.AddRow();
        cancelBtn = buttons.AddButton("Cancel", Hue.Neutral, ButtonWidth).Localized("label_cancel");
        buyBtn = buttons.AddButton("Buy", Hue.Go, ButtonWidth).Localized("standin_store_buy");
    }
}
