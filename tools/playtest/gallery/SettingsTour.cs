namespace Glyphvale.Playtest;

/// <summary>
/// The settings of a guest and of a signed-in player, the stand-in social sign-in, and the choice of progress, reached by
/// signing in on two computers that share the stand-in servers.
/// </summary>
internal sealed class SettingsTour(Gallery gallery, Game game)
{
    private const string Profile = "Maple";

    public static void Take(Gallery gallery)
    {
        var servers = Directory.CreateTempSubdirectory("glyphvale-gallery-servers-");
        var shared = new GameOptions(StandinFolder: servers.FullName);
        gallery.Play(Start(shared, level: 23), game => new SettingsTour(gallery, game).SignInAsNewProfile());
        gallery.Play(Start(shared, level: 6), game => new SettingsTour(gallery, game).SignInOnAnotherComputer());
        servers.Delete(recursive: true);

        Game Start(GameOptions options, int level) =>
            Game.Start(new VirtualHost(gallery.Seed), options, level, prepare: () =>
            {
                // Fills in the stars up to and including the current level: for level 6, levels 1
                // to 5 get three each and level 6 gets none.
                for (var played = 1; played <= level; played++)
                {
                    DataManager.GetLevelInfoByLevel(played).star = played < level ? 3 : 0;
                }
            });
    }

    private void Shoot(string name, double after = 0.6) => gallery.Shoot(game, "settings-" + name, after);

    private void SignInAsNewProfile()
    {
        OpenSettings();
        Shoot("guest");
        game.Tap("Terms");
        Shoot("terms-offline");
        game.Tap("Close");
        game.Tap("Login");
        game.WaitFor("NewName");
        Shoot("social-empty");
        game.Tap("NewName");
        game.Type(Profile);
        Shoot("social-typing", after: 0.3);
        game.Tap("Create");
        // A second profile gives the list two entries to show. Creating one does not sign in yet;
        // tapping it in the list does.
        game.Tap("NewName");
        game.Type("Rowan");
        game.Tap("Create");
        Shoot("social-profiles");
        game.Tap(Profile);
        // The login alone is not enough, as the choice of progress may still be pending.
        game.WaitUntil(() => game.Read(static () => LoginManager.IsFacebookLogin() && LoginManager.IsDataSourceSelected));
        OpenSettings();
        Shoot("signed-in");
        game.Tap("Logout");
        Shoot("sign-out-confirm");
        game.Tap("Cancel");
    }

    private void SignInOnAnotherComputer()
    {
        OpenSettings();
        game.Tap("Login");
        game.Tap(Profile);
        game.WaitUntil(() => game.Shows(UIModuleEnum.UISELECT_DATASOURCE));
        Shoot("source-choice");
        game.Tap("Server/Keep");
        game.WaitUntil(() => game.CanTap("Play"));
        Shoot("source-taken");
    }

    private void OpenSettings()
    {
        // Callers also come here straight after a sign-in, when the button may not be tappable
        // yet.
        game.WaitUntil(() => game.CanTap("Settings"));
        game.Tap("Settings");
        game.WaitFor("Music");
    }
}
