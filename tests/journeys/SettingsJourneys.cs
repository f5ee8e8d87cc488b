/*
 * Opens the settings page and checks its terms link, its account and version labels, its music
 * switch and its sign-out question. Each test starts its own game at level 10, taps through the
 * page, and compares what is shown with the state behind it.
 */
namespace Glyphvale.Tests;

/// <summary>The settings' pages of the maker, and what they say when this copy of the game has none.</summary>
public sealed class SettingsJourneys
{
    private const string NothingLeaves =
        "This copy of the game has no terms of use on the web: it keeps everything on this computer, and nothing leaves it.";

    /// <summary>
    /// Only the https address may open. No address, plain http and a local file must each end in
    /// the message instead.
    /// </summary>
    [Theory]
    [InlineData("https://glyphvale.example/terms", true)]
    [InlineData(null, false)]
    [InlineData("http://glyphvale.example/terms", false)]
    [InlineData("file:///etc/passwd", false)]
    public void The_terms_open_in_the_browser_only_from_a_secure_address_and_otherwise_say_that_nothing_leaves_the_computer(
        string? address, bool opens)
    {
        var host = new VirtualHost();
        using var game = Game.Start(host, new GameOptions(TermsOfUseAddress: address), level: 10);
        game.WaitUntil(() => game.CanTap("Settings"));
        game.Tap("Settings");
        game.Tap("Terms");
        // Gives the tap time to take effect; without it, the check that nothing was opened could
        // pass too early.
        game.Wait(0.5);

        // Compares the whole list, so a page opened twice fails as well. The row without an
        // address takes the empty list and never builds a Uri.
        Assert.Equal(opens ? [new Uri(address!)] : [], host.OpenedUrls);
        Assert.Equal(!opens, game.Sees(NothingLeaves));
    }

    [Fact]
    public void The_settings_show_the_account_and_the_version_and_a_switched_off_music_stays_off_after_a_restart()
    {
        using var game = Game.Start(level: 10);
        game.OpenSettings();
        var (account, version) = game.Read(static () => (LoginManager.LoginData.UserId, Platform.AppVersion));
        // With an empty id the label check below would pass on a bare "User ID:".
        Assert.NotEmpty(account);
        Assert.Equal(($"User ID:{account}", $"Version:{version}"), (game.TextOf("UserId"), game.TextOf("Version")));
        game.Tap("Music");
        game.Tap("Close");

        game.Restart();
        game.OpenSettings();
        // Checks both the stored setting and the switch that shows it. The sound was not touched
        // and must still be on, which shows that the two are kept apart.
        Assert.Equal(
            (false, false, true, true),
            game.Read(static () =>
            {
                // Single throws unless exactly one button under the canvas has the name.
                var switches = UIManager.Instance.uiCanvas.GetAllInChildren<TriggerButton>().ToList();
                return (SoundManager.Instance.MusicEnable, switches.Single(button => button.Node.Name == "Music").isOn,
                    SoundManager.Instance.SoundEnable, switches.Single(button => button.Node.Name == "Sound").isOn);
            }));
    }

    [Fact]
    public void Cancelling_the_sign_out_changes_nothing_and_brings_the_settings_back()
    {
        using var game = Game.Start(level: 10);
        game.WaitUntil(() => game.CanTap("Settings"));
        // Sets the signed-in state directly, without a sign-in. It has to happen before the
        // settings open, so that they offer the sign-out.
        game.Arrange(static () => (LoginManager.LoginType, LoginManager.IsLogin) = (LoginType.FACEBOOK, true));
        game.Tap("Settings");
        game.Tap("Logout");
        game.Tap("Cancel");

        game.WaitUntil(() => game.CanTap("Logout"));
        Assert.True(game.Read(static () => LoginManager.IsFacebookLogin()));
    }
}
