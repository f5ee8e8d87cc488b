using System.Text.Json.Nodes;

namespace Glyphvale;

/// <summary>The team's messages received in this run, each once, and the cursor from which the server sends newer ones.</summary>
public static class MessageManager
{
    private static readonly List<MessageData> cacheMessages = [];

    /// <summary>Each message id seen, with the message's place in <see cref="cacheMessages"/>.</summary>
    private static readonly Dictionary<long, int> messagesDict = [];

    /// <summary>The highest message id seen.</summary>
    public static long LastMessageId { get; set; }

    /// <summary>
    /// Adds a reply's messages that are new, oldest first. A later reply's messages come after the earlier ones even when they
    /// are older.
    /// </summary>
    public static void Parse(JsonArray json)
    {
        var batch = new List<MessageData>();
        foreach (var message in json.Select(MessageData.CreateWithJson))
        {
            if (messagesDict.TryAdd(message.messageId, -1))
            {
                batch.Add(message);
                LastMessageId = Math.Max(LastMessageId, message.messageId);
            }
        }

        foreach (var message in batch.OrderBy(message => message.createTime))
        {
            messagesDict[message.messageId] = cacheMessages.Count;
            cacheMessages.Add(message);
        }
    }

    public static IReadOnlyList<MessageData> GetMessagesFrom(int index) =>
        cacheMessages[Math.Clamp(index, 0, cacheMessages.Count)..];
}
