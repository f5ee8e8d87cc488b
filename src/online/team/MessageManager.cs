using System.Text.Json.Nodes;

namespace Glyphvale;

/// <summary>The team's messages as far as they have been fetched.</summary>
public static class MessageManager
{
    /// <summary>The highest message id seen: the server sends only those after it.</summary>
    public static long LastMessageId { get; set; }

    public static void Parse(JsonArray messages)
    {
        foreach (var message in messages)
        {
            LastMessageId = Math.Max(LastMessageId, Reply.Long(Reply.At(message, "messageId")));
        }
    }
}
