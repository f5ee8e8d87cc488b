using Glyphvale.Standins;

namespace Glyphvale.Tests;

/// <summary>The login streak over days of the test clock, and both ways of taking its gifts on the lucky wheel's screen.</summary>
public sealed class LoginGiftTests
{
    /// <summary>
    /// The prop that the gifts bring beside coins; Stock counts it.
    /// </summary>
    private const int Hint = 1603004;
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>
    /// Each time is added to the one before. Eighteen hours from 10:00 lead to 04:00, still game
    /// day 1; another hour and a half crosses 05:00 into day 2. The step of four hours stays within
    /// day 4 and must not count again. Two days at once skip a day, so the streak restarts at 1,
    /// and the day after a full week does the same. A restart of the streak also takes back gifts
    /// left unclaimed.
    /// </summary>
    [Fact]
    public void A_streak_earns_the_day_3_and_day_7_gifts_and_a_missed_day_or_a_full_week_starts_it_again()
    {
        // The game starts at 10:00 on day 1; a game day begins at 05:00.
        (TimeSpan After, string Expected)[] logins =
        [
            (TimeSpan.FromHours(18), "1 Invalid Invalid"),
            (TimeSpan.FromHours(1.5), "2 Invalid Invalid"),
            (Day, "3 Claimable Invalid"),
            (Day, "4 Claimable Invalid"),
            (TimeSpan.FromHours(4), "4 Claimable Invalid"),
            (2 * Day, "1 Invalid Invalid"),
            (Day, "2 Invalid Invalid"),
            (Day, "3 Claimable Invalid"),
            (Day, "4 Claimable Invalid"),
            (Day, "5 Claimable Invalid"),
            (Day, "6 Claimable Invalid"),
            (Day, "7 Claimable Claimable"),
            (Day, "1 Invalid Invalid"),
        ];
        using var game = Game.Start(level: 10);
        game.WaitUntil(() => game.CanTap("Settings"));

        List<string> seen = [];
        foreach (var (after, _) in logins)
        {
            game.Restart(after);
            // The streak is read only once the home screen can be used, when the start is over.
            game.WaitUntil(() => game.CanTap("Settings"));
            seen.Add(Streak(game));
        }

        Assert.Equal(logins.Select(login => login.Expected), seen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Taking_the_day_3_gift_credits_it_for_good_shows_it_and_takes_its_button_away(bool twoGifts)
    {
        using var game = StartOnDay3();
        if (!twoGifts)
        {
            // Takes the hints out of the day 3 row, so that only its coins are left to show and to
            // credit.
            game.Arrange(static () => TableManager.TableSevenReward.GetElement(3)!.RewardID1 = -1);
        }

        var before = Stock(game);
        OpenScreen(game);
        Assert.Equal("Third: lively, Seventh: grey", Buttons(game));

        // A grey button opens no panel, so there is no Claim to see.
        game.Tap("SeventhDayGift");
        Assert.False(game.Sees("Claim"));
        game.Tap("ThirdDayGift");
        Assert.Equal(("Claim", "$1.19"), (game.TextOf("Claim"), game.TextOf("BuyDouble")));
        // The panel shows the doubled amounts as well: 200 for 100 coins and 6 for 3 hints.
        Assert.Equal((true, true, twoGifts), (game.Sees("Day 3 Gift"), game.Sees("x200"), game.Sees("x6")));
        game.Tap("Claim");

        var gifts = twoGifts ? "x100 x3" : "x100";
        Assert.Equal(gifts, ShownAward(game));
        Assert.False(game.Sees("ThirdDayGift"));
        // The game is killed, not closed, so the credit must already have been saved when the gift
        // was claimed.
        game.KillAndRestart();
        game.WaitUntil(() => game.CanTap("Settings"));
        Assert.Equal((before.Coins + 100, before.Hints + (twoGifts ? 3 : 0)), Stock(game));
        Assert.Equal("3 Claimed Invalid", Streak(game));
        // The gift is claimed but not paid for, which sets it apart from a bought double.
        Assert.False(game.Read(static () => GameData.Current.PlayerData.loginRewardState["3"].paid));
    }

    [Fact]
    public void A_cancelled_double_leaves_the_gift_to_take_and_a_bought_one_gives_twice_the_gifts_once()
    {
        using var game = StartOnDay3();
        var before = Stock(game);
        OpenScreen(game);
        game.Tap("ThirdDayGift");

        game.Tap("BuyDouble");
        game.Tap("Cancel");
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIPURCHASECANCELED));
        game.Tap("Confirm");
        // Cancelling changes neither the gift's state nor the stock, and the panel stays open, so
        // both ways of taking the gift remain.
        Assert.Equal(("3 Claimable Invalid", before), (Streak(game), Stock(game)));
        Assert.True(game.CanTap("Claim"));

        game.Tap("BuyDouble");
        game.Tap("Buy");
        // The coins arrive some frames after the tap, so the test waits for twice the 100 of the
        // free gift.
        game.WaitUntil(() => Stock(game).Coins == before.Coins + 200);

        Assert.Equal("x200 x6", ShownAward(game));
        Assert.Equal(
            ("3 Claimed Invalid", true, before with { Coins = before.Coins + 200, Hints = before.Hints + 6 }),
            (Streak(game), game.Read(static () => GameData.Current.PlayerData.loginRewardState["3"].paid), Stock(game)));
        Assert.False(game.Sees("Claim") || game.Sees("ThirdDayGift"));
        // The panel is hidden by now, so its text is read from the node tree and not from what the
        // player sees.
        Assert.Equal("Claimed", FreeButtonText(game));
    }

