namespace Glyphvale;

/// <summary>The rules of the piggy bank. It knows its limits; the bank cannot be bought yet.</summary>
public sealed class PiggyBankManager : Singleton<PiggyBankManager>
{
    public int UnlockLevel => 20;

    /// <summary>The coins that a fresh piggy bank starts with.</summary>
    public int InitCoins => 720;

    public int MaxCoins => 1000;

    /// <summary>What a win with one, two or three stars adds.</summary>
    public IReadOnlyList<int> CoinsByStars { get; } = [5, 10, 15];

    public int GetCoinsByStars(int stars) => CoinsByStars.ElementAtOrDefault(stars - 1);
}
