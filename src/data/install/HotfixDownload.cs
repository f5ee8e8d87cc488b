/*
 * Decides at start whether the packaged tables must be copied, by comparing the running build's id
 * with the one stored in the preferences. A new build, or a required table that differs from its
 * packaged copy, leads to MoveAndroidFiles, which reads the install list and passes its names to
 * the loading screen. Otherwise the screen runs without copying.
 */
using System.Text;

namespace Glyphvale;

/// <summary>Installs the packaged tables into the data folder at the first start of each build.</summary>
public static class HotfixDownload
{
    private const string InstalledBuildKey = "Application.buildGUID";
    private const string InstallList = "/filelist.config";
    private const string TableFolder = "/table/";

    /// <param name="callback">Runs once the bar is full; never, when the install fails.</param>
    public static void StartCheckDownload(Action callback) => CheckFirstRun(callback);

    public static void CheckFirstRun(Action callback)
    {
        var build = Platform.Package.BuildId;
        var isInstalled = PlayerPrefsManager.GetString(InstalledBuildKey, "0") == build;
        PlayerPrefsManager.SetBool(PrefKeys.IsDataSync, isInstalled);
        if (!isInstalled)
        {
            PlayerPrefsManager.SetBool(PrefKeys.IsFirstEnterGame, true);
            MoveAndroidFiles(() =>
            {
                // Stored only after the listed tables are copied, so an install that breaks off is
                // done again at the next start.
                Platform.Preferences.SetString(InstalledBuildKey, build);
                callback();
            });
        }
        else if (TableManager.Definitions.FirstOrDefault(NeedsRepair) is { } damaged)
        {
            EngineLog.Warning($"The installed {damaged.Name} table is missing or damaged, so the tables are installed again.");
            // The stored build id already matches, so the callback goes in as it is.
            MoveAndroidFiles(callback);
        }
        else
        {
            AsyncLoadScene.ResetAsyncLoading().AutoLoading(callback);
        }
    }

    /// <summary>Copies the tables of the install list.</summary>
    public static void MoveAndroidFiles(Action callback)
    {
        var screen = AsyncLoadScene.ResetAsyncLoading();
        screen.DownloadAsync(Platform.Package.FileName(InstallList), list =>
        {
            OrderedDictionary<string, string> files = [];
            Common.ParseFileList(Encoding.UTF8.GetString(list), files);
            // Checked before the first copy, so a list that lacks a required table leaves the
            // installed tables as they were.
            if (TableManager.Definitions.All(table => table.IsOptional || files.ContainsKey(table.FileName)))
            {
                screen.LoadTables(files.Keys, callback);
            }
            else
            {
                InstallFailure.ShowDamaged(Path.GetFileName(InstallList));
            }
        });
    }

    /// <summary>Copies every table at once, with no screen, for tools.</summary>
    public static void CopyTableFiles() =>
        Common.CopyFiles(Platform.Package.FileName(TableFolder), Platform.DataFolder, TableDefinition.Extension);

    internal static string PackagedTable(string fileName) => Platform.Package.FileName(TableFolder + fileName);

    /// <summary>
    /// Compares whole files byte by byte. A missing file throws a FileNotFoundException, which is
    /// an IOException, and so counts as needing repair; optional tables are not read.
    /// </summary>
    private static bool NeedsRepair(TableDefinition table)
    {
        try
        {
            return !table.IsOptional && !File.ReadAllBytes(Path.Combine(Platform.DataFolder, table.FileName))
                .SequenceEqual(File.ReadAllBytes(PackagedTable(table.FileName)));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return true;
        }
    }
}
