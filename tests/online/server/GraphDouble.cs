/*
 * Completes each call that takes a result callback before returning, so tests need no waiting for
 * the network. Init reports ready, LogIn reports success, and Query records its text and returns
 * the answer given to the constructor. Logging out changes nothing, and the token stays available.
 */
namespace Glyphvale.Tests;

/// <summary>A social network that is signed in and answers every graph query with the same text.</summary>
public sealed class GraphDouble(string answer) : ISocialSdk
{
    public bool IsInitialized => true;

    public SocialAccessToken? CurrentAccessToken { get; } = new("secret-token", DateTimeOffset.UnixEpoch.AddYears(80));

    public List<string> Queries { get; } = [];

    public void Init(Action onInitialized, Action<bool> onVisibilityChanged) => onInitialized();

    public void ActivateApp()
    {
    }

    public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialLoginResult> onResult) =>
        onResult(new SocialLoginResult(IsLoggedIn: true, Cancelled: false, Error: null));

    public void LogOut()
    {
    }

    public void Query(string query, Action<SocialGraphResult> onResult)
    {
        // The query is recorded before the callback runs, so a callback that looks at the list
        // already finds it there.
        Queries.Add(query);
        onResult(new SocialGraphResult(answer, Cancelled: false, Error: null));
    }

    public void LogAppEvent(string name, double? value, IReadOnlyDictionary<string, object>? parameters)
    {
    }
}
