namespace Glyphvale;

/// <summary>The outside analytics, attribution and crash-report services, as one sink of named calls.</summary>
public interface IAnalyticsServices
{
    /// <param name="service">Which service, such as "game analytics" or "crash reports".</param>
    /// <param name="call">What it is asked, such as "event" or "mission begin".</param>
    void Record(string service, string call, IReadOnlyDictionary<string, object?> values);
}
