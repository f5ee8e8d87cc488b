/*
 * Turns one JSON message into a MessageData, which MessageManager stores and UIMessagePanel shows
 * in a bubble.
 */
using System.Text.Json.Nodes;

namespace Glyphvale;

/// <summary>One message of the player's team, as the game server sends it.</summary>
public sealed class MessageData
{
    /// <summary>When it was written, in seconds since 1970.</summary>
    public long createTime { get; init; }

    public string guildId { get; init; } = "";

    /// <summary>
    /// MessageManager drops a message whose id it has seen, and takes the highest id as its cursor.
    /// </summary>
    public long messageId { get; init; }

    public int messageType { get; init; }

    public string message { get; init; } = "";

    public string senderUid { get; init; } = "";

    public string senderName { get; init; } = "";

    public static MessageData CreateWithJson(JsonNode? json)
    {
        // Anything but a JSON object becomes null here, so the lookups below yield null instead of
        // throwing, and a message is still made.
        var members = json as JsonObject;
        return new MessageData
        {
            createTime = Reply.Long(members?["createTime"]),
            guildId = Reply.Text(members?["guildId"]),
            messageId = Reply.Long(members?["messageId"]),
            messageType = Reply.Int(members?["messageType"]),
            message = Reply.Text(members?["message"]),
            senderUid = Reply.Text(members?["senderUid"]),
            senderName = Reply.Text(members?["senderName"]),
        };
    }
}
