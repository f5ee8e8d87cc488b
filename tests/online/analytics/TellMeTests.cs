/*
 * Checks the records that TellMe's calls produce, as read from the request bodies that the
 * installed TrackingNetwork keeps. Each test makes its calls, then Sent steps the player once and
 * returns the records. Most are compared as exact text, so the order of the fields counts too; the
 * labelled event is parsed first. The coin and prop tests set the stock beforehand, because the
 * before and after values are worked out from it.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Glyphvale.Tests;

/// <summary>The records of the tracking messages, as the game server receives them.</summary>
public sealed class TellMeTests : InstalledGameTest
{
    private const int Prop = (int)PropsEnum.SUPER_HINT;
    private const string Version = "1.0.0";

    private readonly TrackingNetwork network;

    public TellMeTests() => network = TrackingNetwork.Install();

    [Fact]
    public void An_event_without_fields_has_no_lists()
    {
        TellMe.OnEvent("x", null);

        Assert.Equal([Q(@"talkingDataList {'actionId':'x','count':0,'keys':null,'str_values':null,'num_values':null}")], Sent());
    }

    [Fact]
    public void Texts_and_numbers_travel_in_lists_of_their_own_and_what_is_neither_is_dropped()
    {
        TellMe.OnEvent("x", new Dictionary<string, object>
        {
            ["a"] = "1",
            ["b"] = 2,
            ["c"] = new List<int>(),
            ["d"] = 2.5f,
            ["e"] = null!,
        });

        // Five entries went in and "c" is dropped, so the count is 4, but each list still has five
        // places, the last filled with null or 0. The null under "e" keeps its key and counts,
        // with null as its text and 0 as its number.
        Assert.Equal(
            [
                Q(@"talkingDataList {'actionId':'x','count':4,'keys':'[\'a\',\'b\',\'d\',\'e\',null]'," +
                    @"'str_values':'[\'1\',null,null,null,null]','num_values':'[0,2,2.5,0,0]'}"),
            ],
            Sent());
    }

    [Fact]
    public void A_labelled_event_writes_its_values_as_the_general_serializer_would()
    {
        var values = new Dictionary<string, object>
        {
            ["text"] = "a\"b<é>",
            ["int"] = 7,
            ["long"] = long.MaxValue,
            ["float"] = 0.1f,
            ["double"] = 1.0 / 3,
            ["flag"] = true,
            ["kind"] = PropsEnum.SUPER_HINT,
            ["none"] = null!,
            ["list"] = new List<int> { 1, 2 },
        };
        // The relaxed encoder leaves <, > and é as they are, so the values must come out with only
        // the quote escaped.
        var options = new JsonSerializerOptions
        {
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        };

        TellMe.OnEventWithLabel("x", "y", values);

        var sent = Assert.Single(Sent());
        // A record is the name of its list, a space and the JSON, so the text after the first
        // space can be parsed alone.
        var record = JsonNode.Parse(sent[(sent.IndexOf(' ') + 1)..])!;
        Assert.Equal(("x", "y"), ((string?)record["key"], (string?)record["action"]));
        Assert.Equal(JsonSerializer.Serialize(values, options), (string?)record["values"]);
    }

    [Fact]
    public void Coins_given_are_counted_back_from_the_purse_and_then_sent_as_an_event()
    {
        // The purse already includes the reward: 130 is the value after, and 130 - 30 = 100 the
        // value before.
        GameData.Current.UserData.coin = 130;

        TellMe.OnReward("额外获得金币", "Bonus获得金币", 30, null);

        Assert.Equal(
            [
                Q(@"biDataList {'key':'coin','action':'额外获得金币','reason':'Bonus获得金币'," +
                    $@"'values':'{{\'version\':\'{Version}\',\'changeAfter\':130,\'changeBefore\':100}}','in_level':false,'level':1}}"),
                Q(@"talkingDataList {'actionId':'额外获得金币','count':1,'keys':'[\'Bonus获得金币\']','str_values':'[null]'," +
                    @"'num_values':'[30]'}"),
            ],
            Sent());
    }

    [Fact]
    public void Entries_of_one_prop_chain_back_from_its_stock_a_use_counts_back_up_and_coins_and_lives_make_none()
    {
        DataManager.GetPropsData(Prop)!.count = 10;

        // Coins and power make no entry, and a call left without entries sends no record, so the
        // expected list begins with the next call.
        TellMe.OnUpdateItems("r", [new ItemInfo((int)PropsEnum.COIN, 50), new ItemInfo((int)PropsEnum.POWER, 1)]);
        // The stock of 10 already holds both gains, so they are undone from the last item back: 3
        // takes 10 to 7, then 2 takes 7 to 5.
        TellMe.OnUpdateItems("r", [new ItemInfo(Prop, 2), new ItemInfo((int)PropsEnum.COIN, 50), new ItemInfo(Prop, 3)]);
        // A use lowers the stock, so the value before is the higher one: 10 + 1 = 11.
        TellMe.OnUse("u", Prop, 1);

        var entry = $@"{{\'id\':{Prop},\'version\':\'{Version}\',";
        Assert.Equal(
            [
                Q(@"biDataList {'key':'item','action':'更新道具信息','reason':'r','values':'[" +
                    $@"{entry}\'changeAfter\':10,\'changeBefore\':7}},{entry}\'changeAfter\':7,\'changeBefore\':5}}]'," +
                    @"'in_level':false,'level':1}"),
                Q(@"biDataList {'key':'item','action':'使用道具','reason':'u','values':'[" +
                    $@"{entry}\'changeAfter\':10,\'changeBefore\':11}}]','in_level':false,'level':1}}"),
            ],
            Sent());
    }

    /// <summary>JSON written with single quotes, which read more easily here than escaped double ones.</summary>
    private static string Q(string json) => json.Replace('\'', '"');

    private List<string> Sent()
    {
        Player.Step();
        return network.Records;
    }
}
