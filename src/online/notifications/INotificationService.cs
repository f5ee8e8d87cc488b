namespace Glyphvale;

/// <summary>The device's notifications. Its reports arrive on the main thread.</summary>
public interface INotificationService
{
    /// <summary>Schedules one; an interval of zero shows it once. Returns its id.</summary>
    int Schedule(LocalNotification notification);

    void Cancel(int id);

    /// <summary>Takes away the notifications of the game that are showing.</summary>
    void ClearShown();

    /// <summary>Lets the service show what is due and report on it. Called every frame.</summary>
    void Update(DateTimeOffset now);

    event Action<int>? Posted;

    event Action<int>? Tapped;

    event Action<string>? ActionChosen;
}

/// <param name="Delay">From now until it is first shown.</param>
/// <param name="Interval">Between repeats; zero for one that is shown once.</param>
public sealed record LocalNotification(
    string Title, string Message, TimeSpan Delay, TimeSpan Interval, Color Color, string LargeIcon, string Channel);
