namespace Glyphvale;

/// <summary>What the game may know of the machine that it runs on.</summary>
public interface IDeviceFacts
{
    /// <summary>Made once for this installation; never empty.</summary>
    string DeviceId { get; }

    /// <summary>The advertising id; empty where the player limits tracking or the machine has none.</summary>
    string AdvertisingId { get; }

    /// <summary>A two-letter region code, such as "GB".</summary>
    string Country { get; }

    /// <summary>A two-letter language code, such as "en".</summary>
    string Language { get; }

    /// <summary>How the machine reaches the internet right now. Asked from the main thread, often.</summary>
    Reachability Reachability { get; }

    string Model { get; }

    /// <summary>The machine's own name.</summary>
    string Name { get; }

    DeviceKind Kind { get; }

    string ProcessorType { get; }

    int ProcessorCount { get; }

    string OperatingSystem { get; }

    int MemoryMegabytes { get; }
}

public enum Reachability
{
    NotReachable = 0,
    CarrierData = 1,
    LocalArea = 2,
}

public enum DeviceKind
{
    Unknown = 0,
    Handheld = 1,
    Console = 2,
    Desktop = 3,
}
