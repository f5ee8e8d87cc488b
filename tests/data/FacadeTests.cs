/*
 * Exercises the calls through which the game spends and awards coins, lives and props, finds level
 * chests and completes purchases. The constructor sets up the screens and records raised events in
 * one list, so a test can check both the stored amounts and what was announced, in order.
 * InstallTable replaces the shipped rows where a test needs its own, and ReloadSlot drops unsaved
 * changes before amounts are checked.
 */
namespace Glyphvale.Tests;

public class FacadeTests : InstalledGameTest
{
    private const int Hint = (int)PropsEnum.ANY_HINT;
    private const int Shuffle = (int)PropsEnum.RE_LETTERS;
    /// <summary>
    /// One unit of each of these three awards is an hour: the tests below expect 7200 seconds for
    /// two and 10800 for three.
    /// </summary>
    private const int HourOfLives = 1602003;
    private const int HourOfShuffles = 1604007;
    private const int HourOfHalfPriceHints = 1605004;

    private readonly List<string> events = [];

    public FacadeTests()
    {
        GameScene.CreateScreenManager();
        EventManager.MoneyChangedEvent += () => events.Add("coins");
        EventManager.PowerChangedEvent += () => events.Add("lives");
        EventManager.UpdatePropsCountEvent += id => events.Add($"{id}");
        EventManager.SignDoubleBuyEvent += () => events.Add("gift");
        EventManager.SignSpinBuyEvent += () => events.Add("spin");
        EventManager.PiggyBankBuyEvent += () => events.Add("piggy");
    }

    private static int Coins => GameData.Current.UserData.coin;

    private static PowerData Lives => GameData.Current.PlayerData.powerData;

    [Fact]
    public void Coins_are_taken_only_when_they_suffice_and_never_go_below_zero()
    {
        // A new slot holds 200 coins, so 201 is the smallest price that must be refused. A refusal
        // opens the shop only if buy is true.
        Assert.False(DataManager.CostCoin(201, buy: false));
        Assert.False(UIManager.Instance.IsUIVisible("UIGameShop"));
        Assert.False(DataManager.CostCoin(201, buy: true));
        Assert.True(UIManager.Instance.IsUIVisible("UIGameShop"));
        // Clearing the list leaves only the events of the next two calls. The loss of 500 from an
        // empty purse stops at 0 and, without broadcast, adds no second "coins".
        events.Clear();

        Assert.True(DataManager.CostCoin(200, buy: true));
        DataManager.UpdateCoin(-500, broadcast: false);

        Assert.Equal(0, Coins);
        Assert.Equal(["coins"], events);
    }

    [Fact]
    public void Only_the_first_life_lost_starts_the_clock_and_the_last_one_ends_play()
    {
        // Five lives are lost a minute apart, but the saved time must stay that of the first loss.
        // If later losses moved it, the wait for the next life would start over each time.
        var firstLoss = TimeUtils.NowStamp;
        for (var loss = 0; loss < 5; loss++)
        {
            Assert.True(DataManager.IsPowerEnough(buy: true));
            DataManager.CostLevelPower();
            Host.Clock.LocalNow += TimeSpan.FromMinutes(1);
        }

        Assert.Equal(firstLoss, PlayerPrefsManager.GetInt(PrefKeys.LastSavePowerTime));
        Assert.Equal(0, GameData.Current.LoadPlayerData().powerData.power);
        Assert.Equal(5, AchievementData.GetAchievementData(AchievementTypeEnum.RUNDING_CHAMPION));
        Assert.False(DataManager.IsPowerEnough(buy: true));
        Assert.True(UIManager.Instance.IsUIVisible("UIGameLifeTips"));
    }

