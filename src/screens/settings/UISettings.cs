using System.Globalization;

namespace Glyphvale;

/// <summary>
/// The settings: music and sound, the player's account id and the version, signing in with a social account or out of it,
/// feedback, and the terms and privacy pages. A hidden activator leads the developers to their panel.
/// </summary>
public sealed partial class UISettings : PopupUI
{
    /// <summary>The taps on the activator that open the developers' panel.</summary>
    private const int GmEntryTaps = 10;

    private Button gmActivatorBtn = null!;
    private Button m_FaceBookBtnObj = null!;
    private Button m_FacebookLogOutBtnObj = null!;
    private Button m_FeedbackBtnObj = null!;
    private Button m_TermsOfUseBtn = null!;
    private Button m_PrivacyOfPolicyBtn = null!;
    private Button m_CloseBtnObj = null!;
    private TriggerButton m_MusicTriggerBtn = null!;
    private TriggerButton m_SoundTriggerBtn = null!;
    private Text m_UserIDText = null!;
    private Text m_VersionText = null!;
    private int touchGMEntryCount;

    public override void Init(string assetName)
    {
        base.Init(assetName);
        m_CloseBtnObj.Clicked += Hide;
        UIEventListener.AddClickHandler(maskImg!.Node, _ => Hide());
        m_MusicTriggerBtn.onValueChanged += isOn => SoundManager.Instance.MusicEnable = isOn;
        m_SoundTriggerBtn.onValueChanged += isOn => SoundManager.Instance.SoundEnable = isOn;
        m_FaceBookBtnObj.Clicked += OnLoginClick;
        m_FacebookLogOutBtnObj.Clicked += OnLogOutClick;
        m_FeedbackBtnObj.Clicked += OnFeedbackClick;
        m_TermsOfUseBtn.Clicked += () => OpenPage(GameSettings.Current.TermsOfUseAddress, "settings_local_terms");
        m_PrivacyOfPolicyBtn.Clicked += () => OpenPage(GameSettings.Current.PrivacyPolicyAddress, "settings_local_privacy");
        gmActivatorBtn.Clicked += OnGmActivatorClicked;
        gmActivatorBtn.SetActive(GameSettings.Current.DeveloperMode);
    }

    public override void Show()
    {
        base.Show();
        InitData();
    }

    /// <summary>Shows or hides the screen where it stands on the screen stack.</summary>
    public void SetVisible(bool isVisible)
    {
        Node.Active = isVisible;
        if (isVisible)
        {
            InitData();
        }
    }

    private void InitData()
    {
        m_MusicTriggerBtn.Init(SoundManager.Instance.MusicEnable);
        m_SoundTriggerBtn.Init(SoundManager.Instance.SoundEnable);
        m_UserIDText.Value = string.Format(CultureInfo.InvariantCulture, "User ID:{0}", LoginManager.LoginData.UserId);
        m_VersionText.Value = string.Format(CultureInfo.InvariantCulture, "Version:{0}", Platform.AppVersion);
        ShowLoginButton(!LoginManager.IsFacebookLogin());
    }

    private void ShowLoginButton(bool isShown)
    {
        m_FaceBookBtnObj.SetActive(isShown);
        m_FacebookLogOutBtnObj.SetActive(!isShown);
    }

    private void OnLoginClick()
    {
        if (HttpNetManager.IsNetWordInterruption())
        {
            UIManager.Instance.ShowUI(UIModuleEnum.UIGAME_NETWORK_BREAK);
            return;
        }

        SetVisible(false);
        FacebookManager.RequestLoginAndBind(OnLoginAnswer);
    }

    /// <summary>The screen stays out of sight: the sign-in goes on with the progress dialogs, or ended with an alert.</summary>
    private void OnLoginAnswer(bool success)
    {
        if (UIManager.Instance.IsUIVisible(UIModuleEnum.UINETWORK_WAITING))
        {
            UIManager.Instance.HideUI(UIModuleEnum.UINETWORK_WAITING);
        }

        if (success)
        {
            InitData();
        }
        else
        {
            EngineLog.Info("登录失败");
        }
    }

