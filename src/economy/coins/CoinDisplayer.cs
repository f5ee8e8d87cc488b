using System.Globalization;

namespace Glyphvale;

/// <summary>The player's coins. So far the number jumps instead of counting, and no coins fly to it.</summary>
public sealed class CoinDisplayer : Component
{
    public required Text coinNumText { get; init; }

    public static CoinDisplayer AddTo(Node parent)
    {
        var plate = parent.AddPlate(224, 76).Named("Coins");
        plate.AddIcon("coin", 96).At(-84, 0);
        return plate.Add(new CoinDisplayer { coinNumText = plate.AddCaption("", 34).FittedTo(128).At(32, 0) });
    }

    /// <param name="interactable">Whether a tap opens the shop.</param>
    public void Init(bool interactable)
    {
        if (interactable)
        {
            UIEventListener.AddClickHandler(Node, _ => UIManager.Instance.ShowUI(UIModuleEnum.UIGAME_SHOP));
        }
    }

    public void OnMoneyChanged(bool force) =>
        coinNumText.Value = GameData.Current.UserData.coin.ToString(CultureInfo.InvariantCulture);
}
