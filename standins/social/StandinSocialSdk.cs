namespace Glyphvale.Standins;

/// <summary>A social network of named local profiles.</summary>
public sealed class StandinSocialSdk(string folder) : ISocialSdk
{
    public string Folder { get; } = folder;

    public bool IsInitialized { get; private set; }

    public SocialAccessToken? CurrentAccessToken => null;

    public void Init(Action onInitialized, Action<bool> onVisibilityChanged)
    {
        IsInitialized = true;
        onInitialized();
    }

    public void ActivateApp()
    {
    }

    public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialLoginResult> onResult) =>
        onResult(new SocialLoginResult(IsLoggedIn: false, Cancelled: true, Error: null));

    public void LogOut()
    {
    }

    public void Query(string query, Action<SocialGraphResult> onResult) =>
        onResult(new SocialGraphResult("", Cancelled: false, Error: "Not signed in."));

    public void LogAppEvent(string name, double? value, IReadOnlyDictionary<string, object>? parameters)
    {
    }
}
