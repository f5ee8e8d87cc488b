/*
 * Builds the fixed list of notices that the game server returns as noticeList when a GET carries
 * opcode 11561. Each call makes new nodes, so the caller can attach the array to its own reply.
 */
using System.Text.Json.Nodes;

namespace Glyphvale.Standins;

/// <summary>The reminder texts that the stand-in servers hand out, in the servers' notice format.</summary>
public static class StandinNotices
{
    public static JsonArray List() =>
    [
        Notice("hp_full", "Lives are full", "12:00;19:30", ["Your lives are full. A new puzzle is waiting!", "Full lives, fresh words: come and play."]),
        Notice("dailyboss_open", "The daily boss is here", "18:00", ["Today's boss is waiting for you. Can you beat it?"]),
        Notice("dailyboss_lock", "A boss awaits", "20:00", ["Win a few more levels to face the daily boss."]),
    ];

    /// <summary>
    /// The content is an array of objects stored as JSON text, so a reader has to parse it a second
    /// time.
    /// </summary>
    private static JsonObject Notice(string tag, string title, string times, string[] contents) => new()
    {
        ["noticeType"] = tag,
        ["noticeTitle"] = title,
        ["executeTime"] = times,
        ["content"] = new JsonArray([.. contents.Select(text => (JsonNode)new JsonObject { ["content"] = text })]).ToJsonString(),
    };
}
