namespace Glyphvale;

/// <summary>
/// The services outside the game that it talks to. A host hands them to <see cref="GameScene.Create"/>: the stand-ins of this
/// machine, or real ones.
/// </summary>
public sealed record GameServices
{
    /// <summary>Set by <see cref="GameScene.Create"/>, or by a test that builds the game's pieces one by one.</summary>
    public static GameServices Current
    {
        get => current ?? throw new InvalidOperationException("The game was started without its outside services.");
        set => current = value;
    }

    private static GameServices? current;

    /// <summary>Carries every request to the account, game and event servers.</summary>
    public required HttpMessageHandler Network { get; init; }

    public required IDeviceFacts Device { get; init; }

    public required IKeyStore KeyStore { get; init; }

    public required ISocialSdk Social { get; init; }

    public required INotificationService Notifications { get; init; }

    public required IAnalyticsServices Analytics { get; init; }

    public required IAppStore Store { get; init; }

    public required IRewardedVideos Videos { get; init; }
}
