/*
 * Passes the notification service's three events on to the statistics, each as a count of 1 under
 * one shared event name. It listens only while enabled.
 */
namespace Glyphvale;

/// <summary>Counts what becomes of the notifications: shown, tapped, or one of their buttons chosen.</summary>
public sealed class NotificationResponser : Component
{
    private const string EventName = "通知";

    private static INotificationService Service => GameServices.Current.Notifications;

    public void OnNotificationPosted(int id) => TellMe.OnEvent(EventName, new() { ["推送"] = 1 });

    public void OnNotificationTapped(int id) => TellMe.OnEvent(EventName, new() { ["点击"] = 1 });

    /// <summary>
    /// The chosen button's id is itself the key, so different buttons are counted apart.
    /// </summary>
    public void OnAction(string actionId) => TellMe.OnEvent(EventName, new() { [actionId] = 1 });

    protected override void OnEnable()
    {
        Service.Posted += OnNotificationPosted;
        Service.Tapped += OnNotificationTapped;
        Service.ActionChosen += OnAction;
    }

    /// <summary>
    /// Takes away exactly what OnEnable added; a handler left behind would be added again and count
    /// one event twice.
    /// </summary>
    protected override void OnDisable()
    {
        Service.Posted -= OnNotificationPosted;
        Service.Tapped -= OnNotificationTapped;
        Service.ActionChosen -= OnAction;
    }
}
