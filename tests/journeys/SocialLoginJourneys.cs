/*
 * Signs players in and out on one or two simulated computers and checks whose progress each ends
 * up with. The games share one folder through Shared, so what one uploads the other can find. A
 * test builds its progress with Played, goes through SignIn, CancelSignIn or SignOut, and then
 * reads the result with LevelAtHome and SettingsAccountButton. When the account already has other
 * progress, a sign-in stops at a choice between the local and the server's copy, which the test
 * must answer or break off.
 */
namespace Glyphvale.Tests;

/// <summary>
/// Progress that travels between two computers through a social sign-in, and that survives every order of signing in,
/// signing out, failing and restarting. The two computers share one stand-in folder, as two devices share the servers.
/// </summary>
public sealed class SocialLoginJourneys : IDisposable
{
    private const string SignInFailed = "We couldn't sign you in. Please try again.";
    private const string NotSyncedYet =
        "Some of your progress hasn't reached the server yet. Connect to the internet, then sign out again.";

    /// <summary>
    /// xUnit creates a new instance for each test, so each test has servers of its own, and a name
    /// such as Hazel can be used as new in several of them.
    /// </summary>
    private readonly DirectoryInfo servers = Directory.CreateTempSubdirectory("glyphvale-servers-");

    /// <summary>
    /// Has to be passed to each game of a test; a game without it would not see the other's
    /// accounts.
    /// </summary>
    private GameOptions Shared => new(StandinFolder: servers.FullName);

    [Fact]
    public void A_first_sign_in_uploads_the_progress_and_the_second_computer_takes_it_from_the_server()
    {
        // Declared out here because the first game is closed before the second one starts, and the
        // count is compared only then.
        int serverAchievements;
        using (var first = Game.Start(new VirtualHost(), Shared, level: 24, prepare: Played(24)))
        {
            serverAchievements = first.Read(static () => GameData.Current.PlayerData.AchievementTaskStatus.Count);
            SignIn(first, "Maple", isNew: true);
            // A new account has no progress on the server, so there is nothing to choose between.
            Assert.False(first.Shows(UIModuleEnum.UISELECT_DATASOURCE));
            Assert.Equal("Level 24", LevelAtHome(first));
        }

        // Here only the achievements that are waiting for their award or past it count; of the server's copy, all.
        using var second = Game.Start(new VirtualHost(seed: 2), Shared, level: 6, prepare: () =>
        {
            Played(6)();
            // Three achievements, of which the choice screen must count two.
            GameData.Current.PlayerData.AchievementTaskStatus = new() { ["401"] = 1, ["402"] = 2, ["403"] = 3 };
        });
        SignIn(second, "Maple", isNew: false);
        second.WaitUntil(() => second.Shows(UIModuleEnum.UISELECT_DATASOURCE));
        Assert.Equal(
            ("6", "2", "24", $"{serverAchievements}"),
            (second.TextOf("Local/Level/Value"), second.TextOf("Local/Achievements/Value"),
                second.TextOf("Server/Level/Value"), second.TextOf("Server/Achievements/Value")));

        // Back must not close the choice: the player has to pick one of the copies.
        second.PressBack();
        Assert.True(second.Shows(UIModuleEnum.UISELECT_DATASOURCE));
        second.Tap("Server/Keep");

        Assert.Equal("Level 24", LevelAtHome(second));
        // Shows that the copy taken from the server was also stored here, and that the player is
        // still signed in.
        second.Restart();
        Assert.Equal("Level 24", LevelAtHome(second));
        Assert.Equal("Sign Out", SettingsAccountButton(second));
    }

