/*
 * Checks the shipped config, item, shop, wheel, achievement and award tables against the rules
 * that the game relies on, so a change of balance may have to be matched here. Rows come from
 * TableManager and config values through the typed Get and GetList. Rules that several tests share
 * sit in the helpers at the end: what counts as a prop, what a product contains, what a unit costs
 * and what counts as rising.
 */
using static Glyphvale.ConfigEnum;
using static Glyphvale.ConfigLoaderUtils;

namespace Glyphvale.Tests;

/// <summary>What the game's rules expect of the shipped tables, and the references between them.</summary>
public class EconomyTableTests : InstalledGameTest
{
    private const int None = TableItemDataBase.NoItem;
    private const int Coin = (int)PropsEnum.COIN;

    private static List<ItemItemData> Items => TableManager.TableItem.Datas();

    /// <summary>
    /// Having a location is what makes an item a prop here; IsProp and the award checks build on
    /// this.
    /// </summary>
    private static List<ItemItemData> Props => Items.FindAll(item => item.ItemLocation != ItemLocation.None);

    private static List<ShopItemData> Products => TableManager.TableShop.Datas();

    /// <summary>
    /// Per paid spin: the tag of its wheel, the way of paying, and then the price in coins or the
    /// id of the shop product.
    /// </summary>
    private static List<MixedTuple<string, int, int>> PaidSpins =>
        GetList<MixedTuple<string, int, int>>(DAILY_SIGN_COST_EVERYTIMES);

    [Fact]
    public void Every_config_value_has_the_type_and_the_size_that_its_reader_expects()
    {
        // Compares whole lists, so a missing, surplus or repeated row fails as well.
        Assert.Equal(Enum.GetValues<ConfigEnum>(), TableManager.TableConfig.Datas().Select(row => (ConfigEnum)row.Id).Order());
        Assert.Equal(
            [1, 5, 3, 1],
            new[] { ENTER_LEVEL_POWER, EVERY_DAY_GIVE_POWER, DAILY_SIGN_TOP_LIMIT, DAILY_SIGN_FREE_TIMES }.Select(Get<int>));
        Assert.All(
            [
                NORMAL_ANSWER_SCORE, BONUS_ANSWER_SCORE, BONUS_ANSWER_COIN, SURPLUS_STEP_SCORE, RECOVER_POWER_RATE,
                RECOVER_FULL_POWER_COST, DAILY_SIGN_OPEN_LEVEL, DYNAMIC_DIFFICULTY_PERIOD, DYNAMIC_DIFFICULTY_STEP,
                DYNAMIC_DIFFICULTY_MAX_ANSWERS,
            ],
            id => Assert.True(Get<int>(id) > 0));
        Assert.True(Get<int>(DAILYBOSS_OPEN_LEVEL) >= 7);
        Assert.True(Get<int>(DYNAMIC_DIFFICULTY_INCREMENT_WORDS_BASE) >= 0);
        Assert.InRange(Get<float>(DYNAMIC_DIFFICULTY_THROUGHPUT_RATE), 0.1f, 0.99f);
        Assert.Matches(@"^([01]\d|2[0-3]):[0-5]\d:[0-5]\d$", Get<string>(DAILY_SIGN_RFRESH_TIME));
        Assert.All([NORMAL_COMBO_SCORE, BONUS_COMBO_SCORE], id => Assert.Equal(6, GetList<int>(id).Count));

        var (times, points) = (Get<Tuple5<float>>(TIME_RATIO), Get<Tuple5<float>>(INTEGRATE_RATIO));
        AssertRising([0, times.field1, times.field2, times.field3, times.field4, times.field5]);
        // Points are listed from the last field to the first because they fall where the times
        // rise. The leading 0 also makes the smallest value positive.
        AssertRising([0, points.field5, points.field4, points.field3, points.field2, points.field1]);
        AssertRising([0, .. GetList<Tuple2<int>>(ADD_CREDITS_RANGES).Select(range => range.field1)]);
        AssertRising([0, .. GetList<Tuple2<int>>(ADD_CREDITS_RANGES).Select(range => range.field2)]);
    }

    [Theory]
    [InlineData(120, 124)]
    [InlineData(125, 127)]
    public void Every_continue_has_a_price_and_brings_moves_first(int costId, int awardId)
    {
        var (costs, awards) = (GetList<int>((ConfigEnum)costId), GetList<Tuple3<int>>((ConfigEnum)awardId));

        AssertRising([0, .. costs]);
        // Costs and awards belong together by position, so both lists need the same length.
        Assert.Equal(costs.Count, awards.Count);
        Assert.All(awards, award => Assert.Equal((int)PropsEnum.ADD_STEP_CONTINUE, award.field1));
        Assert.All(
            awards.SelectMany(award => new[] { award.field2, award.field3 }).Except([None]),
            id => Assert.True(IsProp(id)));
    }

