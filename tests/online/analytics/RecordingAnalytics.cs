using System.Globalization;

namespace Glyphvale.Tests;

/// <summary>Keeps what the game hands the outside analytics services, in order.</summary>
public sealed class RecordingAnalytics : IAnalyticsServices
{
    public List<(string Service, string Call, IReadOnlyDictionary<string, object?> Values)> Calls { get; } = [];

    /// <summary>
    /// The game analytics' events as they were when they were sent, each as "name key=value key=value", with texts in quotes
    /// so that they are told from numbers.
    /// </summary>
    public List<string> Events { get; } = [];

    /// <summary>Starts recording what the game running in this test hands its analytics services.</summary>
    public static RecordingAnalytics Install()
    {
        var recorder = new RecordingAnalytics();
        GameServices.Current = GameServices.Current with { Analytics = recorder };
        return recorder;
    }

    public void Record(string service, string call, IReadOnlyDictionary<string, object?> values)
    {
        Calls.Add((service, call, values.ToDictionary()));
        if ((service, call) is (AnalyticsServices.GameAnalytics, "event"))
        {
            var fields = values["parameters"] as IReadOnlyDictionary<string, object> ?? new Dictionary<string, object>();
            Events.Add(string.Join(' ', [(string)values["name"]!, .. fields.Select(field => $"{field.Key}={Shown(field.Value)}")]));
        }
    }

    private static string Shown(object? value) =>
        value is string text ? $"\"{text}\"" : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "null";
}
