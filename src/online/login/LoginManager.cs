namespace Glyphvale;

/// <summary>
/// The login state, and the logins at start-up and before a purchase. Every login is the same exchange: a version check,
/// then the account login, which chains the game server's.
/// </summary>
public static class LoginManager
{
    public const string LoginSaveName = "lgsave.dat";

    private const string GuestSuffix = "_Guest";

    private const float StartupCheckTimeout = 2;
    private const float StartupCheckConnectTimeout = 2;
    private const float StartupLoginTimeout = 2;
    private const float StartupLoginConnectTimeout = 3;
    private const float PayTimeout = 6;
    private const float PayConnectTimeout = 6;
    private const float GuestLoginTimeout = 5;
    private const float GuestLoginConnectTimeout = 5;

    private static LoginData? m_loginData;

    public static LoginType LoginType { get; set; } = LoginType.GUEST;

    /// <summary>The last account login succeeded, and nothing has cleared it since.</summary>
    public static bool IsLogin { get; set; }

    /// <summary>The record, read from its file on first use.</summary>
    public static LoginData LoginData => m_loginData ??= LoadLoginData();

    /// <summary>The player's social progress is settled: the server's copy and the local one agree, or one was chosen.</summary>
    public static bool IsDataSourceSelected => PlayerPrefsManager.GetBool(PrefKeys.IsSelectDataSource);

    /// <summary>
    /// Decides the kind of this run's login before anything reads the save. A social account whose token has run out, or whose
    /// progress was never settled (the game closed during the choice), is forgotten, so that the guest never logs in, or
    /// uploads, under that account's id.
    /// </summary>
    public static void Init()
    {
        if (IsDataSourceSelected && LoginData.IsLoggedIn())
        {
            LoginType = LoginType.FACEBOOK;
            return;
        }

        LoginType = LoginType.GUEST;
        if (LoginData.FacebookId.Length > 0 || LoginData.LongToken.Length > 0)
        {
            EngineLog.Info("The social sign-in has run out or was never finished; playing as a guest.");
            ForgetSocialAccount(guestUserId: "");
        }
    }

    public static bool IsFacebookLogin() => IsLogin && LoginType == LoginType.FACEBOOK;

    /// <summary>The start-up login. A newer version opens the update notice, and the login still follows.</summary>
    public static void TryLogin(Action<bool>? callback)
    {
        CheckVersion(StartupCheckTimeout, StartupCheckConnectTimeout, _ =>
            AutoLogin(OnLogin, StartupLoginTimeout, StartupLoginConnectTimeout));

        void OnLogin(bool success)
        {
            if (success)
            {
                PacakgeUserId();
            }

            callback?.Invoke(success);
        }
    }

    /// <param name="CfgCallback">Told whether the version check passed. A failed check ends it, and <paramref name="callback"/> is never called.</param>
    public static void LoginForPay(Action<bool>? CfgCallback, Action<bool>? callback)
    {
        UIManager.Instance.ShowUI(UIModuleEnum.UINETWORK_WAITING);
        CheckVersion(PayTimeout, PayConnectTimeout, passed =>
        {
            if (passed)
            {
                AutoLogin(OnPayLogin, PayTimeout, PayConnectTimeout);
            }
            else
            {
                UIManager.Instance.HideUI(UIModuleEnum.UINETWORK_WAITING);
            }

            CfgCallback?.Invoke(passed);
        });

        void OnPayLogin(bool success)
        {
            if (success)
            {
                PacakgeUserId();
            }

            callback?.Invoke(success);
            UIManager.Instance.HideUI(UIModuleEnum.UINETWORK_WAITING);
        }
    }

    /// <summary>One login attempt. The callback always comes, from a later frame when a request was sent.</summary>
    public static void AutoLogin(Action<bool>? callback, float timeout, float connnectTimeout)
    {
        if (HttpNetManager.IsNetWordInterruption())
        {
            EngineLog.Info("NetWork NOT WORK!");
            callback?.Invoke(false);
            return;
        }

        HttpMsgManager.RequestLogin(OnLoginReply, isReconnect: false, timeout, connnectTimeout);

        void OnLoginReply(RequestState state, HttpResponse? response)
        {
            var kind = LoginType.ToString();
            if (!HttpNetManager.IsSuccess(state, response))
            {
                EngineLog.Info("登录失败：" + kind);
                callback?.Invoke(false);
            }
            else if (!IsLoginReply(state, response))
            {
                EngineLog.Info("请求登录失败：" + kind);
                callback?.Invoke(false);
            }
            else
            {
                if (LoginType == LoginType.FACEBOOK)
                {
                    EventManager.FacebookLoginResult(true);
                    HttpMsgManager.GetFBData();
                }

                callback?.Invoke(true);
            }
        }
    }

    /// <summary>
    /// The account server's reply is a login only when the transport took it as one: code 0, and a game server that the
    /// client may talk to. Any other reply, garbage included, is a failed login.
    /// </summary>
    public static bool IsLoginReply(RequestState state, HttpResponse? response) =>
        HttpMsgManager.ReadAccountLogin(state, response) is not null;

    /// <summary>The analytics know the player by their account id, or, before the first login, by the device's.</summary>
    public static void PacakgeUserId()
    {
        var userId = LoginData.UserId.Length > 0 ? LoginData.UserId : PlatformInteraction.GetDeviceId() + GuestSuffix;
        DataStatisticsManager.GetInstance().SetUserIdInfo(userId);
    }

    /// <summary>Writes the record, when it has been read.</summary>
    public static void SaveLoginData()
    {
        if (m_loginData is not null)
        {
            LoginRecordFile.Save(m_loginData, LoginSaveName);
        }
    }

    /// <summary>A record whose token an older version wrote in the clear is written again at once, sealed.</summary>
    public static LoginData LoadLoginData()
    {
        m_loginData = LoginRecordFile.Load(LoginSaveName, out var wasInClear);
        if (wasInClear)
        {
            SaveLoginData();
        }

        return m_loginData;
    }

    /// <summary>
    /// After a log-out or a social login that failed: the next login is a guest's, under the guest's own id, and the next start
    /// opens the guest's progress.
    /// </summary>
    /// <param name="guestUserId">The id that the guest had before the social account was bound, or empty for a new one.</param>
    public static void ForgetSocialAccount(string guestUserId)
    {
        LoginType = LoginType.GUEST;
        LoginData.Clear();
        LoginData.UserId = guestUserId;
        SaveLoginData();
        PlayerPrefsManager.SetBool(PrefKeys.IsSelectDataSource, false);
    }

    /// <summary>
    /// Logs a guest in at once under an account of their own, when the social account has taken the one that they had: their
    /// syncs, and a sign-in, need an account at the server to go to.
    /// </summary>
    public static void LogInAsNewGuest()
    {
        ForgetSocialAccount(guestUserId: "");
        AutoLogin(OnLogin, GuestLoginTimeout, GuestLoginConnectTimeout);

        static void OnLogin(bool success)
        {
            if (success)
            {
                PacakgeUserId();
            }
        }
    }

    /// <summary>The account server's version check; a newer version opens the update notice and fails it.</summary>
    public static void CheckVersion(float timeout, float connectTimeout, Action<bool> callback) =>
        Config.Check(callback, timeout, connectTimeout);
}
