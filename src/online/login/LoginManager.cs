namespace Glyphvale;

/// <summary>The login state. There is no account server yet, so everyone is a guest and every login fails.</summary>
public static class LoginManager
{
    public static LoginType LoginType { get; set; } = LoginType.GUEST;

    public static LoginData LoginData { get; } = new();

    public static void Init() => LoginType = LoginType.GUEST;

    public static void TryLogin(Action<bool> callback) => CoroutineManager.Delay(0, () => callback(false));
}
