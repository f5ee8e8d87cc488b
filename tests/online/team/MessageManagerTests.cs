/*
 * Feeds replies to MessageManager.Parse and reads the result through GetMessagesFrom, whose
 * argument is the number of messages to skip, and LastMessageId, the cursor that later requests
 * carry.
 */
using System.Text.Json.Nodes;

namespace Glyphvale.Tests;

public sealed class MessageManagerTests : GameTest
{
    [Fact]
    public void Each_message_is_kept_once_with_each_reply_sorted_oldest_first_after_the_earlier_ones()
    {
        MessageManager.Parse(Reply((3, 300), (1, 100), (2, 200)));
        MessageManager.Parse(Reply((2, 200), (9, 50), (4, 400), (9, 50)));

        // The second reply brings 9 twice and 2 again, which are kept once. It is sorted by time
        // within itself, 9 (50) before 4 (400), yet stays behind 3 (300) although 9 is older.
        Assert.Equal([1, 2, 3, 9, 4], MessageManager.GetMessagesFrom(0).Select(message => message.messageId));
        Assert.Equal([9, 4], MessageManager.GetMessagesFrom(3).Select(message => message.messageId));
        // The cursor is 9, the highest id, and not 4, the id of the last message in the list.
        Assert.Equal(9, MessageManager.LastMessageId);
    }

    [Fact]
    public void A_reply_of_known_messages_adds_nothing_and_leaves_the_cursor()
    {
        MessageManager.Parse(Reply((7, 700)));

        MessageManager.Parse(Reply((7, 700)));
        MessageManager.Parse([]);

        Assert.Single(MessageManager.GetMessagesFrom(0));
        Assert.Empty(MessageManager.GetMessagesFrom(1));
        Assert.Equal(7, MessageManager.LastMessageId);
    }

    [Fact]
    public void A_message_is_read_by_its_members_names()
    {
        // The messageId arrives as text here and as a number in Reply, and both must be read.
        MessageManager.Parse(JsonNode.Parse("""
            [{"message":"Hi","senderName":"Ann","senderUid":"12","messageType":1,"messageId":"5","guildId":"g","createTime":99}]
            """)!.AsArray());

        var message = Assert.Single(MessageManager.GetMessagesFrom(0));
        Assert.Equal((5L, 99L, "g", 1, "Hi", "12", "Ann"), (message.messageId, message.createTime, message.guildId,
            message.messageType, message.message, message.senderUid, message.senderName));
    }

    /// <param name="messages">Each message's id and time.</param>
    private static JsonArray Reply(params (long Id, long Time)[] messages) =>
        [.. messages.Select(message => new JsonObject
        {
            ["messageId"] = message.Id,
            ["createTime"] = message.Time,
            ["message"] = "text",
            ["senderUid"] = "1",
        })];
}
