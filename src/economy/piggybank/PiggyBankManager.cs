namespace Glyphvale;

/// <summary>
/// The rules of the piggy bank: level wins drop coins into it, and buying its hidden product breaks it and moves them all
/// to the purse. It listens for that purchase from its creation on, so it is made before the store can deliver one.
/// </summary>
public sealed class PiggyBankManager : Singleton<PiggyBankManager>
{
    public const int ProductIndexId = (int)HiddenProduct.PiggyBank;

    public int UnlockLevel { get; } = 20;

    /// <summary>The coins that a fresh or emptied piggy bank starts with.</summary>
    public int InitCoins { get; } = 720;

    public int MaxCoins { get; } = 1000;

    /// <summary>What a win with one, two or three stars adds.</summary>
    public IReadOnlyList<int> CoinsByStars { get; } = [5, 10, 15];

    private static UserData User => GameData.Current.UserData;

    public static ProductInfo? GetSku() => PurchaserManager.GetProductInfoByIndexId(ProductIndexId);

    public int GetCoinsByStars(int stars) => stars >= 1 ? CoinsByStars.ElementAtOrDefault(stars - 1) : 0;

    /// <summary>
    /// Opens or feeds the bank for a level win, once the level's completion is recorded, and says what the win screen shows.
    /// The caller saves the slot.
    /// </summary>
    public GameWinContext.PiggyInfo CollectWin(int stars)
    {
        var (bank, report) = (User.piggyBankData, new GameWinContext.PiggyInfo());
        if (bank.IsUnlocked)
        {
            report.IsUnLocked = true;
            if (bank.Coins < 1)
            {
                // Broken by a purchase: the next win brings a new piggy.
                bank.ResetCoins();
                report.WillAddCoins = bank.Coins;
            }
            else
            {
                report.CurrentCoins = bank.Coins;
                var gain = GetCoinsByStars(stars);
                bank.AddCoins(gain);
                report.WillAddCoins = Math.Min(gain, bank.Coins - report.CurrentCoins);
            }

            bank.ClaimLevel = User.level;
        }
        else if (User.level >= UnlockLevel)
        {
            (bank.IsUnlocked, bank.ClaimLevel) = (true, User.level);
            bank.ResetCoins();
            (report.IsUnLocked, report.IsFirstUnlock, report.CurrentCoins) = (true, true, bank.Coins);
        }

        report.WillFull = bank.IsMaxCoinsReached();
        return report;
    }

    public override void Dispose()
    {
        EventManager.PiggyBankBuyEvent -= OnPiggyBankBought;
        base.Dispose();
    }

    protected override void Initialize()
    {
        base.Initialize();
        EventManager.PiggyBankBuyEvent += OnPiggyBankBought;
    }

    /// <summary>The coins are in the purse and saved before the break is shown, so that nothing shown can be lost.</summary>
    private static void OnPiggyBankBought()
    {
        var bank = User.piggyBankData;
        var (coins, wasFull) = (bank.Coins, bank.IsMaxCoinsReached());
        bank.Coins = 0;
        User.coin += coins;
        GameData.Current.Save();

        UIManager.Instance.HideUI(UIModuleEnum.UIPIGGYBANK);
        UIManager.Instance.ShowUiWithAction<UIPiggyBankClaim>(
            UIModuleEnum.UIPIGGYBANK_CLAIM, screen => screen.SetData(coins, wasFull));
    }
}
