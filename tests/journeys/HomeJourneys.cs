/*
 * Plays the game through its own screens and checks what they show against the saved data. Each
 * test starts a game at a chosen level, often with data prepared beforehand, then taps, waits and
 * reads. Delegates given to Read and Arrange run inside the game, so their results come back as
 * return values or through the game's data. Restart can move the clock while the game is closed,
 * and KillAndRestart stands for a crash.
 */
namespace Glyphvale.Tests;

/// <summary>What the home screen does between levels: lives, stars, chapters and chests.</summary>
public sealed class HomeJourneys
{
    /// <summary>A plain level whose win leads to another of the same chapter; the first star chest needs 12 stars.</summary>
    private const int PlainLevel = 10;

    [Fact]
    public void Lives_come_back_while_the_game_is_closed_and_a_clock_set_back_neither_takes_nor_gives_any()
    {
        using var game = Game.Start(PlainLevel, lives: 2);
        Assert.Equal("2", LivesAtHome());

        // A life takes 20 minutes, so 45 bring two and leave 5 over.
        game.Restart(after: TimeSpan.FromMinutes(45));
        Assert.Equal("4", LivesAtHome());

        game.Restart(after: TimeSpan.FromHours(-3));
        Assert.Equal("4", LivesAtHome());

        // The five minutes past the second life still count once the clock has caught up.
        game.Restart(after: TimeSpan.FromHours(3) + TimeSpan.FromMinutes(15));
        // Once the three hours are made up, the 15 new minutes and the 5 left over complete one
        // more life. The 15 alone would leave the count at 4.
        Assert.Equal("5", LivesAtHome());

        string LivesAtHome()
        {
            game.WaitFor("Play");
            return game.TextOf("Lives");
        }
    }

    [Theory]
    [InlineData(5, "8/12")]
    [InlineData(11, "Ready")]
    public void The_stars_of_a_win_fly_into_the_star_chest_and_then_the_next_level_opens(int inChest, string chest)
    {
        using var game = Game.Start(PlainLevel, prepare: () => GameData.Current.PlayerData.starAward.stars = inChest);
        game.EnterLevel();
        WinWithThreeStars(game);
        game.WaitUntil(() => game.CanTap("Next"));

        game.Tap("Next");
        game.WaitFor("Start");

        // A full chest shows its Ready node in place of the progress text, so only one of the two
        // can be read.
        var shown = game.Sees("StarChest/Ready") ? "Ready" : game.TextOf("StarChest/Pending/Progress");
        Assert.Equal((chest, "Level 11"), (shown, game.TextOf("PlayLevel")));
        // The chest holds 12 at most: 5 + 3 gives 8, but 11 + 3 stops at 12.
        Assert.Equal(Math.Min(inChest + 3, 12), game.Read(static () => GameData.Current.PlayerData.starAward.stars));
        // One is the home screen's play button; the other shows that the next level's screen has
        // opened.
        Assert.Equal(2, game.Texts().Count(text => text == "Level 11"));
    }

    [Fact]
    public void After_the_servers_copy_is_taken_home_shows_its_level_at_once_and_later_wins_fly_their_stars_again()
    {
        using var game = Game.Start(PlainLevel);
        game.WaitFor("Play");
        // The data is changed before the notice goes out, since the home screen has to pick up the
        // new level from it.
        game.Arrange(static () =>
        {
            GameData.Current.UserData.level = PlainLevel + 5;
            DataSourceEntry.Current.LocalSelected = false;
            Reg.OnGameDataChanged();
        });
        // No wait comes before this, so the label must already have changed when Arrange returns.
        Assert.Equal("Level 15", game.TextOf("PlayLevel"));

        game.EnterLevel();
        WinWithThreeStars(game);
        game.WaitUntil(() => game.CanTap("Close"));
        game.Tap("Close");
        game.WaitUntil(() => game.CanTap("Play"));

        Assert.Equal(("3/12", "Level 16"), (game.TextOf("StarChest/Pending/Progress"), game.TextOf("PlayLevel")));
    }