    [Fact]
    public void Unlimited_lives_add_up_and_make_levels_free_until_they_end()
    {
        Lives.SetPowerFreeTime(100);
        // Two hours add 7200 seconds to the 100 already set, giving 7300, and the level started
        // next costs no life. The events show that only the award is announced.
        DataManager.SetPropsAward(HourOfLives, 2, "test", broadcast: true);
        DataManager.CostLevelPower();
        Assert.Equal((7300, 5), (Lives.LimitFreeTime(), Lives.power));
        Assert.Equal(["lives", $"{HourOfLives}"], events);

        // With no lives left, only the free time can make the answer true. It must be over when
        // exactly 7300 seconds have passed.
        Lives.SetPowerValue(0);
        Assert.True(DataManager.IsPowerEnough(buy: false));
        Host.Clock.LocalNow += TimeSpan.FromSeconds(7300);
        Assert.False(DataManager.IsPowerEnough(buy: false));
    }

    [Fact]
    public void Each_type_of_award_is_credited_and_saved()
    {
        (int, int)[] awards = [(1601001, 30), (1602001, 2), (Hint, 4), (HourOfShuffles, 2), (HourOfHalfPriceHints, 3)];
        foreach (var (id, count) in awards)
        {
            DataManager.SetPropsAward(id, count, "test", broadcast: false);
        }

        // Reloading before the checks proves that each award was saved and not just changed in
        // memory.
        ReloadSlot();

        var hint = DataManager.GetPropsData(Hint)!;
        // 200 coins and 30 make 230. Five lives and 2 make 7, so an award may go above the number
        // the player starts with.
        Assert.Equal((230, 7), (Coins, Lives.power));
        Assert.Equal((4, 0.5f, 10800), (hint.count, hint.discount, hint.GetSurplusTimeByState(PropsState.TIME_DISCOUNT)));
        Assert.Equal(7200, DataManager.GetPropsData(Shuffle)!.GetSurplusTimeByState(PropsState.TIME_USE));
        Assert.Empty(events);
    }

    [Theory]
    [InlineData(42)]
    [InlineData((int)PropsEnum.ADD_STEP_CONTINUE)]
    public void An_item_that_the_player_cannot_hold_is_refused_aloud(int id)
    {
        // The error is announced to the host before the call that logs it. The check below then
        // wants exactly one error and no event.
        Host.ExpectError("cannot be awarded");

        DataManager.SetPropsAward(id, 1, "test", broadcast: true);

        Assert.Single(Host.Logged, entry => entry.IsError);
        Assert.Empty(events);
    }

    [Fact]
    public void Using_a_prop_takes_it_from_the_stock_unless_it_is_free_and_always_counts()
    {
        // Both props have a stock of 1, and two of each are used. The hints stop at 0, while the
        // shuffles keep their 1 because an hour of free use is running. Only the hint raises a
        // stock event, yet both shuffles count towards the achievement.
        int[] props = [Hint, Shuffle];
        Array.ForEach(props, id => DataManager.SetPropsAward(id, 1, "test", broadcast: false));
        DataManager.SetPropsAward(HourOfShuffles, 1, "test", broadcast: false);

        Array.ForEach(props, id => DataManager.SetPropsUseCount(id, 2, "test"));

        Assert.Equal([0, 1], props.Select(DataManager.GetPropsCount));
        Assert.Equal([$"{Hint}"], events);
        Assert.Equal(2, AchievementData.GetAchievementData(AchievementTypeEnum.REARRANGE_LETTER));
    }

    [Fact]
    public void Level_chests_are_found_by_the_position_of_their_rows()
    {
        // The ids run backwards from 99 to 80, so a lookup by id instead of by row position would
        // find the wrong level. An award with id -1 is a blank, and a row that starts with one is
        // no chest, even though (8, 1) follows it.
        InstallTable([.. Enumerable.Range(1, 20).Select(level => new WordItemData
        {
            Id = 100 - level,
            StageAward = level is 5 or 10 or 20 ? [new(7, level), new(-1, 0), new(8, 1)] : [new(-1, 0), new(8, 1)],
        })]);

        // The pair holds the nearest chest levels strictly before and after the given one: level
        // 10 gives 5 and 20, not itself. 0 stands for none before and int.MaxValue for none after.
        Assert.Equal(
            [(0, 5), (5, 20), (10, int.MaxValue)],
            new[] { 1, 10, 20 }.Select(DataManager.GetStageAwardLevel).Select(near => (near.field1, near.field2)));
        // Unlike the pair above, this list includes the given level if it has a chest.
        Assert.Equal([5, 10], DataManager.GetStageAwardLevelsUtil(10));
        Assert.False(DataManager.TryGetStageAwards(6, out _));
        Assert.True(DataManager.TryGetStageAwards(10, out var awards));
        Assert.Equal([(7, 10), (8, 1)], awards.Select(award => (award.id, award.count)));
    }

