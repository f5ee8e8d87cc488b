namespace Glyphvale.Standins;

public sealed partial class UIStandinStorePurchase
{
    private const float ButtonWidth = 252;

    // The price is what the player weighs before buying, so its pill is larger than a caption's, and readable in a small window.
    private const float PriceWidth = 260;
    private const float PriceHeight = 64;
    private const float PriceSize = 38;

    [Template(UIManager.TemplateFolder + Name)]
    private void LayOut()
    {
        var dialog = new Dialog(Node);
        Node.Lifted(Depths.ServiceSheet);
        (maskImg, mainObj, closeBtn) = (dialog.Dim, dialog.Body, dialog.Close);
        dialog.AddOwl();
        dialog.AddTitle(Hue.Neutral).Localized("standin_store_title");
        // An empty row of the column keeps the product's name clear of the ribbon's lower edge.
        dialog.Content.AddChild("Gap");
        productText = dialog.Content.AddHeadline("", 44).Named("Product");
        var price = dialog.Content.AddPill("", PriceWidth);
        price.Node.Sized(PriceWidth, PriceHeight);
        priceText = price.Label;
        priceText.FontSize = PriceSize;
        priceText.FittedTo(PriceWidth - 32);
        price.Node.Name = "Price";
        dialog.Content.AddProse("", Dialog.ContentWidth, 28).Localized("standin_store_msg").Named("Message");

        var buttons = dialog.Content.AddRow();
        cancelBtn = buttons.AddButton("Cancel", Hue.Neutral, ButtonWidth).Localized("label_cancel");
        buyBtn = buttons.AddButton("Buy", Hue.Go, ButtonWidth).Localized("standin_store_buy");
    }
}
