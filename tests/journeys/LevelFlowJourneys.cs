/*
 * Plays whole games through entering, quitting, losing, continuing and retrying a level, and
 * checks what each step does to lives, coins, props and screens. Most tests begin with Enter,
 * which opens the level with five lives unless told otherwise, or with Lose, which goes on from
 * there to run out of moves and decline the continue. Taps and words drive the screens, Arrange
 * changes the state behind them and Read fetches it. Several tests restart the game before they
 * count lives, so that the number is one that was kept and not just one in memory.
 */
namespace Glyphvale.Tests;

/// <summary>Entering, leaving and losing a level, and what each costs.</summary>
public sealed class LevelFlowJourneys
{
    private const int PlainLevel = 10;

    [Fact]
    public void Entering_is_free_and_closing_the_window_during_a_level_costs_one_life()
    {
        using var game = Enter();
        // Still the five lives that Enter starts with, so going in took none.
        Assert.Equal(5, Lives(game));

        // Nothing leaves the level first, so this restart is the closed window of the test's name.
        game.Restart();

        game.WaitFor("Play");
        Assert.Equal("4", game.TextOf("Lives"));
    }

    /// <summary>
    /// With no word played the five lives stay five; with one word they become four, whichever of
    /// the two ways out is taken.
    /// </summary>
    [Theory]
    [InlineData("Quit", 0, 5, UIModuleEnum.UIMAINUI)]
    [InlineData("Quit", 1, 4, UIModuleEnum.UIMAINUI)]
    [InlineData("Restart", 0, 5, UIModuleEnum.UIENTERLEVELINFO)]
    [InlineData("Restart", 1, 4, UIModuleEnum.UIENTERLEVELINFO)]
    public void Leaving_asks_first_and_costs_a_life_only_after_a_word(string action, int words, int lives, string screen)
    {
        using var game = Enter();
        game.PlayWords(game.MissingWords().Take(words));

        game.PressBack();
        game.Tap(action);
        // After a word the first tap only asks. Closing that question must lead back to where the
        // same action can be tapped again, and the second time Quit confirms it, for a restart
        // too. Without a word the single tap above is enough.
        if (words > 0)
        {
            game.Tap("UIGameQuit/Body/Crest/Close");
            game.Tap(action);
            game.Tap("Quit");
        }

        Assert.True(game.Shows(screen));
        // The screen has to be checked before this, since the restart leaves it; the lives are
        // counted after it.
        game.Restart();
        Assert.Equal(lives, Lives(game));
    }

