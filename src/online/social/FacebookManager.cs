using System.Text.Json.Nodes;

namespace Glyphvale;

/// <summary>
/// The social login: the social network's own sign-in, the binding of its account at the game server, a login as that
/// account, and the settling of which progress the account keeps. Until that is settled no progress goes to the server,
/// and a sign-in that does not get that far leaves the player as they were: a guest under an id of no social account, or
/// a player who was signed in already with their account and its progress.
/// </summary>
public sealed class FacebookManager : MonoSingleton<FacebookManager>
{
    private const float SocialLoginTimeout = 5;
    private const float SocialLoginConnectTimeout = 5;

    /// <summary>Below this level the server holds no real progress, so the local one is kept without asking.</summary>
    private const int FirstRealServerLevel = 2;

    /// <summary>The read permissions that the sign-in asks for.</summary>
    public readonly List<string> perms = ["public_profile", "email", "user_friends"];

    /// <summary>The login record from before this sign-in, which a sign-in that fails returns to.</summary>
    private readonly LoginData recordBefore = new();

    /// <summary>This sign-in began on the social slot: the player was signed in, and their login had only lapsed.</summary>
    private bool wasSignedIn;

    /// <summary>The account's progress was settled when this sign-in began.</summary>
    private bool wasSettled;

    /// <summary>
    /// A sign-in is on its way. Until it has settled which progress the account keeps, no progress may go to the server: the
    /// account id may be the social account's already while the progress is still the one from before.
    /// </summary>
    public static bool IsSigningIn { get; private set; }

    private static ISocialSdk Sdk => GameServices.Current.Social;

    /// <param name="callback">Runs once, when the social network's client is ready.</param>
    public void Init(Action? callback)
    {
        var once = Once(callback);
        if (Sdk.IsInitialized)
        {
            Sdk.ActivateApp();
            EngineLog.Info("FB already init complete");
            once();
            return;
        }

        Sdk.Init(
            () =>
            {
                Sdk.ActivateApp();
                EngineLog.Info("FB init complete");
                once();
            },
            isGameShown => Time.Scale = isGameShown ? 1 : 0);
    }

    /// <summary>
    /// Signs in with the social network and binds it to this player. The callback says whether the login as that account
    /// worked, at most once; a sign-in that ends at the version check answers false without an alert.
    /// </summary>
    public static void RequestLoginAndBind(Action<bool>? callback)
    {
        if (HttpNetManager.IsNetWordInterruption())
        {
            EngineLog.Info("NetWork NOT WORK!");
            return;
        }

        if (!Instance.Exists())
        {
            GameManager.Instance.Node.Add<FacebookManager>();
        }

        Instance.LogInAndBind(Once(callback));
    }

    /// <summary>The social network's sign-in and the binding; <paramref name="cb"/> is false when either failed.</summary>
    public void RequestFBLogin(Action<bool>? cb) => RequestFBLogin(cb, onCheckFailed: null);

    /// <summary>The comparison of the server's progress with the local one, after the download.</summary>
    public void CompareGameDataCallback(bool success, JsonNode? serverData)
    {
        if (!success || serverData is null)
        {
            EngineLog.Info("The server's progress could not be fetched, so the sign-in is undone.");
            AbandonSocialLogin();
            return;
        }

        var serverLevel = ServerLevel(serverData);
        if (serverLevel < FirstRealServerLevel)
        {
            EngineLog.Info("facebook 数据为空，直接本地数据上传facebook");
            UploadLocalProgress(onSettled: HttpMsgManager.FacebookLoginSuc);
        }
        else if (serverLevel == GameData.Current.UserData.level
            && ServerAchievementCount(serverData) == GameData.Current.PlayerData.AchievementTaskStatus.Count)
        {
            EngineLog.Info("数据比对结果一致");
            SettleDataSource();
            HttpMsgManager.FacebookLoginSuc();
        }
        else
        {
            UIManager.Instance.ShowUI<UISelectDataSource>(UIModuleEnum.UISELECT_DATASOURCE).SetData(serverData);
        }
    }

    /// <summary>Returns to the login from before the sign-in and tells the player that the sign-in did not work.</summary>
    public void AlertLoginFail()
    {
        ReturnToLoginBefore();
        UIManager.Instance.ShowUI<UIGameCommonTips>(UIModuleEnum.UIGAME_COMMON_TIPS).SetAlertLanguageKey("system_fb_fail");
    }

    /// <summary>
    /// The server's "baseInfo"."level", which the download has set to the highest level it holds; anything unreadable is 0.
    /// </summary>
    public static int ServerLevel(JsonNode serverData) => Common.GetInt(serverData["baseInfo"]?["level"]?.ToString());

    /// <summary>How many achievements the server lists, whatever their state.</summary>
    public static int ServerAchievementCount(JsonNode serverData) =>
        serverData["baseInfo"]?["achievementTaskStatus"] is JsonObject statuses ? statuses.Count : 0;