    [Fact]
    public void Every_item_can_do_what_its_type_promises()
    {
        Assert.All(Enum.GetValues<PropsEnum>(), id => Assert.True(TableManager.TableItem.Contains((int)id)));
        Assert.Equal(Enum.GetValues<PropsTypeEnum>(), Items.Select(item => item.ItemType).Distinct().Order());
        Assert.Contains(Items, item => item is { ItemType: PropsTypeEnum.POWER, LimitTime: > 0 });
        Assert.All(Items.Where(item => item.ItemType == PropsTypeEnum.COMMON_PROPS), prop => Assert.True(prop.Param > 0));
        // Relies on the order of the enum: each type after COMMON_PROPS is taken to be a timed one
        // that acts on a prop.
        Assert.All(
            Items.Where(item => item.ItemType > PropsTypeEnum.COMMON_PROPS),
            timed => Assert.True(timed.LimitTime > 0 && IsProp(timed.EffectItemId)));
        // Several items may discount the same prop, for example for different times, but they must
        // agree on one rate.
        Assert.All(
            Items.Where(item => item.ItemType == PropsTypeEnum.LIMITTIME_DISCOUNT_PROPS).GroupBy(item => item.EffectItemId),
            discounts => Assert.InRange(Assert.Single(discounts.Select(item => item.Discount).Distinct()), 0.1f, 0.9f));
    }

    [Fact]
    public void The_eight_props_unlock_with_a_stock_and_their_badges_tell_the_true_saving()
    {
        Assert.Equal(
            [1603001, 1603002, 1603003, 1603009],
            Props.Where(prop => prop.ItemLocation == ItemLocation.BeforeLevel).Select(prop => prop.Id).Order());
        Assert.Equal(8, Props.Count);
        Assert.All(Props, prop =>
        {
            Assert.InRange(prop.OpenLevel, 3, 60);
            Assert.True(prop.Initial > 0);
            Assert.Equal(1, prop.CostItemNumDis1);
            // The badge is the pack's unit price over that of the first pack. If 1 costs 100 and 3
            // cost 240, that is 80 / 100 = 0.8.
            Assert.Equal(prop.CostItemNumDis2, UnitPrice(prop.CostItemNum2) / UnitPrice(prop.CostItemNum1), 0.005);
            Assert.Equal(prop.CostItemNumDis3, UnitPrice(prop.CostItemNum3) / UnitPrice(prop.CostItemNum1), 0.005);
        });
    }

    [Fact]
    public void The_shop_has_packs_bundles_a_limited_offer_and_the_four_hidden_products()
    {
        var listed = Products.FindAll(product => product.Display != 0);
        // A pack holds one kind of thing, coins included; listed products with more are bundles.
        var packs = listed.Where(product => ContentsOf(product).Count == 1).OrderBy(pack => pack.Cost1).ToList();

        Assert.Equal([2101001, 2101002, 2101003, 2101004], Products.Except(listed).Select(product => product.Id));
        Assert.Distinct(Products.Select(product => product.GoogleName));
        Assert.Contains(listed, product => product is { IfXianGou: 1, XianGouNum: > 0, Priority: not 0 });
        Assert.Contains(listed.Except(packs), bundle => bundle is { IfXianGou: 0, Priority: not 0 });
        Assert.Contains(packs, pack => pack.Priority != 0);
        // In order of price, each pack must give more coins for the money: 1000 for 1 and then
        // 5500 for 5 makes 1000, 1100.
        AssertRising([.. packs.Select(pack => pack.CoinNumber / pack.Cost2)]);

        // Below one dollar the price text would lose its leading zero.
        Assert.All(Products, product => Assert.True(product.Cost2 >= 1));
    }

    [Theory]
    [InlineData(3, 2101001)]
    [InlineData(7, 2101002)]
    public void A_doubled_login_gift_holds_twice_the_free_one(int day, int productId)
    {
        var gift = TableManager.TableSevenReward.GetElement(day)!;

        Assert.Equal(productId, gift.DoubleBuyId);
        // Compared in order, and ContentsOf puts coins first, so a gift with coins must have them
        // as its first reward.
        Assert.Equal(
            [(gift.RewardID, 2 * gift.RewardCount), (gift.RewardID1, 2 * gift.RewardCount1)],
            ContentsOf(TableManager.TableShop.GetElement(productId)!));
    }

    [Fact]
    public void Every_spin_of_the_day_has_a_price_and_a_wheel_of_eight_winnable_slots()
    {
        var wheels = TableManager.TableDailySign.Datas().GroupBy(slot => slot.Tag).ToList();

        Assert.Equal(Get<int>(DAILY_SIGN_TOP_LIMIT) - Get<int>(DAILY_SIGN_FREE_TIMES), PaidSpins.Count);
        // Groups keep the order in which their tags first appear, so the free wheel must come
        // first in the table and the paid ones in the order of their spins.
        Assert.Equal(["free", .. PaidSpins.Select(spin => spin.field1)], wheels.Select(wheel => wheel.Key));
        Assert.All(wheels, wheel => Assert.Equal((8, 8), (wheel.Count(), wheel.Count(slot => slot.RandomProb > 0))));
        Assert.All(PaidSpins, spin => Assert.True(
            ((ConsumeType)spin.field2, spin.field3) is (ConsumeType.Coin, > 0) or (ConsumeType.Money, 2101003)));
    }

