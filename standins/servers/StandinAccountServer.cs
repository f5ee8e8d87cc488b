using System.Globalization;
using System.Net;
using System.Text.Json.Nodes;

namespace Glyphvale.Standins;

/// <summary>
/// The account server on this computer: any version may play, and each login gets an account, the same one again for the
/// account id that the game keeps.
/// </summary>
public sealed class StandinAccountServer(StandinStore store) : IStandinServer
{
    public const string GameServerAddress = "https://game." + StandinAddresses.Domain;
    public const int GameServerPort = 8001;

    private const long FirstUid = 100001;

    public string Host => "accounts." + StandinAddresses.Domain;

    public HttpResponseMessage Answer(HttpRequestMessage request)
    {
        var path = request.RequestUri?.AbsolutePath ?? "";
        return request.Method == HttpMethod.Get && path.StartsWith("/getClientUpdateOnlineVersion/", StringComparison.Ordinal)
            ? VersionCheck()
            : request.Method == HttpMethod.Post && path.StartsWith("/wordsLogin/", StringComparison.Ordinal)
                ? Login(StandinReplies.Body(request))
                : StandinReplies.Status(HttpStatusCode.NotFound);
    }

    /// <summary>
    /// Makes an account for a new player, or for an id that this server never gave out or whose account is no object: the
    /// game server knows only accounts that are, and would refuse every request of that id.
    /// </summary>
    public static string AccountOf(JsonObject data, string? uid)
    {
        var accounts = Member(data, "accounts");
        if (uid is { Length: > 0 } && accounts[uid] is JsonObject)
        {
            return uid;
        }

        var next = Reply.Long(data["nextUid"]) is > 0 and var kept ? kept : FirstUid;
        data["nextUid"] = next + 1;
        var made = next.ToString(CultureInfo.InvariantCulture);
        accounts[made] = new JsonObject();
        return made;
    }

    /// <summary>A member object of the data, made when missing.</summary>
    internal static JsonObject Member(JsonObject parent, string name)
    {
        if (parent[name] is JsonObject member)
        {
            return member;
        }

        member = [];
        parent[name] = member;
        return member;
    }

    private static HttpResponseMessage VersionCheck()
    {
        var body = new JsonObject { ["noticeList"] = StandinNotices.List(), ["version"] = Platform.AppVersion };
        return StandinReplies.Json(new JsonObject { ["code"] = 0, ["body"] = body.ToJsonString() });
    }

    private HttpResponseMessage Login(JsonObject? request)
    {
        if (request is null)
        {
            return StandinReplies.Json(new JsonObject { ["code"] = 1 });
        }

        var uid = store.Change(data => AccountOf(data, Reply.Text(request["uid"])));
        return StandinReplies.Json(new JsonObject
        {
            ["code"] = 0,
            ["body"] = new JsonObject { ["publicip"] = GameServerAddress, ["port"] = GameServerPort, ["uid"] = uid },
        });
    }
}
