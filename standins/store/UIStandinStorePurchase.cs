namespace Glyphvale.Standins;

/// <summary>The stand-in store's own purchase dialog: the product, its price, Buy and Cancel. It answers once each time.</summary>
public sealed partial class UIStandinStorePurchase : PopupUI
{
    public const string Name = "Standin/UIStorePurchase";

    private Text productText = null!;
    private Text priceText = null!;
    private KitButton buyBtn = null!;
    private KitButton cancelBtn = null!;
    private KitButton closeBtn = null!;
    private Action<bool>? answer;

    public override void Init(string assetName)
    {
        base.Init(assetName);
        buyBtn.Clicked += () => Answer(true);
        cancelBtn.Clicked += RespondToEscape;
        closeBtn.Clicked += RespondToEscape;
    }

    /// <param name="onAnswer">Gets whether the player bought.</param>
    public void Ask(StoreProduct product, Action<bool> onAnswer)
    {
        answer = onAnswer;
        productText.Value = product.Metadata.LocalizedTitle;
        priceText.Value = product.Metadata.LocalizedPriceString;
    }

    /// <summary>The back key cancels, as closing does.</summary>
    public override void RespondToEscape() => Answer(false);

    private void Answer(bool buys)
    {
        var waiting = answer;
        answer = null;
        Hide();
        waiting?.Invoke(buys);
    }
}
