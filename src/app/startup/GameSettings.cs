namespace Glyphvale;

/// <summary>What may differ between installations. A host can read it from a settings file; every value has a default.</summary>
public sealed record GameSettings
{
    public static GameSettings Current { get; set; } = new();

    /// <summary>The store that this copy of the game came from, as logins and device reports name it.</summary>
    public string StoreChannel { get; init; } = "play.google.com";

    /// <summary>The eight ASCII characters under which a table's wheel letters may be encoded.</summary>
    public string LetterKey { get; init; } = "glyphkey";

    /// <summary>The eight ASCII characters of the letter cipher's second key.</summary>
    public string ServerKey { get; init; } = "vale-key";

    /// <summary>
    /// The account server, which checks the version and logs in. Like every server address it is HTTPS, unless it is on this
    /// machine. The default is served by the stand-ins.
    /// </summary>
    public string AccountServer { get; init; } = StandinAddresses.AccountServer;

    /// <summary>The game server until the account server names another.</summary>
    public string GameServer { get; init; } = StandinAddresses.GameServer;

    /// <summary>The endpoint of the game's own event reports.</summary>
    public string EventServer { get; init; } = StandinAddresses.EventServer;

    /// <summary>The game's number at the account server.</summary>
    public string AppId { get; init; } = "107";

    /// <summary>Where the update notice sends the player.</summary>
    public string AppLink { get; init; } = "market://details?id=com.glyphvale.client";

    /// <summary>The terms of use on the web; with none, the settings say that nothing leaves this computer.</summary>
    public string? TermsOfUseAddress { get; init; }

    /// <summary>The privacy policy on the web; with none, as for the terms.</summary>
    public string? PrivacyPolicyAddress { get; init; }

    /// <summary>
    /// Where the stand-in servers keep their accounts; by default a folder in the data folder. Data folders that name the
    /// same one share its accounts, as two devices share a server.
    /// </summary>
    public string? StandinFolder { get; init; }

    /// <summary>The kind of client, one lower-case word, that the event reports name; also their platform on a desktop.</summary>
    public string EventClientName { get; init; } = "desktop";

    /// <summary>The browser that the event client says it is, as the event endpoint expects one.</summary>
    public string DefaultUserAgent { get; init; } = "Mozilla/5.0 (compatible; Glyphvale event client)";

    /// <summary>The game's ids at the outside analytics services.</summary>
    public AnalyticsSettings Analytics { get; init; } = new();

    /// <summary>The game's ids at the ad network of the rewarded videos.</summary>
    public AdSettings Ads { get; init; } = new();

    /// <summary>
    /// Leaves the developers' tools within reach: the hidden buttons of the GM panel and the purchase log, the layout profiler
    /// and the star test keys. Players never have it.
    /// </summary>
    public bool DeveloperMode { get; init; }
}
