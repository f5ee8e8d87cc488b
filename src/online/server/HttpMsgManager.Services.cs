/*
 * Sends the requests that concern neither login nor progress: video configuration, notices, team
 * chat, feedback mail and analytics. Most go through Post, while FetchNotificationList builds its
 * own request. Both chat calls share TakeMessages, and the three trackers share Track. Replies
 * with data are handed to MessageManager, NotificationData or the caller.
 */
using System.Text.Json.Nodes;

namespace Glyphvale;

// Configuration, team chat, feedback mail and the analytics relays.
public static partial class HttpMsgManager
{
    private const float ConfigTimeout = 10;
    private const float NoticeTimeout = 10;
    private const float NoticeConnectTimeout = 20;
    private const float ChatTimeout = 10;
    private const float MailTimeout = 10;
    private const float OfflinePromptSeconds = 0.5f;

    public static void RequestVideoConfig(Action<bool, JsonNode?> callback) =>
        Post("VideoConfig", data: null, (state, response) =>
        {
            if (SuccessfulReply(state, response) is { } reply)
            {
                // The reply was parsed from this response, so it cannot be null here.
                EngineLog.Info(response!.DataAsText);
                callback(true, reply);
            }
            else
            {
                callback(false, null);
            }
        }, ConfigTimeout, ConfigTimeout);

    /// <summary>
    /// Also called by Config's version check when its reply has no "noticeList". A failed request
    /// or a reply without the list leaves NotificationData untouched.
    /// </summary>
    public static void FetchNotificationList()
    {
        var request = HttpNetManager.GetRequest(Config.Url, static (state, response) =>
        {
            if (SuccessfulReply(state, response) is { } reply && reply["noticeList"] is JsonArray notices)
            {
                NotificationData.Parse(notices);
            }
        }, NoticeTimeout, NoticeConnectTimeout, disableCache: true);
        // Must come before Send, since this request does not pass through Post.
        FillHeader(request, "fetchNotificationList");
        request.Send();
    }

    public static void TrackEvent(JsonArray data) => Track("trackEvent", "talkingDataList", data);

    public static void TrackEventWithLabel(JsonArray data) => Track("trackEventWithLabel", "biDataList", data);

    public static void TrackCoinAndItems(JsonArray data) => Track("trackCoinAndItems", "biDataList", data);

    /// <summary>
    /// Sends the id of the last known message. Any messages in the reply are parsed before the
    /// callback runs.
    /// </summary>
    public static void ReceiveMessage(Action<bool> callback) =>
        Post("recvMsg", new JsonObject { ["guildInfo"] = new JsonObject { ["messageId"] = MessageManager.LastMessageId } },
            (state, response) => TakeMessages(state, response, callback));

    public static void SendMessage(string message, Action<bool> callback) =>
        Post("sendMsg", new JsonObject
        {
            ["guildInfo"] = new JsonObject { ["messageId"] = MessageManager.LastMessageId, ["chatMessage"] = message },
        }, (state, response) => TakeMessages(state, response, callback), ChatTimeout, ChatTimeout);

    /// <param name="onStart">Called just before the mail goes out; not when the device is offline.</param>
    public static void SendEmail(string email, string content, Action<bool> callback, Action? onStart = null)
    {
        // Checked before onStart and the waiting screen, so an offline player sees only the
        // prompt.
        if (HttpNetManager.IsNetWordInterruption())
        {
            PromtManager.Instance.ShowPrompt("Network error.", OfflinePromptSeconds);
            return;
        }

        onStart?.Invoke();
        UIManager.Instance.ShowUI(UIModuleEnum.UINETWORK_WAITING);
        Post("sendEmail", new JsonObject { ["feedbackInfo"] = new JsonObject { ["mail"] = email, ["content"] = content } },
            (state, response) =>
            {
                UIManager.Instance.HideUI(UIModuleEnum.UINETWORK_WAITING);
                callback(IsAnswered(state, response));
            }, MailTimeout, MailTimeout);
    }

    /// <summary>
    /// Success means that the server gave a successful reply, not that it held messages: without a
    /// "messageList" nothing is parsed and the callback still gets true.
    /// </summary>
    private static void TakeMessages(RequestState state, HttpResponse? response, Action<bool> callback)
    {
        var reply = SuccessfulReply(state, response);
        if (reply?["messageList"] is JsonArray messages)
        {
            MessageManager.Parse(messages);
        }

        callback(reply is not null);
    }

    /// <summary>Sent online or not: a failure costs nothing but the report.</summary>
    private static void Track(string name, string listName, JsonArray data)
    {
        if (!IsInitialized())
        {
            return;
        }

        // The array is cloned because a JSON node can have only one parent; the caller's array
        // stays free to be used again or to belong to another object.
        Post(name, new JsonObject { [listName] = data.DeepClone() }, static (_, response) =>
        {
            if (response is not null)
            {
                EngineLog.Info(response.DataAsText);
            }
        });
    }
}
