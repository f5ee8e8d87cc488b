using System.Text.Json;
using System.Text.Json.Serialization;

namespace Glyphvale.Desktop;

/// <summary>Reads the settings strictly: a misspelt member would otherwise leave its default in force unnoticed.</summary>
public static class SettingsFile
{
    public const string UsualName = "settings.json";

    /// <summary>The file that the player named; else the data folder's own, if it has one; else the defaults.</summary>
    public static GameSettings Load(string? namedFile, string dataFolder)
    {
        var file = namedFile ?? Path.Combine(dataFolder, UsualName);
        return namedFile is not null || File.Exists(file) ? Read(file) : new GameSettings();
    }

    private static GameSettings Read(string file)
    {
        var options = new JsonSerializerOptions
        {
            PropertyNameCaseInsensitive = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            AllowDuplicateProperties = false,
            RespectNullableAnnotations = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
        };
        try
        {
            return JsonSerializer.Deserialize<GameSettings>(File.ReadAllText(file), options)
                ?? throw new JsonException("It holds no object.");
        }
        catch (Exception failure)
            when (failure is JsonException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The settings file \"{file}\" cannot be used: {failure.Message}");
        }
    }
}
