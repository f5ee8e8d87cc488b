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
        { "standins/store-purchases.json", """[null,{"TransactionId":"A1"}]""", false, null },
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

    /// <summary>
    /// The disk fills up, or the folder turns read-only, while the player plays, or before the game starts: every save
    /// fails, but the game plays on with all it won, leaves each file whole, and saves it all once it can again.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_full_or_read_only_disk_stops_no_play_and_the_next_save_after_it_catches_up(bool isFull, bool atStart)
    {
        using var game = Game.Start(Level);
        game.Host.ExpectError("save");
        game.Host.ExpectError("Request Finished");
        game.WaitFor("Play");
        if (atStart)
        {
            game.Close();
        }

        var saved = SaveFiles(game);
        if (atStart)
        {
            Block(game, isFull);
            game.KillAndRestart();
        }
        else
        {
            Block(game, isFull);
        }

        game.EnterLevel();
        game.WinLevel();
        game.CheckWinAndLeave();
        game.SetFocus(false);
        game.SetFocus(true);
        game.EnterLevel();

        Assert.Equal(Level + 1, game.Read(static () => GameData.Current.UserData.level));
        Assert.Equal(saved, SaveFiles(game));
        Assert.Contains(game.Host.Logged, entry => entry.IsError);

        Unblock(game);
        game.SetFocus(false);
        game.KillAndRestart();
        game.EnterLevel();
        Assert.Equal(Level + 1, game.Read(static () => GameData.Current.UserData.level));
    }

    /// <summary>The files that hold the player's progress and settings, whether or not the game has written them yet.</summary>
    private static readonly string[] Saves = ["udsave.dat", "gamesave.dat", "dyLvl.dat", "lgsave.dat", "preferences.json"];

    private static Dictionary<string, byte[]?> SaveFiles(Game game) => Saves.ToDictionary(name => name, name =>
        File.Exists(Path.Combine(game.Host.DataFolder, name)) ? File.ReadAllBytes(Path.Combine(game.Host.DataFolder, name)) : null);

    /// <summary>
    /// Every file of the data folder is replaced by way of a temporary one beside it. Linking that to the device that is
    /// always full makes each write run out of room; a folder in its place cannot be created, as in a read-only folder, and
    /// that holds for a machine's administrator too.
    /// </summary>
    private static void Block(Game game, bool isFull)
    {
        var folder = game.Host.DataFolder;
        foreach (var file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .Union(Saves.Select(name => Path.Combine(folder, name))))
        {
            if (isFull)
            {
                File.CreateSymbolicLink(file + ".tmp", "/dev/full");
            }
            else
            {
                Directory.CreateDirectory(file + ".tmp");
            }
        }
    }

    private static void Unblock(Game game)
    {
        foreach (var blocked in Directory.GetFileSystemEntries(game.Host.DataFolder, "*.tmp", SearchOption.AllDirectories))
        {
            if (Directory.Exists(blocked) && new DirectoryInfo(blocked).LinkTarget is null)
            {
                Directory.Delete(blocked);
            }
            else
            {
                File.Delete(blocked);
            }
        }
    }

    private static void Spoil(Game game, string name, string content)
    {
        var path = Path.Combine(game.Host.DataFolder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Delete(path + ".damaged");
        File.WriteAllBytes(path, Encoding.Latin1.GetBytes(content));
    }
}