    [Fact]
    public void A_double_paid_for_when_the_game_was_killed_is_delivered_at_the_next_start_even_on_the_next_day()
    {
        using var game = StartOnDay3();
        var before = Stock(game);
        OpenScreen(game);
        game.Tap("ThirdDayGift");
        game.Tap("BuyDouble");
        game.Tap("Buy");
        // The purchase is paid but still pending in the store, which is the moment at which the
        // game must be killed.
        Assert.Equal(1, game.Read(static () => ((StandinAppStore)GameServices.Current.Store).Pending.Count));

        // The next start falls on day 4, yet the pending purchase still delivers the day 3 gift
        // and marks it claimed.
        game.KillAndRestart(Day);
        game.WaitUntil(() => Stock(game).Coins == before.Coins + 200);

        Assert.Equal(("4 Claimed Invalid", before.Hints + 6), (Streak(game), Stock(game).Hints));
        // A further start finds nothing left to deliver, so the coins stay at 200 more than
        // before.
        game.Restart();
        game.WaitUntil(() => game.CanTap("Settings"));
        Assert.Equal(before.Coins + 200, Stock(game).Coins);
    }

    [Fact]
    public void The_day_7_gift_waits_beside_an_untaken_day_3_gift_and_the_back_key_closes_its_panel_first()
    {
        using var game = Game.Start(level: 10, prepare: static () => Arrive(day: 7, thirdTaken: false));
        game.WaitUntil(() => game.CanTap("Settings"));
        OpenScreen(game);
        Assert.Equal("Third: lively, Seventh: lively", Buttons(game));

        game.Tap("SeventhDayGift");
        Assert.True(game.Sees("Day 7 Gift"));
        // The first press of the back key closes only the gift panel; the screen beneath stays
        // open.
        game.PressBack();
        Assert.Equal((false, true), (game.Sees("Claim"), game.Shows(UIModuleEnum.UIDAILYSIGN)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(7)]
    public void The_bar_fills_up_to_the_right_edge_of_the_mark_of_the_day(int day)
    {
        using var game = Game.Start(level: 10, prepare: () => GameData.Current.UserData.seqLoginDay = day);
        game.WaitUntil(() => game.CanTap("Settings"));
        OpenScreen(game);

        var fill = game.Find("LoginProgress/Fill");
        // The image keeps its full width and draws only a part of it, so the visible end is the
        // left edge plus that part of the width.
        var fillEnd = fill.ScreenRect.Min.X + (fill.Require<Image>().FillAmount * fill.ScreenRect.Size.X);

        // On day 7 the bar is full and ends at its own right edge instead of at a mark.
        Assert.Equal(day == 7 ? fill.ScreenRect.Max.X : game.Find("Day" + day).ScreenRect.Max.X, fillEnd, 0.5f);
    }

    private static Game StartOnDay3()
    {
        var game = Game.Start(level: 10, prepare: static () => Arrive(day: 3, thirdTaken: false));
        // The home screen can be ready before the store is, and buying the double needs both.
        game.WaitUntil(() => game.CanTap("Settings") && game.Read(static () => PurchaserManager.IsInitialized));
        return game;
    }

    /// <summary>
    /// Writes the streak and both gift states, because setting the day alone would not open a gift.
    /// The day 7 gift can be claimed only on day 7. It has to run before the game starts, as the
    /// prepare step.
    /// </summary>
    private static void Arrive(int day, bool thirdTaken)
    {
        GameData.Current.UserData.seqLoginDay = day;
        var third = thirdTaken ? SignDayRewardState.Claimed : SignDayRewardState.Claimable;
        GameData.Current.PlayerData.SetLoginRewardState(SignDay.Third, third, paid: false);
        var seventh = day == 7 ? SignDayRewardState.Claimable : SignDayRewardState.Invalid;
        GameData.Current.PlayerData.SetLoginRewardState(SignDay.Seventh, seventh, paid: false);
    }

    private static void OpenScreen(Game game)
    {
        game.Arrange(static () => UIManager.Instance.ShowUI(UIModuleEnum.UIDAILYSIGN));
        game.WaitFor("LoginProgress");
    }

    /// <summary>
    /// Gives the day, the state of the day 3 gift and that of the day 7 gift, such as "3 Claimable
    /// Invalid".
    /// </summary>
    private static string Streak(Game game) => game.Read(static () =>
    {
        var gifts = DailySignManager.Instance;
        return $"{GameData.Current.UserData.seqLoginDay} {gifts.GetSignDayRewardState(SignDay.Third)} {gifts.GetSignDayRewardState(SignDay.Seventh)}";
    });

    private static (int Coins, int Hints) Stock(Game game) =>
        game.Read(static () => (GameData.Current.UserData.coin, DataManager.GetPropsCount(Hint)));

    /// <summary>How each gift button looks: grey and still, lively, or gone.</summary>
    private static string Buttons(Game game) => game.Read(static () =>
    {
        var band = UIManager.Instance.GetUI<UIDailySign>(UIModuleEnum.UIDAILYSIGN).Node.Find("LoginGifts")!;
        return string.Join(", ", new[] { "Third", "Seventh" }.Select(day =>
        {
            var button = band.Find(day + "DayGift")!;
            var wobble = button.GetInChildren<GiftWobble>()!;
            // A live gift moves and has colour, a closed one is still and grey. If the two signs
            // disagree the look is "mixed", which matches no expected text and so fails the test.
            var grey = wobble.Node.Require<Image>().IsGrey;
            var look = !button.Active ? "gone" : wobble.IsPlaying && !grey ? "lively" : !wobble.IsPlaying && grey ? "grey" : "mixed";
            return $"{day}: {look}";
        }));
    });

    /// <summary>What the gift panel's free button says, also while the panel is hidden.</summary>
    private static string FreeButtonText(Game game) => game.Read(static () => UIManager.Instance
        .GetUI<UIDailySign>(UIModuleEnum.UIDAILYSIGN).Node.Subtree().Single(node => node.Name == "Claim")
        .GetAllInChildren<Text>().First().Value);

    /// <summary>
    /// Waits for the award screen, then lists the count of each prize in the order of the tree,
    /// such as "x100 x3".
    /// </summary>
    private static string ShownAward(Game game)
    {
        game.WaitUntil(() => game.Shows(UIModuleEnum.UISHOWAWARD));
        return string.Join(" ", game.Read(static () => UIManager.Instance.GetUI<UIShowAward>(UIModuleEnum.UISHOWAWARD).Node
            .GetAllInChildren<UIAwardProps>().Select(prize => "x" + prize.ItemInfo!.Count).ToArray()));
    }
}
