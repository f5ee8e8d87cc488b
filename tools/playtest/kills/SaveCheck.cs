/*
 * Loads copies of a folder's save files inside a virtual host and tells which ones the game cannot
 * use. Each file that exists is copied into the host's own data folder and read there through the
 * loader its name calls for, so the folder given is only read. A file that is absent is passed
 * over here.
 */
namespace Glyphvale.Playtest;

/// <summary>Reads a copy of each save file with the game's own loaders, which report what they cannot use.</summary>
internal static class SaveCheck
{
    private static readonly Package Package = new(Package.DefaultFolder);

    /// <returns>What is wrong with the files, if anything.</returns>
    public static List<string> Faults(string folder)
    {
        using var host = new VirtualHost();
        _ = new Stage(host, Package);
        var faults = new List<string>();
        foreach (var file in SaveWatch.Files.Where(file => File.Exists(Path.Combine(folder, file))))
        {
            File.Copy(Path.Combine(folder, file), Path.Combine(host.DataFolder, file));
            // The files share one log, so only entries past this count belong to this file.
            var before = host.Logged.Count;
            if (!Loads(file) || host.Logged.Skip(before).Any(entry => entry.Type != LogType.Log))
            {
                faults.Add($"{file} does not load: {string.Join(' ', host.Logged.Skip(before).Select(entry => entry.Message))}");
            }
        }

        return faults;
    }

    /// <summary>
    /// A name without an arm of its own is read as dynamic level data.
    /// </summary>
    private static bool Loads(string file) => file switch
    {
        Preferences.FileName => new Preferences(Platform.DataFolder) is not null,
        "lgsave.dat" => CacheUtil<LoginData>.LoadBinary(file) is not null,
        _ when file.StartsWith("udsave", StringComparison.Ordinal) => CacheUtil<UserData>.Load(file) is not null,
        _ when file.StartsWith("gamesave", StringComparison.Ordinal) =>
            CacheUtil<PlayerData>.Load(file, GameDataConverter.ConvertToPlayerData) is not null,
        _ => CacheUtil<DynamicLevelDataFormat>.Load(file) is not null,
    };
}
