using Glyphvale.Standins;

namespace Glyphvale.Tests;

/// <summary>The kind of a run's login, decided before the first scene from the record and the settled choice of progress.</summary>
public sealed class LoginKindTests : GameTest
{
    public LoginKindTests() => GameServices.Current = StandinServices.Create(Host.DataFolder, new GameSettings());

    /// <param name="hoursLeft">How long the social network still calls the token valid.</param>
    [Theory]
    [InlineData(true, 48, LoginType.FACEBOOK)]
    [InlineData(false, 48, LoginType.GUEST)]
    [InlineData(true, 11, LoginType.GUEST)]
    public void A_social_start_needs_a_settled_choice_and_a_token_with_more_than_half_a_day_left(
        bool isSettled, int hoursLeft, LoginType kind)
    {
        var record = LoginManager.LoginData;
        (record.UserId, record.FacebookId, record.IconUrl) = ("100027", "100000000001", "https://social.standin.invalid/p.png");
        record.SetLoginData(new SocialAccessToken("token", Time.WallClock.GetUtcNow().AddHours(hoursLeft)));
        LoginManager.SaveLoginData();
        PlayerPrefsManager.SetBool(PrefKeys.IsSelectDataSource, isSettled);

        LoginManager.Init();

        // Any other social record is forgotten, with its account id, so a guest never logs in or uploads under it.
        var kept = kind == LoginType.FACEBOOK;
        var reread = LoginManager.LoadLoginData();
        Assert.Equal(
            (kind, kept ? "100000000001" : "", kept ? "100027" : "", kept),
            (LoginManager.LoginType, reread.FacebookId, reread.UserId, reread.IsLoggedIn()));
    }

    [Fact]
    public void A_guest_keeps_their_account_id()
    {
        LoginManager.LoginData.UserId = "100005";
        LoginManager.SaveLoginData();

        LoginManager.Init();

        Assert.Equal((LoginType.GUEST, "100005"), (LoginManager.LoginType, LoginManager.LoadLoginData().UserId));
    }
}
