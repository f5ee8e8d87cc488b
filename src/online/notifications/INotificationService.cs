namespace Glyphvale;

/// <summary>The device's notifications. Its reports arrive on the main thread.</summary>
public interface INotificationService
{
    /// <summary>Schedules one. Returns its id.</summary>
    int Schedule(LocalNotification notification);

    /// <summary>Cancels every notification that the game has scheduled, in this run or an earlier one.</summary>
    void CancelAll();

    /// <summary>Takes away the notifications of the game that are showing.</summary>
    void ClearShown();

    /// <summary>Lets the service show what is due and report on it. Called every frame.</summary>
    void Update(DateTimeOffset now);

    event Action<int>? Posted;

    event Action<int>? Tapped;

    event Action<string>? ActionChosen;
}
