/*
 * Turns one server reply into two JSON objects shaped like the local user and player records. The
 * constructor insists on a reply with a baseInfo object; ToUserJson and ToPlayerJson then read
 * from it in either order and leave it unchanged. Lists of records become maps keyed by id, with
 * strings of packed JSON opened on the way. Single members that the reply lacks come out as null,
 * which SaveJson reads as absent.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Glyphvale;

/// <summary>Reshapes the game server's copy of the progress into the JSON of the local records, or throws.</summary>
internal sealed class ServerProgress
{
    private static readonly string[] UserMembers = ["version", "level", "coin", "playTime", "seqLoginDay", "throughAllLevel"];

    private readonly JsonNode reply;
    private readonly JsonObject baseInfo;

    public ServerProgress(JsonNode? netData)
    {
        reply = netData ?? throw new JsonException("The reply is empty.");
        baseInfo = reply["baseInfo"] as JsonObject ?? throw new JsonException("The reply has no baseInfo.");
    }

    /// <summary>
    /// Each value is cloned because a JsonNode can have only one parent, and these still belong to
    /// the reply.
    /// </summary>
    public JsonObject ToUserJson() =>
        new(UserMembers.Select(name => KeyValuePair.Create(name, baseInfo[name]?.DeepClone())))
        {
            ["piggyBankInfo"] = reply["piggyBankInfo"]?.DeepClone(),
        };

    /// <param name="isKnownProp">Tells the item ids to take; other items are dropped.</param>
    public JsonObject ToPlayerJson(Predicate<int> isKnownProp)
    {
        // A missing level counts as 0. With level 5, a record for level 5 is kept and one for
        // level 6 is dropped.
        var serverLevel = SaveJson.ReadOr(baseInfo["level"], 0);
        return new JsonObject
        {
            ["LevelInfoData"] = MapOf(
                "levelInfoData", "levelId", id => id <= serverLevel, level => Unpacked(level, "foundBonusWords")),
            ["itemInfos"] = MapOf("itemInfos", "itemId", isKnownProp, item => Unpacked(item, "limitTimeInfos")),
            ["GuideLevel"] = MapOf("guideLevel", "guideId", _ => true, _ => true),
            ["CompletedWords"] = BaseMap("completedWords"),
            ["CompletedBonusWords"] = BaseMap("completedBonusWords"),
            ["AchievementData"] = BaseMap("achievementData"),
            ["AchievementTaskStatus"] = BaseMap("achievementTaskStatus"),
            ["starAward"] = baseInfo["ordinal"] is { } ordinal && baseInfo["stars"] is { } stars
                ? new JsonObject { ["ordinal"] = ordinal.DeepClone(), ["stars"] = stars.DeepClone() }
                : null,
        };
    }

    /// <summary>The server packs nested JSON into strings; an empty string holds nothing.</summary>
    private static JsonNode? Unpack(JsonNode? node) => node is JsonValue value && value.TryGetValue(out string? text)
        ? text.Length > 0 ? JsonNode.Parse(text) : null
        : node?.DeepClone();

    private static JsonNode Unpacked(JsonNode record, string packedMember)
    {
        // Works on a clone, so the reply keeps its packed string.
        var copy = record.DeepClone();
        copy[packedMember] = Unpack(record[packedMember]);
        return copy;
    }

    /// <summary>
    /// A member that is not an object, such as an empty array, gives null.
    /// </summary>
    private JsonNode? BaseMap(string name) => (baseInfo[name] as JsonObject)?.DeepClone();

    /// <summary>Turns one of the reply's lists of records into a map by their ids.</summary>
    private JsonObject MapOf(string listName, string idName, Predicate<int> isWanted, Func<JsonNode, JsonNode> toValue)
    {
        JsonObject map = [];
        // The list may be an array or a string that packs one; a missing list or an empty string
        // gives an empty map.
        var records = Unpack(reply[listName])?.AsArray() ?? [];
        foreach (var record in records.OfType<JsonNode>().Where(record => record is not JsonObject { Count: 0 }))
        {
            var id = SaveJson.Read<int>(record[idName]);
            if (isWanted(id))
            {
                // Ids become text keys, 12 giving "12", and the last of two records with one id
                // wins.
                map[id.ToString(CultureInfo.InvariantCulture)] = toValue(record);
            }
        }

        return map;
    }
}