    /// <summary>
    /// The goal is five words, so half is 2.5: two words are below it and need one close, three are
    /// past it and need two.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    public void A_player_past_half_the_goal_is_asked_twice_and_a_loss_costs_one_life_even_if_the_window_is_closed(
        int words, int closes)
    {
        using var game = Enter();
        game.PlayWords(game.MissingWords().Take(words));
        game.RunOutOfMoves();
        Assert.Equal(($"{words}", "5"), (game.TextOf("Progress/Row/Current"), game.TextOf("Progress/Row/Total")));

        for (var close = 0; close < closes; close++)
        {
            // Checked before each close, so a lose screen that comes one question too early fails
            // here.
            Assert.False(game.Shows(UIModuleEnum.UIGAMELOSE));
            game.Tap("Close");
        }

        // Then the offer of moves for a video, which the stand-in server's configuration opens.
        Assert.True(game.Shows(UIModuleEnum.UIFREEMOVEVIDEO));
        game.Tap("Close");
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIGAMELOSE));
        // The game restarts with the lose screen still open and unanswered, and the loss must cost
        // one life all the same: 5 becomes 4.
        game.Restart();
        Assert.Equal(4, Lives(game));
    }

    [Fact]
    public void A_continue_buys_moves_and_one_that_is_too_dear_leaves_the_offer_open()
    {
        using var game = Enter();
        game.RunOutOfMoves();

        game.Tap("Continue");
        game.WaitForTurn();
        // The continue gave five moves, left 100 coins and took no life.
        Assert.Equal((5, 100, 5), (game.Moves(), game.Coins(), Lives(game)));

        // The second continue costs 200 and only 100 coins are left, so the shop opens instead.
        // Closing it must show the same offer again with the coins untouched.
        game.RunOutOfMoves();
        game.Tap("Continue");
        game.WaitUntil(() => game.Shows("UIGameShop"));
        game.Tap("Close");
        Assert.Equal((true, "200", 100), (game.Shows(UIModuleEnum.UIGAME_CONTINUE), game.TextOf("Cost"), game.Coins()));
    }

    [Fact]
    public void A_retry_that_finds_no_layout_can_be_tried_again_and_then_brings_the_music_back()
    {
        using var game = Lose(lives: 5);
        // A level that shows no words cannot be laid out, which makes the retry fail. The count
        // must be put back before the second retry, or that one would fail as well.
        game.Arrange(() => LevelManager.wordCfgData.ShowWordCount = 0);

        game.Tap("Retry");
        game.WaitFor("Calculate word layout is failed!");
        Assert.False(IsMusicPlaying());

        game.Arrange(() => LevelManager.wordCfgData.ShowWordCount = 3);
        game.Tap("Retry");
        game.WaitUntilSwipeable();
        // Four lives are the five less the one loss: neither the failed retry nor the good one
        // took another.
        Assert.Equal((4, true), (Lives(game), IsMusicPlaying()));

        // Counts only a source that loops and is playing, so a single sound effect is not taken
        // for music.
        bool IsMusicPlaying() =>
            game.Stage.Root.GetAllInChildren<AudioSource>().Any(source => source is { Loop: true, IsPlaying: true });
    }

    [Fact]
    public void A_player_without_lives_is_told_so_over_the_home_screen_and_can_play_when_one_has_come_back()
    {
        using var game = Lose(lives: 1);

        game.Tap("Retry");
        game.WaitFor("Out of Lives");
        game.PressBack();
        // Back closes the notice alone; it must not pass through to the home screen and ask to
        // quit the game.
        Assert.Equal((false, false), (game.Shows(UIModuleEnum.UIGAME_LIFEINFO), game.Stage.QuitRequested));

        game.Tap("Play");
        game.Tap("Close");
        // Twenty minutes bring one life back, which lets the level be entered; the count is still
        // one afterwards because entering is free.
        game.Sleep(TimeSpan.FromMinutes(20));
        game.Wait(1);
        game.EnterLevel();
        Assert.Equal(1, Lives(game));
    }

    /// <summary>
    /// With a layout both chosen props drop from 3 to 2 and the won one, 1603002, joins the list of
    /// used ones. Without a layout both stay at 3 and the won one is not added. The magnifier's own
    /// stock stays at 3 in both cases.
    /// </summary>
    [Theory]
    [InlineData(true, 2, "1603003 1603001 1603002")]
    [InlineData(false, 3, "1603003 1603001")]
    public void Chosen_props_are_spent_only_once_the_level_has_loaded_and_a_won_one_never(bool hasLayout, int left, string used)
    {
        using var game = Game.Start(PlainLevel, prepare: () =>
            GameData.Current.PlayerData.itemInfos.Values.ToList().ForEach(stock => stock.count = 3));
        game.WaitFor("Play");

        game.Arrange(() =>
        {
            // Set before TryEnterLevel, because zero words is what makes the load fail.
            LevelManager.GetLevelData(PlainLevel)!.ShowWordCount = hasLayout ? 3 : 0;
            LevelManager.levelOutProps.TryAdd((int)PropsEnum.SUPER_HINT);
            LevelManager.levelOutProps.TryAdd((int)PropsEnum.ADD_STEP);
            LevelManager.adRandomId = (int)PropsEnum.MAGNIFIER;
            LevelManager.TryEnterLevel(PlainLevel, (_, _) => { });
        });
        game.Step(2);

        Assert.Equal((left, left, 3), (Stock(PropsEnum.SUPER_HINT), Stock(PropsEnum.ADD_STEP), Stock(PropsEnum.MAGNIFIER)));
        Assert.Equal(used, game.Read(() => string.Join(' ', LevelManager.levelOutProps.Ids)));

        int Stock(PropsEnum prop) => game.Read(() => DataManager.GetPropsCount((int)prop));
    }

    [Theory]
    [InlineData("play_object_tips")]
    [InlineData("play_object_loupe")]
    public void A_new_prop_flies_to_its_own_button_and_the_level_goes_on_after_its_video_guide(string icon)
    {
        using var game = Game.Start(level: 3);
        game.WaitFor("Play");
        game.Arrange(() => TableManager.TableItem.GetElement((int)PropsEnum.ANY_HINT)!.ItemIcon = icon);
        game.StartLevel();
        game.WaitFor("New prop!");
        game.PressBack();
        game.Wait(0.1);
        // The icon decides which node flies. It is looked up before the guide ends and kept, so
        // that its final position can be compared with the button's below.
        var prop = game.Find(icon == "play_object_tips" ? "PropUnlock" : "UIPropsUnlock/Icon");

        game.FinishVideoGuide();
        game.WaitUntilSwipeable();

        var button = game.Read(() => LevelManager.basePlay!.mainGameView.randomHintCellProps.Node.Position);
        Assert.InRange(Vector2.Distance(button, prop.Position), 0, 0.01f);
    }

    private static Game Enter(int lives = 5)
    {
        var game = Game.Start(PlainLevel, lives);
        game.EnterLevel();
        return game;
    }

    /// <summary>
    /// Comes back with the loss complete, so a game started with one life has none left.
    /// </summary>
    private static Game Lose(int lives)
    {
        var game = Enter(lives);
        game.RunOutOfMoves();
        game.DeclineContinue();
        return game;
    }

    /// <summary>
    /// Reads the player data and not a label, so it works on whichever screen is open.
    /// </summary>
    private static int Lives(Game game) => game.Read(() => GameData.Current.PlayerData.powerData.power);
}
