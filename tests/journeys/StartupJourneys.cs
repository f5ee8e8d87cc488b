/*
 * Plays the game from its launch on a virtual host, to pin down what the start-up leads to and
 * what has to wait for it. A test gets its game from Launch, which saves a level first, or from
 * Game.Start for a new player, and disposes of it at the end. It moves time on with the waits and
 * steps, changes state inside Arrange and takes values out with Read. Several tests turn on the
 * moment at which FinishLoading returns: the bar is full, but the loading screen is still up.
 */
namespace Glyphvale.Tests;

public sealed class StartupJourneys
{
    private const string Loading = "UIGameLoading";
    private const string Home = "UIMainUI";

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_beginner_hears_music_and_is_sent_to_the_level_without_seeing_the_home_screen(int level)
    {
        using var game = Launch(level);

        FinishLoading(game);
        // The home screen is not there at the moment the bar fills, even for a player who will get
        // it, so its absence means something only after some seconds.
        game.Wait(5);

        Assert.True(game.Read(() => Reg.IsGamingStartup));
        Assert.False(game.Sees(Home));
        Assert.Contains(game.Stage.Root.GetAllInChildren<AudioSource>(), source => source.IsPlaying);
        Assert.Equal((60, true), (game.Stage.TargetFrameRate, game.Stage.RunInBackground));
    }

    [Theory]
    [InlineData(LoginType.GUEST)]
    [InlineData(LoginType.FACEBOOK)]
    public void From_level_three_the_logo_leaves_and_the_home_screen_follows_with_no_server_to_ask(LoginType login)
    {
        using var game = Launch(level: 3);
        // Set after the launch but before the loading ends, so that the rest of the start-up runs
        // with this login type.
        game.Arrange(() => LoginManager.LoginType = login);

        FinishLoading(game);
        // Checked before the wait, to show that the home screen follows the full bar and does not
        // come with it.
        Assert.False(game.Sees(Home));
        game.WaitFor(Home);

        Assert.False(game.Sees(Loading));
        Assert.Equal((false, 3), game.Read(() => (Reg.IsGamingStartup, GameData.Current.UserData.level)));
    }

    [Fact]
    public void The_back_key_waits_for_the_start_up_and_the_input_lock_then_closes_screens_and_at_last_the_game()
    {
        using var game = Launch(level: 3);
        game.Arrange(() => UIManager.Instance.ShowUI(UIModuleEnum.UIGAME_COMMON_TIPS));
        // Pressed while the game is still loading: the tips have to stay open.
        game.PressBack();
        Assert.True(game.Shows(UIModuleEnum.UIGAME_COMMON_TIPS));

        game.WaitFor(Home);
        // With the home screen hidden, the tips are what the next presses act on, first under the
        // lock and then without it.
        game.Arrange(() => UIManager.Instance.HideUI(UIModuleEnum.UIMAINUI));
        game.Arrange(() => PromtManager.Instance.LockScreen(true));
        game.PressBack();
        Assert.True(game.Shows(UIModuleEnum.UIGAME_COMMON_TIPS));

        game.Arrange(() => PromtManager.Instance.LockScreen(false));
        game.PressBack();
        // One press does one thing: it closes the tips, and the quit is requested by the press
        // after it.
        Assert.Equal((false, false), (game.Shows(UIModuleEnum.UIGAME_COMMON_TIPS), game.Stage.QuitRequested));

        game.PressBack();
        Assert.True(game.Stage.QuitRequested);
    }

    [Fact]
    public void The_back_key_does_nothing_to_the_loading_screen_even_when_its_bar_is_full()
    {
        using var game = Game.Start();
        FinishLoading(game);

        game.PressBack();

        Assert.Equal((true, false), (game.Sees(Loading), game.Stage.QuitRequested));
    }

    [Fact]
    public void Work_for_the_main_thread_waits_for_the_start_up_and_keeps_its_order_past_a_failure()
    {
        using var game = Game.Start();
        game.Host.ExpectError("broken");
        var done = new List<string>();
        game.Arrange(() =>
        {
            var app = GameManager.Instance;
            // The inner action is posted only when the outer one runs, so it joins the queue
            // behind the worker's.
            app.AddActionDoInMainThread(() => app.AddActionDoInMainThread(() => done.Add("posted by the first")));
            app.AddActionDoInMainThread(() => done.Add("second"));
            app.AddActionDoInMainThread(() => throw new InvalidOperationException("broken"));
            Platform.StartWorker("Search", () => app.AddActionDoInMainThread(() => done.Add("from a worker")));
        });

        // Stops at the first step that runs the queue. The first action only posts, the second
        // adds its word and the third throws, so the list holds "second" alone.
        game.WaitUntil(() => done.Count > 0);
        Assert.True(game.Sees("Loading (100%) ..."));
        Assert.Equal(["second"], done);

        // The actions left behind by the throw run in the next step in the order of their posting:
        // the worker's, then the one that the first action added.
        game.Step();
        Assert.Equal(["second", "from a worker", "posted by the first"], done);
    }

