using System.Runtime.Serialization;

namespace Glyphvale;

/// <summary>
/// The record of the player's account and of their social login, kept in "lgsave.dat" as a binary record of this class and
/// its eight fields in the order below.
/// </summary>
[DataContract(Name = nameof(LoginData), Namespace = "")]
public sealed class LoginData
{
    /// <summary>Tokens count as expired this long before the social network says.</summary>
    private const long EarlyExpirySeconds = 43200;

    /// <summary>The account id at the game's servers.</summary>
    [DataMember(Order = 0)]
    public string UserId = "";

    [DataMember(Order = 1)]
    public string FacebookId = "";

    /// <summary>The social access token. On disk it is sealed; see <see cref="LoginRecordFile"/>.</summary>
    [DataMember(Order = 2)]
    public string LongToken = "";

    /// <summary>Seconds since 1970.</summary>
    [DataMember(Order = 3)]
    public long TokenExpiresTime;

    [DataMember(Order = 4)]
    public string IconUrl = "";

    [DataMember(Order = 5)]
    public string UserName = "";

    [DataMember(Order = 6)]
    public string Gender = "";

    [DataMember(Order = 7)]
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

    /// <summary>Fields that a record read from an older file lacks are empty, never null.</summary>
    [OnDeserialized]
    private void FillGaps(StreamingContext context)
    {
        UserId ??= "";
        FacebookId ??= "";
        LongToken ??= "";
        IconUrl ??= "";
        UserName ??= "";
        Gender ??= "";
        Birthday ??= "";
    }
}
