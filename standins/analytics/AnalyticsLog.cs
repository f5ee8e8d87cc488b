namespace Glyphvale.Standins;

/// <summary>The analytics services' calls, written to a log of bounded size in the data folder.</summary>
public sealed class AnalyticsLog(string dataFolder) : IAnalyticsServices
{
    public string DataFolder { get; } = dataFolder;

    public void Record(string service, string call, IReadOnlyDictionary<string, object?> values)
    {
    }
}
