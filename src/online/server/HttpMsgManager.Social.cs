/*
 * Links the player's social account to the game's account, uploads their friends and requests
 * rankings. BindFacebook queries the social graph, GraphOf filters the answer, and SendBind posts
 * the profile. Once the server names a user id, the login data is merged, the friends are uploaded
 * from the same graph and the login is saved. GetFBData takes the shorter way from the graph
 * straight to the friend upload.
 */
using System.Text.Json.Nodes;

namespace Glyphvale;

// The social account: binding it to the game's account, the friends, and the rankings.
public static partial class HttpMsgManager
{
    private const string GraphQuery = "me?fields=id,name,picture,friends{name,picture}";
    private const float FriendListTimeout = 10;
    private const float RankTimeout = 5;

    /// <summary>Binds the signed-in social account to an account of the game's, which the server names.</summary>
    public static void BindFacebook(Action<bool> cb)
    {
        // Checked before the graph query, so that no social request is made for a bind that could
        // not be sent.
        if (IsNetworkNotWorking())
        {
            EngineLog.Info(NotWorking);
            cb(false);
            return;
        }

        GameServices.Current.Social.Query(GraphQuery, result =>
        {
            if (GraphOf(result) is { } graph)
            {
                SendBind(graph, cb);
            }
            else
            {
                cb(false);
            }
        });
    }

    /// <summary>Uploads the social friends, when the social network answers.</summary>
    public static void GetFBData() => GameServices.Current.Social.Query(GraphQuery, static result =>
    {
        if (GraphOf(result) is { } graph)
        {
            UploadFBFriendOpe(graph);
        }
    });

    /// <param name="serverData">The social graph's answer: the player, with their friends.</param>
    public static void UploadFBFriendOpe(JsonNode serverData)
    {
        if (IsNetworkNotWorking())
        {
            EngineLog.Info(NotWorking);
            return;
        }

        // The player comes first, followed by the friends, so a player with two friends uploads
        // three records.
        JsonArray list = [FriendRecord(serverData)];
        // A graph without a friends list counts as having none, and the player's own record is
        // still sent.
        foreach (var friend in Reply.At(serverData, "friends", "data") as JsonArray ?? [])
        {
            list.Add(FriendRecord(friend));
        }

        Post("uploadFriendList", new JsonObject { ["updateList"] = list }, static (state, response) =>
        {
            if (IsAnswered(state, response))
            {
                EngineLog.Info("上传服务器成功");
            }
        }, FriendListTimeout, FriendListTimeout);
    }

    /// <summary>Offline while logged in, it sends nothing and never answers.</summary>
    public static void GetLevelRank(RankType rankType, int level, OnRequestFinished callback)
    {
        if (IsNetworkNotWorking())
        {
            EngineLog.Info(NotWorking);
            return;
        }

        // Every rank type other than Friend asks for the level's general ranking.
        var name = rankType == RankType.Friend ? "friendRank" : "levelRank";
        Post(name, new JsonObject { ["type"] = "facebook", ["levelId"] = level }, callback, RankTimeout, RankTimeout);
    }

    private static void SendBind(JsonObject graph, Action<bool> cb)
    {
        // Filled apart from the stored login, which changes only after the server has accepted the
        // bind; a failed bind leaves it as it was.
        var record = new LoginData();
        if (GameServices.Current.Social.CurrentAccessToken is { } token)
        {
            record.SetLoginData(token);
        }

        record.FacebookId = Reply.Text(graph["id"]);
        record.UserName = Reply.Text(graph["name"]);
        record.IconUrl = Reply.Text(Reply.At(graph, "picture", "data", "url"));
        record.Gender = Reply.Text(graph["gender"]);
        record.Birthday = Reply.Text(graph["birthday"]);
        var profile = new JsonObject
        {
            ["facebookId"] = record.FacebookId,
            ["name"] = record.UserName,
            ["photo"] = record.IconUrl,
            ["sex"] = record.Gender,
            ["age"] = record.Birthday,
        };
        Post("bind", new JsonObject { ["updateList"] = profile }, (state, response) =>
        {
            // A successful reply with a missing or empty "bindUid" still counts as a failed bind,
            // as there is no account to store.
            if (SuccessfulReply(state, response) is not { } reply || Reply.Text(reply["bindUid"]) is not { Length: > 0 } uid)
            {
                cb(false);
                return;
            }

            // The user id has to be in the record before Merge, which passes the record on to the
            // shared login data that is saved below.
            record.UserId = uid;
            LoginManager.LoginData.Merge(record);
            UploadFBFriendOpe(graph);
            LoginManager.SaveLoginData();
            cb(true);
        });
    }

    /// <summary>
    /// Null for an error, a cancelled query or a text that does not parse to an object, so callers
    /// need only one check.
    /// </summary>
    private static JsonObject? GraphOf(SocialGraphResult result) =>
        result.Error is null && !result.Cancelled ? Reply.Parse(result.Text) : null;

    /// <summary>
    /// Serves both the player and a friend, because the graph describes them with the same members:
    /// id, name and a picture address nested under "picture" and "data".
    /// </summary>
    private static JsonObject FriendRecord(JsonNode? person) => new()
    {
        ["friendFacebookId"] = Reply.Text(Reply.At(person, "id")),
        ["name"] = Reply.Text(Reply.At(person, "name")),
        ["photo"] = Reply.Text(Reply.At(person, "picture", "data", "url")),
    };
}
