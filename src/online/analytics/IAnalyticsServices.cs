namespace Glyphvale;

/// <summary>The outside analytics, attribution, app-event and crash-report services, as one sink of named calls.</summary>
/// <remarks>Calls come from the main thread, except crash reports, which come from the thread that met the exception.</remarks>
public interface IAnalyticsServices
{
    /// <param name="service">Which service: one of <see cref="AnalyticsServices"/>' names.</param>
    /// <param name="call">What it is asked, such as "event" or "mission begin".</param>
    /// <param name="values">Texts, numbers, and maps and lists of them.</param>
    void Record(string service, string call, IReadOnlyDictionary<string, object?> values);
}
