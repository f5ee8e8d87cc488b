/*
 * Tests the video guide screen in its two modes: as a guide, where a page holds back its buttons
 * at first, and as help, where they come at once. Most tests open it at home through the guide
 * managers, and the others reach it through the pause screen, a new prop, a cell or the boss.
 * Callbacks add to the player's coins inside the game, and the tests read the difference from the
 * starting amount. Timing checks depend on game time passed by explicit waits, so the order of
 * waits and checks matters.
 */
using System.Reflection;

namespace Glyphvale.Tests;

public sealed class VideoGuideTests
{
    /// <summary>A level that no tutorial and no prop unlock interrupts.</summary>
    private const int QuietLevel = 8;

    /// <summary>A flower level after the first, which has no tutorial of its own.</summary>
    private const int FlowerLevel = 11;

    private const string Action = VideoGuideBot.ActionButton;
    private const string Left = "UIVideoGuide/Body/Left";
    private const string Right = "UIVideoGuide/Body/Right";

    [Fact]
    public void In_guide_mode_a_page_shows_its_buttons_after_three_seconds_at_first_and_at_once_when_the_player_swipes_back()
    {
        using var game = AtHome();
        OpenThreePageGuide(game);

        // The two checks put the arrival of the buttons between 3.2 and 3.5 seconds after opening.
        game.Wait(3.2);
        Assert.False(game.Sees(Action));
        game.Wait(0.3);
        Assert.Equal((true, false, "Next"), (game.Sees(Action), game.Sees(Left), game.TextOf(Action)));

        var video = game.PointOf("UIVideoGuide/Body/VideoMask");
        // Swiping to the left leads to the second page. It has not been seen yet, so its own wait
        // starts from zero.
        game.Swipe(video, video - new Vector2(120, 0));
        game.Wait(2.8);
        Assert.False(game.Sees(Action));
        game.WaitFor(Left);

        // Swiping back shows the first page again, whose wait is over, so its buttons are there
        // within 0.1 seconds. Without a page before it, it has no left arrow.
        game.Swipe(video, video + new Vector2(120, 0));
        game.Wait(0.1);
        Assert.Equal((true, true, false), (game.Sees(Action), game.Sees(Right), game.Sees(Left)));

        // The button leads on to the second page, which has been seen by now and shows its buttons
        // at once; only the third still has to wait.
        game.Tap(Action);
        game.Wait(0.1);
        Assert.True(game.Sees(Action));
        game.Tap(Right);
        game.Wait(2.8);
        Assert.False(game.Sees(Action));
        game.WaitFor(Action);
        // The last page has another button text and no right arrow, as nothing follows it.
        Assert.Equal(("Got it!", false), (game.TextOf(Action), game.Sees(Right)));

        game.Tap(Action);
        game.WaitUntil(() => !game.Shows(UIModuleEnum.VIDEOGUIDE));
        Assert.Equal(1, Callbacks(game));
    }

    [Fact]
    public void A_clip_that_cannot_be_played_still_shows_its_caption_and_after_the_wait_its_buttons()
    {
        using var game = AtHome();
        // Only the clip's name is wrong; the caption key stays that of the prop hint, which the
        // test looks up below.
        OpenThreePageGuide(game, firstClip: "no_such_clip");
        game.Wait(1);

        Assert.Equal(game.Read(static () => LanguageManager.GetValue("video_prop_hint")), CaptionInView(game));
        Assert.False(game.Sees(Action));
        // That makes 3.6 seconds in all, so the missing clip neither shortens the wait nor blocks
        // the buttons.
        game.Wait(2.6);
        Assert.True(game.Sees(Action));
        Assert.Contains(game.Host.Logged, entry => entry.Type == LogType.Warning && entry.Message.Contains("no_such_clip"));
    }

    [Fact]
    public void The_back_key_ends_a_guide_showing_with_its_callback_once_and_the_next_opening_shows_only_its_own_pages()
    {
        using var game = AtHome();
        OpenThreePageGuide(game);
        game.Wait(0.5);

        game.PressBack();
        game.Step();
        // The second key press finds the guide closed already and must not run the callback again.
        game.PressBack();
        game.Step();
        Assert.Equal((false, 1), (game.Shows(UIModuleEnum.VIDEOGUIDE), Callbacks(game)));

        Assert.True(game.Read(static () => HelpGuideManager.ShowHelpTips(
            GuideManager.GetItemGuideData((int)PropsEnum.RE_LETTERS), viewName: null, callback: null)));
        game.Wait(0.5);
        // Three pages were shown before. A count of one proves that none of their players is left
        // over in the reused screen.
        Assert.Equal(1, game.Read(static () => UIManager.Instance.GetUI<VideoGuide>(UIModuleEnum.VIDEOGUIDE).Node
            .GetAllInChildren<VideoPlayer>().Count()));
        // Help shows its button within half a second, and a single page is also the last, hence
        // the text.
        Assert.Equal((true, "Got it!"), (game.Sees(Action), game.TextOf(Action)));
    }

