/*
 * Checks how rankings are requested, kept and shown. Some tests call FriendsManager directly
 * through Ids, and others put a UIRankComponent on the stage and read its rows. The fake server
 * answers by opcode and records what was sent, so the number and order of requests show whether a
 * kept list was used. A request type without an answer set up fails. The constructor signs the
 * player in with a social account, and tests that need a guest or a lost connection change that
 * before acting.
 */
using System.Text.Json.Nodes;

namespace Glyphvale.Tests;

public sealed class RankingTests : OnlineTest
{
    private const string Me = "7";

    private readonly FakeGameServer server;

    public RankingTests()
    {
        server = new FakeGameServer();
        // This id also appears among the ranked rows further down, where it marks the row that may
        // be left out.
        LoginManager.LoginData.UserId = Me;
        (LoginManager.IsLogin, LoginManager.LoginType) = (true, LoginType.FACEBOOK);
    }

    [Fact]
    public void A_kept_ranking_serves_until_the_players_best_beats_its_lowest_score()
    {
        server.Answer(FakeGameServer.LevelRank, _ => Ranking(("8", 900), ("9", 300)));
        server.Answer(FakeGameServer.FriendRank, _ => Ranking(("8", 900)));

        // A score of 300 only equals the lowest one kept and does not beat it, so the following
        // call with 0 is served from the same list and one request is enough.
        Assert.Equal(["8", "9"], Ids(RankType.Global, level: 12, score: 300));
        Assert.Equal(["8", "9"], Ids(RankType.Global, level: 12, score: 0));
        Assert.Single(server.Sent(FakeGameServer.LevelRank));

        // A score of 301 beats the lowest one, 300, so level 12 is asked for again. Another level
        // and the friends' ranking are kept separately and need requests of their own, which gives
        // 12, 12, 13 and one for friends.
        Ids(RankType.Global, level: 12, score: 301);
        Ids(RankType.Global, level: 13, score: 0);
        Ids(RankType.Friend, level: 12, score: 0);
        Assert.Equal([12, 12, 13], server.Sent(FakeGameServer.LevelRank).Select(data => (int)data["levelId"]!));
        Assert.Single(server.Sent(FakeGameServer.FriendRank));
    }

