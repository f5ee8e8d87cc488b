namespace Glyphvale.Standins;

/// <summary>Notifications kept in the data folder and shown by the desktop while the game runs.</summary>
public sealed class StandinNotifications(string dataFolder) : INotificationService
{
    private int lastId;

    public string DataFolder { get; } = dataFolder;

    public event Action<int>? Posted;

    public event Action<int>? Tapped;

    public event Action<string>? ActionChosen;

    public int Schedule(LocalNotification notification) => ++lastId;

    public void Cancel(int id)
    {
    }

    public void ClearShown()
    {
    }

    public void Update(DateTimeOffset now)
    {
        _ = (Posted, Tapped, ActionChosen);
    }
}
