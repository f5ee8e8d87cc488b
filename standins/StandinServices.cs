namespace Glyphvale.Standins;

/// <summary>
/// The outside services of a machine with none: servers, social network, notifications and analytics that all live on this
/// computer. Requests to real addresses still go out.
/// </summary>
public static class StandinServices
{
    public const string FolderName = "standins";

    /// <param name="dataFolder">The game's data folder, where each stand-in keeps its files.</param>
    /// <param name="device">The machine's facts; by default this computer's. The stand-in servers are out of reach whenever
    /// it has no way to the internet, as real ones would be.</param>
    public static GameServices Create(string dataFolder, GameSettings settings, IDeviceFacts? device = null)
    {
        var folder = settings.StandinFolder ?? Path.Combine(dataFolder, FolderName);
        Directory.CreateDirectory(folder);
        device ??= new StandinDevice(dataFolder);
        var store = new StandinStore(folder);
        var social = new StandinSocialSdk(folder, dataFolder);
        return new GameServices
        {
            Network = new StandinNetwork(
            [
                new StandinAccountServer(store),
                new StandinGameServer(store, Time.WallClock),
                new StandinAvatarServer(social.Profiles),
                new StandinEventServer(folder),
            ], isReachable: () => device.Reachability != Reachability.NotReachable),
            Device = device,
            KeyStore = OperatingSystem.IsWindows() ? new DpapiKeyStore(dataFolder) : new OwnerOnlyKeyStore(dataFolder),
            Social = social,
            Notifications = new StandinNotifications(dataFolder),
            Analytics = new AnalyticsLog(dataFolder),
            Store = new StandinAppStore(folder),
            Videos = new StandinRewardedVideos(),
        };
    }
}
