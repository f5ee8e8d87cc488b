namespace Glyphvale;

/// <summary>A notification to show at a moment, perhaps again and again. It rings, vibrates and lights the lamp.</summary>
/// <param name="Due">When it is first shown.</param>
/// <param name="Interval">Between repeats; zero for one that is shown once.</param>
public sealed record LocalNotification(
    string Title, string Message, DateTimeOffset Due, TimeSpan Interval, Color Color, string LargeIcon, string Channel);
