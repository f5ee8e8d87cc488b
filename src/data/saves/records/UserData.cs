namespace Glyphvale;

/// <summary>The user file of a save slot. The names and the order of a record's public fields are its file format.</summary>
public sealed class UserData
{
    public const int StreakLength = 7;

    public string version = "";

    /// <summary>The next level to win.</summary>
    public int level = 1;

    public int coin = 200;

    /// <summary>Seconds spent in levels.</summary>
    public int playTime;

    /// <summary>The day of the login streak, from 1 to <see cref="StreakLength"/>.</summary>
    public int seqLoginDay = 1;

    public bool throughAllLevel;
    public PiggyBankSaveData piggyBankData = new();
    public EpisodeSaveData episodeData = new();

    /// <summary>Completes a record that was just loaded or imported.</summary>
    public void OnRestore()
    {
        if (version.Length == 0)
        {
            version = Platform.AppVersion;
        }

        level = Math.Max(level, 1);
        coin = Math.Max(coin, 0);
        seqLoginDay = Math.Clamp(seqLoginDay, 1, StreakLength);
        if (!piggyBankData.IsUnlocked && level >= PiggyBankManager.Instance.UnlockLevel)
        {
            piggyBankData.IsUnlocked = true;
            piggyBankData.ClaimLevel = level;
            piggyBankData.ResetCoins();
        }
    }
}
