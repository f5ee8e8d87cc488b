/*
 * Drives the developers' panel through the same taps a developer makes, then reads the game's own
 * state to see what they did. The panel is opened by ten taps on an activator, which sits both in
 * the settings and in the pause of a level; OpenPanelFromSettings and OpenPanelInLevel take these
 * two ways. From there the tests cover the level list, the boss chooser, the coin buttons and the
 * debug strip. State is read through Game.Read, and some tests kill and restart the game to see
 * what was saved. The last test starts without the developer setting and looks for the ways in.
 */
namespace Glyphvale.Tests;

/// <summary>The developers' panel, as a developer reaches and uses it in a copy started with the developer setting.</summary>
public sealed class GMPanelTests
{
    private const int TapsToOpen = 10;

    /// <summary>
    /// Read from the game's tables, so the tests follow when levels are added.
    /// </summary>
    private static int MaxLevel => Game.ReadTables(static () => LevelManager.GetMaxLevel());

    [Fact]
    public void Nine_taps_on_the_settings_corner_do_nothing_the_tenth_opens_the_whole_panel_and_the_count_starts_again()
    {
        using var game = Start(level: 10);
        game.OpenSettings();
        TapActivator(game, times: TapsToOpen - 1);
        Assert.False(game.Shows(UIModuleEnum.UIGM));

        TapActivator(game, times: 1);
        game.WaitFor("DebugSwitch");
        Assert.False(game.Shows(UIModuleEnum.UISETTINGS));
        Assert.True(game.CanTap("DailyBossEntry") && game.CanTap("LevelListEntry"));

        game.Tap("Close");
        game.OpenSettings();
        // Had the count gone on from the first opening, or kept any tap from it, these nine could
        // have opened the panel again.
        TapActivator(game, times: TapsToOpen - 1);
        Assert.False(game.Shows(UIModuleEnum.UIGM));
    }

    [Fact]
    public void Opened_from_a_pause_in_a_level_the_panel_offers_no_level_list_and_no_bosses_and_closing_goes_back_to_the_level()
    {
        using var game = Start(level: 10);
        game.EnterLevel();
        OpenPanelInLevel(game);

        Assert.False(game.Shows(UIModuleEnum.UIGAME_PAUSED));
        Assert.False(game.Sees("DailyBossEntry") || game.Sees("LevelListEntry"));
        Assert.True(game.CanTap("AddCoins"));
        game.Tap("Close");
        // Being able to swipe shows that the level itself goes on, not the pause from which the
        // panel was opened.
        game.WaitUntilSwipeable();
    }

    [Fact]
    public void Closing_the_panel_while_the_level_list_shows_only_hides_the_list()
    {
        using var game = Start(level: 10);
        OpenPanelFromSettings(game);
        game.Tap("LevelListEntry");
        Assert.Equal("Your level: 10", game.TextOf("PlayerLevel"));

        game.Tap("Close");
        Assert.True(game.CanTap("LevelListEntry"));
        Assert.False(game.Sees("PlayerLevel"));

        // The first Close only hid the list; this second one removes the panel itself.
        game.Tap("Close");
        Assert.False(game.Read(static () => UIManager.Instance.IsInstantiateUI(UIModuleEnum.UIGM)));
    }

    [Fact]
    public void A_jump_ahead_makes_the_level_the_players_own_and_saves_it_and_a_jump_back_plays_an_old_level_and_keeps_the_progress()
    {
        using var game = Start(level: 10);
        JumpTo(game, "40");
        // The pair is the level being played and the player's own level; a jump ahead moves both.
        Assert.Equal((40, 40), game.Read(static () => (LevelManager.enterLevel, GameData.Current.UserData.level)));

        // The kill comes right after the jump, so level 40 survives only if the jump itself saved
        // it.
        game.KillAndRestart();
        game.WaitUntil(() => game.CanTap("Settings"));
        Assert.Equal("Level 40", game.TextOf("PlayLevel"));

        JumpTo(game, "5");
        // Only the level being played goes back to 5; the progress stays at 40.
        Assert.Equal((5, 40, false), game.Read(static () =>
            (LevelManager.enterLevel, GameData.Current.UserData.level, GameData.Current.UserData.throughAllLevel)));
    }