    /// <summary>
    /// The coins depend on the first value alone: 777 if the change was saved, 200 if the restarted
    /// game knows nothing of it. Closing and losing focus have to give the same result.
    /// </summary>
    [Theory]
    [InlineData(true, true, 777)]
    [InlineData(true, false, 777)]
    [InlineData(false, true, 200)]
    [InlineData(false, false, 200)]
    public void Closing_and_losing_focus_save_once_the_start_up_is_through(bool isThrough, bool closes, int coins)
    {
        using var game = Game.Start();
        if (isThrough)
        {
            FinishLoading(game);
        }

        game.Arrange(() => GameData.Current.UserData.coin = 777);
        game.Sleep(TimeSpan.FromDays(2));
        if (closes)
        {
            game.Close();
        }
        else
        {
            game.SetFocus(false);
        }

        // The clock goes back by the two days slept. In the rows without a finished start-up the
        // coins stay at 200, which shows that the kill itself saves nothing.
        game.KillAndRestart(after: TimeSpan.FromDays(-2));

        Assert.Equal(coins, game.Read(() => GameData.Current.UserData.coin));
        // If day 2 was saved, the game's time stays near day 2 although the clock is back at day
        // 0, and so lies past day 1. With nothing saved it is near day 0 and the comparison is
        // false.
        Assert.Equal(isThrough, game.Read(() => TimeManager.Instance.Now > Time.LocalNow.AddDays(1)));
    }

    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 0)]
    [InlineData(false, false, 0)]
    public void Closing_costs_a_life_only_in_a_level_and_without_unlimited_lives(bool isInLevel, bool isUnlimited, int cost)
    {
        using var game = Launch(level: 3);
        game.WaitFor(Home);
        var before = Lives();
        game.Arrange(() =>
        {
            // The flag alone stands for being in a level here; no level is entered.
            DataManager.m_IsGamePlaying = isInLevel;
            GameData.Current.PlayerData.powerData.SetPowerFreeTime(isUnlimited ? 600 : 0);
        });

        game.Restart();

        // Read after the restart, so the life has to be gone from the save and not only from
        // memory.
        Assert.Equal(before - cost, Lives());

        int Lives() => game.Read(() => GameData.Current.PlayerData.powerData.power);
    }

    [Fact]
    public void Regaining_focus_refreshes_the_lives_and_a_change_of_save_slot_refreshes_everything()
    {
        using var game = Launch(level: 3);
        game.WaitFor(Home);
        var heard = new List<string>();
        game.Arrange(() =>
        {
            // Raised before the handlers are added, so that what it causes is not heard. It leaves
            // the new-level flag set, which regaining focus must keep and the change of slot must
            // clear.
            EventManager.LevelEnd(isNewLevel: true);
            EventManager.PowerChangedEvent += () => heard.Add("lives");
            EventManager.MoneyChangedEvent += () => heard.Add("coins");
            EventManager.OnStarAmountUpdated += () => heard.Add("stars");
            EventManager.PiggyBankLockStateChanged += unlocked => heard.Add($"piggy {unlocked}");
            EventManager.LevelUpdatedEvent += (skipMode, _) => heard.Add($"level {skipMode}");
        });
        game.SetFocus(false);
        game.SetFocus(true);
        Assert.Equal(["lives"], heard);
        Assert.True(game.Read(() => Reg.IsNewLevelUnlocked));

        game.Arrange(() => GameData.SwitchTo(isFacebookLogin: true));

        // The first entry is the one from regaining focus; the slice leaves what the change of
        // slot raised, in its order.
        Assert.Equal(["lives", "coins", "stars", "piggy False", "level True"], heard[1..]);
        Assert.False(game.Read(() => Reg.IsNewLevelUnlocked));
    }

    [Fact]
    public void The_keep_alive_pings_every_quarter_of_an_hour_from_its_last_start_until_it_is_cancelled()
    {
        using var game = Game.Start();
        FinishLoading(game);
        // Offline, a ping leaves a line in the log, and those lines are what the test counts.
        game.SetOnline(false);

        // The statistics are posted offline too, and fail.
        game.Host.ExpectError("Request Finished with Error!");
        var pings = new List<int>();

        game.Arrange(() => GameManager.Instance.StartStayNetWork());
        CountPingsAfter(minutes: 10);
        game.Arrange(() => GameManager.Instance.StartStayNetWork());
        // The second start comes at minute 10. At minute 24 there is still no ping, though the
        // first start would have given one at minute 15. Then 16 minutes after the second start
        // there is one, and after 32 there are two.
        Array.ForEach([14, 2, 16], CountPingsAfter);
        game.Arrange(() => GameManager.Instance.CancelStayNetWork());
        CountPingsAfter(minutes: 60);

        Assert.Equal([0, 0, 1, 2, 2], pings);

        void CountPingsAfter(int minutes)
        {
            game.Sleep(TimeSpan.FromMinutes(minutes));
            // The log keeps its earlier lines, so each number is a running total and an unchanged
            // one means that no ping came.
            pings.Add(game.Host.Logged.Count(entry => entry.Message == "NetWork NOT WORK!"));
        }
    }

    /// <summary>
    /// The save has to be written before the game starts, because the start-up reads it. It holds
    /// the level and nothing else.
    /// </summary>
    private static Game Launch(int level)
    {
        var host = new VirtualHost();
        File.WriteAllText(Path.Combine(host.DataFolder, "udsave.dat"), $$"""{ "level": {{level}} }""");
        return Game.Start(host);
    }

    private static void FinishLoading(Game game) => game.WaitFor("Loading (100%) ...");
}
