namespace Glyphvale;

/// <summary>Tells the player why the game cannot start. Its texts are its own: the Language table may be missing.</summary>
internal static class InstallFailure
{
    public static void ShowUnreadable(string fileName) =>
        Show($"Glyphvale could not read its file {fileName}. Please install the game again.");

    public static void ShowDamaged(string fileName)
    {
        EngineLog.Error($"The packaged file {fileName} is damaged.");
        Show($"Glyphvale's file {fileName} is damaged. Please install the game again.");
    }

    public static void ShowUnwritable(string fileName) =>
        Show($"Glyphvale could not write {fileName} to its data folder. The disk may be full or read-only.");

    private static void Show(string message) => UIManager.Instance.ShowUiWithAction<UIInfo>(UIModuleEnum.UIINFO, dialog =>
    {
        dialog.SetData(message, icon: null, confirmLabel: "Quit");
        dialog.SetCallback(Platform.Quit, Platform.Quit);
    });
}