    [Fact]
    public void A_jump_to_the_last_level_counts_every_level_as_passed()
    {
        var max = MaxLevel;
        using var game = Start(level: 10);
        OpenPanelFromSettings(game);
        game.Tap("LevelListEntry");
        // The pointer has to be over the list for the wheel to scroll it.
        game.MoveTo(game.PointOf("Levels"));
        // Scrolls one notch per step until the last level can be tapped. The limit of one notch
        // per level makes a list that is stuck fail instead of looping forever.
        for (var notches = 0; !game.CanTap($"{max}"); notches++)
        {
            Assert.True(notches < max, "The list never scrolls to its last level.");
            game.Stage.Input.Wheel(new Vector2(0, -1));
            game.Step();
        }

        game.Tap($"{max}");
        game.WaitUntilSwipeable();
        // Entering the last level is enough to set throughAllLevel; no word has been swiped in it.
        Assert.Equal((max, max, true), game.Read(static () =>
            (LevelManager.enterLevel, GameData.Current.UserData.level, GameData.Current.UserData.throughAllLevel)));
    }

    [Fact]
    public void The_boss_chooser_starts_the_chosen_boss_and_an_entry_without_a_boss_says_so_and_keeps_the_chooser()
    {
        using var game = Start(level: 10);
        OpenPanelFromSettings(game);
        game.Tap("DailyBossEntry");
        game.Tap("Boss8");
        // Boss8 has no boss behind it, so the message appears and the chooser stays, ready for the
        // next choice.
        Assert.True(game.Sees(UIDailyBossGM.NoSuchBoss));
        Assert.True(game.Shows(UIModuleEnum.UIDAILYBOSSGM));

        game.Tap("Genie");
        game.WaitUntil(game.CanSwipeInFight);
        // The fight must be against a boss of the expected type, with the panel and the chooser
        // gone and the main screen no longer visible.
        Assert.Equal(((int)DailyBossType.GUARD_DAILYBOSS, false, false, false), game.Read(static () => (
            (int)TableManager.TableDailyBoss.GetElement(DailyBossManager.baseDailyBoss!.bossId)!.BossType,
            UIManager.Instance.IsInstantiateUI(UIModuleEnum.UIGM),
            UIManager.Instance.IsInstantiateUI(UIModuleEnum.UIDAILYBOSSGM),
            UIManager.Instance.IsUIVisible(UIModuleEnum.UIMAINUI))));
    }

    /// <summary>
    /// The same two taps are made at both levels. At level 10 the piggy bank is still closed and
    /// stays at 0; at level 30 it takes 1000. The purse grows either way.
    /// </summary>
    [Theory]
    [InlineData(10, 0)]
    [InlineData(30, 1000)]
    public void Coins_are_added_to_the_purse_and_to_the_piggy_bank_only_once_it_is_open(int level, int piggyCoins)
    {
        using var game = Start(level);
        OpenPanelFromSettings(game);
        var coins = game.Read(static () => GameData.Current.UserData.coin);

        game.Tap("AddCoins");
        game.Tap("AddPiggyCoins");

        Assert.Equal((coins + UIGM.CoinsAdded, piggyCoins), game.Read(static () =>
            (GameData.Current.UserData.coin, GameData.Current.UserData.piggyBankData.Coins)));
    }

    [Fact]
    public void The_debug_mode_shows_the_levels_strip_and_flips_the_label_and_the_strip_uncovers_the_letters_and_covers_the_unfound()
    {
        using var game = Start(level: 10);
        game.EnterLevel();
        Assert.False(game.Sees("DeveloperStrip"));

        OpenPanelInLevel(game);
        Assert.Equal(GMMode.DebugOff, game.TextOf("DebugSwitch"));
        game.Tap("DebugSwitch");
        Assert.Equal(GMMode.DebugOn, game.TextOf("DebugSwitch"));
        game.Tap("Close");
        Assert.Equal(game.Read(static () => LevelManager.wordCfgData.LevelName), game.TextOf("LevelName"));

        // One found word gives the strip both kinds of cell to tell apart: found and unfound.
        game.PlayWords(game.NextWord()!);
        game.Tap("ShowHint");
        Assert.True(game.Read(static () => Cells().All(static cell => cell.letterTxt.Value == cell.letter)));
        game.Tap("ShowHint");
        // Covering again must empty the unfound cells only; the found word keeps its letters.
        Assert.True(game.Read(static () => Cells().All(static cell => cell.letterTxt.Value == (cell.hasFind ? cell.letter : ""))));
        // Without a found cell, the check above would pass even if covering emptied everything.
        Assert.True(game.Read(static () => Cells().Any(static cell => cell.hasFind)));

        OpenPanelInLevel(game);
        game.Tap("DebugSwitch");
        Assert.Equal(GMMode.DebugOff, game.TextOf("DebugSwitch"));
        game.Tap("Close");
        Assert.False(game.Sees("DeveloperStrip"));
    }

