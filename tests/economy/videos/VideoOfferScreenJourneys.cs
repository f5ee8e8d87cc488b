using Glyphvale.Standins;

namespace Glyphvale.Tests;

/// <summary>The offers of coins and moves for a video, watched on the stand-in ad network, to their daily limits and faults.</summary>
public sealed class VideoOfferScreenJourneys
{
    private const int Level = 23;
    private const int RewardCoins = 25;
    private const int RevivedMoves = 3;
    private const float VideoSeconds = 1;
    private const string HomeIcon = "EventIncentiveVideo";

    /// <summary>Lost levels, as the game that a test plays counts them.</summary>
    private static int Losses { get; set; }

    /// <summary>
    /// The ways in which the revive offer can end. Watched alone brings moves. NotReady and
    /// DailyLimitReached are arranged before the offer is due, and FailsToShow once it is open; the
    /// rest are acted out by End.
    /// </summary>
    public enum Ending
    {
        Watched,
        Declined,
        BackKeyOnOffer,
        LeftEarly,
        BackKeyInVideo,
        NotReady,
        FailsToShow,
        DailyLimitReached,
    }

    [Fact]
    public void Home_videos_chain_offer_after_offer_until_the_limit_and_then_the_icon_goes()
    {
        using var game = AtHome(homeVideos: 2);
        game.Tap(HomeIcon);
        game.Wait(0.5);
        Assert.Equal("X25", game.TextOf("RewardCoins"));

        Watch(game);
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIBONUSCOINDIRTYVIDEO));
        game.Wait(0.5);
        // One of the two views is used: 200 + 25 = 225 coins, the repeat offer is open, and the
        // icon stays for the view that is left.
        Assert.Equal((200 + RewardCoins, "X25", true), (game.Coins(), game.TextOf("RewardCoins"), game.Sees(HomeIcon)));

        Watch(game);
        game.WaitUntil(() => !game.Shows(UIModuleEnum.UIADD_ITEMS));
        game.Wait(1);
        // The second view reaches the limit of 2, so the coins stand at 250 and no further offer
        // may follow.
        Assert.Equal(200 + (2 * RewardCoins), game.Coins());
        Assert.False(game.Shows(UIModuleEnum.UIBONUSCOINDIRTYVIDEO) || game.Shows(UIModuleEnum.UIBONUSCOINVIDEO));
        Assert.False(game.Sees(HomeIcon));
        Assert.Equal((2, 2), game.Read(static () => (Watched(IncentiveVideoCfg.MainPanelWatchTimesKey), Watched(IncentiveVideoCfg.TotalWatchTimesKey))));
    }

    [Fact]
    public void The_icon_that_outlived_the_days_views_says_so_and_opens_nothing()
    {
        using var game = AtHome(homeVideos: 5);
        // Set to 0 after AtHome has seen the icon. The icon stays up although no view is left, and
        // the tap has to find that out.
        game.Arrange(static () => IncentiveVideoCfg.totalWatchTimes = 0);

        game.Tap(HomeIcon);
        game.Step(3);

        Assert.Contains("Insufficient views!", game.Texts());
        Assert.False(game.Shows(UIModuleEnum.UIBONUSCOINVIDEO));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_home_offer_closed_or_its_video_left_early_gives_nothing_and_counts_nothing(bool leavesVideo)
    {
        using var game = AtHome(homeVideos: 2);
        game.Tap(HomeIcon);
        if (leavesVideo)
        {
            game.Tap("Watch");
            game.WaitFor("Countdown");
        }

        // The same label closes whichever is on top: the offer itself, or the video that was
        // started from it.
        game.Tap("Close");
        game.Wait(2);

        Assert.Equal((200, 0), (game.Coins(), game.Read(static () => Watched(IncentiveVideoCfg.TotalWatchTimesKey))));
        Assert.False(game.Shows(UIModuleEnum.UIBONUSCOINVIDEO) || game.Shows(UIModuleEnum.UIBONUSCOINDIRTYVIDEO));
        Assert.True(game.Sees(HomeIcon));
    }

    [Fact]
    public void Leaving_the_shop_offers_its_coins_and_a_reward_there_never_leads_to_the_repeat_offer()
    {
        using var game = AtHome(homeVideos: 2);
        // An amount other than the home reward of 25 shows that the offer takes the shop's own
        // figure: "X40", and 200 + 40 = 240 coins.
        game.Arrange(static () => IncentiveVideoCfg.shop_RewardCoin = 40);
        game.Tap("Coins");
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIGAME_SHOP));
        game.Wait(1.5);
        game.Tap("Close");
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIBONUSCOINVIDEO));
        game.Wait(0.5);
        Assert.Equal("X40", game.TextOf("RewardCoins"));

        Watch(game);
        game.WaitUntil(() => game.Read(static () => GameData.Current.UserData.coin) == 240 && !game.Shows(UIModuleEnum.UIADD_ITEMS));
        game.Wait(1);

        // Both home views are still unused at this point, and the counters below show that the
        // view was booked to the shop alone.
        Assert.False(game.Shows(UIModuleEnum.UIBONUSCOINDIRTYVIDEO));
        Assert.Equal((1, 0), game.Read(static () => (Watched(IncentiveVideoCfg.ShopWatchTimesKey), Watched(IncentiveVideoCfg.MainPanelWatchTimesKey))));
    }

    [Theory]
    [InlineData(Ending.Watched)]
    [InlineData(Ending.Declined)]
    [InlineData(Ending.BackKeyOnOffer)]
    [InlineData(Ending.LeftEarly)]
    [InlineData(Ending.BackKeyInVideo)]
    [InlineData(Ending.NotReady)]
    [InlineData(Ending.FailsToShow)]
    [InlineData(Ending.DailyLimitReached)]
    public void A_lost_level_goes_on_with_the_moves_of_a_watched_video_and_to_the_lose_screen_exactly_once_otherwise(Ending ending)
    {
        using var game = Game.Start(Level);
        game.Arrange(static () => Network().Seconds = VideoSeconds);
        // Has to run before the level is entered, because the helper waits for the Play button.
        if (ending == Ending.NotReady)
        {
            UseUpTheReviveVideo(game);
        }

        game.EnterLevel();
        // The handler receives false when the level was not passed, so it adds 1 for a loss and 0
        // for a win.
        game.Arrange(static () => EventManager.LevelEndEvent += static isNewLevel => Losses += isNewLevel ? 0 : 1);
        game.RunOutOfMoves();
        if (ending == Ending.DailyLimitReached)
        {
            // Falls between running out of moves and closing the continue screen, so the limit is
            // already 0 when the revive offer would come up.
            game.Arrange(static () => IncentiveVideoCfg.revive_MaxWatchTimes = 0);
        }

        // The continue screen can come back after it is closed, so it is closed until it stays
        // away.
        while (game.Shows(UIModuleEnum.UIGAME_CONTINUE))
        {
            game.Tap("Close");
        }

        if (ending != Ending.DailyLimitReached)
        {
            game.WaitUntil(() => game.Shows(UIModuleEnum.UIFREEMOVEVIDEO));
            game.Arrange(() => Network().FailsToShow = ending == Ending.FailsToShow);
            End(game, ending);
        }

        game.Wait(3);

        if (ending == Ending.Watched)
        {
            game.WaitUntilSwipeable();
            // No swipe has been made since the revive, so the moves left are exactly the 3 that
            // the video gave.
            Assert.Equal((RevivedMoves, 1), game.Read(static () => (LevelManager.basePlay!.Moves.current, Watched(IncentiveVideoCfg.ReviveWatchTimesKey))));
            Assert.Equal(0, game.Read(static () => Losses));
            Assert.False(game.Shows(UIModuleEnum.UIGAMELOSE));
            return;
        }

        game.WaitUntil(() => game.Shows(UIModuleEnum.UIGAMELOSE));
        // Waits well past the first retry of the ad request, so that a video which loads late
        // would have its chance to reopen the offer or count a second loss.
        game.Wait(RewardedAdRequest.FirstRetrySeconds * 4);
        Assert.Equal((1, 0), game.Read(static () => (Losses, Watched(IncentiveVideoCfg.ReviveWatchTimesKey))));
        // The lost level must neither offer the video again nor let the player go on swiping.
        Assert.False(game.Shows(UIModuleEnum.UIFREEMOVEVIDEO) || (game.Shows(UIModuleEnum.UIMAINGAMEVIEW) && game.CanSwipe()));
    }

    private static void End(Game game, Ending ending)
    {
        switch (ending)
        {
            case Ending.Declined:
                game.Tap("Close");
                break;
            case Ending.BackKeyOnOffer:
                game.PressBack();
                break;
            case Ending.Watched:
                Watch(game);
                break;
            // The countdown shows that the video is running, so the tap or the back key reaches
            // the video and not the offer beneath.
            case Ending.LeftEarly or Ending.BackKeyInVideo:
                game.Tap("Watch");
                game.WaitFor("Countdown");
                if (ending == Ending.LeftEarly)
                {
                    game.Tap("Close");
                }
                else
                {
                    game.PressBack();
                }

                break;
            // NotReady and FailsToShow come here: the player asks for the video and none plays.
            default:
                game.Tap("Watch");
                break;
        }
    }

    /// <summary>The revive's loaded video is shown and left, and no other loads after it.</summary>
    private static void UseUpTheReviveVideo(Game game)
    {
        game.WaitFor("Play");
        game.Arrange(static () =>
        {
            // Set before the loaded video is shown, so that the load which follows it already
            // fails.
            Network().LoadFailures = StandinRewardedVideos.Always;
            GoogleMobileAdsManager1.Instance.ShowRewardedAd(AdUnitType.LevelRevive, static _ => { });
        });
        game.WaitFor("Countdown");
        // Closed during the countdown, before the reward is earned, so the revive counter stays at
        // 0.
        game.Tap("Close");
        game.Step(3);
    }

    /// <summary>Plays the offer's video to its end and closes it.</summary>
    private static void Watch(Game game)
    {
        game.Tap("Watch");
        game.WaitFor("Countdown");
        // Closing before this text appears would count as leaving early and bring no reward.
        game.WaitFor("Reward earned! Close the video to collect it.");
        game.Tap("Close");
    }

    private static Game AtHome(int homeVideos)
    {
        var game = Game.Start(Level);
        game.Arrange(static () => Network().Seconds = VideoSeconds);
        game.WaitFor(HomeIcon);
        // The limit is set once the icon is there, so the configuration read during the start has
        // already put it on screen.
        game.Arrange(() => IncentiveVideoCfg.mainPanel_MaxWatchTimes = homeVideos);
        return game;
    }

    private static StandinRewardedVideos Network() => (StandinRewardedVideos)GameServices.Current.Videos;

    /// <summary>
    /// Reads the saved counter itself, not the limits that IncentiveVideoCfg holds in memory.
    /// </summary>
    private static int Watched(string key) => PlayerPrefsManager.GetInt(key);
}
