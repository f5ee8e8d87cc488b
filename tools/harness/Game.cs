using Glyphvale.Standins;

namespace Glyphvale.Harness;

/// <summary>The real game, headless, in a temporary data folder, and the player in front of it.</summary>
public sealed class Game : Player, IDisposable
{
    private readonly GameOptions options;
    private GameDomain domain = null!;

    private Game(VirtualHost host, GameOptions? options = null)
        : base(host, NewStage(host))
    {
        this.options = options ?? new GameOptions();
        Launch();
    }

    /// <summary>
    /// Starts the game; it is on its loading screen when this returns. With no level, lives or changes it has no save, and
    /// the player is new and meets the tutorials; with a save, the player has seen every one.
    /// </summary>
    /// <param name="level">The level that the player has reached, with the props of the earlier ones unlocked.</param>
    /// <param name="prepare">Changes <c>GameData.Current</c> further, before the save is written.</param>
    public static Game Start(int? level = null, int? lives = null, int seed = 1, Action? prepare = null)
    {
        var host = new VirtualHost(seed);
        if (level is not null || lives is not null || prepare is not null)
        {
            WriteSave(host, level ?? 1, lives, prepare ?? (static () => { }));
        }

        return new Game(host);
    }

    /// <summary>Starts the game on a machine that a test has prepared. The game owns the host from then on.</summary>
    public static Game Start(VirtualHost host) => new(host);

    /// <summary>Starts the game with settings of its own, and with a save when a level is given.</summary>
    public static Game Start(VirtualHost host, GameOptions options, int? level = null, Action? prepare = null)
    {
        if (level is not null || prepare is not null)
        {
            WriteSave(host, level ?? 1, lives: null, prepare ?? (static () => { }));
        }

        return new Game(host, options);
    }

    /// <summary>Starts the game with its account, game and event servers all at one address, such as a test's own server.</summary>
    public static Game Start(VirtualHost host, string servers) => new(host, new GameOptions(Servers: servers));

    /// <summary>Looks something up in the packaged tables, before there is a game to ask.</summary>
    public static T ReadTables<T>(Func<T> read)
    {
        using var game = Start(level: 1);
        return game.Read(read);
    }

    /// <summary>
    /// Reads the game's own state. See <see cref="GameDomain.Invoke"/> for what the lambda may capture and return.
    /// </summary>
    public T Read<T>(Func<T> read)
    {
        Stage.MakeCurrent();
        return (T)domain.Invoke(read)!;
    }

    /// <summary>Calls into the game, to set up what no player can reach. Bots never do.</summary>
    public void Arrange(Action arrange)
    {
        Stage.MakeCurrent();
        domain.Invoke(arrange);
    }

    /// <summary>Turns the machine's way to the internet on or off; the stand-in servers follow it.</summary>
    public void SetOnline(bool isOnline) =>
        Arrange(() => VirtualDevice.Of(GameServices.Current).IsOnline = isOnline);

    /// <summary>Lets the machine's network fail from now on, or mends it.</summary>
    public void SetNetworkFault(NetworkFault fault)
    {
        var kind = (int)fault;
        Arrange(() => FaultyNetwork.Of(GameServices.Current).Fault = (NetworkFault)kind);
    }

    public void SetFocus(bool hasFocus)
    {
        Stage.SetFocus(hasFocus);
        Step();
    }

    /// <summary>The copy of the game's code that runs now, held weakly: once the game ends, nothing should keep it.</summary>
    public WeakReference Code => new(domain);

    /// <summary>Closes the window.</summary>
    public void Close()
    {
        Stage.Quit();
        Host.ThrowOnError();
    }

    /// <summary>Closes the window and starts the game again.</summary>
    public void Restart(TimeSpan after = default)
    {
        Close();
        KillAndRestart(after);
    }

    /// <summary>Starts the game again as after a crash: nothing gets to save.</summary>
    public void KillAndRestart(TimeSpan after = default)
    {
        Host.EndProcess();
        domain.Release();
        Host.Clock.LocalNow += after;
        Stage = NewStage(Host);
        Launch();
    }

    public void Dispose()
    {
        domain.Release();
        Host.Dispose();
    }

    private static Stage NewStage(VirtualHost host) => new(host, new Package(Package.DefaultFolder));

    private static void WriteSave(VirtualHost host, int level, int? lives, Action prepare)
    {
        NewStage(host);
        var author = new GameDomain();
        author.Invoke(() =>
        {
            HotfixDownload.CopyTableFiles();
            var (user, player) = (GameData.Current.UserData, GameData.Current.PlayerData);
            user.level = level;
            player.powerData.SetPowerValue(lives ?? player.powerData.power);
            foreach (var prop in player.itemInfos.Values)
            {
                prop.completeUnlock |= TableManager.TableItem.GetElement(prop.id)!.OpenLevel < level;
            }

            // A player with a save has seen every tutorial; a test that wants one clears it.
            TableManager.TableGuide.Datas().ForEach(guide => player.GuideLevel[guide.Id] = true);
        });
        author.Invoke(prepare);
        author.Invoke(static () => GameData.Current.Save());
        author.Release();
    }

    private void Launch()
    {
        domain = new GameDomain();
        var (servers, standinFolder) = (options.Servers, options.StandinFolder);
        var (terms, privacy) = (options.TermsOfUseAddress, options.PrivacyPolicyAddress);
        var developerMode = options.DeveloperMode;
        Arrange(() =>
        {
            var settings = new GameSettings
            {
                StandinFolder = standinFolder,
                TermsOfUseAddress = terms,
                PrivacyPolicyAddress = privacy,
                DeveloperMode = developerMode,
            };
            if (servers is not null)
            {
                settings = settings with { AccountServer = servers, GameServer = servers, EventServer = servers };
            }

            var device = VirtualDevice.For(Platform.DataFolder);

            // A test machine's desktop shows none of the notifications that a played week brings.
            var standins = StandinServices.Create(Platform.DataFolder, settings, device);
            var services = standins with
            {
                Network = new FaultyNetwork(standins.Network),
                Notifications = new StandinNotifications(Platform.DataFolder, notifier: null),
            };
            GameScene.Create(settings, services);
        });
        Step();
    }
}