    /// <summary>
    /// Keeps the local progress for the social account: settled only once the upload has arrived. An upload that fails undoes
    /// the sign-in, so the progress stays the guest's.
    /// </summary>
    public void UploadLocalProgress(Action onSettled)
    {
        UIManager.Instance.ShowUI(UIModuleEnum.UINETWORK_WAITING);
        HttpMsgManager.SendAllGameData((state, response) =>
        {
            UIManager.Instance.HideUI(UIModuleEnum.UINETWORK_WAITING);
            if (HttpMsgManager.IsAnswered(state, response))
            {
                SettleDataSource();
                onSettled();
            }
            else
            {
                EngineLog.Info("The local progress could not be uploaded, so the sign-in is undone.");
                AbandonSocialLogin();
            }
        });
    }

    /// <summary>The account plays on with the progress that it has now.</summary>
    public static void SettleDataSource()
    {
        PlayerPrefsManager.SetBool(PrefKeys.IsSelectDataSource, true);
        LoginManager.IsLogin = true;
        IsSigningIn = false;
    }

    /// <summary>Back to the progress and the account from before the sign-in.</summary>
    public void AbandonSocialLogin()
    {
        if (UIManager.Instance.IsUIVisible(UIModuleEnum.UISELECT_DATASOURCE))
        {
            UIManager.Instance.HideUI(UIModuleEnum.UISELECT_DATASOURCE);
        }

        LoginManager.IsLogin = false;
        if (!wasSignedIn)
        {
            GameData.SwitchTo(false);
        }

        AlertLoginFail();
    }

    private void LogInAndBind(Action<bool> callback)
    {
        IsSigningIn = true;
        recordBefore.Merge(LoginManager.LoginData);
        (wasSignedIn, wasSettled) = (GameData.Current.isFacebookLogin, LoginManager.IsDataSourceSelected);
        RequestFBLogin(OnBound, onCheckFailed: () =>
        {
            IsSigningIn = false;
            callback(false);
        });

        void OnBound(bool isBound)
        {
            if (!isBound)
            {
                AlertLoginFail();
                callback(false);
                return;
            }

            LoginManager.LoginType = LoginType.FACEBOOK;
            HttpMsgManager.RequestLogin(OnLogin, isReconnect: false, SocialLoginTimeout, SocialLoginConnectTimeout);
        }

        void OnLogin(RequestState state, HttpResponse? response)
        {
            if (!LoginManager.IsLoginReply(state, response))
            {
                AlertLoginFail();
                callback(false);
                return;
            }

            GameData.SwitchTo(true);
            HttpMsgManager.CompareGameData(CompareGameDataCallback);
            callback(true);
        }
    }

    /// <summary>
    /// A player who was signed in keeps their account, as their progress is that account's. A guest is forgotten by the social
    /// account; they keep their own id, unless the server bound the social account to it, for then that id is the social
    /// account's.
    /// </summary>
    private void ReturnToLoginBefore()
    {
        IsSigningIn = false;
        var record = LoginManager.LoginData;
        if (wasSignedIn)
        {
            LoginManager.LoginType = LoginType.FACEBOOK;
            record.Merge(recordBefore);
            LoginManager.SaveLoginData();
            PlayerPrefsManager.SetBool(PrefKeys.IsSelectDataSource, wasSettled);
            return;
        }

        if (record.FacebookId.Length > 0 && record.UserId == recordBefore.UserId)
        {
            LoginManager.LogInAsNewGuest();
        }
        else
        {
            LoginManager.ForgetSocialAccount(recordBefore.UserId);
        }
    }

    private void RequestFBLogin(Action<bool>? cb, Action? onCheckFailed) =>
        LoginManager.CheckVersion(SocialLoginTimeout, SocialLoginConnectTimeout, passed =>
        {
            if (!passed)
            {
                EngineLog.Info("配置服务器不通过");
                onCheckFailed?.Invoke();
            }
            else if (!Sdk.IsInitialized)
            {
                Init(() => RequestFBLogin(cb, onCheckFailed));
            }
            else
            {
                UIManager.Instance.ShowUI(UIModuleEnum.UINETWORK_WAITING);
                Sdk.LogIn(perms, result => OnSignedIn(result, cb));
            }
        });

    private static void OnSignedIn(SocialLoginResult result, Action<bool>? cb)
    {
        UIManager.Instance.HideUI(UIModuleEnum.UINETWORK_WAITING);
        if (!result.IsLoggedIn || result.Cancelled || result.Error is not null)
        {
            EngineLog.Info("User cancelled login");
            cb?.Invoke(false);
            return;
        }

        PlayerPrefsManager.SetBool(PrefKeys.IsDataSync, false);
        UIManager.Instance.ShowUI(UIModuleEnum.UINETWORK_WAITING);
        if (HttpNetManager.IsNetWordInterruption())
        {
            EngineLog.Info("Network not connect!");
            UIManager.Instance.HideUI(UIModuleEnum.UINETWORK_WAITING);
            cb?.Invoke(false);
            return;
        }

        HttpMsgManager.BindFacebook(isBound =>
        {
            UIManager.Instance.HideUI(UIModuleEnum.UINETWORK_WAITING);
            cb?.Invoke(isBound);
        });
    }

    private static Action Once(Action? action) => () =>
    {
        var first = action;
        action = null;
        first?.Invoke();
    };

    private static Action<bool> Once(Action<bool>? action) => value =>
    {
        var first = action;
        action = null;
        first?.Invoke(value);
    };
}
