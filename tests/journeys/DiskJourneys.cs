using System.Text;

namespace Glyphvale.Tests;

/// <summary>What the disk under the data folder can do to a player: spoil a file, fill up, or refuse to be written.</summary>
public sealed class DiskJourneys
{
    private const int Level = 10;

    /// <summary>
    /// Every kind of file in the data folder, each spoilt in another way: cut, emptied, garbled or of the wrong shape; whether
    /// it is kept aside for a look, and what else the game has to say about it.
    /// </summary>
    public static TheoryData<string, string, bool, string?> DamagedFiles => new()
    {
        { "udsave.dat", "", true, null },
        { "gamesave.dat", "\u0001\u00ffgarbage\u0000", true, null },
        { "dyLvl.dat", """{"levels":{"9":{"fs":1,"es""", true, null },
        { "lgsave.dat", """{"IsLoggedIn":true}""", true, null },
        { "preferences.json", """{"ints":{"Pf_SoundEnable":"on"},"floats":[],"texts":7}""", true, null },
        { "device-id.txt", "", true, null },
        { "notifications.json", "[", true, null },
        { "Word.txt", "PK\u0003\u0004", false, null },
        { "veskBiLog.txt", "{\"a\":\n\u0000\u0000\nnot a record\n", false, null },
        { "keys/login-record.key", "short", false, null },
        { "standin-social-session.json", """{"ProfileId":null,"ExpiresAt":"tomorrow"}""", false, null },
        { "standins/store-purchases.json", """[null,{"ProductId":7}]""", false, null },
        { "standins/social/profiles.json", "[null,5]", false, null },

        // Well-formed, so the stand-in servers take it and then fail each request on it, as a broken server would.
        { "standins/servers.json", """{"accounts":7,"teams":[]}""", false, "Request Finished" },
    };

    /// <summary>
    /// The game meets the spoilt file while it runs and again at its next start. Either way it goes on from a sound default
    /// for that file alone, keeps the file aside where it holds the player's progress, and saves the rest as before.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_met_while_playing_or_at_the_start_costs_no_more_than_its_own_content(
        string name, string content, bool isSetAside, string? alsoLogged)
    {
        using var game = Game.Start(Level);
        game.Host.ExpectError(Path.GetFileName(name));
        if (alsoLogged is not null)
        {
            game.Host.ExpectError(alsoLogged);
        }

        game.WaitFor("Play");

        Spoil(game, name, content);
        game.EnterLevel();
        game.WinLevel();
        game.CheckWinAndLeave();
        Spoil(game, name, content);
        game.KillAndRestart();

        game.EnterLevel();
        game.WinLevel();
        game.CheckWinAndLeave();
        game.Restart();
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIMAINUI) || game.Shows(UIModuleEnum.UIMAINGAMEVIEW));

        // Without its user record the player begins again, but with the props and records of the player record.
        Assert.Equal(name == "udsave.dat" ? 2 : Level + 2, game.Read(static () => GameData.Current.UserData.level));
        Assert.Equal(name != "gamesave.dat", game.Read(static () => GameData.Current.PlayerData.LevelInfoData.Count) > 1);
        Assert.Equal(isSetAside, File.Exists(Path.Combine(game.Host.DataFolder, name + ".damaged")));
    }

    private static void Spoil(Game game, string name, string content)
    {
        var path = Path.Combine(game.Host.DataFolder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Delete(path + ".damaged");
        File.WriteAllBytes(path, Encoding.Latin1.GetBytes(content));
    }
}
