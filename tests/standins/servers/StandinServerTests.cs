using System.Text.Json.Nodes;

namespace Glyphvale.Tests;

public sealed class StandinServerTests : OnlineTest
{
    [Fact]
    public void A_login_makes_an_account_and_names_the_game_server()
    {
        LogIn();

        Assert.True(LoginManager.IsLogin);
        Assert.Equal("https://game.standin.invalid:8001", Config.Url);
        var first = LoginManager.LoginData.UserId;
        Assert.NotEmpty(first);

        LoginManager.IsLogin = false;
        LogIn();
        Assert.Equal(first, LoginManager.LoginData.UserId);
    }

    [Fact]
    public void A_full_upload_replaces_the_progress_and_a_download_gives_it_back()
    {
        LogIn();
        var player = GameData.Current.PlayerData;
        GameData.Current.UserData.level = 4;
        player.LevelInfoData[3] = new LevelData { scoreMax = 120, star = 3 };
        player.CompletedWords["tea"] = 1;
        var (state, response) = AwaitRequest(HttpMsgManager.SendAllGameData);
        Assert.True(HttpNetManager.IsSuccess(state, response));

        var download = Await<JsonNode?>(done => HttpMsgManager.CompareGameData((_, reply) => done(reply)));

        Assert.Equal(3, download!["baseInfo"]!["level"]!.GetValue<int>());
        Assert.Equal("1", download["baseInfo"]!["completedWords"]!["tea"]!.GetValue<string>());
        Assert.Equal(120, Reply.Int(download["levelInfoData"]![0]!["scoreMax"]));
    }
}
