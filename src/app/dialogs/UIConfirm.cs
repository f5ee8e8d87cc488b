/*
 * Wires the buttons once in Init, then takes its texts through SetData and its actions through
 * SetCallback, in either order. Confirming hands one action to HideThen; the cancel button, the
 * close button and RespondToEscape share the other.
 */
namespace Glyphvale;

/// <summary>Asks a question. Closing it in any way but confirming is a cancel.</summary>
public sealed partial class UIConfirm : PopupUI
{
    private Button closeBtn = null!;
    private Button confirmBtn = null!;
    private Button cancelBtn = null!;
    private Text titleText = null!;
    private Text msgText = null!;
    private Text warningText = null!;
    private Action? confirmCallback;
    private Action? cancelCallback;

    public override void Init(string assetName)
    {
        base.Init(assetName);
        // The lambda reads the field at the click, so an action set after Init is the one used.
        confirmBtn.Clicked += () => HideThen(confirmCallback);
        cancelBtn.Clicked += RespondToEscape;
        closeBtn.Clicked += RespondToEscape;
    }

    public void SetData(string msg, string? title = null, string? warning = null)
    {
        msgText.Value = msg;
        ShowUnlessEmpty(titleText, title);
        ShowUnlessEmpty(warningText, warning);
    }

    /// <summary>The actions stay until they are replaced or cleared.</summary>
    public void SetCallback(Action? onConfirm, Action? onCancel) => (confirmCallback, cancelCallback) = (onConfirm, onCancel);

    public void ClearCallback() => SetCallback(null, null);

    public override void RespondToEscape() => HideThen(cancelCallback);

    /// <summary>
    /// Null and "" both hide the label, and a later text shows it again, so nothing lingers from an
    /// earlier question.
    /// </summary>
    private static void ShowUnlessEmpty(Text label, string? value)
    {
        label.Value = value ?? "";
        label.SetActive(label.Value.Length > 0);
    }
}
