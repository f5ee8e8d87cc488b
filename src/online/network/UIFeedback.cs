using System.Text.RegularExpressions;

namespace Glyphvale;

/// <summary>A form that mails the player's message and address to the game's makers.</summary>
public sealed partial class UIFeedback : PopupUI
{
    /// <summary>The longest address that mail carries.</summary>
    public const int EmailMaxLength = 254;

    public const int ContentMaxLength = 2000;

    private const string EmptyContent = "Feedback content is empty.";
    private const string EmptyEmail = "Email is empty.";
    private const string BadEmail = "Email format is not correct.";

    private Button closeBtn = null!;
    private Button submitBtn = null!;
    private InputField contentInputField = null!;
    private InputField emailInputField = null!;
    private bool isSending;

    public override void Init(string assetName)
    {
        base.Init(assetName);
        closeBtn.Clicked += OnCloseClicked;
        submitBtn.Clicked += OnSubmitClicked;
    }

    public override void Show()
    {
        emailInputField.Value = PlayerPrefsManager.GetString(PrefKeys.FeedEmail);
        contentInputField.Value = "";
        isSending = false;
        base.Show();
    }

    /// <summary>Back to the settings, which the form was opened from.</summary>
    public void OnCloseClicked()
    {
        UIManager.Instance.TryDestroyUI(AssetName, immediate: true);
        UIManager.Instance.ShowUI(UIModuleEnum.UISETTINGS);
    }

    public void OnSubmitClicked()
    {
        var content = contentInputField.Value.Trim();
        var email = emailInputField.Value.Trim();
        if (Refusal(content, email) is { } refusal)
        {
            PromtManager.Instance.ShowPrompt(refusal);
            return;
        }

        HttpMsgManager.SendEmail(email, content, sent => OnSent(sent, email), onStart: () => isSending = true);
    }

    /// <summary>The back key waits while the mail is on its way.</summary>
    public override bool Closeable() => !isSending;

    public override void RespondToEscape() => OnCloseClicked();

    /// <summary>Null when the form may be sent.</summary>
    private static string? Refusal(string content, string email)
    {
        if (content.Length == 0)
        {
            return EmptyContent;
        }

        if (email.Length == 0)
        {
            return EmptyEmail;
        }

        return IsEmail(email) ? null : BadEmail;
    }

    /// <summary>An address that takes too long to judge is refused as one that does not match.</summary>
    private static bool IsEmail(string email)
    {
        try
        {
            return EmailPattern().IsMatch(email);
        }
        catch (RegexMatchTimeoutException)
        {
            EngineLog.Warning("An email address took too long to check, and was refused.");
            return false;
        }
    }

    /// <summary>A failure keeps the form as it is, to be sent again.</summary>
    private void OnSent(bool sent, string email)
    {
        isSending = false;
        if (!sent)
        {
            return;
        }

        PlayerPrefsManager.SetString(PrefKeys.FeedEmail, email);
        UIManager.Instance.TryDestroyUI(AssetName, immediate: true);
        var info = UIManager.Instance.ShowUI<UIInfo>(UIModuleEnum.UIINFO);
        info.SetData(
            LanguageManager.GetValue("system_feedback_success"),
            ResourceManager.LoadSprite("Atlas_Common", "ic_back"),
            LanguageManager.GetValue("Collection_pause_back"));
        info.ClearCallback();
    }

    /// <summary>
    /// Found anywhere in the text. An address is short enough to be judged in well under a millisecond; the time limit is
    /// for a busy machine, not for the pattern.
    /// </summary>
    [GeneratedRegex(@"\w+([-+.']\w+)*@\w+([-.]\w+)*\.\w+([-.]\w+)*", RegexOptions.CultureInvariant, matchTimeoutMilliseconds: 1000)]
    private static partial Regex EmailPattern();
}
