namespace Glyphvale.Tests;

public sealed class FeedbackTests : OnlineTest
{
    private string FeedbackFile => Path.Combine(Host.DataFolder, Standins.StandinServices.FolderName, "feedback.jsonl");

    private bool IsFormUp => UIManager.Instance.IsUIVisible(UIModuleEnum.UIFEEDBACK);

    [Theory]
    [InlineData("", "ann@example.com", "Feedback content is empty.")]
    [InlineData("   ", "ann@example.com", "Feedback content is empty.")]
    [InlineData("Hi", "   ", "Email is empty.")]
    [InlineData("Hi", "ann@example", "Email format is not correct.")]
    [InlineData("Hi", "ann.example.com", "Email format is not correct.")]
    public void A_form_without_a_message_or_a_valid_address_is_refused_with_a_prompt(string content, string email, string prompt)
    {
        Open();

        Fill(content, email);
        Player.Tap("Submit");

        Assert.Contains(prompt, Player.Texts());
        Assert.True(IsFormUp);
        // No file at all means that nothing was sent, not even an empty message.
        Assert.False(File.Exists(FeedbackFile));
    }

    [Fact]
    public void A_trimmed_address_is_sent_and_remembered_and_the_back_key_waits_for_the_mail()
    {
        LogIn();
        Open();

        Fill("  The owl is lovely  ", "  ann@example.com ");
        Player.Tap("Submit");
        // The mail is still on its way, so the back key must leave the form up; it closes by
        // itself later.
        UIManager.RespondToEscape();
        Assert.True(IsFormUp);
        StepUntil(() => !IsFormUp);

        var sent = File.ReadAllText(FeedbackFile);
        Assert.Contains("\"mail\":\"ann@example.com\",\"content\":\"The owl is lovely\"", sent, StringComparison.Ordinal);
        Assert.Contains(LanguageManager.GetValue("system_feedback_success"), Player.Texts());

        UIManager.Instance.HideUI(UIModuleEnum.UIINFO);
        Open();
        // The address is kept in its trimmed form for the next opening, while the message is not.
        Assert.Equal("ann@example.com", Player.TextOf("EmailInput"));
        Assert.DoesNotContain("The owl is lovely", Player.Texts());
    }

    [Fact]
    public void Offline_the_form_stays_filled_and_the_back_key_takes_it_back_to_the_settings()
    {
        Open();
        Device.IsOnline = false;

        Fill("Hello", "ann@example.com");
        Player.Tap("Submit");
        Assert.Contains("Network error.", Player.Texts());
        Assert.Equal("Hello", Player.TextOf("ContentInput"));

        UIManager.RespondToEscape();
        // Asks whether the form still exists, not just whether it shows: with no mail under way,
        // the back key removes it.
        Assert.False(UIManager.Instance.IsInstantiateUI(UIModuleEnum.UIFEEDBACK));
        Assert.True(UIManager.Instance.IsUIVisible(UIModuleEnum.UISETTINGS));
    }

    private void Open()
    {
        UIManager.Instance.ShowUI(UIModuleEnum.UIFEEDBACK);
        Player.Wait(0.3);
    }

    private void Fill(string content, string email)
    {
        // Type names no field, so each text goes in only after a tap on its own input.
        Player.Tap("ContentInput");
        Player.Type(content);
        Player.Tap("EmailInput");
        Player.Type(email);
    }
}
