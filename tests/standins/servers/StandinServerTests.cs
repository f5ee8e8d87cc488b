using System.Text.Json.Nodes;
using Glyphvale.Standins;

namespace Glyphvale.Tests;

/// <summary>The stand-in servers, through the game's own messages.</summary>
public sealed class StandinServerTests : OnlineTest
{
    /// <summary>
    /// Looked up at each use, so it follows GameData.Current if that is replaced.
    /// </summary>
    private static PlayerData Save => GameData.Current.PlayerData;

    [Fact]
    public void A_login_makes_an_account_once_and_names_the_game_server()
    {
        var first = LogIn();
        Assert.Equal("https://game.standin.invalid:8001", Config.Url);

        LoginManager.IsLogin = false;
        Assert.Equal(first, LogIn());
        Assert.NotEqual(first, LogIn(asNewPlayer: true));
    }

    [Fact]
    public void An_account_that_the_servers_data_holds_in_the_wrong_shape_is_made_anew_at_the_next_login()
    {
        var first = LogIn();
        var file = Path.Combine(Host.DataFolder, StandinServices.FolderName, StandinStore.DataFile);
        var data = JsonNode.Parse(File.ReadAllText(file))!;
        // A number now stands where the account's data was. The file is still valid JSON, so only
        // this account is damaged, not the whole store.
        data["accounts"]![first] = 5;
        File.WriteAllText(file, data.ToJsonString());

        LoginManager.IsLogin = false;
        Assert.NotEqual(first, LogIn());
        // The new account must also be able to take an upload, not just have an id.
        Upload();
    }

    [Fact]
    public void A_full_upload_replaces_the_progress_and_a_level_win_merges_into_it()
    {
        LogIn();
        Save.LevelInfoData = new() { [1] = Record(10), [2] = Record(20), [3] = Record(30) };
        Save.CompletedWords = new() { ["tea"] = 1 };
        Upload();
        // This upload holds level 1 alone, so levels 2 and 3 must disappear from the server. Had
        // it been merged, level 3 would still show up in the download with its score of 30.
        Save.LevelInfoData = new() { [1] = Record(11) };
        Upload();
        Save.LevelInfoData[2] = Record(25);
        DataManager.AddWord("eat");

        // The win is for level 2 only: it adds that level with 25 and the new word "eat", while
        // level 1 keeps its 11 and "tea" stays.
        Assert.True(Await<bool>(done => HttpMsgManager.SendLevelWinData(new LevelWinData(false, 2), (_, ok) => done(ok))));
        var download = Download();

        Assert.Equal(2, download["baseInfo"]!["level"]!.GetValue<int>());
        Assert.Equal([(1, 11), (2, 25)], download["levelInfoData"]!.AsArray()
            .Select(level => (Reply.Int(level!["levelId"]), Reply.Int(level["scoreMax"]))));
        Assert.Equal(["tea", "eat"], download["baseInfo"]!["completedWords"]!.AsObject().Select(word => word.Key));
    }

    [Fact]
    public void A_social_id_belongs_to_the_first_account_that_binds_it()
    {
        GameServices.Current = GameServices.Current with { Social = new GraphDouble("""{"id":"fb-1","name":"Ann"}""") };
        var first = LogIn();
        Assert.True(Await<bool>(HttpMsgManager.BindFacebook));
        Assert.Equal(first, LoginManager.LoginData.UserId);

        // A second account now binds the same social id. The binding must switch the login data
        // back to the first account, with its name, instead of moving the id to the new one.
        LogIn(asNewPlayer: true);
        Assert.True(Await<bool>(HttpMsgManager.BindFacebook));

        Assert.Equal((first, "fb-1", "Ann"),
            (LoginManager.LoginData.UserId, LoginManager.LoginData.FacebookId, LoginManager.LoginData.UserName));
    }

    [Fact]
    public void Rankings_hold_the_accounts_of_this_computer_and_friends_only_those_of_the_friends_list()
    {
        var ann = BoundPlayer("""{"id":"fb-1","name":"Ann","friends":{"data":[{"id":"fb-2","name":"Bo"}]}}""", score: 70);
        var bo = BoundPlayer("""{"id":"fb-2","name":"Bo"}""", score: 90);
        LogIn(asNewPlayer: true);
        var guest = LoginManager.LoginData.UserId;
        Win(level: 7, score: 50);
        // Asks for the rankings as Ann, whose friends list names Bo. The guest has bound no social
        // id, so it has an empty name and is missing among the friends, while Ann herself is
        // listed there.
        LoginManager.LoginData.UserId = ann;

        Assert.Equal([(bo, 1, 90, "Bo"), (ann, 2, 70, "Ann"), (guest, 3, 50, "")], Rank(RankType.Global));
        Assert.Equal([(bo, 1, 90, "Bo"), (ann, 2, 70, "Ann")], Rank(RankType.Friend));

        string BoundPlayer(string graph, int score)
        {
            GameServices.Current = GameServices.Current with { Social = new GraphDouble(graph) };
            LogIn(asNewPlayer: true);
            Assert.True(Await<bool>(HttpMsgManager.BindFacebook));
            Player.Step(5);
            Win(level: 7, score);
            // The id is read after the binding, as that can change which account is logged in.
            return LoginManager.LoginData.UserId;
        }
    }

    private static LevelData Record(int score) => new() { scoreMax = score, star = 1 };

    private void Win(int level, int score)
    {
        // The message names only the level, so the score has to be in the local save before it is
        // sent.
        GameData.Current.PlayerData.LevelInfoData[level] = Record(score);
        Assert.True(Await<bool>(done => HttpMsgManager.SendLevelWinData(new LevelWinData(false, level), (_, ok) => done(ok))));
    }

    private List<(string, int, int, string)> Rank(RankType type)
    {
        // Level 7 is fixed here, so players must win that level to appear.
        var (_, response) = AwaitRequest(done => HttpMsgManager.GetLevelRank(type, 7, done));
        return [.. Reply.Parse(response)!["rankList"]!.AsArray().Select(row => (Reply.Text(row!["uid"]), Reply.Int(row["rank"]),
            Reply.Int(row["scoreMax"]), Reply.Text(row["name"])))];
    }

    private void Upload() => Assert.Equal(RequestState.Finished, AwaitRequest(HttpMsgManager.SendAllGameData).State);

    private JsonNode Download() =>
        Await<JsonNode?>(done => HttpMsgManager.CompareGameData((_, reply) => done(reply)))!;
}
