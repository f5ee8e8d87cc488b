namespace Glyphvale;

/// <summary>The scheduler of local notifications. It has nowhere to show them yet, so it schedules none.</summary>
public sealed class NotificationListener : Component
{
    public void Init()
    {
    }

    public void SetLocalNotification()
    {
    }

    public void ClearAllNotify()
    {
    }
}
