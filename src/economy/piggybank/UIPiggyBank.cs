/*
 * Shows the saved bank and starts the purchase that breaks it. Show reads bank and product afresh
 * into the view; Buy only places the order, and PiggyBankManager empties the bank and hides this
 * screen when the purchase event arrives.
 */
namespace Glyphvale;

/// <summary>The piggy bank with its coins, and the offer to break it for them.</summary>
public sealed partial class UIPiggyBank : PopupUI
{
    private Piggy piggy = null!;
    private CoinCanvas coinCanvas = null!;
    private Localization description = null!;
    private KitButton buyBtn = null!;
    private Text priceText = null!;
    private KitButton closeBtn = null!;
    private ProductInfo? currentProductInfo;
    private int currentCoins;

    private static PiggyBankSaveData Bank => GameData.Current.UserData.piggyBankData;

    public override void Init(string assetName)
    {
        base.Init(assetName);
        buyBtn.Clicked += Buy;
        closeBtn.Clicked += Hide;
    }

    public override void Show()
    {
        var full = Bank.IsMaxCoinsReached();
        piggy.SetType(full ? PiggyType.Gold : PiggyType.Pink);
        description.SetKey(full ? "Piggy_bank_des_full" : "Piggy_bank_des");
        piggy.Node.Active = true;
        currentCoins = Bank.Coins;
        coinCanvas.SetAmount(currentCoins);
        buyBtn.Interactable = currentCoins > 0;
        // Looked up again at each Show until a product is found, then kept. Until then the price
        // stays blank.
        currentProductInfo ??= PiggyBankManager.GetSku();
        priceText.Value = currentProductInfo?.localizedPriceString ?? "";
        base.Show();
    }

    private void Buy()
    {
        // Asks the bank itself, as currentCoins dates from the last Show. Without a product a
        // click does nothing.
        if (currentProductInfo is not null && Bank.Coins > 0)
        {
            PurchaserManager.BuyConsumable(currentProductInfo.ProductId);
        }
    }
}
