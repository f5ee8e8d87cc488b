/*
 * Checks the static IncentiveVideoCfg without a running game. Parse feeds it a server reply, after
 * which the tests ask which places are open, add watches or draw rewards. Open lists the open
 * places as one string, so a single comparison covers all five. The configuration and the day's
 * counters are separate state: clearing the counters leaves the parsed limits in force.
 */
using System.Text.Json.Nodes;

namespace Glyphvale.Tests;

/// <summary>The rules of the rewarded videos: the server's configuration, the day's counters and the draws by weight.</summary>
public sealed class VideoOfferTests : GameTest
{
    /// <summary>
    /// The status has to be the JSON string "1"; the number 1 is refused. The maximum must be a
    /// readable number, and a missing or wrongly shaped part leaves the place closed.
    /// </summary>
    [Theory]
    [InlineData("""{"status":"1","award":{"maxLookNum":2}}""", true)]
    [InlineData("""{"status":1,"award":{"maxLookNum":2}}""", false)]
    [InlineData("""{"status":"on","award":{"maxLookNum":2}}""", false)]
    [InlineData("""{"status":"1","award":{"maxLookNum":"many"}}""", false)]
    [InlineData("""{"status":"1"}""", false)]
    [InlineData("null", false)]
    [InlineData("5", false)]
    [InlineData("""["1"]""", false)]
    [InlineData("""{"status":"1","award":[2]}""", false)]
    public void Only_the_text_1_with_a_maximum_above_0_opens_a_place(string revive, bool opens)
    {
        Assert.False(IncentiveVideoCfg.ReviveCanWatch());

        // The overall limit of 3 is valid in every row, so a closed place is due to the revive
        // part alone.
        Parse("""{"rebornSwitch":""" + revive + ""","sumNumSwitch":{"award":{"maxLookNum":3}}}""");

        Assert.Equal(opens, IncentiveVideoCfg.ReviveCanWatch());
    }

    [Fact]
    public void Each_reading_replaces_the_items_and_a_bad_one_stops_it_there_without_a_word()
    {
        var announced = 0;
        EventDispatcher.AddEventListener(GameEventType.OnIncentiveVideoCfgData, () => announced++);

        // Numbers are accepted as JSON numbers or as text: the count "50" and the id "1603001" are
        // both read.
        Parse("""
            {"turntableSwitch":{"status":"1","award":{"itemAward":[{"id":1601001,"count":"50","weight":3}]}},
             "addGoodsSwitch":{"status":"1","award":{"itemAward":[{"id":"1603001","weight":1}]}}}
            """);
        Assert.Equal([new Int3(1601001, 50, 3)], IncentiveVideoCfg.turetableItems);
        Assert.Equal([new Int2(1603001, 1)], IncentiveVideoCfg.gainItems);
        Assert.Equal(1, announced);

        // The count 1.5 in the second item is not a whole number and ends the reading. The first
        // item has been taken by then, the third is not reached, the old gain items are gone
        // without replacement, and no second announcement is made. The home settings, read
        // earlier, stay in force.
        Parse("""
            {"mainPanelSwitch":{"status":"1","award":{"maxLookNum":5,"coin":25}},"sumNumSwitch":{"award":{"maxLookNum":9}},
             "turntableSwitch":{"status":"1","award":{"itemAward":[
               {"id":1603002,"count":1,"weight":1},{"id":1603003,"count":1.5,"weight":1},{"id":1603004,"count":1,"weight":1}]}},
             "addGoodsSwitch":{"status":"1","award":{"itemAward":[{"id":1603001,"weight":1}]}}}
            """);
        Assert.Equal([new Int3(1603002, 1, 1)], IncentiveVideoCfg.turetableItems);
        Assert.Empty(IncentiveVideoCfg.gainItems);
        Assert.Equal((true, 25, 1), (IncentiveVideoCfg.MainPanelCanWatch(), IncentiveVideoCfg.mainPanel_RewardCoin, announced));
    }