    private void OnLogOutClick()
    {
        Hide();
        var confirm = UIManager.Instance.ShowUI<UIConfirm>(UIModuleEnum.UICONFIRM);
        confirm.SetData(
            LanguageManager.GetValue("system_logout_facebook_msg"),
            LanguageManager.GetValue("system_logout_facebook_title"),
            LanguageManager.GetValue("system_logout_facebook_warning"));
        confirm.SetCallback(onConfirm: LogOutThenReturn, onCancel: Return);
    }

    /// <summary>
    /// Back to the guest's progress. The social account is forgotten too, so that the guest's uploads are never under its id,
    /// and the next start opens the guest's progress; the guest logs in at once under an account of their own.
    /// </summary>
    private void LogOutThenReturn()
    {
        if (HasProgressOnlyHere())
        {
            UploadThenLogOut();
            return;
        }

        LogOut();
        Return();
    }

    private void LogOut()
    {
        var social = GameServices.Current.Social;
        if (social.IsInitialized)
        {
            social.LogOut();
            GameData.SwitchTo(false);
            LoginManager.IsLogin = false;
            LoginManager.LogInAsNewGuest();
            ShowLoginButton(true);
            EventManager.FacebookLoginResult(false);
        }
    }

    /// <summary>
    /// The account has wins or achievements that have not reached its server. The next sign-in saves the progress of that
    /// moment over this slot, so they would be lost: they go up first, and the player stays signed in until they have.
    /// </summary>
    private static bool HasProgressOnlyHere()
    {
        var player = GameData.Current.PlayerData;
        return GameData.Current.isFacebookLogin && LoginManager.IsDataSourceSelected
            && (player.UnsynchronizedLevel.Count > 0 || player.UnsynchronizedAchievement.Count > 0);
    }

    private void UploadThenLogOut()
    {
        if (HttpNetManager.IsNetWordInterruption())
        {
            RefuseLogOut();
            return;
        }

        UIManager.Instance.ShowUI(UIModuleEnum.UINETWORK_WAITING);
        HttpMsgManager.SendAllGameData((state, response) =>
        {
            UIManager.Instance.HideUI(UIModuleEnum.UINETWORK_WAITING);
            if (HttpMsgManager.IsAnswered(state, response))
            {
                LogOut();
                Return();
            }
            else
            {
                RefuseLogOut();
            }
        });
    }

    private void RefuseLogOut()
    {
        Return();
        UIManager.Instance.ShowUI<UIGameCommonTips>(UIModuleEnum.UIGAME_COMMON_TIPS).SetAlertLanguageKey("system_logout_unsynced");
    }

    private void Return() => UIManager.Instance.ShowUI(UIModuleEnum.UISETTINGS);

    private void OnFeedbackClick()
    {
        Hide();
        UIManager.Instance.ShowUI(UIModuleEnum.UIFEEDBACK);
    }

    /// <summary>A copy of the game with no web page of its own keeps everything here, and says so.</summary>
    private static void OpenPage(string? address, string localKey)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme == Uri.UriSchemeHttps)
        {
            Platform.OpenUrl(page);
            return;
        }

        if (!string.IsNullOrEmpty(address))
        {
            EngineLog.Warning($"The page {address} is not an HTTPS address, so it is not opened.");
        }

        UIManager.Instance.ShowUI<UIGameCommonTips>(UIModuleEnum.UIGAME_COMMON_TIPS).SetAlertLanguageKey(localKey);
    }

    /// <summary>The tenth tap opens the developers' panel, with all that it offers.</summary>
    public void OnGmActivatorClicked()
    {
        if (++touchGMEntryCount < GmEntryTaps)
        {
            return;
        }

        touchGMEntryCount = 0;
        UIManager.Instance.DestroyUI(UIModuleEnum.UISETTINGS);
        UIManager.Instance.ShowUiWithAction<UIGM>(UIModuleEnum.UIGM, panel => panel.SetData(inGame: false));
    }
}
