using System.Text.Json.Nodes;

namespace Glyphvale;

// Start-up has two steps, the table install and the login, which finish in either order.
public sealed partial class GameManager
{
    private const string BiProduct = "107";
    private const string Channel = "GooglePlay";
    private const int FrameRate = 60;
    private const int FirstInstallDelayFrames = 3;

    private int totalSteps = 2;

    /// <summary>The app's own node, which carries the services that start-up adds.</summary>
    private Node selfGameObject = null!;

    private static int PlayerLevel => GameData.Current.UserData.level;

    public static void BeforeFirstScene()
    {
        Reg.Init();
        LoginManager.Init();
    }

    protected override void Start()
    {
        InitAppConfig();
        LaunchStatistics();
        StartUp();
    }

    private void InitAppConfig()
    {
        selfGameObject = Node;
        Chance.Seed(Common.GetRandomSeed());
        Platform.TargetFrameRate = FrameRate;
        Platform.RunInBackground = true;
        ScreenSizer.Setup();
    }

    private static void LaunchStatistics()
    {
        var bi = BIManager.getInstance();
        bi.initBi(BiProduct, Channel, isDebug: false);
        bi.updateGameBiInfo(new()
        {
            ["version"] = Platform.AppVersion,
            ["deviceId"] = PlatformInteraction.GetDeviceId(),
            ["connection"] = "1",
            ["country"] = PlatformInteraction.GetCurrCountry(),
            ["unionid"] = StatisticsTools.GetBIUnionId(),
        });
        bi.sendMsg("Launch", []);
    }

    private void StartUp()
    {
        HotfixDownload.StartCheckDownload(OnDownloadCompleted);
        notificationListener.Init();
        DictionaryManager.Initialize();
        selfGameObject.Add<SDKManager>();
        selfGameObject.Add<AppsFlyerManager>();
        selfGameObject.Add<FacebookManager>().Init(OnSocialSdkReady);
    }

    private void OnDownloadCompleted()
    {
        notificationListener.Init();
        OnStepComplete();
    }

    private void OnSocialSdkReady()
    {
        CoroutineManager.StartCoroutine(DelayCall.CallByFrames(FirstInstallDelayFrames, StatisticsTools.FirstInstall));
        Music.PlayHome();
        BIManager.getInstance().sendMsg("GameServerLogin", []);
        LoginManager.TryLogin(OnLoginCallback);
    }

    /// <summary>A failed login is no obstacle: the player goes on with the local save.</summary>
    private void OnLoginCallback(bool success)
    {
        HttpMsgManager.RequestVideoConfig(OnVideoConfig);
        LoginStatistics(success);
        OnStepComplete();
    }

    private static void OnVideoConfig(bool success, JsonNode? reply)
    {
        if (success && reply is not null)
        {
            IncentiveVideoCfg.ParseData(reply);
        }
    }

    private static void LoginStatistics(bool success)
    {
        EngineLog.Info($"登录服务器是否成功：{success}");
        StatisticsTools.FirstLogin();
        BIManager.getInstance().sendMsg("GameServerLoginRet", new(BiOutcome(success))
        {
            ["Idfa"] = PlatformInteraction.GetIdfa(),
            ["Idfv"] = PlatformInteraction.GetIdfv(),
            ["gps_adid"] = PlatformInteraction.GetGoogleAdId(),
            ["android_id"] = PlatformInteraction.GetAndroidId(),
        });
    }

    private static Dictionary<string, object> BiOutcome(bool success) =>
        new() { ["level"] = PlayerLevel, ["mainBuildingLevel"] = "", ["ret"] = success ? 0 : -1 };

    private void OnStepComplete()
    {
        if (--totalSteps > 0)
        {
            return;
        }

        isAllReady = true;

        // The player is back: what the last run left scheduled for their absence would only interrupt them now.
        notificationListener.ClearAllNotify();
        if (LoginManager.LoginType == LoginType.FACEBOOK)
        {
            HttpMsgManager.CompareGameData(OnServerProgress);
        }
        else
        {
            OnStartupCompleted();
        }
    }

    /// <summary>Of the server's copy and the local save, the one with the higher level replaces the other.</summary>
    private void OnServerProgress(bool success, JsonNode? reply)
    {
        if (success && reply is not null)
        {
            var serverLevel = Common.GetInt(reply["baseInfo"]?["level"]?.ToString());
            if (serverLevel < PlayerLevel)
            {
                HttpMsgManager.SendAllGameData(callback: null);
            }
            else if (serverLevel > PlayerLevel)
            {
                DataManager.CoverLocalDataFromServer(reply);
            }
        }

        OnStartupCompleted();
    }

    private void OnStartupCompleted()
    {
        EngineLog.Info("Start-up is complete.");

        // The piggy bank and the lucky wheel hear of their own purchases, which the store may deliver as soon as it is up.
        _ = PiggyBankManager.Instance;
        _ = DailySignManager.Instance;
        selfGameObject.Add<PurchaserManager>();
        EventManager.LevelEndEvent += Reg.OnLevelEnd;
        if (PlayerLevel < FirstHomeLevel.Number)
        {
            Reg.IsGamingStartup = true;
            TryEnterLevel();
        }
        else
        {
            LeaveLoadingScreen(() => UIManager.Instance.ShowUI(UIModuleEnum.UIMAINUI));
        }

        BIManager.getInstance().sendMsg("EnterGame", BiOutcome(success: true));
    }

    /// <summary>Tries until a layout is found. Each search answers in a later frame, so the attempts do not nest.</summary>
    private static void TryEnterLevel()
    {
        var level = PlayerLevel;
        LevelManager.TryEnterLevel(level, (_, isLaidOut) =>
        {
            if (isLaidOut)
            {
                LeaveLoadingScreen(() => LevelManager.InitLevelData(level));
            }
            else
            {
                TryEnterLevel();
            }
        });
    }

    private static void LeaveLoadingScreen(Action next) =>
        UIManager.Instance.GetUI<AsyncLoadScene>(UIModuleEnum.UIGAME_LOADING).TweenOut(() =>
        {
            UIManager.Instance.DestroyUI(UIModuleEnum.UIGAME_LOADING);
            next();
        });
}
