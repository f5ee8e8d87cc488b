namespace Glyphvale;

/// <summary>The login state. There is no account server yet, so everyone is a guest and every login fails.</summary>
public static class LoginManager
{
    public const string LoginSaveName = "lgsave.dat";

    public static LoginType LoginType { get; set; } = LoginType.GUEST;

    /// <summary>The last account login succeeded, and nothing has cleared it since.</summary>
    public static bool IsLogin { get; set; }

    public static LoginData LoginData { get; } = new();

    public static void Init() => LoginType = LoginType.GUEST;

    public static bool IsFacebookLogin() => IsLogin && LoginType == LoginType.FACEBOOK;

    /// <summary>For now the start-up login is the account login alone.</summary>
    public static void TryLogin(Action<bool> callback) =>
        HttpMsgManager.RequestLogin((state, response) => callback(HttpNetManager.IsSuccess(state, response) && IsLogin), false, 2, 3);

    public static void SaveLoginData()
    {
    }
}
