using System.Text.Json.Nodes;

namespace Glyphvale;

/// <summary>The texts of the local notifications. The server's list is taken as it comes; the reminders read it.</summary>
public static class NotificationData
{
    public static JsonArray? RemoteNotices { get; private set; }

    /// <summary>An empty list changes nothing.</summary>
    public static void Parse(JsonArray notices)
    {
        if (notices.Count > 0)
        {
            RemoteNotices = (JsonArray)notices.DeepClone();
        }
    }
}
