/*
 * Checks what the download of a saved game hands to its caller. A loopback server sends one reply
 * in which the maps and the level records are JSON inside strings, and the test looks at which of
 * them arrive unpacked.
 */
using System.Text.Json.Nodes;

namespace Glyphvale.Tests;

public sealed class DownloadTests : OnlineTest
{
    private const string BaseInfo = """
        "baseInfo":{"level":"9","completedWords":"{\"tea\":\"1\"}","completedBonusWords":"{}","achievementData":"{}","achievementTaskStatus":"{}"}
        """;

    /// <summary>
    /// The "9" in the base record is ignored: records for levels 3 and 7 give 7, and no records
    /// give 0. The word maps stay text at levels 0 and 1.
    /// </summary>
    [Theory]
    [InlineData("""[{"levelId":3},{"levelId":7}]""", 7, true)]
    [InlineData("""[{"levelId":1}]""", 1, false)]
    [InlineData(null, 0, false)]
    public void The_download_takes_its_level_from_the_records_and_unpacks_the_maps_only_for_real_progress(
        string? levels, int level, bool isUnpacked)
    {
        // Serialising the text once more escapes its quotes, so the list travels as a string and
        // the download has to parse it.
        var list = levels is null ? "" : $",\"levelInfoData\":{JsonValue.Create(levels)!.ToJsonString()}";
        using var server = new LoopbackServer().Then(200, "{" + BaseInfo + list + "}");
        UseServers(server.Address);

        var reply = Await<JsonNode?>(done => HttpMsgManager.CompareGameData((_, node) => done(node)))!;

        Assert.Equal(level, reply["baseInfo"]!["level"]!.GetValue<int>());
        Assert.Equal(isUnpacked, reply["baseInfo"]!["completedWords"] is JsonObject);
        Assert.Equal(levels is not null, reply["levelInfoData"] is JsonArray);
    }
}
