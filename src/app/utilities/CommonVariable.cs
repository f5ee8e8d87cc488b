namespace Glyphvale;

public static class CommonVariable
{
    public static string PersistentLogPath => field ??= Common.FormatPath(Platform.DataFolder + "/Log/");
}
