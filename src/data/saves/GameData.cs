using System.Diagnostics.CodeAnalysis;

namespace Glyphvale;

/// <summary>
/// A save slot: the guest's or the social login's. Each of its three records has a file of its own, is loaded at its first use,
/// and is written when a feature calls <see cref="Save"/>.
/// </summary>
public sealed partial class GameData
{
    private static GameData? mCurrent;

    private UserData? m_userData;
    private PlayerData? m_playerData;
    private DynamicLevelDataFormat? m_dynamicLevelDataFormat;
    private string userDataSaveName;
    private string playDataSaveName;
    private string dynamicLevelSaveName;

    public GameData(bool isFacebookLogin) => Reset(isFacebookLogin);

    public static GameData Current => mCurrent ??= new GameData(LoginManager.LoginData.IsLoggedIn());

    public bool isFacebookLogin { get; private set; }

    public UserData UserData => m_userData ?? LoadUserData();

    /// <summary>Needs the tables, so it must not be touched before they are installed.</summary>
    public PlayerData PlayerData => m_playerData ?? LoadPlayerData();

    public DynamicLevelDataFormat DynamicLevelDataFormat => m_dynamicLevelDataFormat ?? LoadDynamicLevelData();

    /// <summary>A guest who signs in takes the progress along; signing out returns to what the guest's files hold.</summary>
    public static void SwitchTo(bool isFacebookLogin)
    {
        if (mCurrent?.isFacebookLogin == isFacebookLogin)
        {
            return;
        }

        mCurrent?.Save();
        if (mCurrent is not null && isFacebookLogin)
        {
            mCurrent.Reset(true);
        }
        else
        {
            mCurrent = new GameData(isFacebookLogin);
        }

        EventManager.TriggerSwitchGameData();
    }

    /// <summary>Points the slot at the files of a kind. Records that are loaded stay as they are.</summary>
    [MemberNotNull(nameof(userDataSaveName), nameof(playDataSaveName), nameof(dynamicLevelSaveName))]
    public void Reset(bool isFacebookLogin)
    {
        this.isFacebookLogin = isFacebookLogin;
        (userDataSaveName, playDataSaveName, dynamicLevelSaveName) = isFacebookLogin
            ? ("udsave_fb.dat", "gamesave_fb.dat", "dyLvl_fb.dat")
            : ("udsave.dat", "gamesave.dat", "dyLvl.dat");
    }

    /// <summary>Writes the records that are loaded. One that could not be written is tried again at the next call.</summary>
    public void Save()
    {
        if (m_userData is not null)
        {
            CacheUtil<UserData>.Save(m_userData, userDataSaveName);
        }

        if (m_playerData is not null)
        {
            CacheUtil<PlayerData>.Save(m_playerData, playDataSaveName);
        }

        if (m_dynamicLevelDataFormat is { ShouldSave: true } difficulty
            && CacheUtil<DynamicLevelDataFormat>.Save(difficulty, dynamicLevelSaveName))
        {
            difficulty.FinishSave();
        }
    }

    public UserData LoadUserData()
    {
        m_userData = CacheUtil<UserData>.Load(userDataSaveName) ?? new UserData();
        m_userData.OnRestore();
        return m_userData;
    }

    public PlayerData LoadPlayerData()
    {
        var player = CacheUtil<PlayerData>.Load(playDataSaveName, GameDataConverter.ConvertToPlayerData) ?? NewPlayer();
        player.SeedProps();
        m_playerData = player;
        KeepLevelWithinTable();
        JudgeFirstLogin();
        return player;
    }

    public DynamicLevelDataFormat LoadDynamicLevelData() =>
        m_dynamicLevelDataFormat = CacheUtil<DynamicLevelDataFormat>.Load(dynamicLevelSaveName) ?? new DynamicLevelDataFormat();

    private static PlayerData NewPlayer()
    {
        if (!PlayerPrefsManager.HasKey(PrefKeys.IsReceiveNotification))
        {
            PlayerPrefsManager.SetBool(PrefKeys.IsReceiveNotification, true);
        }

        return new PlayerData { powerData = new PowerData(PowerInfo.Instance.MaxPower), lotteryNumber = SpinsPerDay };
    }

    /// <summary>The user record cannot see to this itself, because it may be loaded before the tables are installed.</summary>
    private void KeepLevelWithinTable()
    {
        if (TableManager.TableWord.Count() is > 0 and var lastLevel)
        {
            UserData.level = Math.Min(UserData.level, lastLevel);
        }
    }
}
