using System.Text.Json.Nodes;
using Glyphvale.Standins;

namespace Glyphvale.Playtest;

/// <summary>The settings of a guest and of a signed-in player, the stand-in social sign-in, and the choice of progress.</summary>
internal sealed class SettingsTour(Gallery gallery, Game game)
{
    private const int Level = 23;

    public static void Take(Gallery gallery)
    {
        Play(tour => tour.AsGuest());
        Play(tour => tour.SignedIn());
        Play(tour => tour.SourceChoice());

        void Play(Action<SettingsTour> take) =>
            gallery.Play(Game.Start(Level, seed: gallery.Seed), game => take(new SettingsTour(gallery, game)));
    }

    private void Shoot(string name, double after = 0.6) => gallery.Shoot(game, "settings-" + name, after);

    private void AsGuest()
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
        game.Type("Maple");
        Shoot("social-typing", after: 0.3);
        game.Tap("Create");
        game.Tap("NewName");
        game.Type("Rowan");
        game.Tap("Create");
        Shoot("social-profiles");
    }

    private void SignedIn()
    {
        game.Arrange(static () =>
        {
            LoginManager.LoginData.UserId = "100027";
            (LoginManager.LoginType, LoginManager.IsLogin) = (LoginType.FACEBOOK, true);
        });
        OpenSettings();
        Shoot("signed-in");
        game.Tap("Logout");
        Shoot("sign-out-confirm");
    }

    private void SourceChoice()
    {
        game.WaitFor("Play");
        game.Arrange(static () =>
        {
            var server = new JsonObject
            {
                ["baseInfo"] = new JsonObject
                {
                    ["level"] = 41,
                    ["achievementTaskStatus"] = new JsonObject { ["1"] = 3, ["2"] = 2, ["3"] = 1 },
                },
            };
            UIManager.Instance.ShowUI<UISelectDataSource>(UIModuleEnum.UISELECT_DATASOURCE).SetData(server);
        });
        Shoot("source-choice");
    }

    private void OpenSettings()
    {
        game.WaitFor("Play");
        game.Tap("Settings");
        game.WaitFor("Music");
    }
}