    [Fact]
    public void Keeping_this_computers_progress_replaces_the_servers_and_the_first_computer_takes_it_at_its_next_start()
    {
        using var first = Game.Start(new VirtualHost(), Shared, level: 12, prepare: Played(12));
        SignIn(first, "Rowan", isNew: true);
        // Closed before the other computer replaces the progress, so this one can only learn of it
        // at its next start.
        first.Close();

        using (var second = Game.Start(new VirtualHost(seed: 2), Shared, level: 31, prepare: Played(31)))
        {
            // Not new, since the first computer created this profile in the shared folder.
            SignIn(second, "Rowan", isNew: false);
            second.WaitUntil(() => second.Shows(UIModuleEnum.UISELECT_DATASOURCE));
            second.Tap("Local/Keep");
            Assert.Equal("Level 31", LevelAtHome(second));
            Assert.False(second.Shows(UIModuleEnum.UISELECT_DATASOURCE));
        }

        // No sign-in and no choice here: the start alone must replace level 12 with 31.
        first.KillAndRestart();
        Assert.Equal("Level 31", LevelAtHome(first));
    }

    [Fact]
    public void Signing_out_cancelling_and_closing_during_the_choice_each_leave_the_guest_with_their_progress()
    {
        // Leaves level 40 on the server under Hazel, so that the sign-ins below meet a copy that
        // differs from the guest's level 15.
        using (var other = Game.Start(new VirtualHost(seed: 2), Shared, level: 40, prepare: Played(40)))
        {
            SignIn(other, "Hazel", isNew: true);
        }

        using var game = Game.Start(new VirtualHost(), Shared, level: 15, prepare: Played(15));

        // A cancelled sign-in is a failed one: the alert, and the guest as before.
        CancelSignIn(game);
        // The restart shows that nothing of the cancelled sign-in was stored.
        game.Restart();
        Assert.Equal(("Level 15", "Sign In"), (LevelAtHome(game), SettingsAccountButton(game)));

        // The game is closed while the player is still choosing: neither copy was taken.
        SignIn(game, "Hazel", isNew: false);
        // Waits for the choice to open, so the crash falls after the login but before a copy is
        // taken.
        game.WaitUntil(() => game.Shows(UIModuleEnum.UISELECT_DATASOURCE));
        game.KillAndRestart();
        Assert.Equal(("Level 15", "Sign In"), (LevelAtHome(game), SettingsAccountButton(game)));

        // Signed in with the server's copy, then out again: back to the guest's own progress, under no account of Hazel's.
        SignIn(game, "Hazel", isNew: false);
        game.WaitUntil(() => game.Shows(UIModuleEnum.UISELECT_DATASOURCE));
        game.Tap("Server/Keep");
        Assert.Equal("Level 40", LevelAtHome(game));
        // Remembered to check after the sign-out that the guest does not go on under this id.
        var hazel = game.Read(static () => LoginManager.LoginData.UserId);
        SignOut(game);
        Assert.Equal(("Level 15", "Sign In"), (LevelAtHome(game), SettingsAccountButton(game)));
        game.Restart();
        Assert.Equal("Level 15", LevelAtHome(game));
        Assert.NotEqual(hazel, game.Read(static () => LoginManager.LoginData.UserId));

        // And in again: the server still holds Hazel's progress.
        SignIn(game, "Hazel", isNew: false);
        game.WaitUntil(() => game.Shows(UIModuleEnum.UISELECT_DATASOURCE));
        // Still 40, so neither the sign-out nor the guest's play at level 15 overwrote it.
        Assert.Equal("40", game.TextOf("Server/Level/Value"));
    }

