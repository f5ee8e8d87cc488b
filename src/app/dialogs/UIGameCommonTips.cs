/*
 * Shows one message at a time: both setters end in SetAlertStr, which writes the text before it
 * calls Show.
 */
namespace Glyphvale;

/// <summary>A one-line message box.</summary>
public sealed partial class UIGameCommonTips : PopupUI
{
    private Node m_CloseBtnObj = null!;
    private Text m_MesText = null!;

    public override void Init(string assetName)
    {
        base.Init(assetName);
        UIEventListener.AddClickHandler(m_CloseBtnObj, _ => Hide());
    }

    /// <summary>Also shows the box, popping in anew.</summary>
    public void SetAlertStr(string mes)
    {
        m_MesText.Value = mes;
        Show();
    }

    /// <summary>
    /// The key is looked up once, here; the label then holds plain text.
    /// </summary>
    public void SetAlertLanguageKey(string languageKey) => SetAlertStr(LanguageManager.GetValue(languageKey));
}
