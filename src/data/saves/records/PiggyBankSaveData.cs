namespace Glyphvale;

public sealed class PiggyBankSaveData
{
    public bool IsUnlocked;

    /// <summary>The player's level when the piggy bank was unlocked or last fed.</summary>
    public int ClaimLevel;

    public int Coins;

    public bool IsMaxCoinsReached() => Coins >= PiggyBankManager.Instance.MaxCoins;

    public void SetCoins(int value) => Coins = value;

    public void ResetCoins() => Coins = PiggyBankManager.Instance.InitCoins;

    public void AddCoins(int value) => Coins = Math.Min(Coins + value, PiggyBankManager.Instance.MaxCoins);
}
