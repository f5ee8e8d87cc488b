using System.Globalization;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Glyphvale.Standins;

/// <summary>This computer's facts, with an id made at random for this installation and kept in the data folder.</summary>
public sealed class StandinDevice : IDeviceFacts
{
    public const string IdFile = "device-id.txt";

    private const int IdLength = 32;

    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    private readonly (string Language, string Country) locale = ReadLocale();

    public StandinDevice(string dataFolder) => DeviceId = ReadOrMakeId(Path.Combine(dataFolder, IdFile));

    public string DeviceId { get; }

    /// <summary>A desktop has no advertising id.</summary>
    public string AdvertisingId => "";

    /// <summary>Empty where the desktop does not say.</summary>
    public string Country => locale.Country;

    public string Language => locale.Language;

    public Reachability Reachability =>
        NetworkInterface.GetIsNetworkAvailable() ? Reachability.LocalArea : Reachability.NotReachable;

    public string Model => RuntimeInformation.OSArchitecture + " computer";

    public string Name => Environment.MachineName;

    public DeviceKind Kind => DeviceKind.Desktop;

    public string ProcessorType => RuntimeInformation.ProcessArchitecture.ToString();

    public int ProcessorCount => Environment.ProcessorCount;

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));

    /// <summary>A file that holds no id is set aside, not written over, and a new id takes its place.</summary>
    private static string ReadOrMakeId(string file)
    {
        if (TryRead(file) is { } kept)
        {
            return kept;
        }

        var id = Guid.NewGuid().ToString("N");
        try
        {
            if (File.Exists(file))
            {
                EngineLog.Warning($"{IdFile} holds no id, and is kept as {Path.GetFileName(AtomicFile.SetAside(file))}.");
            }

            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            AtomicFile.Write(file, System.Text.Encoding.ASCII.GetBytes(id));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"The device id could not be kept, so the next start makes another: {failure.Message}");
        }

        return id;
    }

    private static string? TryRead(string file)
    {
        try
        {
            return File.Exists(file) && File.ReadAllText(file).Trim() is { Length: IdLength } kept && kept.All(char.IsAsciiHexDigit)
                ? kept.ToLowerInvariant()
                : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// The game runs without the system's culture data, so the language and region come from the locale that the desktop
    /// names, such as "en_GB.UTF-8".
    /// </summary>
    private static (string Language, string Country) ReadLocale()
    {
        var name = LocaleVariables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value))
            ?? CultureInfo.CurrentUICulture.Name;
        var parts = name.Split('.', '@')[0].Split('_', '-');
        var language = parts[0] is { Length: 2 } code && code.All(char.IsAsciiLetter) ? code.ToLowerInvariant() : "en";
        var country = parts.Length > 1 && parts[1] is { Length: 2 } region && region.All(char.IsAsciiLetter)
            ? region.ToUpperInvariant()
            : "";
        return (language, country);
    }
}