    [Fact]
    public void The_first_win_of_a_new_chapter_opens_the_chapter_list_instead_of_the_next_level()
    {
        // Level 20 is the last of its chapter; level 21 belongs to the next.
        using var game = Game.Start(level: 20);
        game.EnterLevel();
        game.WinLevel();
        game.WaitUntil(() => game.CanTap("Next"));

        game.Tap("Next");
        game.WaitUntil(() => game.Shows(UIModuleEnum.UITHEMELIST));
        // Gives the level screen time to appear, without which its absence would prove nothing.
        game.Wait(2);
        Assert.False(game.Shows(UIModuleEnum.UIENTERLEVELINFO));

        game.Tap("Close");
        game.WaitFor("Play");
        Assert.Equal(("Whispering Wood", "Level 21"), (game.TextOf("ChapterBanner"), game.TextOf("PlayLevel")));
    }

    /// <summary>
    /// With no tap the chest is only opened: after the crash it must still be ready and no coins
    /// credited. One tap must both credit the coins and use up the chest.
    /// </summary>
    [Theory]
    [InlineData("LevelChest", 0, 0)]
    [InlineData("LevelChest", 1, 50)]
    [InlineData("StarChest", 1, 60)]
    public void A_chest_credits_its_prizes_at_the_first_tap_and_only_once_even_if_the_game_then_crashes(
        string chest, int taps, int coins)
    {
        // Starting from no coins makes the final count equal the prize, and 12 stars fill the star
        // chest.
        using var game = Game.Start(PlainLevel, prepare: static () =>
        {
            GameData.Current.UserData.coin = 0;
            GameData.Current.PlayerData.starAward.stars = 12;
        });
        game.Tap($"{chest}/Ready");
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIClaimChest));
        for (var tap = 0; tap < taps; tap++)
        {
            game.Tap("TapArea");
        }

        // The game gets no chance to close properly, so the prize survives only if the tap itself
        // saved it.
        game.KillAndRestart();
        game.WaitFor("Play");

        Assert.Equal((coins, taps == 0), (game.Read(static () => GameData.Current.UserData.coin), game.Sees($"{chest}/Ready")));
    }

    [Fact]
    public void A_chests_coins_fly_into_the_counter_a_few_at_a_time_and_its_props_into_the_play_button()
    {
        using var game = Game.Start(PlainLevel, prepare: static () => GameData.Current.UserData.coin = 100);
        game.Tap("LevelChest/Ready");
        game.Tap("Claim");
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIADD_ITEMS));
        var (counts, flights) = (new List<string>(), new HashSet<string>());

        // The condition doubles as a sampler: each check notes the counter's text and the prizes
        // in flight. It records before it tests for the end, so the last entry is the count after
        // the screen has gone.
        game.WaitUntil(() =>
        {
            counts.Add(game.TextOf("UIMainUI/TopBar/Coins"));
            flights.UnionWith(game.Stage.Root.Subtree().Where(node => node is { Name: "AddCredits" or "Prize", IsActiveInTree: true })
                .Select(node => node.Name));
            return !game.Shows(UIModuleEnum.UIADD_ITEMS);
        });

        Assert.Equal(["AddCredits", "Prize"], flights.Order());
        Assert.Equal(("100", "150"), (counts[0], counts[^1]));
        // A counter that jumped from 100 straight to 150 would give two values; a third shows that
        // it climbed in steps.
        Assert.True(counts.Distinct().Count() > 2, string.Join(' ', counts.Distinct()));
    }

    [Fact]
    public void The_fly_home_screen_is_gone_when_its_callback_runs_so_that_the_callback_may_open_it_again()
    {
        using var game = Game.Start(PlainLevel);
        game.WaitFor("Play");
        game.Arrange(static () => UIManager.Instance.ShowUiWithAction<UIAddItems>(UIModuleEnum.UIADD_ITEMS, screen =>
            screen.SetData([new((int)PropsEnum.ANY_HINT, 2, PropsTypeEnum.COMMON_PROPS, "")], FlyAgain)));

        // Only 7 ends the wait. If the screen were still visible in the callback, the coins would
        // be -1 and the wait would fail.
        game.WaitUntil(() => game.Read(static () => GameData.Current.UserData.coin) == 7);
        game.WaitUntil(() => !game.Shows(UIModuleEnum.UIADD_ITEMS) && game.CanTap("Play"));

        // The coins carry the answer out of the game, which keeps its own copy of this test's code.
        static void FlyAgain()
        {
            // Visibility is read before SetData puts the screen to use again, or the answer would
            // be about the second flight.
            GameData.Current.UserData.coin = UIManager.Instance.IsUIVisible(UIModuleEnum.UIADD_ITEMS) ? -1 : 7;
            UIManager.Instance.GetUI<UIAddItems>(UIModuleEnum.UIADD_ITEMS)
                .SetData([new((int)PropsEnum.ANY_HINT, 1, PropsTypeEnum.COMMON_PROPS, "")], callback: null);
        }
    }

    [Fact]
    public void The_tab_highlight_follows_the_pages_a_tab_at_a_time_and_stays_in_the_bar()
    {
        using var game = Game.Start(PlainLevel);
        game.WaitFor("Play");
        var (team, home) = (game.PointOf("TeamTab").X, game.PointOf("HomeTab").X);
        // The team and home tabs are neighbours, so the distance between their centres is one
        // tab's width.
        var tabWidth = home - team;

        game.Tap("TeamTab");
        game.Wait(1);
        Assert.Equal(team, Highlight(), tolerance: 1);

        // Pulled past the first page, the pages give way but the highlight waits at the bar's end. A short drag settles back.
        Assert.Equal(team, HighlightWhileDragging(600), tolerance: 1);
        // The highlight moves by the same share of a tab as the finger does of the canvas, here
        // 120 divided by its width.
        Assert.Equal(team + (120 * tabWidth / Canvas.Size.X), HighlightWhileDragging(-120), tolerance: 1);
        Assert.Equal(team, Highlight(), tolerance: 1);

        // Called for its effect: this drag is long enough to turn to the home page.
        HighlightWhileDragging(-400);
        Assert.Equal(home, Highlight(), tolerance: 1);
        Assert.True(game.CanTap("Play"));

        float Highlight() => game.PointOf("TabBar/Highlight").X;

        float HighlightWhileDragging(float dx)
        {
            // The start depends on the direction so that the finger stays on the canvas: 60 to 660
            // for a drag of 600, and 700 to 300 for one of -400.
            var start = new Vector2(dx > 0 ? 60 : 700, 900);
            game.Press(start);
            game.MoveTo(start + new Vector2(dx / 2, 0));
            game.MoveTo(start + new Vector2(dx, 0));
            // Taken while the finger is still down, because letting go makes the pages settle and
            // moves the highlight.
            var x = game.PointOf("TabBar/Highlight").X;
            game.Release(start + new Vector2(dx, 0));
            game.Wait(1);
            return x;
        }
    }

    [Fact]
    public void The_back_key_leads_from_another_page_to_the_home_page_and_from_there_out_of_the_game()
    {
        using var game = Game.Start(PlainLevel);
        game.Tap("CardsTab");
        game.Wait(1);

        game.PressBack();
        game.Wait(1);
        // The first press only changes the page; quitting here would mean that the key skipped the
        // home page.
        Assert.Equal((true, false), (game.CanTap("Play"), game.Stage.QuitRequested));

        game.PressBack();
        Assert.True(game.Stage.QuitRequested);
    }

    private static void WinWithThreeStars(Game game)
    {
        // Lowers the thresholds of the loaded level to 1, 2 and 3, so that an ordinary win earns
        // all three stars. The level must already be entered, and the change must come before the
        // win is counted.
        game.Arrange(static () =>
        {
            var row = LevelManager.wordCfgData;
            (row.OneStarCondition, row.TwoStarCondition, row.ThreeStarCondition) = (1, 2, 3);
        });
        game.WinLevel();
    }
}
