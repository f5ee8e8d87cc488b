using System.Text.Json;

namespace Glyphvale.Standins;

/// <summary>
/// Notifications kept in the data folder and shown through the desktop's notifier while the game runs. One that fell due
/// while the game was closed is let go, as its moment has passed.
/// </summary>
public sealed class StandinNotifications : INotificationService
{
    public const string FileName = "notifications.json";

    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    private readonly string file;
    private readonly DesktopNotifier? notifier;
    private readonly ScheduleFile schedule;
    private bool hasRun;

    public StandinNotifications(string dataFolder)
        : this(dataFolder, DesktopNotifier.Find())
    {
    }

    /// <param name="notifier">Null shows nothing, and still reports what would have been shown.</param>
    public StandinNotifications(string dataFolder, DesktopNotifier? notifier)
    {
        file = Path.Combine(dataFolder, FileName);
        this.notifier = notifier;
        schedule = Read(file);
    }

    public event Action<int>? Posted;

    /// <summary>The desktop does not say when one is clicked.</summary>
    public event Action<int>? Tapped
    {
        add { }
        remove { }
    }

    /// <summary>No notification of the game has buttons.</summary>
    public event Action<string>? ActionChosen
    {
        add { }
        remove { }
    }

    /// <summary>The notifications still to show, soonest first.</summary>
    public IReadOnlyList<Scheduled> Pending => [.. schedule.Notifications.OrderBy(notification => notification.Due)];

    public int Schedule(LocalNotification notification)
    {
        var id = ++schedule.LastId;
        schedule.Notifications.Add(new Scheduled(id, notification.Title, notification.Message, notification.Due,
            (int)notification.Interval.TotalSeconds));
        Save();
        return id;
    }

    public void CancelAll()
    {
        if (schedule.Notifications.Count > 0)
        {
            schedule.Notifications.Clear();
            Save();
        }
    }

    /// <summary>The desktop takes its notifications away by itself.</summary>
    public void ClearShown()
    {
    }

    public void Update(DateTimeOffset now)
    {
        var shows = hasRun;
        hasRun = true;
        if (!IsAnyDue(now))
        {
            return;
        }

        var due = schedule.Notifications.Where(notification => notification.Due <= now).ToList();
        foreach (var notification in due)
        {
            schedule.Notifications.Remove(notification);
            if (notification.IntervalSeconds > 0)
            {
                schedule.Notifications.Add(notification with { Due = NextAfter(notification, now) });
            }
        }

        Save();
        foreach (var notification in shows ? due : [])
        {
            notifier?.Show(notification.Title, notification.Message);
            Posted?.Invoke(notification.Id);
        }
    }

    /// <summary>Asked every frame, so it allocates nothing.</summary>
    private bool IsAnyDue(DateTimeOffset now)
    {
        foreach (var notification in schedule.Notifications)
        {
            if (notification.Due <= now)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Repeats that were missed are skipped, so a week away brings one reminder, not seven.</summary>
    private static DateTimeOffset NextAfter(Scheduled notification, DateTimeOffset now)
    {
        var interval = TimeSpan.FromSeconds(notification.IntervalSeconds);
        var missed = (long)((now - notification.Due) / interval) + 1;
        return notification.Due + (interval * missed);
    }

    private static ScheduleFile Read(string file)
    {
        if (!File.Exists(file))
        {
            return new ScheduleFile();
        }

        try
        {
            return JsonSerializer.Deserialize<ScheduleFile>(File.ReadAllBytes(file)) ?? throw new JsonException("it is empty");
        }
        catch (Exception failure) when (failure is JsonException or IOException or NotSupportedException)
        {
            EngineLog.Warning($"The notifications could not be read, and start anew: {failure.Message}");
            TrySetAside(file);
            return new ScheduleFile();
        }
    }

    private static void TrySetAside(string file)
    {
        try
        {
            AtomicFile.SetAside(file);
        }
        catch (IOException failure)
        {
            EngineLog.Warning($"The damaged notifications file stays where it is: {failure.Message}");
        }
    }

    private void Save()
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            AtomicFile.Write(file, JsonSerializer.SerializeToUtf8Bytes(schedule, Format));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"The notifications could not be saved: {failure.Message}");
        }
    }

    /// <param name="IntervalSeconds">Zero for one that is shown once.</param>
    public sealed record Scheduled(int Id, string Title, string Message, DateTimeOffset Due, int IntervalSeconds);

    private sealed class ScheduleFile
    {
        public int LastId { get; set; }

        /// <summary>A damaged entry is dropped as the file is read.</summary>
        public List<Scheduled> Notifications
        {
            get;
            set => field = [.. (value ?? []).Where(entry => entry is { Title: not null, Message: not null })];
        } = [];
    }
}