    [Fact]
    public void Every_achievement_type_has_one_chain_of_rising_targets()
    {
        var chains = TableManager.TableAchievement.Datas().GroupBy(task => task.TaskType).ToList();

        Assert.Equal(Enum.GetValues<AchievementTypeEnum>(), chains.Select(chain => chain.Key));
        Assert.All(chains, chain =>
        {
            var ids = chain.Select(task => task.Id).ToList();
            // The links must follow the order of the rows: ids 11, 12, 13 need the previous ids
            // None, 11, 12 and the next ids 12, 13, None.
            Assert.Equal([None, .. ids[..^1]], chain.Select(task => task.PreviousId));
            Assert.Equal([.. ids[1..], None], chain.Select(task => task.NextTaskId));
            AssertRising([0, .. chain.Select(task => task.TaskCompleteCondition)]);
        });
    }

    [Fact]
    public void Every_award_names_an_item_that_the_player_can_hold()
    {
        var pairs = TableManager.TableStarAward.Datas().SelectMany(chest => chest.Award)
            .Concat(TableManager.TableDailyBoss.Datas().SelectMany(boss => boss.Awards))
            .Concat(TableManager.TableWord.Datas().SelectMany(level => level.StageAward).Where(pair => pair.field1 != None));
        List<(int Id, int Count)> awards =
        [
            .. pairs.Select(pair => (pair.field1, pair.field2)),
            .. Products.SelectMany(ContentsOf),
            .. TableManager.TableDailySign.Datas().Select(slot => (slot.RewardId, slot.RewardCount)),
            .. TableManager.TableAchievement.Datas().Select(task => (task.AwardId, task.AwardNum)),
        ];

        Assert.All(awards, award =>
        {
            var item = TableManager.TableItem.GetElement(award.Id);
            // An ordinary prop must also have a location; other types need only exist.
            Assert.True(award.Count > 0 && item is not null && (item.ItemType != PropsTypeEnum.COMMON_PROPS || IsProp(item.Id)));
        });
    }

    [Fact]
    public void No_star_chest_holds_a_prop_that_may_still_be_locked()
    {
        var stars = 0;
        foreach (var chest in TableManager.TableStarAward.Datas())
        {
            // A target counts the stars for its own chest alone, so the total so far tells how far
            // the player has come.
            stars += chest.TargetNum;
            // Assumes three stars a level, the fastest way to a chest. A total of 20 gives 2 + 6 =
            // 8, so a prop that opens at level 8 passes and one that opens at 9 fails.
            var earliestLevel = 2 + (stars / 3);
            var items = chest.Award.Select(award => Item(award.field1));
            // A timed item is judged by the prop on which it acts.
            Assert.All(
                items.Select(item => item.EffectItemId == None ? item : Item(item.EffectItemId)),
                item => Assert.True(item.OpenLevel <= earliestLevel));
        }
    }

    /// <summary>
    /// The player wins with two stars and two bonus words, takes a hint in every third level and a continue in every tenth. Level
    /// chests, wheel, gifts and bosses come on top and are not counted.
    /// </summary>
    [Fact]
    public void Stars_and_bonus_words_alone_pay_for_the_help_that_a_decent_player_needs()
    {
        var chest = TableManager.TableStarAward.Datas()[^1];
        var chestWorth = chest.Award.Sum(award => award.field2 * Worth(award.field1));

        // Income per level in coins: two bonus words, and two stars at the last chest's worth per
        // star.
        var earned = (2 * Get<int>(BONUS_ANSWER_COIN)) + (2 * chestWorth / chest.TargetNum);
        // Cost per level: a third of a hint and a tenth of the first continue. The 10f keeps the
        // fraction that dividing whole numbers would drop.
        var spent = (Worth((int)PropsEnum.ANY_HINT) / 3) + (GetList<int>(CONTINUE_LEVEL_COST)[0] / 10f);

        // Below 1 the player would run short, while above 1.5 help would cost too little to
        // matter.
        Assert.InRange(earned / spent, 1, 1.5);

        static float Worth(int id) => id == Coin ? 1 : UnitPrice(Item(id).CostItemNum1);
    }

    private static ItemItemData Item(int id) => TableManager.TableItem.GetElement(id)!;

    private static bool IsProp(int id) => Props.Exists(prop => prop.Id == id);

    /// <summary>
    /// The cast comes before the division, so 250 for 3 gives 83.33 and not 83.
    /// </summary>
    private static float UnitPrice(Tuple2<int> pack) => (float)pack.field2 / pack.field1;

    private static List<(int, int)> ContentsOf(ShopItemData row)
    {
        var items = new ProductInfo(row).ProductIdNumDict.Select(item => (item.Key, item.Value));
        // Coins are left out when there are none, because the shop test tells packs from bundles
        // by the number of entries.
        return row.CoinNumber > 0 ? [(Coin, row.CoinNumber), .. items] : [.. items];
    }

    /// <summary>
    /// Strictly rising: Distinct drops repeats, so 1, 2, 2 is compared with 1, 2 and fails. An
    /// empty list passes.
    /// </summary>
    private static void AssertRising(float[] values) => Assert.Equal(values.Distinct().Order(), values);
}
