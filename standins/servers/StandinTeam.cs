/*
 * Keeps the chat of a single team in the shared data, where Send adds a message and Receive
 * returns those newer than the last id the caller names. Send ends by calling Receive, so the
 * sender gets new messages in the same reply.
 */
using System.Text.Json.Nodes;

namespace Glyphvale.Standins;

/// <summary>One team for every account of this computer, with the messages that its members sent.</summary>
internal static class StandinTeam
{
    private const string TeamId = "standin-team";
    private const int KeptMessages = 200;

    public static JsonObject Receive(JsonObject all, JsonObject data)
    {
        var after = Reply.Long(data["guildInfo"]?["messageId"]);
        // Messages are cloned because the originals still belong to the stored array.
        var newer = Messages(all).Where(message => Reply.Long(message?["messageId"]) > after).Select(message => message!.DeepClone());
        return new JsonObject { ["code"] = 0, ["messageList"] = new JsonArray([.. newer]) };
    }

    public static JsonObject Send(JsonObject all, string uid, JsonObject data, DateTimeOffset now)
    {
        var text = Reply.Text(data["guildInfo"]?["chatMessage"]);
        if (text.Length > 0)
        {
            var team = StandinAccountServer.Member(all, "team");
            // Despite its name, nextId holds the id last given out: at 7, the new message gets 8
            // and 8 is stored. Trimming leaves it alone, so ids keep rising and Receive can
            // compare them.
            var id = Reply.Long(team["nextId"]) + 1;
            team["nextId"] = id;
            var messages = Messages(all);
            messages.Add(new JsonObject
            {
                ["createTime"] = now.ToUnixTimeSeconds(),
                ["guildId"] = TeamId,
                ["messageId"] = id,
                ["messageType"] = 0,
                ["message"] = text,
                ["senderUid"] = uid,
                ["senderName"] = SenderName(all, uid),
            });
            // New messages go to the end, so the oldest are removed from the front.
            while (messages.Count > KeptMessages)
            {
                messages.RemoveAt(0);
            }
        }

        return Receive(all, data);
    }

    private static JsonArray Messages(JsonObject all)
    {
        var team = StandinAccountServer.Member(all, "team");
        // A new array is attached to the team at once, so that messages added to it are saved with
        // the data.
        if (team["messages"] is not JsonArray messages)
        {
            messages = [];
            team["messages"] = messages;
        }

        return messages;
    }

    /// <summary>A guest has no name; the game shows them as a guest.</summary>
    private static string SenderName(JsonObject all, string uid)
    {
        var socialId = Reply.Text(all["accounts"]?[uid]?["socialId"]);
        return Reply.Text(all["profiles"]?[socialId]?["name"]);
    }
}
