namespace Glyphvale;

/// <summary>The settings. So far they are the switches for music and sound.</summary>
public sealed class UISettings : PopupUI
{
    private TriggerButton m_MusicTriggerBtn = null!;
    private TriggerButton m_SoundTriggerBtn = null!;
    private Button m_CloseBtnObj = null!;

    public override void Init(string assetName)
    {
        base.Init(assetName);
        m_CloseBtnObj.Clicked += Hide;
        UIEventListener.AddClickHandler(maskImg!.Node, _ => Hide());
        m_MusicTriggerBtn.onValueChanged += isOn => SoundManager.Instance.MusicEnable = isOn;
        m_SoundTriggerBtn.onValueChanged += isOn => SoundManager.Instance.SoundEnable = isOn;
    }

    public override void Show()
    {
        base.Show();
        m_MusicTriggerBtn.Init(SoundManager.Instance.MusicEnable);
        m_SoundTriggerBtn.Init(SoundManager.Instance.SoundEnable);
    }

    [Template(UIManager.TemplateFolder + UIModuleEnum.UISETTINGS)]
    private void LayOut()
    {
        var dialog = new Dialog(Node);
        (maskImg, mainObj, m_CloseBtnObj) = (dialog.Dim, dialog.Body.At(0, -60), dialog.Close);
        dialog.AddOwl();
        dialog.AddTitle(Hue.Neutral).Localized("settings_title");
        var switches = dialog.Content.AddRow();
        m_MusicTriggerBtn = switches.AddIconSwitch("Music", "music");
        m_SoundTriggerBtn = switches.AddIconSwitch("Sound", "sound");
    }
}
