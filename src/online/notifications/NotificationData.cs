using System.Text.Json;
using System.Text.Json.Nodes;

namespace Glyphvale;

/// <summary>
/// The texts of the notifications, by kind: those that the game server sent, else those that come with the game.
/// </summary>
public static class NotificationData
{
    public const string LivesFullTag = "hp_full";
    public const string DailyBossOpenTag = "dailyboss_open";
    public const string DailyBossLockTag = "dailyboss_lock";

    private const string PackagedAsset = "Configs/notifications";
    private const string ListMember = "noticeList";

    private static List<NotificationEntry>? localList;

    public static List<NotificationEntry> remoteNotificationList { get; private set; } = [];

    /// <summary>Read from the package the first time that it is needed.</summary>
    public static List<NotificationEntry> localNotificationList => localList ??= ReadPackagedList();

    /// <summary>Takes the server's list in the place of the last one, unless it is empty.</summary>
    public static void Parse(JsonArray? json)
    {
        if (json is { Count: > 0 })
        {
            remoteNotificationList = GetNotificationsByJson(json);
        }
    }

    public static NotificationEntry? GetEntryByTag(string tag) =>
        remoteNotificationList.Find(entry => IsTagged(entry, tag)) ?? localNotificationList.Find(entry => IsTagged(entry, tag));

    public static List<NotificationEntry> GetNotificationsByJson(JsonArray json) =>
        [.. json.OfType<JsonObject>().Select(NotificationEntry.CreateWithJson)];

    private static bool IsTagged(NotificationEntry entry, string tag) =>
        string.Equals(entry.Tag, tag, StringComparison.OrdinalIgnoreCase);

    private static List<NotificationEntry> ReadPackagedList()
    {
        var asset = Platform.Package.Load<TextAsset>(PackagedAsset);
        return JsonNode.Parse(asset.Text)?[ListMember] is JsonArray list ? GetNotificationsByJson(list) : [];
    }

    /// <summary>The texts of one kind of notification.</summary>
    public sealed class NotificationEntry
    {
        private const char Separator = ';';

        /// <summary>The kind, such as <see cref="LivesFullTag"/>; null when the list names none.</summary>
        public string? Tag { get; set; }

        public string Title { get; set; } = "";

        /// <summary>Times of day: an hour, perhaps with minutes and seconds after colons.</summary>
        public List<string> TriggerTimes { get; } = [];

        /// <summary>The messages, of which one is picked each time.</summary>
        public List<string> Contents { get; } = [];

        /// <summary>
        /// Reads an entry of a notice list. Its "content" is the JSON text of an array of texts and {"content": text}
        /// objects, or plain text whose variants are separated by semicolons.
        /// </summary>
        public static NotificationEntry CreateWithJson(JsonObject json)
        {
            var entry = new NotificationEntry
            {
                Tag = TextOf(json["noticeType"]),
                Title = TextOf(json["noticeTitle"]) ?? "",
            };
            entry.TriggerTimes.AddRange((TextOf(json["executeTime"]) ?? "").Split(Separator));
            if (TextOf(json["content"]) is { } content)
            {
                entry.Contents.AddRange(ReadVariants(content));
            }

            return entry;
        }

        private static IEnumerable<string> ReadVariants(string content)
        {
            if (TryParseArray(content) is not { } variants)
            {
                return content.Split(Separator);
            }

            return variants.Select(variant => variant is JsonObject { } record && record.ContainsKey("content")
                ? TextOf(record["content"]) ?? ""
                : TextOf(variant) ?? "");
        }

        private static JsonArray? TryParseArray(string text)
        {
            try
            {
                return JsonNode.Parse(text) as JsonArray;
            }
            catch (JsonException)
            {
                return null;
            }
        }

        /// <summary>A string as it is; anything else as its JSON text.</summary>
        private static string? TextOf(JsonNode? node) => node switch
        {
            null => null,
            JsonValue value when value.TryGetValue<string>(out var text) => text,
            _ => node.ToJsonString(),
        };
    }
}
