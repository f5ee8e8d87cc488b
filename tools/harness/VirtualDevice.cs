using Glyphvale.Standins;

namespace Glyphvale.Harness;

/// <summary>The stand-in device of a test machine, whose way to the internet the test turns on and off.</summary>
public sealed class VirtualDevice(IDeviceFacts machine) : IDeviceFacts
{
    private volatile bool isOnline = true;

    /// <summary>Read from the main thread and from workers.</summary>
    public bool IsOnline
    {
        get => isOnline;
        set => isOnline = value;
    }

    public static VirtualDevice Of(GameServices services) => (VirtualDevice)services.Device;

    public string DeviceId => machine.DeviceId;

    public string AdvertisingId => machine.AdvertisingId;

    public string Country => machine.Country;

    public string Language => machine.Language;

    public Reachability Reachability => IsOnline ? Reachability.LocalArea : Reachability.NotReachable;

    public string Model => machine.Model;

    public string Name => machine.Name;

    public DeviceKind Kind => machine.Kind;

    public string ProcessorType => machine.ProcessorType;

    public int ProcessorCount => machine.ProcessorCount;

    public string OperatingSystem => machine.OperatingSystem;

    public int MemoryMegabytes => machine.MemoryMegabytes;

    public static VirtualDevice For(string dataFolder) => new(new StandinDevice(dataFolder));
}
