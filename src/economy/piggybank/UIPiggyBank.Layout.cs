/*
 * Builds the piggy bank's dialog: a stage with the figure and its coin counter, then the
 * description and the buy button. Amount, text, look and price are left for Show to fill in.
 */
namespace Glyphvale;

public sealed partial class UIPiggyBank
{
    [Template(UIManager.TemplateFolder + UIModuleEnum.UIPIGGYBANK)]
    private void LayOut()
    {
        var dialog = new Dialog(Node);
        (maskImg, mainObj, closeBtn) = (dialog.Dim, dialog.Body, dialog.Close);
        dialog.AddTitle(Hue.Offer).Localized("shop_piggy_bank");

        var stage = dialog.Content.AddChild("Stage").Sized(Dialog.ContentWidth, 300);
        stage.AddImage("Results/sheen").Sized(340).At(0, 40);
        piggy = Piggy.AddTo(stage).At(0, -60);
        coinCanvas = CoinCanvas.AddTo(stage);
        coinCanvas.Node.At(0, -100);

        // Starts empty, because Show picks the key by whether the bank is full.
        var text = dialog.Content.AddProse("", Dialog.ContentWidth, 30);
        description = text.Node.Add<Localization>();
        buyBtn = dialog.Content.AddButton("Buy", Hue.Go, 320, 120);
        priceText = buyBtn.Label!.Named("Price");
    }
}
