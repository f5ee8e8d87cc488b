using System.Text.Json.Nodes;

namespace Glyphvale;

/// <summary>The texts of the local notifications. The server's list is taken as it comes; the reminders read it.</summary>
public static class NotificationData
{
    public static JsonArray? RemoteNotices { get; private set; }

    public static void Parse(JsonArray notices) => RemoteNotices = (JsonArray)notices.DeepClone();
}
