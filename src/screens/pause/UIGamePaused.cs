namespace Glyphvale;

/// <summary>The pause of a level or a boss fight. Whoever opens it says what its three actions do.</summary>
public sealed partial class UIGamePaused : PopupUI
{
    private Button m_CloseBtnObj = null!;
    private Button m_HelpBtnObj = null!;
    private Button m_RestartBtnObj = null!;
    private Button m_QuitBtnObj = null!;
    private TriggerButton m_MusicTriggerBtn = null!;
    private TriggerButton m_SoundTriggerBtn = null!;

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
    }

    public override void Show()
    {
        base.Show();
        m_MusicTriggerBtn.Init(SoundManager.Instance.MusicEnable);
        m_SoundTriggerBtn.Init(SoundManager.Instance.SoundEnable);
    }
}
