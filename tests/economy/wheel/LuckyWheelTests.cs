/*
 * Plays the lucky wheel through its buttons in a running game and checks what each spin costs and
 * pays, how the spins refill and what outlives a kill. StartAtHome sets the coins, the spins left
 * and whether the video is used up; WaitForWheel then holds until the wheel stands in the expected
 * state. Taps drive the game, while Read and Arrange look into its tables and data or change them.
 * PayEverySectorInCoins and StoppedOn work as a pair: the first makes the coins won name a sector,
 * the second reads the sector under the pointer. Holdings gives the state that is compared across
 * a kill.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json;
using Glyphvale.Standins;

namespace Glyphvale.Tests;

/// <summary>The lucky wheel in the running game: the spins of a day, their odds, the refill and a kill at each step.</summary>
public sealed class LuckyWheelTests
{
    /// <summary>
    /// High enough for the wheel's icon on the home screen, which is still missing at level 9.
    /// </summary>
    private const int Level = 23;
    private const int Coin = (int)PropsEnum.COIN;

    [Fact]
    public void A_day_of_spins_goes_free_video_coins_store_and_each_stops_on_the_prize_that_it_credits()
    {
        using var game = StartAtHome(coins: 500);
        game.Arrange(PayEverySectorInCoins);
        game.Tap("EventDailySign");

        (ConsumeType Cost, int Price, int SpinsLeft)[] day =
        [
            (ConsumeType.Free, 0, 2),
            (ConsumeType.Video, 0, 2),
            (ConsumeType.Coin, 60, 1),
            (ConsumeType.Money, 0, 0),
        ];
        // SpinsLeft is the count after the spin. The video uses up none of the three, so the count
        // stays at 2, and the coin spin and the bought one then take the rest.
        foreach (var spin in day)
        {
            WaitForWheel(game);
            Assert.Equal(spin.Cost, game.Read(static () => Wheel.CurrentConsumeItem.Type));
            // Read before the tap, because payment and prize may both be booked before the disc
            // stops.
            var before = game.Coins();
            game.Tap("Spin");
            if (spin.Cost == ConsumeType.Video)
            {
                game.WaitUntil(() => game.Texts().Any(static text => text.StartsWith("Reward earned", StringComparison.Ordinal)));

                // The disc turns behind the video under the input lock, which holds back only the game's own screens.
                game.WaitUntil(() => game.Read(static () => Wheel.lotteryState) == DailySignSpinView.LotteryBtnState.DoingLottery);
                Assert.True(game.CanTap("Close"));
                game.Tap("Close");
            }
            else if (spin.Cost == ConsumeType.Money)
            {
                game.Tap("Row/Buy");
            }

            game.WaitFor("Collect");
            // The price is added back to leave the prize alone: with 60 paid and 23 won the
            // balance falls by 37, and -37 + 60 = 23.
            var won = game.Coins() - before + spin.Price;
            var (underPointer, offCentre) = game.Read(StoppedOn);
            // The sectors pay 11 to 18, 21 to 28, 31 to 38 and, for the video, 41 to 48, so no two
            // share an amount and a match means that the sector shown is the very one credited.
            Assert.Equal((won, spin.SpinsLeft), (underPointer, game.Read(static () => GameData.Current.PlayerData.lotteryNumber)));
            Assert.InRange(offCentre, -DailySignSpinView.Wobble, DailySignSpinView.Wobble - 1);
            game.Tap("Collect");
        }

        // The bought spin closes the wheel; opened again, it has nothing left today.
        game.WaitUntil(() => !game.Shows(UIModuleEnum.UIDAILYSIGN));
        game.Tap("EventDailySign");
        WaitForWheel(game, DailySignSpinView.LotteryBtnState.FinishLottery);
        Assert.Equal("Back tomorrow", game.TextOf("Spin"));
        // A tap on the spent wheel must neither start a turn nor take the count below 0.
        game.Tap("Spin");
        game.Wait(1);
        Assert.Equal(
            ((int)DailySignSpinView.LotteryBtnState.FinishLottery, 0),
            game.Read(static () => ((int)Wheel.lotteryState, GameData.Current.PlayerData.lotteryNumber)));
    }

    [Fact]
    public void Prizes_are_drawn_by_their_weights_and_only_the_first_eight_count()
    {
        using var game = StartAtHome();
        const int Draws = 40_000;
        // Weights and wins are both indexed by sector, in the order of GetPrizes, so they can be
        // zipped below.
        var (weights, shares) = game.Read(static () =>
        {
            var prizes = DailySignManager.GetPrizes(DailySignManager.FreeTag);
            var wins = new int[prizes.Count];
            for (var draw = 0; draw < Draws; draw++)
            {
                DailySignManager.RandomRewardData(prizes, out var sector);
                wins[sector]++;
            }

            return (prizes.Select(row => (double)row.RandomProb / prizes.Sum(static other => other.RandomProb)).ToArray(),
                wins.Select(static count => (double)count / Draws).ToArray());
        });
        Assert.Equal(DailySignManager.Sectors, weights.Length);
        // The standard error of a share is at most the root of 0.25 / 40,000, or 0.0025. The
        // tolerance of 0.015 is six times that, so a fair draw practically never fails.
        Assert.All(weights.Zip(shares), pair => Assert.InRange(pair.Second, pair.First - 0.015, pair.First + 0.015));

        var drawn = game.Read(static () =>
        {
            // Weights 1, 0, 3 and then nine more of weight 1, of which the last three lie past the eighth sector.
            List<DailySignItemData> rows = [.. new[] { 1, 0, 3 }.Concat(Enumerable.Repeat(1, 9)).Select(Row)];
            // The rows go into the list that Datas returns, and GetPrizes finds them there by
            // their tag.
            var tagged = TableManager.TableDailySign.Datas();
            tagged.AddRange(rows);
            var shown = DailySignManager.GetPrizes("test").Count;
            // Ten video prizes, again more than there are sectors; their counts of 1 to 10 tell
            // which were drawn.
            IncentiveVideoCfg.turetableItems = [.. Enumerable.Range(1, 10).Select(static count => new Int3(Coin, count, 1))];
            var sectors = new HashSet<int>();
            var videoCounts = new HashSet<int>();
            for (var draw = 0; draw < 2000; draw++)
            {
                DailySignManager.RandomRewardData(DailySignManager.GetPrizes("test"), out var sector);
                sectors.Add(sector);
                videoCounts.Add(DailySignManager.RandomVideoReward(out _)!.count);
            }

            // With nothing but zero weights there is no prize to draw: the result is null and the
            // sector negative.
            return (shown, string.Join(",", sectors.Order()), string.Join(",", videoCounts.Order()), NoWeights: DailySignManager.RandomRewardData(
                [Row(0), Row(0)], out var none) is null && none < 0);
        });
        // Sector 1 has weight 0 and never wins, and rows from index 8 on and the video prizes 9
        // and 10 are cut off. The eight weights add up to 9, so the chance that 2,000 draws miss a
        // sector of weight 1 is (8/9)^2000, practically none.
        Assert.Equal((8, "0,2,3,4,5,6,7", "1,2,3,4,5,6,7,8", true), drawn);

        // Rows of equal weight get the same Id, so the test tells its draws apart by sector.
        static DailySignItemData Row(int weight) =>
            new() { Id = 900 + weight, Tag = "test", RewardId = Coin, RewardCount = 1, RandomProb = weight };
    }

    [Fact]
    public void Each_spin_of_the_day_has_its_price_and_a_video_stands_in_for_the_paid_ones_while_it_may_be_watched()
    {
        using var game = StartAtHome();
        // Lists the costs at 3, 2, 1 and 0 spins left. With video false it first records a video
        // as watched, and that stays in the game, so the call with true has to come first.
        string Costs(bool video) => game.Read(() =>
        {
            if (!video)
            {
                PlayerPrefsManager.SetInt(IncentiveVideoCfg.TurntableWatchTimesKey, 1);
            }

            // The pattern with var matches whatever comes and serves only to name the item inside
            // the expression; the empty string is never used.
            return string.Join(" ", Enumerable.Range(0, 4).Reverse().Select(static left =>
                DailySignManager.Instance.GetConsumeItemByTimes(left) is var cost ? $"{cost.Type}:{cost.Tag}:{cost.Value}" : ""));
        });

        // From three spins left down to none: the last has no entry in the config, so it would be free.
        Assert.Equal("Free:free:0 Video:free:0 Video:free:0 Video:free:0", Costs(video: true));
        Assert.Equal("Free:free:0 Coin:coin:60 Money:premium:2101003 Free:free:0", Costs(video: false));
    }

    [Fact]
    public void A_coin_spin_without_the_coins_opens_the_shop_and_with_exactly_enough_leaves_none()
    {
        // 59 coins are one short of the price of 60. With the video watched, the spin at 2 left
        // costs coins.
        using var game = StartAtHome(coins: 59, spinsLeft: 2, videoWatched: true);
        game.Tap("EventDailySign");
        WaitForWheel(game);
        game.Tap("Spin");
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIGAME_SHOP));
        // A refused spin must take neither coins nor a spin.
        Assert.Equal((59, 2), (game.Coins(), game.Read(static () => GameData.Current.PlayerData.lotteryNumber)));

        game.Arrange(static () =>
        {
            UIManager.Instance.HideUI(UIModuleEnum.UIGAME_SHOP);
            GameData.Current.UserData.coin = 60;
            PayEverySectorInCoins();
            // Every sector now pays hints instead of coins, so the balance of 0 shows the price
            // alone.
            foreach (var row in TableManager.TableDailySign.Datas())
            {
                row.RewardId = (int)PropsEnum.SUPER_HINT;
            }
        });
        game.Tap("Spin");
        game.WaitFor("Collect");
        Assert.Equal((0, 1), (game.Coins(), game.Read(static () => GameData.Current.PlayerData.lotteryNumber)));
    }

    [Fact]
    public void The_spins_refill_at_the_start_of_the_game_day_while_the_game_runs_and_the_open_wheel_offers_them()
    {
        using var game = StartAtHome(spinsLeft: 0);
        game.WaitFor("EventDailySign");
        var wait = game.Read(static () => DailySignManager.Instance.RefreshCountDown);
        Assert.InRange(wait, 1, 24 * 3600);
        Assert.True(game.Sees("EventDailySign/CountDown"));
        game.Tap("EventDailySign");
        WaitForWheel(game, DailySignSpinView.LotteryBtnState.FinishLottery);

        // One second past the countdown crosses the refill with the wheel still open; the short
        // wait then lets the game run on and notice it.
        game.Sleep(TimeSpan.FromSeconds(wait + 1));
        game.Wait(0.1);

        Assert.Equal(3, game.Read(static () => GameData.Current.PlayerData.lotteryNumber));
        // The five seconds allow for the time that has run since the refill.
        Assert.InRange(game.Read(static () => DailySignManager.Instance.RefreshCountDown), (24 * 3600) - 5, 24 * 3600);
        WaitForWheel(game);
        Assert.Equal(
            ("Free Spin", ConsumeType.Free, false),
            (game.TextOf("Spin"), game.Read(static () => Wheel.CurrentConsumeItem.Type),
                game.Read(static () => Wheel.Node.Subtree().Single(static node => node.Name == "CountDown").Active)));

        game.Tap("Close");
        game.WaitUntil(() => !game.Shows(UIModuleEnum.UIDAILYSIGN));
        game.WaitFor("EventDailySign");
        Assert.False(game.Sees("EventDailySign/CountDown"));

        // The refill is saved at once: a crash after the clock is set back, so that the restart sees no new day, keeps it.
        game.KillAndRestart(-TimeSpan.FromHours(1));
        game.WaitFor("EventDailySign");
        Assert.Equal(3, game.Read(static () => GameData.Current.PlayerData.lotteryNumber));
    }

    [Theory]
    [InlineData(ConsumeType.Free)]
    [InlineData(ConsumeType.Coin)]
    [InlineData(ConsumeType.Video)]
    [InlineData(ConsumeType.Money)]
    public void A_game_killed_while_the_wheel_turns_keeps_the_prize_and_the_payment(ConsumeType cost)
    {
        // The spins left pick the cost: the first is free, the last is bought, and at 2 left the
        // video flag decides between video and coins.
        var spinsLeft = cost switch { ConsumeType.Free => 3, ConsumeType.Money => 1, _ => 2 };
        using var game = StartAtHome(coins: 500, spinsLeft, videoWatched: cost != ConsumeType.Video);
        game.Tap("EventDailySign");
        WaitForWheel(game);

        Assert.Equal(cost, game.Read(static () => Wheel.CurrentConsumeItem.Type));
        game.Tap("Spin");
        if (cost == ConsumeType.Money)
        {
            game.Tap("Row/Buy");
        }

        game.WaitUntil(() => game.Read(static () => Wheel.lotteryState == DailySignSpinView.LotteryBtnState.DoingLottery));
        // Taken from the running game in mid-turn. The restarted game has only what was saved, so
        // equality means that whatever was booked by now had reached the save as well.
        var atKill = Holdings(game);

        game.KillAndRestart();
        game.WaitUntil(() => game.CanTap("Settings"));
        Assert.Equal(atKill, Holdings(game));
        // A purchase left pending would be delivered again at the next start and could pay out
        // twice.
        Assert.Equal(0, game.Read(static () => Store.Pending.Count));
    }

    [Fact]
    public void A_bought_spin_that_arrives_while_no_wheel_is_open_is_drawn_from_the_paid_wheel_credited_and_shown()
    {
        using var game = StartAtHome(spinsLeft: 1, videoWatched: true);
        game.Tap("EventDailySign");
        WaitForWheel(game);
        game.Tap("Spin");
        game.WaitFor("Row/Buy");
        game.Tap("Row/Buy");
        // The purchase is still pending right after the tap, so the holdings read next are those
        // before its prize.
        Assert.Equal(1, game.Read(static () => Store.Pending.Count));
        var paid = Holdings(game);

        // Killed before the store delivered: it delivers again at the next start, before any wheel is open.
        game.KillAndRestart();
        game.WaitUntil(() => game.Shows(UIModuleEnum.UISHOWAWARD));
        // Exactly one prize must be on show. Without its item the text would be empty, which the
        // premium list below cannot contain.
        var prize = game.Read(static () => UIManager.Instance.GetUI<UIShowAward>(UIModuleEnum.UISHOWAWARD).Node
            .GetAllInChildren<UIAwardProps>().Single().ItemInfo is { } shown ? $"{shown.Id}x{shown.Count}" : "");
        var premium = game.Read(static () => DailySignManager.GetPrizes("premium").Select(static row => $"{row.RewardId}x{row.RewardCount}").ToArray());
        Assert.Contains(prize, premium);
        Assert.Equal(0, game.Read(static () => Store.Pending.Count));

        game.KillAndRestart();
        game.WaitUntil(() => game.CanTap("Settings"));
        // The prize is random, so the test can ask only that the holdings differ from those before
        // the delivery. Read after another kill, they are the saved ones.
        Assert.NotEqual(paid, Holdings(game));
        Assert.Equal(0, game.Read(static () => Store.Pending.Count));
        Assert.False(game.Shows(UIModuleEnum.UISHOWAWARD));
    }

    [Fact]
    public void The_back_key_waits_for_the_turn_the_prize_and_the_swap_to_a_fresh_wheel()
    {
        using var game = StartAtHome();
        game.Tap("EventDailySign");
        WaitForWheel(game);
        // The identity hash is a plain number that can be kept and compared with that of a later
        // wheel.
        var first = game.Read(static () => RuntimeHelpers.GetHashCode(Wheel));
        game.Tap("Spin");
        game.Wait(1);
        game.PressBack();
        game.WaitFor("Collect");
        Assert.True(game.Shows(UIModuleEnum.UIDAILYSIGN));

        game.Tap("Collect");
        // Long enough to be inside the swap, when the spent wheel is giving way to the next one.
        game.Wait(0.2);
        game.PressBack();
        Assert.True(game.Shows(UIModuleEnum.UIDAILYSIGN));

        // Closed and opened again while the spent wheel is still sliding out: only the fresh one is left, in its place.
        game.Tap("Close");
        game.WaitUntil(() => !game.Shows(UIModuleEnum.UIDAILYSIGN));
        game.Tap("EventDailySign");
        WaitForWheel(game);
        Assert.NotEqual(first, game.Read(static () => RuntimeHelpers.GetHashCode(Wheel)));
        Assert.Equal((1, 0f, 0f), game.Read(static () => (
            UIManager.Instance.GetUI<UIDailySign>(UIModuleEnum.UIDAILYSIGN).Node.GetAllInChildren<DailySignSpinView>().Count(),
            Wheel.Node.AnchoredPosition.X, Wheel.Node.AnchoredPosition.Y)));

        // With the wheel at rest the same key closes the window, which shows that the turn and the
        // swap held it back before.
        game.PressBack();
        game.WaitUntil(() => !game.Shows(UIModuleEnum.UIDAILYSIGN));
    }

    [Fact]
    public void The_home_icon_shows_from_its_level_on()
    {
        using var game = Game.Start(level: 9, lives: 5);
        game.WaitFor("Play");
        Assert.False(game.Sees("EventDailySign"));
        // A single win from level 9 has to be enough to bring the icon.
        game.EnterLevel();
        game.WinLevel();
        game.Arrange(static () => UIManager.Instance.ShowUI(UIModuleEnum.UIMAINUI));
        game.WaitFor("EventDailySign");
    }

    /// <summary>
    /// With 3 spins left the next is free, with 2 it is a video unless that is used up, and with 0
    /// there is none to offer.
    /// </summary>
    [Theory]
    [InlineData(3, false, false)]
    [InlineData(2, false, true)]
    [InlineData(2, true, false)]
    [InlineData(0, false, false)]
    public void The_home_icon_promises_a_video_spin_only_while_the_wheel_offers_one(int spinsLeft, bool videoWatched, bool video)
    {
        using var game = StartAtHome(spinsLeft: spinsLeft, videoWatched: videoWatched);
        // StartAtHome marks the video as watched only once home is up, so home is shown again
        // before the badge is read.
        game.Arrange(static () => UIManager.Instance.ShowUI(UIModuleEnum.UIMAINUI));
        game.Wait(0.5);
        Assert.Equal(video, game.Sees("VideoBadge"));

        game.Tap("EventDailySign");
        WaitForWheel(game, spinsLeft > 0 ? DailySignSpinView.LotteryBtnState.CanLottery : DailySignSpinView.LotteryBtnState.FinishLottery);
        // The state is checked beside the cost, because with no spins left GetConsumeItemByTimes
        // still answers Video while one may be watched.
        Assert.Equal(video, game.Read(static () =>
            Wheel is { lotteryState: DailySignSpinView.LotteryBtnState.CanLottery, CurrentConsumeItem.Type: ConsumeType.Video }));
    }

    /// <summary>
    /// Looked up at each use, since a fresh wheel takes the place of a spent one. The window has to
    /// be open.
    /// </summary>
    private static DailySignSpinView Wheel => UIManager.Instance.GetUI<UIDailySign>(UIModuleEnum.UIDAILYSIGN).SpinView;

    private static StandinAppStore Store => (StandinAppStore)GameServices.Current.Store;

    /// <summary>
    /// Coins and spins go in through prepare, before home can be used. The wait then lasts until
    /// the store and the video settings are ready, because the cost of a spin depends on them, and
    /// only after that is a video counted as watched.
    /// </summary>
    private static Game StartAtHome(int coins = 340, int spinsLeft = 3, bool videoWatched = false)
    {
        var game = Game.Start(Level, prepare: () =>
        {
            GameData.Current.UserData.coin = coins;
            GameData.Current.PlayerData.lotteryNumber = spinsLeft;
        });
        game.WaitUntil(() => game.CanTap("Settings") && game.Read(static () => PurchaserManager.IsInitialized
            && IncentiveVideoCfg.turntable_MaxWatchTimes > 0));
        if (videoWatched)
        {
            game.Arrange(static () => PlayerPrefsManager.SetInt(IncentiveVideoCfg.TurntableWatchTimesKey, 1));
        }

        return game;
    }

    /// <summary>Sector k of each wheel pays a number of coins of its own, so that the coins won tell the sector.</summary>
    private static void PayEverySectorInCoins()
    {
        // A tag other than these three would throw at the lookup, so rows with another tag may be
        // added only afterwards. GroupBy keeps the table's order, so the index within a group is
        // the sector: the third free row pays 10 + 2 + 1 = 13.
        var wheels = new Dictionary<string, int> { ["free"] = 10, ["coin"] = 20, ["premium"] = 30 };
        foreach (var wheel in TableManager.TableDailySign.Datas().GroupBy(static row => row.Tag))
        {
            foreach (var (sector, row) in wheel.Index())
            {
                (row.RewardId, row.RewardCount) = (Coin, wheels[wheel.Key] + sector + 1);
            }
        }

        // The video draws from a list of its own, which gets 41 to 48.
        IncentiveVideoCfg.turetableItems = [.. Enumerable.Range(41, 8).Select(static count => new Int3(Coin, count, 1))];
    }

    /// <summary>The coins of the sector under the pointer, and how far the disc stopped from that sector's centre line.</summary>
    private static (int Coins, float OffCentre) StoppedOn()
    {
        var disc = Wheel.Disc;
        // The pointer stands at the top, so the active prize highest above the disc's centre lies
        // under it. The number at the end of its node's name is the sector.
        var top = disc.GetAllInChildren<UIAwardProps>().Where(static prize => prize.Node.Active)
            .MaxBy(prize => prize.Node.Position.Y - disc.Position.Y)!;
        var sector = int.Parse(top.Node.Name["Sector".Length..], CultureInfo.InvariantCulture);
        // Brings the difference into the range from -180 up to, but not including, 180. The
        // remainder keeps its sign in C#, hence the 540: a difference of -355 becomes 185 and,
        // less 180, ends as 5.
        var offCentre = ((((disc.Rotation - (sector * DailySignManager.SectorDegrees)) % 360) + 540) % 360) - 180;
        return (top.ItemInfo!.Count, offCentre);
    }

    /// <summary>
    /// Visibility is asked first, since Wheel can be read only while the window is there. Closeable
    /// and the free input lock keep a test from tapping into a turn or a swap. The Spin button has
    /// to be ready only when a spin is expected.
    /// </summary>
    private static void WaitForWheel(Game game, DailySignSpinView.LotteryBtnState state = DailySignSpinView.LotteryBtnState.CanLottery) =>
        game.WaitUntil(() => game.Read(() => UIManager.Instance.IsUIVisible(UIModuleEnum.UIDAILYSIGN)
            && Wheel.lotteryState == state && UIManager.Instance.GetUI<UIDailySign>(UIModuleEnum.UIDAILYSIGN).Closeable()
            && !PromtManager.Instance.IsLock) && (state != DailySignSpinView.LotteryBtnState.CanLottery || game.CanTap("Spin")));

    /// <summary>All that a spin may pay with or pay out, as saved.</summary>
    private static string Holdings(Game game) => game.Read(static () =>
    {
        // As text, two states compare by value, even across a restart. IncludeFields is needed
        // because the serializer skips public fields by default, and a change in data kept in
        // fields would go unseen.
        var (user, player) = (GameData.Current.UserData, GameData.Current.PlayerData);
        return JsonSerializer.Serialize(new { user.coin, player.lotteryNumber, player.powerData, player.itemInfos },
            new JsonSerializerOptions { IncludeFields = true });
    });
}
