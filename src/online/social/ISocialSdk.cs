namespace Glyphvale;

/// <summary>
/// The social network's client: its login and its graph of the player and their friends. Its answers arrive on the main
/// thread, in a later frame.
/// </summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <param name="onInitialized">Called once, when the client is ready.</param>
    /// <param name="onVisibilityChanged">True when the game is shown again after the client's own screens hid it.</param>
    void Init(Action onInitialized, Action<bool> onVisibilityChanged);

    void ActivateApp();

    void LogIn(IReadOnlyList<string> readPermissions, Action<SocialLoginResult> onResult);

    void LogOut();

    /// <summary>The token of the signed-in account, or null.</summary>
    SocialAccessToken? CurrentAccessToken { get; }

    /// <summary>A read of the graph, such as "me?fields=id,name". The result's text is JSON.</summary>
    void Query(string query, Action<SocialGraphResult> onResult);

    /// <summary>An app event of the social network's analytics.</summary>
    void LogAppEvent(string name, double? value, IReadOnlyDictionary<string, object>? parameters);
}

public sealed record SocialAccessToken(string Token, DateTimeOffset ExpiresAt);

public sealed record SocialLoginResult(bool IsLoggedIn, bool Cancelled, string? Error);

public sealed record SocialGraphResult(string Text, bool Cancelled, string? Error);
