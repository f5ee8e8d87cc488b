using System.Globalization;
using System.Text.Json;

namespace Glyphvale.Standins;

/// <summary>
/// The profiles of the stand-in social network, in a file of the stand-in folder, so that every data folder that shares
/// the folder knows the same people. The file is read anew for each question, as another copy of the game may have added
/// someone.
/// </summary>
public sealed class SocialProfileBook(string standinFolder)
{
    public const int MaxNameLength = 24;

    /// <summary>Ids look like a social network's: long numbers, counted from here.</summary>
    private const long FirstId = 100_000_000_001;

    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    private readonly Lock gate = new();

    private readonly string file = Path.Combine(standinFolder, "social", "profiles.json");

    public IReadOnlyList<SocialProfile> All()
    {
        lock (gate)
        {
            return Read();
        }
    }

    public SocialProfile? Find(string id) => All().FirstOrDefault(profile => profile.Id == id);

    /// <summary>A name is trimmed and cut to <see cref="MaxNameLength"/>; an empty one makes nobody.</summary>
    public SocialProfile? Add(string name)
    {
        name = name.Trim();
        if (name.Length == 0)
        {
            return null;
        }

        lock (gate)
        {
            var profiles = Read().ToList();
            var id = profiles.Count == 0 ? FirstId : profiles.Max(profile => long.Parse(profile.Id, CultureInfo.InvariantCulture)) + 1;
            var profile = new SocialProfile(
                id.ToString(CultureInfo.InvariantCulture), name[..Math.Min(name.Length, MaxNameLength)], profiles.Count);
            profiles.Add(profile);
            Write(profiles);
            return profile;
        }
    }

    /// <summary>A missing or damaged file is an empty network.</summary>
    private List<SocialProfile> Read()
    {
        try
        {
            return File.Exists(file)
                ? JsonSerializer.Deserialize<List<SocialProfile>>(File.ReadAllBytes(file))?
                    .Where(profile => profile is { Id.Length: > 0, Name.Length: > 0 } && long.TryParse(profile.Id, out _))
                    .ToList() ?? []
                : [];
        }
        catch (JsonException failure)
        {
            EngineLog.Warning($"The stand-in social network's profiles could not be read: {failure.Message}");
            return [];
        }
    }

    private void Write(List<SocialProfile> profiles)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        AtomicFile.Write(file, JsonSerializer.SerializeToUtf8Bytes(profiles, Format));
    }
}