    /// <param name="start">0 for the last level.</param>
    [Theory]
    [InlineData(30, "NextLevel", 31, 31)]
    [InlineData(30, "PreLevel", 29, 30)]
    [InlineData(30, "ReloadLevel", 30, 30)]
    [InlineData(0, "NextLevel", 0, 0)]
    public void The_strips_buttons_move_between_levels_and_a_skip_counts_as_a_win(int start, string button, int entered, int player)
    {
        // An attribute can hold only constants, so 0 stands for the last level, here and in the
        // expected values. The row of zeros thus says that a skip on the last level stays there.
        var max = MaxLevel;
        (start, entered, player) = (start == 0 ? max : start, entered == 0 ? max : entered, player == 0 ? max : player);
        using var game = Start(start);
        game.EnterLevel();
        OpenPanelInLevel(game);
        game.Tap("DebugSwitch");
        game.Tap("Close");
        // The found word is the mark by which the wait below can tell the old level from the new
        // one.
        game.PlayWords(game.NextWord()!);

        game.Tap(button);
        // The list is empty again only once the level has been laid out anew. The level number
        // would not do as a sign, since ReloadLevel keeps it at 30.
        game.WaitUntil(() => game.Read(static () => LevelManager.basePlay!.GetFindWordList().Count == 0));
        game.WaitUntilSwipeable();

        Assert.Equal((entered, player), game.Read(static () => (LevelManager.enterLevel, GameData.Current.UserData.level)));
        game.KillAndRestart();
        // The progress outlives the kill: 31 after a skip from 30, but still 30 after going back
        // to 29.
        Assert.Equal(player, game.Read(static () => GameData.Current.UserData.level));
    }

    [Fact]
    public void Without_the_developer_setting_no_activator_and_no_purchase_log_button_can_be_reached()
    {
        using var game = Game.Start(level: 10);
        game.OpenSettings();
        Assert.False(game.Sees("GmActivator"));
        game.Tap("Close");

        game.EnterLevel();
        game.Tap("Pause");
        game.WaitFor("Restart");
        Assert.False(game.Sees("GmActivator"));
        game.Tap("Quit");

        game.WaitUntil(() => game.CanTap("Coins"));
        game.Tap("Coins");
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIGAME_SHOP));
        // Gives a button that appears late the time to show up before its absence is checked.
        game.Wait(1.5);
        Assert.False(game.Sees(UIShop.DebugButtonName));
    }

    private static Game Start(int level) => Game.Start(new VirtualHost(), new GameOptions(DeveloperMode: true), level);

    /// <summary>
    /// Call it only inside Game.Read and while a level is being played, as basePlay must not be
    /// null.
    /// </summary>
    private static List<Cell> Cells() => LevelManager.basePlay!.GetAllCells();


    private static void OpenPanelFromSettings(Game game)
    {
        game.OpenSettings();
        TapActivator(game, TapsToOpen);
        game.WaitUntil(() => game.CanTap("DebugSwitch"));
    }

    /// <summary>
    /// Needs a level in play. It waits for "Restart", which shows that the pause is up, before it
    /// taps the activator there.
    /// </summary>
    private static void OpenPanelInLevel(Game game)
    {
        game.Tap("Pause");
        game.WaitFor("Restart");
        TapActivator(game, TapsToOpen);
        game.WaitUntil(() => game.CanTap("DebugSwitch"));
    }

    private static void TapActivator(Game game, int times)
    {
        for (var tap = 0; tap < times; tap++)
        {
            game.Tap("GmActivator");
        }
    }

    /// <summary>
    /// Starts where the settings can be opened and ends in the chosen level, ready for a swipe. It
    /// does not scroll, so the level's number must be in view when the list opens.
    /// </summary>
    private static void JumpTo(Game game, string level)
    {
        OpenPanelFromSettings(game);
        game.Tap("LevelListEntry");
        game.Tap(level);
        game.WaitUntilSwipeable();
    }
}