    /// <summary>Keeping this computer's copy holds only once the server has it; until then the guest's progress is the guest's.</summary>
    [Fact]
    public void Keeping_this_computers_progress_while_the_servers_are_out_of_reach_undoes_the_sign_in()
    {
        using (var other = Game.Start(new VirtualHost(seed: 2), Shared, level: 30, prepare: Played(30)))
        {
            SignIn(other, "Willow", isNew: true);
        }

        using var game = Game.Start(new VirtualHost(), Shared, level: 9, prepare: Played(9));
        SignIn(game, "Willow", isNew: false);
        game.WaitUntil(() => game.Shows(UIModuleEnum.UISELECT_DATASOURCE));
        // Cut off only now, because the sign-in up to the choice needs the servers. The error is
        // announced before the tap that causes it.
        game.SetOnline(false);
        game.Host.ExpectError("Request Finished with Error");
        game.Tap("Local/Keep");
        game.WaitFor(SignInFailed);
        game.Tap("Close");
        game.SetOnline(true);

        // Being online again must not complete the abandoned sign-in, neither now nor after a
        // restart.
        Assert.Equal(("Level 9", "Sign In"), (LevelAtHome(game), SettingsAccountButton(game)));
        game.Restart();
        Assert.Equal(("Level 9", "Sign In"), (LevelAtHome(game), SettingsAccountButton(game)));
        SignIn(game, "Willow", isNew: false);
        game.WaitUntil(() => game.Shows(UIModuleEnum.UISELECT_DATASOURCE));
        // The server still has 30 and not 9, so the failed upload changed nothing there.
        Assert.Equal("30", game.TextOf("Server/Level/Value"));
    }

    [Fact]
    public void Signing_out_and_straight_back_in_returns_to_the_account()
    {
        using var game = Game.Start(new VirtualHost(), Shared, level: 12, prepare: Played(12));
        SignIn(game, "Juniper", isNew: true);
        var juniper = game.Read(static () => LoginManager.LoginData.UserId);
        SignOut(game);
        // The guest has another id, without which getting the same id back below would prove
        // nothing.
        Assert.NotEqual(juniper, game.Read(static () => LoginManager.LoginData.UserId));

        SignIn(game, "Juniper", isNew: false);
        Assert.False(game.Sees(SignInFailed));
        // The guest and the account are both at level 12, and the sign-in goes through without a
        // choice being answered.
        Assert.Equal(
            ("Level 12", "Sign Out", juniper),
            (LevelAtHome(game), SettingsAccountButton(game), game.Read(static () => LoginManager.LoginData.UserId)));
    }

    [Fact]
    public void Signing_out_waits_until_the_wins_that_only_this_computer_has_reached_the_server()
    {
        using var game = Game.Start(new VirtualHost(), Shared, level: 12, prepare: Played(12));
        SignIn(game, "Hazel", isNew: true);
        game.SetOnline(false);
        game.Arrange(static () =>
        {
            // Makes a win of level 12 without playing it: twelve levels with stars, the player at
            // 13, and level 12 listed as not yet sent. It is saved as a real win would be kept.
            Played(13)();
            GameData.Current.UserData.level = 13;
            GameData.Current.PlayerData.UnsynchronizedLevel.Add(12);
            GameData.Current.Save();
        });

        game.OpenSettings();
        game.Tap("Logout");
        game.Tap("Confirm");
        game.WaitFor(NotSyncedYet);
        game.Tap("Close");
        // After the alert the player must be back in the settings and still signed in.
        game.WaitUntil(() => game.CanTap("Logout"));
        game.Tap("Close");

        game.SetOnline(true);
        SignOut(game);
        // The win belongs to the account, so the guest returns at the level from before the
        // sign-in.
        Assert.Equal("Level 12", LevelAtHome(game));
        SignIn(game, "Hazel", isNew: false);
        game.WaitUntil(() => game.Shows(UIModuleEnum.UISELECT_DATASOURCE));
        // 13 shows that the waiting win was sent before the sign-out went through.
        Assert.Equal("13", game.TextOf("Server/Level/Value"));
        game.Tap("Server/Keep");
        Assert.Equal("Level 13", LevelAtHome(game));
    }

