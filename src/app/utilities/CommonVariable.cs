/*
 * Builds the log folder's path on first read and keeps it.
 */
namespace Glyphvale;

public static class CommonVariable
{
    private static string? _persistentLogPath;

    public static string PersistentLogPath => _persistentLogPath ??= Common.FormatPath(Platform.DataFolder + "/Log/");
}
