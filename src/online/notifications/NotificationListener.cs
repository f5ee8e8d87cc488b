using System.Globalization;

namespace Glyphvale;

/// <summary>
/// Schedules the device's notifications while the player is away: one for when the lives are full again, and the daily
/// reminders of the daily boss. Coming back cancels them all.
/// </summary>
public sealed class NotificationListener : Component
{
    private const string LargeIcon = "app_icon";
    private const string Channel = "default";
    private static readonly TimeSpan Daily = TimeSpan.FromDays(1);

    /// <summary>The ids of the notifications that this run has scheduled.</summary>
    public List<int> notificatoinIds { get; } = [];

    public Color bgColor { get; set; } = Color.FromBytes(255, 68, 68);

    private static INotificationService Service => GameServices.Current.Notifications;

    /// <summary>Nothing needs to be ready before the first scheduling.</summary>
    public void Init()
    {
    }

    /// <summary>Replaces whatever is scheduled by what the lives and the daily boss call for now.</summary>
    public void SetLocalNotification()
    {
        ReportFirstPlayTime();
        ClearAllNotify();
        if (!PlayerPrefsManager.GetBool(PrefKeys.IsReceiveNotification, defaultValue: true))
        {
            return;
        }

        ScheduleLivesFull();
        ScheduleDailyBoss();
    }

    /// <summary>Also cancels what an earlier run left scheduled, whose ids this run never knew.</summary>
    public void ClearAllNotify()
    {
        notificatoinIds.Clear();
        Service.CancelAll();
        Service.ClearShown();
    }

    /// <param name="intervalSec">Zero or less shows it once.</param>
    public void SendCommon(string message, float delaySec, float intervalSec, string? title = null)
    {
        var interval = intervalSec > 0 ? TimeSpan.FromSeconds(Math.Round(intervalSec)) : TimeSpan.Zero;
        var due = Time.WallClock.GetUtcNow() + TimeSpan.FromSeconds(Math.Round(delaySec));
        var id = Service.Schedule(new LocalNotification(title ?? "", message, due, interval, bgColor, LargeIcon, Channel));
        if (!notificatoinIds.Contains(id))
        {
            notificatoinIds.Add(id);
        }
    }

    /// <summary>
    /// The seconds from <paramref name="baseTime"/> to a time of day ("20", "9:30", "9:30:15") on the next calendar day, even
    /// when that time is still ahead today. False for a time that is not one.
    /// </summary>
    public static bool TryCalcDeltaTime(string time, DateTime baseTime, out int deltaTime)
    {
        deltaTime = 0;
        var parts = time.Split(':');
        if (!TryReadPart(parts, 0, out var hour))
        {
            return false;
        }

        var minute = TryReadPart(parts, 1, out var minutes) ? minutes : 0;
        var second = TryReadPart(parts, 2, out var seconds) ? seconds : 0;
        if (hour is < 0 or > 23 || minute is < 0 or > 59 || second is < 0 or > 59)
        {
            return false;
        }

        var target = baseTime.Date.AddDays(1) + new TimeSpan(hour, minute, second);
        deltaTime = (int)Math.Round((target - baseTime).TotalSeconds);
        return true;
    }

    protected override void Update() => Service.Update(Time.WallClock.GetUtcNow());

    /// <summary>A part that is there but no number counts as absent.</summary>
    private static bool TryReadPart(string[] parts, int index, out int value)
    {
        value = 0;
        return index < parts.Length
            && int.TryParse(parts[index], NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
    }

    private static void ReportFirstPlayTime()
    {
        if (PlayerPrefsManager.GetBool(PrefKeys.IsFirstEnterGame))
        {
            DataStatisticsManager.GetInstance().SetFirstPlayTime(GameData.Current.UserData.playTime);
            PlayerPrefsManager.DeleteKey(PrefKeys.IsFirstEnterGame);
        }
    }

    private void ScheduleLivesFull()
    {
        var lives = PowerInfo.Instance;
        lives.Flush();
        if (lives.WillSetPower < lives.MaxPower && lives.FullPowerTime > 0
            && NotificationData.GetEntryByTag(NotificationData.LivesFullTag) is { Contents.Count: > 0 } entry)
        {
            SendCommon(PickContent(entry), lives.FullPowerTime, 0, entry.Title);
        }
    }

    private void ScheduleDailyBoss()
    {
        var tag = DailyBossManager.DailyBossFuncOpen() ? NotificationData.DailyBossOpenTag : NotificationData.DailyBossLockTag;
        if (NotificationData.GetEntryByTag(tag) is not { Contents.Count: > 0 } entry)
        {
            return;
        }

        var now = TimeUtils.GetLocalNowDateTime();
        foreach (var time in entry.TriggerTimes)
        {
            var content = PickContent(entry);
            if (TryCalcDeltaTime(time, now, out var delay))
            {
                SendCommon(content, delay, (float)Daily.TotalSeconds, entry.Title);
            }
        }
    }

    private static string PickContent(NotificationData.NotificationEntry entry) =>
        entry.Contents[Chance.Range(0, entry.Contents.Count)];
}
