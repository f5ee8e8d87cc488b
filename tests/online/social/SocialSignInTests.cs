namespace Glyphvale.Tests;

/// <summary>A guest's social sign-in at the stand-in servers: what it sends while it settles, and what a failed one leaves.</summary>
public sealed class SocialSignInTests : OnlineTest
{
    private const string FetchData = "11001";
    private const string SyncProgress = "11005";

    private const string Profile =
        """{"id":"100000000009","name":"Ivy","picture":{"data":{"url":"https://social.standin.invalid/ivy.png"}},"friends":{"data":[]}}""";

    private readonly FlakyServers servers;

    public SocialSignInTests()
    {
        GameServices.Current = GameServices.Current with { Social = new GraphDouble(Profile) };
        // Its constructor wraps the network found in GameServices.Current and puts itself there,
        // so it has to be created before the requests that a test wants to fail or count.
        servers = new FlakyServers();
        new Node("App").Add<FacebookManager>();
    }

    /// <summary>
    /// The server binds a new social account to the guest's own account, so after a failed sign-in that id is the social
    /// account's, and the guest logs in under a new one.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_guest_whose_sign_in_fails_keeps_their_id_only_when_it_was_not_given_to_the_social_account(bool isBoundElsewhere)
    {
        if (isBoundElsewhere)
        {
            // A first guest takes the social account, so the guest who signs in below finds it
            // bound to someone else.
            LogIn(asNewPlayer: true);
            Assert.True(Await<bool>(HttpMsgManager.BindFacebook));
        }

        var guest = LogIn(asNewPlayer: true);
        servers.Fail(FetchData);
        Host.ExpectError("Request Finished Failed!");

        Assert.True(SignIn());
        StepUntil(() => !FacebookManager.IsSigningIn);

        Player.Step(5);
        var record = LoginManager.LoadLoginData();
        // The first value compares ids: with isBoundElsewhere true the record must still hold the
        // guest's id, with false it must hold another.
        Assert.Equal(
            (isBoundElsewhere, "", LoginType.GUEST, false, false),
            (record.UserId == guest, record.FacebookId, LoginManager.LoginType, LoginManager.IsDataSourceSelected,
                GameData.Current.isFacebookLogin));
    }

    [Fact]
    public void No_progress_is_sent_while_the_player_chooses_which_copy_their_account_keeps()
    {
        // Leaves a level 5 copy on the server under the social account, then starts a new guest at
        // level 3, so there are two copies to choose between.
        LogIn(asNewPlayer: true);
        Assert.True(Await<bool>(HttpMsgManager.BindFacebook));
        Reach(level: 5);
        var (state, response) = AwaitRequest(HttpMsgManager.SendAllGameData);
        Assert.True(HttpNetManager.IsSuccess(state, response));
        LogIn(asNewPlayer: true);
        GameData.Current.UserData.level = 3;

        Assert.True(SignIn());
        StepUntil(() => UIManager.Instance.IsUIVisible(UIModuleEnum.UISELECT_DATASOURCE));
        var sentBefore = servers.Opcodes.Count;
        // The win is reported as not sent, and the unchanged count shows that no request was even
        // tried.
        Assert.False(SyncWin(level: 3));
        Assert.Equal(sentBefore, servers.Opcodes.Count);

        Player.Tap("Local/Keep");
        StepUntil(() => !FacebookManager.IsSigningIn);
        Assert.Equal(SyncProgress, servers.Opcodes[^1]);
        Assert.True(LoginManager.IsDataSourceSelected);
        Assert.True(SyncWin(level: 3));
    }

    private bool SignIn() => Await<bool>(FacebookManager.RequestLoginAndBind);

    private bool SyncWin(int level) =>
        Await<bool>(done => HttpMsgManager.SendLevelWinData(new LevelWinData(false, level), (_, isSent) => done(isSent)));

    private static void Reach(int level)
    {
        for (var played = 1; played <= level; played++)
        {
            DataManager.GetLevelInfoByLevel(played).star = 3;
        }

        GameData.Current.UserData.level = level;
    }
}