    [Fact]
    public void An_empty_ranking_is_asked_for_again_and_a_failed_one_carries_what_it_was_about()
    {
        server.Answer(FakeGameServer.LevelRank, _ => Ranking());
        Host.ExpectError("Request Finished Failed!");

        Assert.Empty(Ids(RankType.Global, level: 12, score: 0));
        Assert.Empty(Ids(RankType.Global, level: 12, score: 0));
        Assert.Equal(2, server.Sent(FakeGameServer.LevelRank).Count);

        Exception? failure = null;
        // No answer is set up for friends, so this request fails. The exception has to name the
        // type and level, because they are how a caller can tell which ranking it was.
        FriendsManager.RequestRankInfos(RankType.Friend, 14, 0).Then(_ => { }, error => failure = error);
        Player.Step(3);
        var subject = Assert.IsType<PromiseException<ScoreRankData>>(failure).Subject;
        Assert.Equal((RankType.Friend, 14), (subject.Type, subject.Level));
        Assert.StartsWith("GetLevelRank Error: ", failure!.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The tip follows the rows that remain: a ranking of only "7" counts as empty once the player
    /// is left out. Otherwise the server's order is kept, as "9,7,8" shows.
    /// </summary>
    [Theory]
    [InlineData("", true, "", true)]
    [InlineData("7", false, "", true)]
    [InlineData("7,8", false, "8", false)]
    [InlineData("9,7,8", true, "9,7,8", false)]
    public void The_player_is_left_out_where_asked_before_the_empty_tip_is_judged(
        string ranked, bool includeSelf, string shown, bool isEmpty)
    {
        // Removing empty entries turns "" into no rows instead of one row with an empty id. Scores
        // fall by one per row, from 1000.
        server.Answer(FakeGameServer.FriendRank, _ => Ranking([.. ranked.Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select((id, index) => (id, 1000 - index))]));
        var widget = UIRankComponent.AddTo(Stage.Root, includeSelf);

        widget.SetData(12);
        Player.Step(3);

        Assert.Equal(shown, string.Join(',', ShownIds()));
        Assert.Equal(isEmpty, Player.Sees("EmptyTip"));
    }

    [Fact]
    public void The_ranking_of_a_level_whose_win_is_on_its_way_is_asked_for_after_it_and_shown_only_if_still_wanted()
    {
        server.Answer(FakeGameServer.SyncLevelWin, _ => """{"code":0}""");
        server.Answer(FakeGameServer.FriendRank, data => (int)data["levelId"]! == 12 ? Ranking(("8", 500)) : Ranking(("9", 400)));
        var widget = UIRankComponent.AddTo(Stage.Root, includeSelf: true);
        // The win has to be under way before the widget asks, since that is what holds back the
        // request for level 12. Level 13 has nothing to wait for and overtakes it, so the levels
        // arrive as 13, 12. The reply for 12 comes last and must not replace the rows of 13.
        LevelManager.LevelWin(isDailyBoss: false, 12);

        widget.SetData(12);
        widget.SetData(13);
        Player.Step(6);

        Assert.Equal([FakeGameServer.SyncLevelWin, FakeGameServer.FriendRank, FakeGameServer.FriendRank], server.Opcodes.ToArray());
        Assert.Equal([13, 12], server.Sent(FakeGameServer.FriendRank).Select(data => (int)data["levelId"]!));
        Assert.Equal(["9"], ShownIds());
    }

    [Fact]
    public void Friends_wait_for_a_social_sign_in_and_everyone_for_a_connection()
    {
        LoginManager.LoginType = LoginType.GUEST;
        var widget = UIRankComponent.AddTo(Stage.Root, includeSelf: true);

        widget.SetData(12);
        Player.Step(3);
        Assert.True(Player.Sees("SignIn"));
        Assert.Empty(server.Opcodes);

        // Without a connection the failure notice takes the place of the sign-in prompt, and still
        // nothing is sent.
        Device.IsOnline = false;
        Player.Tap("GlobalTab");
        Assert.True(Player.Sees("NetworkFailure"));
        Assert.False(Player.Sees("SignIn"));
        Assert.Empty(server.Opcodes);

        Device.IsOnline = true;
        Host.ExpectError("Request Finished Failed!");
        // Going to the other tab and back makes the widget ask again. The request now leaves but
        // has no answer set up, so the same failure notice appears, and the single recorded
        // request shows that none was sent while offline.
        Player.Tap("FriendsTab");
        Player.Tap("GlobalTab");
        Player.Step(3);
        Assert.True(Player.Sees("NetworkFailure"));
        Assert.Single(server.Sent(FakeGameServer.LevelRank));
    }

    /// <summary>
    /// Ranks come from the position, so callers pass the rows from best to worst. The id is also
    /// used as the name, which lets ShownIds recognise rows by their text.
    /// </summary>
    private static string Ranking(params (string Id, int Score)[] rows) => new JsonObject
    {
        ["code"] = 0,
        ["rankList"] = new JsonArray([.. rows.Select((row, index) => (JsonNode)new JsonObject
        {
            ["uid"] = row.Id,
            ["rank"] = index + 1,
            ["scoreMax"] = row.Score,
            ["name"] = row.Id,
            ["photo"] = "",
        })]),
    }.ToJsonString();

    private IReadOnlyList<string> Ids(RankType type, int level, int score)
    {
        ScoreRankList? list = null;
        FriendsManager.RequestRankInfos(type, level, score).Then(result => list = result, error => throw error);
        // A kept list and a downloaded one both have to arrive within these three steps, or the
        // list is still null on the next line.
        Player.Step(3);
        return [.. list!.Infos.Select(info => info.Id)];
    }

    /// <summary>
    /// Rows that are not active in the tree are skipped, so only what is on display counts. Reading
    /// the name as an id works while ids are no longer than the six letters a row shows.
    /// </summary>
    private IEnumerable<string> ShownIds() => Stage.Root.GetAllInChildren<UIRankItem>()
        .Where(row => row.Node.IsActiveInTree)
        .Select(row => row.Node.Find("Name")!.Require<Text>().Value);
}
