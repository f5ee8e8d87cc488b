/*
 * Links social ids to accounts and ranks accounts by their best score on one level. Three maps in
 * the shared data work together: "bindings" leads from a social id to an account's uid, "profiles"
 * from a social id to a name and photo, and "friends" from a player's social id to those of their
 * friends. Bind and UploadFriends fill them, and the two rank methods choose the uids that Ranking
 * then filters, sorts and cuts. Changes are made in place and are saved by the store change that
 * the game server runs them in.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Glyphvale.Standins;

/// <summary>
/// Social bindings, friends lists and rankings at the stand-in game server. A social id belongs to the first account that
/// binds it. Rankings list only accounts that this server holds, with their own best scores.
/// </summary>
internal sealed class StandinSocial
{
    private const int MaxRankRows = 50;

    public JsonObject Bind(JsonObject all, string uid, JsonObject data)
    {
        var profile = data["updateList"] as JsonObject;
        var socialId = Reply.Text(profile?["facebookId"]);
        if (socialId.Length == 0)
        {
            return new JsonObject { ["code"] = 1 };
        }

        var bindings = StandinAccountServer.Member(all, "bindings");
        // An existing binding is never overwritten. If account A has bound an id and B then sends
        // the same one, the binding stays with A and B receives A's uid as bindUid.
        if (bindings[socialId] is null)
        {
            bindings[socialId] = uid;
        }

        var bound = Reply.Text(bindings[socialId]);
        // The social id is written to the account that owns the binding, which need not be the one
        // that asked.
        StandinAccountServer.Member(StandinAccountServer.Member(all, "accounts"), bound)["socialId"] = socialId;
        // A bind overwrites the profile with the sent name and photo, whereas UploadFriends only
        // adds profiles that are missing.
        StandinAccountServer.Member(all, "profiles")[socialId] = new JsonObject
        {
            ["name"] = Reply.Text(profile!["name"]),
            ["photo"] = Reply.Text(profile["photo"]),
        };
        return new JsonObject { ["code"] = 0, ["bindUid"] = bound };
    }

    /// <summary>The list's first record is the player, the others their friends.</summary>
    public void UploadFriends(JsonObject all, JsonObject data)
    {
        var records = (data["updateList"] as JsonArray ?? []).OfType<JsonObject>().ToList();
        // The first record's id is the key for the friends list, so without it nothing is stored,
        // not even the profiles.
        if (records.Count == 0 || Reply.Text(records[0]["friendFacebookId"]) is not { Length: > 0 } socialId)
        {
            return;
        }

        var profiles = StandinAccountServer.Member(all, "profiles");
        foreach (var record in records)
        {
            if (Reply.Text(record["friendFacebookId"]) is { Length: > 0 } id && profiles[id] is null)
            {
                profiles[id] = new JsonObject { ["name"] = Reply.Text(record["name"]), ["photo"] = Reply.Text(record["photo"]) };
            }
        }

        // The new list replaces the earlier one. The player's own record is skipped, as are
        // friends without an id.
        StandinAccountServer.Member(all, "friends")[socialId] = new JsonArray(
            [.. records.Skip(1).Select(record => (JsonNode)Reply.Text(record["friendFacebookId"])).Where(id => id.ToString().Length > 0)]);
    }

    public JsonObject LevelRank(JsonObject all, JsonObject data) =>
        Ranking(all, Reply.Int(data["levelId"]), StandinAccountServer.Member(all, "accounts").Select(entry => entry.Key));

    /// <summary>The player and the friends of their social account that have accounts here.</summary>
    public JsonObject FriendRank(JsonObject all, string uid, JsonObject data)
    {
        var accounts = StandinAccountServer.Member(all, "accounts");
        var socialId = Reply.Text(accounts[uid]?["socialId"]);
        var bindings = StandinAccountServer.Member(all, "bindings");
        var friendIds = (StandinAccountServer.Member(all, "friends")[socialId] as JsonArray ?? []).Select(Reply.Text);
        // Friends' social ids become uids through the bindings, and those that nobody has bound
        // drop out. The player is appended, and Distinct keeps them from appearing twice if their
        // own id is among the friends.
        var members = friendIds.Select(id => Reply.Text(bindings[id])).Where(id => id.Length > 0).Append(uid).Distinct();
        // A player without a social id gets an empty ranking, without even their own row.
        return Ranking(all, Reply.Int(data["levelId"]), socialId.Length > 0 ? members : []);
    }

    private static JsonObject Ranking(JsonObject all, int level, IEnumerable<string> uids)
    {
        var accounts = StandinAccountServer.Member(all, "accounts");
        var profiles = StandinAccountServer.Member(all, "profiles");
        var levelKey = level.ToString(CultureInfo.InvariantCulture);
        // Accounts without a record for this level are dropped before any score is read. Equal
        // scores are ordered by uid to keep the order stable, yet they get successive ranks: 90,
        // 70 and 70 become 1, 2 and 3. The query runs only when the array below is built.
        var rows = uids
            .Select(uid => (Uid: uid, Account: accounts[uid] as JsonObject))
            .Where(row => row.Account is not null && row.Account["progress"]?["levels"]?[levelKey] is not null)
            .Select(row => (row.Uid, Score: Reply.Int(row.Account!["progress"]!["levels"]![levelKey]!["scoreMax"]),
                Profile: profiles[Reply.Text(row.Account["socialId"])]))
            .OrderByDescending(row => row.Score)
            .ThenBy(row => row.Uid, StringComparer.Ordinal)
            .Take(MaxRankRows)
            .Select((row, index) => (JsonNode)new JsonObject
            {
                ["uid"] = row.Uid,
                ["rank"] = index + 1,
                ["scoreMax"] = row.Score,
                ["name"] = Reply.Text(row.Profile?["name"]),
                ["photo"] = Reply.Text(row.Profile?["photo"]),
            });
        return new JsonObject { ["code"] = 0, ["rankList"] = new JsonArray([.. rows]) };
    }
}
