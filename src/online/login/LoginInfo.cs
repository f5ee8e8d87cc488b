namespace Glyphvale;

/// <summary>A login state with the player's social friends, for a feature that wants to hold one.</summary>
public sealed class LoginInfo
{
    public LoginType LoginType { get; set; } = LoginType.GUEST;

    public bool IsLogin { get; set; }

    /// <summary>By social account id.</summary>
    public Dictionary<string, FacebookUserDetail> FacebookFriends { get; } = [];

    public bool IsFacebookLogin() => IsLogin && LoginType == LoginType.FACEBOOK;
}
