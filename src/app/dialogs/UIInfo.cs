/*
 * Subscribes to its two buttons once in Init, while SetData and SetCallback change what a later
 * showing says and does. The confirm button leads to one action, the close button and
 * RespondToEscape to the other.
 */
namespace Glyphvale;

/// <summary>A message with a picture and one button.</summary>
public sealed partial class UIInfo : PopupUI
{
    private Button closeBtn = null!;
    private Button confirmBtn = null!;
    private Text confirmLabelText = null!;
    private Text msgText = null!;
    private Image iconImage = null!;
    private Action? confirmCallback;
    private Action? closeCallback;

    public override void Init(string assetName)
    {
        base.Init(assetName);
        // Reads the field at the click, so replacing or clearing the action needs no new
        // subscription.
        confirmBtn.Clicked += () => HideThen(confirmCallback);
        closeBtn.Clicked += RespondToEscape;
    }

    public void SetData(string msg, Sprite? icon, string confirmLabel)
    {
        msgText.Value = msg;
        confirmLabelText.Value = confirmLabel;
        iconImage.Sprite = icon;
        // Without an icon the image is hidden; the next message that has one shows it again.
        iconImage.SetActive(icon is not null);
    }

    /// <summary>The actions stay until they are replaced or cleared.</summary>
    public void SetCallback(Action? onConfirm, Action? onClose) => (confirmCallback, closeCallback) = (onConfirm, onClose);

    public void ClearCallback() => SetCallback(null, null);

    public override void RespondToEscape() => HideThen(closeCallback);
}
