/*
 * Names the entries that features keep through PlayerPrefsManager, so that readers and writers of
 * an entry agree on its text.
 */
namespace Glyphvale;

/// <summary>Players' devices hold these texts, so they never change.</summary>
public static class PrefKeys
{
    public const string LocalBaseDateTime = "LocalBaseDateTime";
    public const string SoundVolume = "Pf_SoundVolume";
    public const string MusicVolume = "Pf_MusicVolume";
    public const string SoundEnable = "Pf_SoundEnable";
    /// <summary>
    /// The text is spelled unlike the name and must stay so, or a stored choice would no longer be
    /// found.
    /// </summary>
    public const string MusicEnable = "Pf_MusiceEnable";
    public const string IsDataSync = "DataSync";
    /// <summary>
    /// HotfixDownload sets it when it installs a new build, but not when it repairs tables.
    /// </summary>
    public const string IsFirstEnterGame = "FirstEnterGame";
    /// <summary>
    /// GameData takes a text that is no unsigned whole number as no login yet.
    /// </summary>
    public const string LastLoginGameTime = "LastLoginGameTime";
    public const string LastSavePowerTime = "LastSavePowerTime";
    public const string IsReceiveNotification = "IsReceiveNotification";
    public const string IsSelectDataSource = "IsSelectDataSource";
    public const string DailyBossGuide = "DailyBossGuide";
    public const string IsTouchThirdAward = "TouchThirdAward";
    public const string IsTouchSevenAward = "TouchSevenAward";
    public const string IsTouchShop = "TouchShop";
    public const string IsTouchShopMore = "TouchShopMore";
    public const string ClickPlayThirdLevelFirst = "ClickPlayThirdLevelFirst";
    public const string ClickEnterThirdLevelFirst = "ClickEnterThirdLevelFirst";
    public const string FeedEmail = "feed_email";
}
