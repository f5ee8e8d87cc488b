namespace Glyphvale;

/// <summary>The record of the player's account and of their social login, kept in "lgsave.dat".</summary>
public sealed class LoginData
{
    /// <summary>Tokens count as expired this long before the social network says.</summary>
    private const long EarlyExpirySeconds = 43200;

    /// <summary>The account id at the game's servers.</summary>
    public string UserId = "";
    public string FacebookId = "";
    public string LongToken = "";

    /// <summary>Seconds since 1970.</summary>
    public long TokenExpiresTime;
    public string IconUrl = "";
    public string UserName = "";
    public string Gender = "";
    public string Birthday = "";

    public bool IsLoggedIn() =>
        LongToken.Length > 0 && IconUrl.Length > 0 && (int)TimeUtils.NowStamp < TokenExpiresTime;

    public void SetLoginData(SocialAccessToken token)
    {
        LongToken = token.Token;
        TokenExpiresTime = token.ExpiresAt.ToUnixTimeSeconds() - EarlyExpirySeconds;
    }

    public void Merge(LoginData other) =>
        (UserId, FacebookId, LongToken, TokenExpiresTime, IconUrl, UserName, Gender, Birthday) =
        (other.UserId, other.FacebookId, other.LongToken, other.TokenExpiresTime, other.IconUrl, other.UserName,
            other.Gender, other.Birthday);

    /// <summary>Forgets the social account; the account id stays, so the next login is the same account.</summary>
    public void Clear() =>
        (FacebookId, LongToken, TokenExpiresTime, IconUrl, UserName, Gender, Birthday) = ("", "", 0, "", "", "", "");
}