    /// <summary>
    /// Both ways of having nothing to show are tried: a guide without videos and, for the boss,
    /// null. Each call must return false, so that a caller can tell that no callback will come.
    /// </summary>
    [Fact]
    public void A_guide_without_videos_opens_nothing_and_does_not_call_back()
    {
        using var game = AtHome();
        var opened = game.Read(static () => (
            HelpGuideManager.ShowGuideTips(GuideManager.GetMiscGuideData(GuideMiscEnum.GoalAndSteps), null, () => Count()),
            HelpGuideManager.ShowBosssHelpTips(null, UIModuleEnum.UIGAME_PAUSED, () => Count())));
        game.Step();

        Assert.Equal((false, false), opened);
        Assert.Equal((false, 0), (game.Shows(UIModuleEnum.VIDEOGUIDE), Callbacks(game)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Help_from_the_pause_screen_brings_it_back_by_the_last_page_or_the_back_key(bool byBackKey)
    {
        using var game = Game.Start(level: QuietLevel);
        game.EnterLevel();
        game.Tap("Pause");
        game.Tap("Help");
        game.WaitUntil(() => game.Shows(UIModuleEnum.VIDEOGUIDE));
        game.Wait(0.5);
        Assert.True(game.Sees(Action));

        if (byBackKey)
        {
            game.PressBack();
        }
        else
        {
            // The packaged guide has one page, so its only button closes it.
            game.Tap(Action);
        }

        game.WaitUntil(() => game.Shows(UIModuleEnum.UIGAME_PAUSED) && !game.Shows(UIModuleEnum.VIDEOGUIDE));
    }

    [Fact]
    public void Leaving_a_new_props_video_guide_by_the_back_key_lets_the_level_go_on()
    {
        using var game = Game.Start(level: 3);
        game.StartLevel();
        game.WaitUntil(() => game.Shows(UIModuleEnum.VIDEOGUIDE));
        game.Wait(1);
        game.PressBack();

        game.WaitUntilSwipeable();
        // Cutting the guide short must not cost the player the new prop.
        Assert.True(game.Read(static () => DataManager.GetPropsCount((int)PropsEnum.ANY_HINT)) > 0);
    }

    [Fact]
    public void A_tap_on_a_cell_with_an_item_or_on_the_boss_opens_its_help()
    {
        // The first game is disposed before the boss fight starts, so the two never run side by
        // side.
        using (var game = Game.Start(level: FlowerLevel))
        {
            game.EnterLevel();
            // The cell is chosen by what it holds and not by its place, so the test does not
            // depend on the layout of the level.
            game.TapAt(game.Read(static () =>
                LevelManager.basePlay!.GetAllCells().First(cell => cell.itemObjDict.Count > 0).Node.ScreenRect.Center));
            game.WaitFor(Action);
            Assert.Equal(game.Read(static () => LanguageManager.GetValue("video_kind_buff")), CaptionInView(game));
        }

        using (var fight = new BossFight().Start())
        {
            fight.Tap("BossPanel");
            fight.WaitFor(Action);
            Assert.Equal(fight.Read(static () => LanguageManager.GetValue("video_boss_dragon")), CaptionInView(fight));
            fight.Tap(Action);
            fight.WaitUntil(() => !fight.Shows(UIModuleEnum.VIDEOGUIDE) && fight.Shows(UIModuleEnum.UIBOSSGAMEVIEW));
        }
    }

    /// <summary>The caption that the caption strip shows: the others wait beside it.</summary>
    private static string CaptionInView(Game game) => game.Read(static () =>
    {
        var strip = UIManager.Instance.GetUI<VideoGuide>(UIModuleEnum.VIDEOGUIDE).Node.Find("Body/CaptionMask")!;
        // Single throws unless exactly one running text has its centre in the strip, so this must
        // not be called while captions are sliding past each other.
        return strip.GetAllInChildren<Text>().Single(text => text.IsRunning && strip.ScreenRect.Contains(text.Node.ScreenRect.Center)).Value;
    });

    private static Game AtHome()
    {
        // The coins are set before the game starts, so every count begins from the same amount.
        var game = Game.Start(level: QuietLevel, prepare: static () => GameData.Current.UserData.coin = StartingCoins);
        game.WaitFor("Play");
        return game;
    }

    /// <summary>
    /// The packaged guides have one page each. The prop hint's is given two more, as a guide may have, with a clip of the
    /// player's choosing first; its callback counts its calls.
    /// </summary>
    private static void OpenThreePageGuide(Game game, string firstClip = "prop_hint") => game.Arrange(() =>
    {
        var guide = GuideManager.GetItemGuideData((int)PropsEnum.ANY_HINT)!;
        var info = GuideManager.GetGuideStepInfo(guide);
        List<VideoInfo> pages = [.. new[] { (firstClip, "video_prop_hint"), ("prop_shuffle", "video_prop_shuffle"), ("prop_hammer", "video_prop_hammer") }
            .Select(page => VideoInfo.CreateWithJson(new System.Text.Json.Nodes.JsonObject { ["name"] = page.Item1, ["content"] = page.Item2 }))];
        // The list is private and is replaced by reflection, so renaming the field breaks this at
        // run time and not in the build. It works because the manager hands out the same step info
        // again when the guide is opened below.
        typeof(GuideStepInfo).GetField("videos", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(info, pages);
        Assert.True(HelpGuideManager.ShowGuideTips(guide, viewName: null, () => Count()));
    });

    /// <summary>The callbacks are counted in the player's coins, which nothing else changes at home.</summary>
    private const int StartingCoins = 1000;

    /// <summary>
    /// Runs inside the game as the guide's callback; after one call the coins stand at 1001 and
    /// Callbacks gives 1.
    /// </summary>
    private static void Count() => GameData.Current.UserData.coin++;

    private static int Callbacks(Game game) => game.Read(static () => GameData.Current.UserData.coin) - StartingCoins;
}
