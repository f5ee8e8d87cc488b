/*
 * Stores what the game uploads under the account's "progress" object and rebuilds a download from
 * it. The game server calls these methods inside a store change, so edits made in place to the
 * account are written to disk when the change returns. Uploaded lists of levels and items are kept
 * as objects keyed by id, which lets a later win replace one record, and Download turns them back
 * into lists. Nodes are cloned on the way in and out because a JSON node can have only one parent.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Glyphvale.Standins;

/// <summary>
/// An account's progress at the stand-in game server: a full upload replaces it, a level win merges into it, and a download
/// gives it back in the server's format, with the nested lists and maps as JSON texts.
/// </summary>
internal sealed class StandinProgress
{
    private static readonly string[] WordMaps = ["completedWords", "completedBonusWords"];
    /// <summary>
    /// MapText hands out only the names listed here and answers "{}" for any other, so a new map
    /// needs an entry here as well as a line in Download.
    /// </summary>
    private static readonly string[] PackedMaps = ["completedWords", "completedBonusWords", "achievementData", "achievementTaskStatus"];

    /// <summary>The three syncs share an opcode; their bodies tell them apart.</summary>
    public void Sync(JsonObject account, JsonObject data)
    {
        // The order of the tests matters: a body with both themeInfo and guideLevelList counts as
        // a full upload. ContainsKey looks only for the key, so a themeInfo of null selects this
        // branch too.
        if (data.ContainsKey("themeInfo"))
        {
            ReplaceAll(account, data);
        }
        else if (data.ContainsKey("guideLevelList"))
        {
            TakeGuides(Of(account), data);
        }
        else
        {
            MergeWin(Of(account), data);
        }
    }

    public void SyncChest(JsonObject account, JsonObject data)
    {
        var stage = data["stageInfo"];
        // The chest state is replaced as a whole. The upload nests ordinal and stars under
        // starAward, while the kept form is flat like the download.
        Of(account)["stage"] = new JsonObject
        {
            ["stageAwardLastLevel"] = Reply.Int(stage?["stageAwardLastLevel"]),
            ["ordinal"] = Reply.Int(stage?["starAward"]?["ordinal"]),
            ["stars"] = Reply.Int(stage?["starAward"]?["stars"]),
        };
    }

    public void SyncEpisode(JsonObject account, JsonObject data) =>
        Of(account)["themeInfo"] = data["themeInfo"]?.DeepClone();

    /// <summary>
    /// The level is never given out below 1, even for an account without progress. The chest values
    /// come from the kept stage and not from baseInfo, so a SyncChest after the last full upload
    /// takes effect.
    /// </summary>
    public JsonObject Download(JsonObject account)
    {
        var kept = Of(account);
        var baseInfo = kept["baseInfo"] as JsonObject ?? [];
        var stage = kept["stage"] as JsonObject ?? [];
        var reply = new JsonObject
        {
            ["code"] = 0,
            ["baseInfo"] = new JsonObject
            {
                ["level"] = Math.Max(1, Reply.Int(baseInfo["level"])),
                ["coin"] = Reply.Int(baseInfo["coin"]),
                ["playTime"] = Reply.Int(baseInfo["playTime"]),
                ["completedWords"] = MapText(baseInfo, "completedWords"),
                ["completedBonusWords"] = MapText(baseInfo, "completedBonusWords"),
                ["achievementData"] = MapText(baseInfo, "achievementData"),
                ["achievementTaskStatus"] = MapText(baseInfo, "achievementTaskStatus"),
                ["passBookLevel"] = "",
                ["stageAwardLastLevel"] = Reply.Int(stage["stageAwardLastLevel"]),
                ["ordinal"] = Reply.Int(stage["ordinal"]),
                ["stars"] = Reply.Int(stage["stars"]),
            },
            ["levelInfoData"] = ListText(kept, "levels"),
            ["itemInfos"] = ListText(kept, "items"),
            ["guideLevel"] = new JsonArray([.. Guides(kept).Select(id => (JsonNode)new JsonObject { ["guideId"] = id })]).ToJsonString(),
            ["piggyBankInfo"] = kept["piggyBankInfo"]?.DeepClone() ?? new JsonObject { ["status"] = 0, ["coin"] = 0 },
        };
        return reply;
    }

    /// <summary>The level records that the account holds, by level.</summary>
    public static JsonObject Levels(JsonObject account) => StandinAccountServer.Member(Of(account), "levels");

    private static JsonObject Of(JsonObject account) => StandinAccountServer.Member(account, "progress");

    private static void ReplaceAll(JsonObject account, JsonObject data)
    {
        var baseInfo = data["baseInfo"] as JsonObject ?? [];
        // A new progress object takes the place of the old one, so levels, items and guides that
        // the upload lacks are gone afterwards. The chest values are copied out of baseInfo into
        // stage because Download reads them there.
        account["progress"] = new JsonObject
        {
            ["baseInfo"] = baseInfo.DeepClone(),
            ["levels"] = ById(data["levelInfoList"], "levelId"),
            ["items"] = ById(data["itemList"], "itemId"),
            ["guides"] = new JsonArray([.. GuideIds(data["guideLevelList"]).Select(id => (JsonNode)id)]),
            ["piggyBankInfo"] = data["piggyBankInfo"]?.DeepClone(),
            ["themeInfo"] = data["themeInfo"]?.DeepClone(),
            ["stage"] = new JsonObject
            {
                ["stageAwardLastLevel"] = Reply.Int(baseInfo["stageAwardLastLevel"]),
                ["ordinal"] = Reply.Int(baseInfo["ordinal"]),
                ["stars"] = Reply.Int(baseInfo["stars"]),
            },
        };
    }

    private static void MergeWin(JsonObject kept, JsonObject data)
    {
        var levels = StandinAccountServer.Member(kept, "levels");
        // Records are replaced one level at a time and the others stay: with levels 1 and 2 kept
        // and 2 and 3 sent, the account ends with 1, the new 2 and 3.
        foreach (var (id, record) in ById(data["levelInfoList"], "levelId"))
        {
            levels[id] = record!.DeepClone();
        }

        var baseInfo = StandinAccountServer.Member(kept, "baseInfo");
        var sent = data["baseInfo"] as JsonObject ?? [];
        // The level can only rise: 12 kept and 9 sent leaves "12". It is written as text, and both
        // this method and Download read it back through Reply.Int.
        baseInfo["level"] = Text(Math.Max(Reply.Int(baseInfo["level"]), Reply.Int(sent["level"])));
        // Only members present in the upload are overwritten, so a win that leaves out the coins
        // keeps the earlier number.
        foreach (var member in new[] { "coin", "playTime", "achievementData", "facebookId" }.Where(sent.ContainsKey))
        {
            baseInfo[member] = sent[member]!.DeepClone();
        }

        // These maps are merged key by key instead of replaced, so entries from earlier uploads
        // survive a win that sends only new ones.
        foreach (var member in WordMaps.Append("achievementTaskStatus").Where(sent.ContainsKey))
        {
            baseInfo[member] = MergedMapText(baseInfo[member], sent[member]);
        }

        if (data["piggyBankInfo"] is { } piggyBank)
        {
            kept["piggyBankInfo"] = piggyBank.DeepClone();
        }
    }

    private static void TakeGuides(JsonObject kept, JsonObject data)
    {
        // Guides and items are replaced by the sent lists, not merged, while the coins change only
        // when the body carries a value for them.
        kept["guides"] = new JsonArray([.. GuideIds(data["guideLevelList"]).Select(id => (JsonNode)id)]);
        kept["items"] = ById(data["itemList"], "itemId");
        if (data["baseInfo"]?["coin"] is { } coin)
        {
            StandinAccountServer.Member(kept, "baseInfo")["coin"] = coin.DeepClone();
        }
    }

    /// <summary>
    /// Entries that are not objects or whose id is not above zero are skipped, and the last of
    /// several with one id wins. Records with ids 3, 0 and 3 give a single member "3" that holds
    /// the third record.
    /// </summary>
    private static JsonObject ById(JsonNode? list, string idName)
    {
        JsonObject byId = [];
        foreach (var record in list as JsonArray ?? [])
        {
            if (record is JsonObject && Reply.Int(record[idName]) is var id and > 0)
            {
                byId[Text(id)] = record.DeepClone();
            }
        }

        return byId;
    }

    private static IEnumerable<int> GuideIds(JsonNode? list) =>
        (list as JsonArray ?? []).Select(guide => Reply.Int(guide?["guideId"])).Where(id => id > 0).Distinct();

    private static IEnumerable<int> Guides(JsonObject kept) => (kept["guides"] as JsonArray ?? []).Select(Reply.Int);

    /// <summary>
    /// Drops the id keys and returns just the records, as the text of a JSON array; "[]" when
    /// nothing is kept under the name.
    /// </summary>
    private static string ListText(JsonObject kept, string name) =>
        new JsonArray([.. (kept[name] as JsonObject ?? []).Select(entry => entry.Value?.DeepClone())]).ToJsonString();

    private static string MapText(JsonObject baseInfo, string name) =>
        PackedMaps.Contains(name) && Reply.Nested(baseInfo[name]) is JsonObject map ? map.ToJsonString() : "{}";

    /// <summary>
    /// Sent values win for keys that both maps hold, and a value is replaced whole, not merged
    /// deeper. For example {"3":"a"} kept and {"3":"b","4":"c"} sent gives {"3":"b","4":"c"}.
    /// </summary>
    private static string MergedMapText(JsonNode? kept, JsonNode? sent)
    {
        var merged = Reply.Nested(kept) as JsonObject ?? [];
        foreach (var (key, value) in Reply.Nested(sent) as JsonObject ?? [])
        {
            merged[key] = value?.DeepClone();
        }

        return merged.ToJsonString();
    }

    /// <summary>
    /// Level keys are written in the invariant culture, the same way that the ranking forms the key
    /// it looks up.
    /// </summary>
    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