    [Fact]
    public void Three_watches_anywhere_close_every_offer_for_the_day_and_the_wheel_opens_once()
    {
        Parse("""
            {"turntableSwitch":{"status":"1","award":{"maxLookNum":9}},
             "addGoodsSwitch":{"status":"1","award":{"maxLookNum":5}}, "mainPanelSwitch":{"status":"1","award":{"maxLookNum":5}},
             "shopPanelSwitch":{"status":"1","award":{"maxLookNum":5}}, "rebornSwitch":{"status":"1","award":{"maxLookNum":5}},
             "sumNumSwitch":{"award":{"maxLookNum":3}}}
            """);
        Assert.Equal("turntable gain home shop revive", Open());

        // One watch closes the wheel despite its maximum of 9, while the total of 1 leaves the
        // other places open.
        IncentiveVideoCfg.AddWartchTimes(IncentiveVideoCfg.TurntableWatchTimesKey);
        Assert.Equal("gain home shop revive", Open());
        Assert.False(IncentiveVideoCfg.MainPanelDirtyWatch());

        // Two home watches bring the total to 1 + 2 = 3, the overall limit, so places with 5 views
        // of their own close as well.
        IncentiveVideoCfg.AddWartchTimes(IncentiveVideoCfg.MainPanelWatchTimesKey);
        IncentiveVideoCfg.AddWartchTimes(IncentiveVideoCfg.MainPanelWatchTimesKey);
        // The repeat-offer flag follows the home watches and is true even though nothing is open
        // any more.
        Assert.Equal(("", true), (Open(), IncentiveVideoCfg.MainPanelDirtyWatch()));

        IncentiveVideoCfg.ClearWatchTimes();
        Assert.Equal(("turntable gain home shop revive", false), (Open(), IncentiveVideoCfg.MainPanelDirtyWatch()));
    }

    [Fact]
    public void Weights_1_1_2_give_rolls_0_to_3_to_the_first_the_second_and_twice_the_third()
    {
        Parse("""
            {"turntableSwitch":{"status":"1","award":{"itemAward":[
               {"id":11,"count":1,"weight":1},{"id":12,"count":2,"weight":1},{"id":13,"count":3,"weight":2}]}},
             "addGoodsSwitch":{"status":"1","award":{"itemAward":[{"id":11,"weight":1},{"id":12,"weight":1},{"id":13,"weight":2}]}}}
            """);
        // The weights add up to 4. Roll 0 falls to index 0, roll 1 to index 1, and rolls 2 and 3
        // to index 2.
        int[] pickedByRoll = [0, 1, 2, 2];
        var rolls = new HashSet<int>();

        // Tries seeds until all four rolls have come up, so no result is left to luck.
        for (var seed = 0; rolls.Count < pickedByRoll.Length; seed++)
        {
            // Predicts the roll by making the same draw from a generator with the same seed. This
            // holds as long as a reward takes one number from 0 up to the total weight.
            var roll = new Random(seed).Next(0, pickedByRoll.Length);
            rolls.Add(roll);
            Chance.Seed(seed);
            var reward = IncentiveVideoCfg.RandomRewardData(out var index);
            // Seeded again, because the first draw moved the generator on and both draws must get
            // the same roll.
            Chance.Seed(seed);
            var prop = IncentiveVideoCfg.GetRandomPropsId();

            var expected = pickedByRoll[roll];
            // Ids run from 11 and counts from 1 in list order, so roll 3 gives index 2, the reward
            // (13, 3) and the prop 13.
            Assert.Equal((expected, new Int2(11 + expected, 1 + expected), 11 + expected), (index, reward!.Value, prop));
        }
    }

    [Fact]
    public void Nothing_is_drawn_when_the_weights_add_up_to_nothing()
    {
        Parse("""
            {"turntableSwitch":{"status":"1","award":{"itemAward":[{"id":11,"count":1,"weight":0}]}},
             "addGoodsSwitch":{"status":"1","award":{"itemAward":[]}}}
            """);

        // Tuple parts are evaluated from left to right, so index is set by the call before it is
        // read. A sole item of weight 0 and an empty list both end without a draw.
        Assert.Equal((null, -1, 0), (IncentiveVideoCfg.RandomRewardData(out var index), index, IncentiveVideoCfg.GetRandomPropsId()));
    }

    /// <summary>
    /// The key's spelling is the one that ParseData is given here and must be kept. The text is
    /// wrapped in an object, so the parsed node is not null.
    /// </summary>
    private static void Parse(string switchInfo) =>
        IncentiveVideoCfg.ParseData(JsonNode.Parse("""{"code":0,"vedioSwitchInfo":""" + switchInfo + "}")!);

    /// <summary>
    /// The order of the list fixes the order in the string; with no place open the result is empty.
    /// </summary>
    private static string Open() => string.Join(' ', new[]
    {
        ("turntable", IncentiveVideoCfg.TurntableCanWatch()), ("gain", IncentiveVideoCfg.GainCanWatch()),
        ("home", IncentiveVideoCfg.MainPanelCanWatch()), ("shop", IncentiveVideoCfg.ShopCanWatch()),
        ("revive", IncentiveVideoCfg.ReviveCanWatch()),
    }.Where(place => place.Item2).Select(place => place.Item1));
}
