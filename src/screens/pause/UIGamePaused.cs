namespace Glyphvale;

/// <summary>The pause of a level or a boss fight. Whoever opens it says what its three actions do.</summary>
public sealed partial class UIGamePaused : PopupUI
{
    /// <summary>The taps on the hidden activator that open the developers' panel.</summary>
    private const int GmEntryTaps = 10;

    private Button gmActivatorBtn = null!;
    private Button m_CloseBtnObj = null!;
    private Button m_HelpBtnObj = null!;
    private Button m_RestartBtnObj = null!;
    private Button m_QuitBtnObj = null!;
    private TriggerButton m_MusicTriggerBtn = null!;
    private TriggerButton m_SoundTriggerBtn = null!;
    private int touchGMEntryCount;

    public Action? restartBtnEvent { get; set; }

    public Action? quitBtnEvent { get; set; }

    public Action? helpBtnEvent { get; set; }

    public override void Init(string assetName)
    {
        base.Init(assetName);
        m_CloseBtnObj.Clicked += Hide;
        m_HelpBtnObj.Clicked += () => HideThen(helpBtnEvent);
        m_RestartBtnObj.Clicked += () => HideThen(restartBtnEvent);
        m_QuitBtnObj.Clicked += () => HideThen(quitBtnEvent);
        m_MusicTriggerBtn.onValueChanged += isOn => SoundManager.Instance.MusicEnable = isOn;
        m_SoundTriggerBtn.onValueChanged += isOn => SoundManager.Instance.SoundEnable = isOn;
        gmActivatorBtn.Clicked += OnGmActivatorClicked;
        gmActivatorBtn.SetActive(GameSettings.Current.DeveloperMode);
    }

    public override void Show()
    {
        base.Show();
        m_MusicTriggerBtn.Init(SoundManager.Instance.MusicEnable);
        m_SoundTriggerBtn.Init(SoundManager.Instance.SoundEnable);
    }

    /// <summary>
    /// The tenth tap opens the developers' panel, without what would end the running level or fight behind the player's back.
    /// </summary>
    public void OnGmActivatorClicked()
    {
        if (++touchGMEntryCount < GmEntryTaps)
        {
            return;
        }

        touchGMEntryCount = 0;
        UIManager.Instance.DestroyUI(UIModuleEnum.UIGAME_PAUSED);
        UIManager.Instance.ShowUiWithAction<UIGM>(UIModuleEnum.UIGM, panel => panel.SetData(inGame: true));
    }
}