    /// <summary>A player whose login lapsed, as when the server turned it away, is offered the sign-in again.</summary>
    [Fact]
    public void A_signed_in_player_who_cancels_signing_in_again_keeps_their_account_and_its_progress()
    {
        using var game = Game.Start(new VirtualHost(), Shared, level: 15, prepare: Played(15));
        SignIn(game, "Ivy", isNew: true);
        game.Arrange(static () =>
        {
            // Moves the account on to 16, so that the last check can tell its progress from the 15
            // that the guest had at the sign-in.
            Played(16)();
            GameData.Current.UserData.level = 16;
            GameData.Current.Save();
            LoginManager.IsLogin = false;
        });

        CancelSignIn(game);

        game.Restart();
        // Level 15 here would mean a fall back to the guest, and "Sign In" a lost account.
        Assert.Equal(("Level 16", "Sign Out"), (LevelAtHome(game), SettingsAccountButton(game)));
    }

    /// <summary>
    /// Runs after the test method, whose games have been disposed by then, so none of them still
    /// uses the folder.
    /// </summary>
    public void Dispose() => servers.Delete(recursive: true);

    /// <summary>A player at this level has a record of each level before it, and of this one, which they have entered.</summary>
    private static Action Played(int level) => () =>
    {
        // For level 3, levels 1 and 2 get three stars and level 3 gets none. This is returned as
        // an action because the player data must be loaded first; inside an Arrange it is
        // therefore called at once, as in Played(13)().
        for (var played = 1; played <= level; played++)
        {
            DataManager.GetLevelInfoByLevel(played).star = played < level ? 3 : 0;
        }
    };

    /// <summary>
    /// Returns at the choice, at the failure alert or when the sign-in is complete, and leaves it
    /// to the caller to check which. With isNew the profile is created first; otherwise an earlier
    /// sign-in must have created it in the shared folder.
    /// </summary>
    private static void SignIn(Game game, string profile, bool isNew)
    {
        game.OpenSettings();
        game.Tap("Login");
        game.WaitFor("NewName");
        if (isNew)
        {
            game.Tap("NewName");
            game.Type(profile);
            game.Tap("Create");
        }

        // Needed for a new profile as well, since creating it does not yet sign in with it.
        game.Tap(profile);
        // Without the last condition, a sign-in that raises no question would be waited for in
        // vain.
        game.WaitUntil(() => game.Shows(UIModuleEnum.UISELECT_DATASOURCE) || game.Sees(SignInFailed) || IsSettled(game));
    }

    /// <summary>
    /// Closing the list of profiles counts as a failure, so the alert must appear and be closed
    /// before the caller can go on.
    /// </summary>
    private static void CancelSignIn(Game game)
    {
        game.OpenSettings();
        game.Tap("Login");
        game.WaitFor("NewName");
        game.Tap("Close");
        game.WaitFor(SignInFailed);
        game.Tap("Close");
    }

    /// <summary>The sign-in went through without a question: the account plays on with the progress that it has.</summary>
    private static bool IsSettled(Game game) =>
        !game.Shows(UIModuleEnum.UINETWORK_WAITING)
        && game.Read(static () => LoginManager.IsFacebookLogin() && LoginManager.IsDataSourceSelected);

    /// <summary>
    /// Expects the sign-out to succeed; a test in which it is held back has to tap the steps
    /// itself.
    /// </summary>
    private static void SignOut(Game game)
    {
        game.OpenSettings();
        game.Tap("Logout");
        game.Tap("Confirm");
        // The login button takes the place of the sign-out only once the player is a guest again.
        game.WaitFor("Login");
        game.Tap("Close");
    }


    /// <summary>
    /// Names the account button by which one can be tapped, not by its text. It opens and closes
    /// the settings itself, so it must be called where they can be opened.
    /// </summary>
    private static string SettingsAccountButton(Game game)
    {
        game.OpenSettings();
        var label = game.CanTap("Logout") ? "Sign Out" : "Sign In";
        game.Tap("Close");
        return label;
    }

    /// <summary>
    /// Waits until Play can be tapped and no network wait is shown, because progress from the
    /// server may still be on its way and the old level would be read.
    /// </summary>
    private static string LevelAtHome(Game game)
    {
        game.WaitUntil(() => game.CanTap("Play") && !game.Shows(UIModuleEnum.UINETWORK_WAITING));
        return game.TextOf("PlayLevel");
    }
}
