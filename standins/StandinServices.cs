namespace Glyphvale.Standins;

/// <summary>
/// The outside services of a machine with none: servers, social network, notifications and analytics that all live on this
/// computer. Requests to real addresses still go out.
/// </summary>
public static class StandinServices
{
    public const string FolderName = "standins";

    /// <param name="dataFolder">The game's data folder, where each stand-in keeps its files.</param>
    public static GameServices Create(string dataFolder, GameSettings settings)
    {
        var folder = settings.StandinFolder ?? Path.Combine(dataFolder, FolderName);
        Directory.CreateDirectory(folder);
        var device = new StandinDevice(dataFolder);
        var social = new StandinSocialSdk(folder, dataFolder);
        return new GameServices
        {
            Network = new StandinNetwork(
            [
                new StandinAvatarServer(social.Profiles),
            ]),
            Device = device,
            KeyStore = OperatingSystem.IsWindows() ? new DpapiKeyStore(dataFolder) : new OwnerOnlyKeyStore(dataFolder),
            Social = social,
            Notifications = new StandinNotifications(dataFolder),
            Analytics = new AnalyticsLog(dataFolder),
        };
    }
}
