using System.Net;
using System.Text.Json.Nodes;

namespace Glyphvale.Standins;

/// <summary>
/// The game server on this computer. It keeps each account's progress, the social bindings and friends, the team's messages,
/// feedback and analytics reports in the stand-in folder, and ranks only the accounts that it holds.
/// </summary>
/// <param name="clock">The host's clock, so that a played week is a week to the server too.</param>
public sealed class StandinGameServer(StandinStore store, TimeProvider clock) : IStandinServer
{
    public const string FeedbackFile = "feedback.jsonl";
    public const string TrackingFile = "tracking.log";

    /// <summary>The feedback and analytics logs keep their newer half past this size.</summary>
    private const long LogCapBytes = 1024 * 1024;

    private readonly StandinProgress progress = new();
    private readonly StandinSocial social = new();

    public string Host => "game." + StandinAddresses.Domain;

    public HttpResponseMessage Answer(HttpRequestMessage request)
    {
        var opcode = StandinReplies.Header(request, "opcode");
        if (request.Method == HttpMethod.Get)
        {
            return opcode == "11561"
                ? StandinReplies.Json(new JsonObject { ["noticeList"] = StandinNotices.List() })
                : StandinReplies.Status(HttpStatusCode.NotFound);
        }

        var body = StandinReplies.Body(request);
        var data = body?["data"] as JsonObject ?? [];
        var uid = StandinReplies.Header(request, "accountId") ?? "";
        return opcode switch
        {
            "11007" or "11008" or "11009" => Track(opcode, data),
            "11801" => StandinReplies.Json(StandinVideoConfig.Reply()),
            _ => ForAccount(opcode, uid, data),
        };
    }

    /// <summary>A request of no account that this server holds is answered 401, which makes the game log in again.</summary>
    private HttpResponseMessage ForAccount(string? opcode, string uid, JsonObject data)
    {
        var (isKnown, reply) = store.Change(all =>
            StandinAccountServer.Member(all, "accounts")[uid] is JsonObject account
                ? (true, Answer(all, account, opcode, uid, data))
                : (false, null));
        if (!isKnown)
        {
            return StandinReplies.Status(HttpStatusCode.Unauthorized);
        }

        if (reply is null)
        {
            return StandinReplies.Status(HttpStatusCode.BadRequest);
        }

        if (opcode == "11571")
        {
            store.AppendCapped(FeedbackFile, new JsonObject { ["uid"] = uid, ["feedback"] = data.DeepClone() }.ToJsonString(),
                LogCapBytes);
        }

        return StandinReplies.Json(reply);
    }

    private JsonObject? Answer(JsonObject all, JsonObject account, string? opcode, string uid, JsonObject data)
    {
        switch (opcode)
        {
            case "10007" or "10008" or "10101" or "11571":
                return Done();
            case "11006":
                return new JsonObject { ["code"] = 0, ["serverTime"] = clock.GetUtcNow().ToUnixTimeSeconds() };
            case "11005":
                progress.Sync(account, data);
                return Done();
            case "11011":
                progress.SyncChest(account, data);
                return Done();
            case "11901":
                progress.SyncEpisode(account, data);
                return Done();
            case "11001":
                return progress.Download(account);
            case "11002":
                return social.Bind(all, uid, data);
            case "11141":
                social.UploadFriends(all, data);
                return Done();
            case "11553":
                return social.LevelRank(all, data);
            case "11554":
                return social.FriendRank(all, uid, data);
            case "11614":
                return StandinTeam.Receive(all, data);
            case "11615":
                return StandinTeam.Send(all, uid, data, clock.GetUtcNow());
            default:
                return null;
        }
    }

    private HttpResponseMessage Track(string opcode, JsonObject data)
    {
        store.AppendCapped(TrackingFile, opcode + " " + data.ToJsonString(), LogCapBytes);
        return StandinReplies.Json(Done());
    }

    private static JsonObject Done() => new() { ["code"] = 0 };
}