    [Fact]
    public void A_coin_pack_is_saved_at_once_and_opens_no_screen()
    {
        Buy(new ShopItemData { Id = 1, Display = 1, CoinNumber = 500 });

        Assert.Equal(700, Coins);
        Assert.False(UIManager.Instance.IsUIVisible("Common/UIShowAward"));
    }

    [Fact]
    public void A_limited_bundle_is_shown_with_its_coins_first_and_leaves_the_shop()
    {
        // The shop is open during the purchase, so the bundle has to leave a list that is already
        // on screen.
        UIManager.Instance.ShowUI("UIGameShop");

        Buy(new ShopItemData { Display = 1, CoinNumber = 50, IfXianGou = 1, XianGouNum = 1, ItemId3 = Hint, ItemNum3 = 4 });

        var shown = UIManager.Instance.GetUI<UIShowAward>("Common/UIShowAward").Node.GetAllInChildren<UIAwardProps>();
        Assert.Equal([(1601001, 50), (Hint, 4)], shown.Select(prize => (prize.ItemInfo!.Id, prize.ItemInfo.Count)));
        // 200 coins and 50 make 250. The count of 1 reaches the limit set in XianGouNum, so the
        // product can no longer be found.
        Assert.Equal((250, 4, 1), (Coins, DataManager.GetPropsCount(Hint), DataManager.GetTempProductBuyCount("product")));
        Assert.Null(PurchaserManager.GetProductInfoByProductId("product"));
    }

    [Theory]
    [InlineData(2101001, "gift", "3")]
    [InlineData(2101002, "gift", "7")]
    [InlineData(2101003, "spin", "")]
    [InlineData(2101004, "piggy", "")]
    public void A_hidden_product_sets_off_its_feature(int id, string raised, string paidGift)
    {
        Buy(new ShopItemData { Id = id });

        var gifts = GameData.Current.PlayerData.loginRewardState;
        Assert.Equal([raised], events);
        // Joins the days whose gift is both paid and claimed, so a spin or piggy bank purchase
        // must leave this text empty.
        Assert.Equal(
            paidGift,
            string.Concat(gifts.Keys.Where(day => gifts[day] is { paid: true, state: SignDayRewardState.Claimed })));
    }

    /// <summary>
    /// Loading puts the saved state in place of the one in memory; the tuple only lets both calls
    /// fit one expression.
    /// </summary>
    private static void ReloadSlot() => _ = (GameData.Current.LoadUserData(), GameData.Current.LoadPlayerData());

    /// <summary>Afterwards the slot holds only what was saved.</summary>
    private void Buy(ShopItemData row)
    {
        // The unused item slots are set to -1, since an int left alone would be 0. Slot 3 keeps
        // its item only when the test gives it a number above 0.
        row.GoogleName = "product";
        row.ItemId1 = row.ItemId2 = row.ItemId4 = row.ItemId5 = row.ItemId6 = row.ItemId7 = row.ItemId8 = -1;
        row.ItemId3 = row.ItemNum3 > 0 ? row.ItemId3 : -1;
        // The order matters: the row is in the table before the manager is made, and the step lets
        // the manager start before the purchase is announced to it.
        InstallTable(row);
        new Node("Store").Add<PurchaserManager>();
        Player.Step();

        EventManager.PurchaseSuc("product");
        ReloadSlot();
    }
}
