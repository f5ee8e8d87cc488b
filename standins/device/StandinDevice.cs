using System.Globalization;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Glyphvale.Standins;

/// <summary>This computer's facts, with an id made at random for this installation and kept in the data folder.</summary>
public sealed class StandinDevice : IDeviceFacts
{
    private const string IdFile = "device-id.txt";

    public StandinDevice(string dataFolder) => DeviceId = ReadOrMakeId(Path.Combine(dataFolder, IdFile));

    public string DeviceId { get; }

    /// <summary>A desktop has no advertising id.</summary>
    public string AdvertisingId => "";

    public string Country => RegionInfo.CurrentRegion.TwoLetterISORegionName;

    public string Language => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    public Reachability Reachability =>
        NetworkInterface.GetIsNetworkAvailable() ? Reachability.LocalArea : Reachability.NotReachable;

    public string Model => RuntimeInformation.OSArchitecture + " computer";

    public string Name => Environment.MachineName;

    public DeviceKind Kind => DeviceKind.Desktop;

    public string ProcessorType => RuntimeInformation.ProcessArchitecture.ToString();

    public int ProcessorCount => Environment.ProcessorCount;

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));

    private static string ReadOrMakeId(string file)
    {
        if (File.Exists(file) && File.ReadAllText(file).Trim() is { Length: 32 } kept)
        {
            return kept;
        }

        var id = Guid.NewGuid().ToString("N");
        File.WriteAllText(file, id);
        return id;
    }
}
