/*
 * Sends the game's network messages to a LoopbackServer on this machine and compares the raw
 * request text with the expected text, so that header order, member order and number formatting
 * count. The constructor points the game at that server, sets its clock and fills in the account
 * ids. Each test then triggers messages through HttpMsgManager, steps the game until the requests
 * have arrived and reads them from server.Requests. Head builds a whole expected request, while
 * BodyOf parses just the body where a test looks at single members. An answer that matters is set
 * with server.Then before the message goes out.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Glyphvale.Tests;

/// <summary>What the messages put on the wire, read byte for byte by a server on the loopback address.</summary>
public sealed class WireTests : OnlineTest, IDisposable
{
    private const string Uid = "100042";
    /// <summary>
    /// The Unix seconds of 1 March 2027, 10:00 UTC, which is the time the constructor puts on the
    /// clock; the two must change together or the time header no longer matches.
    /// </summary>
    private const string Stamp = "1803895200";

    private readonly LoopbackServer server = new();

    private string Port => server.Port.ToString(CultureInfo.InvariantCulture);

    public WireTests()
    {
        UseServers(server.Address);
        Host.Clock.LocalNow = new DateTime(2027, 3, 1, 10, 0, 0);
        // Uid has to come back in the accountId header and fb-7 as the facebookId of baseInfo, so
        // these values are part of the expected texts below.
        LoginManager.LoginData.UserId = Uid;
        LoginManager.LoginData.FacebookId = "fb-7";
    }

    [Fact]
    public void The_account_login_names_the_game_server_and_the_game_server_login_follows()
    {
        // The answer names this same server as the game server, so both logins land in one request
        // list, and it gives a uid other than Uid to show which one is used next. With three
        // dollar signs only triple braces interpolate, which leaves the JSON braces as they are.
        server.Then(200, $$$"""{"code":0,"body":{"publicip":"http://127.0.0.1","port":{{{server.Port}}},"uid":"100077"}}""");

        var (state, _) = AwaitRequest(done => HttpMsgManager.RequestLogin(done, isReconnect: false, 5, 5));
        // AwaitRequest covers the reported login; the game server's login is a second request, so
        // the test steps on until it has arrived before reading it.
        StepUntil(() => server.Requests.Count == 2);

        Assert.Equal(RequestState.Finished, state);
        Assert.Equal(
            Head("POST /wordsLogin/107", opcode: null, uid: null,
                """{"appid":"Glyphvale","version":"VERSION","channel":"play.google.com","uid":"100042"}"""),
            server.Requests[0]);
        // The accountId is now 100077 from the account server's answer and no longer the stored
        // Uid. The first request had neither an accountId nor an opcode, hence the nulls above.
        Assert.Equal(
            Head("POST /", "10007", "100077",
                """{"data":{"country":"unknown","ip":"127.0.0.1","name":"Glyphvale","appversion":"VERSION","deviceid":"0","platform":"android"}}"""),
            server.Requests[1]);
        Assert.Equal($"http://127.0.0.1:{server.Port}", Config.Url);
        Assert.True(LoginManager.IsLogin);
    }

    [Fact]
    public void A_level_win_carries_the_levels_that_failed_before_and_clears_only_those_it_sent()
    {
        var (user, player) = (GameData.Current.UserData, GameData.Current.PlayerData);
        (user.coin, user.level, user.playTime) = (350, 5, 90);
        (user.piggyBankData.IsUnlocked, user.piggyBankData.Coins) = (true, 40);
        player.AchievementData = new() { ["COMBO_EXPERT"] = 2 };
        player.UnsynchronizedAchievement["101"] = 1;
        // Level 2 is an earlier level still waiting to be sent, and level 4 is the one being won.
        // Both must appear in levelInfoList, the waiting one first, with defaults such as
        // playTimes 0 written out.
        player.LevelInfoData[2] = new LevelData { visitDirty = true, scoreMax = 80, star = 2, foundBonusWords = { ["ate"] = 1 } };
        player.LevelInfoData[4] = new LevelData { playTimes = 1, scoreMax = 150, star = 3 };
        player.AddUnsyncLevel(2);
        DataManager.AddWord("tea");
        DataManager.AddBonusWord("eat");

        var isSent = false;
        HttpMsgManager.SendLevelWinData(new LevelWinData(IsDailyBoss: false, 4), (_, success) => isSent = success);
        // Level 3 joins the waiting list after the message was built but before its success is
        // handled. Clearing the whole list on success would lose it; only level 2, which was sent,
        // may go, so [3] remains.
        player.AddUnsyncLevel(3);
        StepUntil(() => isSent);

        // Maps travel as JSON text inside a string, with their counts as text too: a count of 1
        // for "ate" becomes {"ate":"1"} with escaped quotes. In baseInfo coin, level and playTime
        // are text, while the level entries and piggyBankInfo hold plain numbers, and true becomes
        // 1.
        Assert.Equal(Head("POST /", "11005", Uid, """
            {"data":{"levelInfoList":[{"visitDirty":1,"playTimes":0,"scoreMax":80,"star":2,"minPassTime":0,"combo":0,"frozen":0,"disturbLetter":0,"cutConnect":0,"bonusCombo":0,"foundBonusWords":"{\"ate\":\"1\"}","levelId":2},{"visitDirty":0,"playTimes":1,"scoreMax":150,"star":3,"minPassTime":0,"combo":0,"frozen":0,"disturbLetter":0,"cutConnect":0,"bonusCombo":0,"foundBonusWords":"{}","levelId":4}],"baseInfo":{"facebookId":"fb-7","coin":"350","level":"5","playTime":"90","achievementData":"{\"COMBO_EXPERT\":\"2\"}","passBookLevel":"","achievementTaskStatus":"{\"101\":\"1\"}","completedWords":"{\"tea\":\"1\"}","completedBonusWords":"{\"eat\":\"1\"}"},"piggyBankInfo":{"status":1,"coin":40}}}
            """), server.Requests.Single());
        Assert.Equal([3], player.UnsynchronizedLevel);
        Assert.Empty(player.UnsynchronizedAchievement);
    }

    [Fact]
    public void A_win_of_no_level_sends_the_whole_word_maps_and_no_level_list()
    {
        // The word is put straight into the map without DataManager.AddWord, so it shows that a
        // win of level 0 sends the map itself and not just newly added words.
        GameData.Current.PlayerData.CompletedWords["tea"] = 1;
        GameData.Current.PlayerData.AddUnsyncLevel(2);

        Await<bool>(done => HttpMsgManager.SendLevelWinData(new LevelWinData(IsDailyBoss: false, 0), (_, success) => done(success)));

        var body = BodyOf(server.Requests.Single());
        Assert.Equal(["baseInfo", "piggyBankInfo"], body["data"]!.AsObject().Select(member => member.Key));
        Assert.Equal("""{"tea":"1"}""", body["data"]!["baseInfo"]!["completedWords"]!.GetValue<string>());
        // Level 2 was waiting but no level list went out, so the successful send must leave it
        // waiting.
        Assert.Equal([2], GameData.Current.PlayerData.UnsynchronizedLevel);
    }

    [Fact]
    public void The_full_upload_sends_every_piece_in_order_with_numbers_as_text_where_the_server_reads_text()
    {
        var player = GameData.Current.PlayerData;
        player.CompletedWords = new() { ["tea"] = 1 };
        player.AchievementData = new() { ["COMBO_EXPERT"] = 2 };
        player.AchievementTaskStatus = [];
        (player.StageAwardLastLevel, player.starAward.ordinal, player.starAward.stars) = (10, 2, 7);
        GameData.Current.UserData.coin = 350;

        AwaitRequest(HttpMsgManager.SendAllGameData);

        var data = BodyOf(server.Requests.Single())["data"]!;
        Assert.Equal(["baseInfo", "levelInfoList", "guideLevelList", "itemList", "piggyBankInfo", "themeInfo"],
            data.AsObject().Select(member => member.Key));
        Assert.Equal(
            """{"facebookId":"fb-7","coin":"350","level":"1","playTime":"0","completedWords":"{\"tea\":\"1\"}","completedBonusWords":"{}","achievementData":"{\"COMBO_EXPERT\":\"2\"}","achievementTaskStatus":"{}","passBookLevel":"","stageAwardLastLevel":10,"ordinal":2,"stars":7}""",
            data["baseInfo"]!.ToJsonString(new() { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }));
        // The body was compared in parts, so the opcode needs its own check; the line end after it
        // rules out a longer number that starts with 11005.
        Assert.Contains("opcode: 11005\r\n", server.Requests[0], StringComparison.Ordinal);
    }

    [Fact]
    public void Every_other_message_goes_with_its_opcode_and_its_members_in_order()
    {
        var (user, player) = (GameData.Current.UserData, GameData.Current.PlayerData);
        player.GuideLevel = new() { [1] = true };
        player.itemInfos = new() { [1603001] = new ItemData(1603001, 2, needLock: false, completeUnlock: true) };
        (player.StageAwardLastLevel, player.starAward.ordinal, player.starAward.stars) = (10, 2, 7);
        (user.coin, user.episodeData.episode, user.episodeData.building, user.episodeData.buildLevel) = (350, 1, 2, 3);
        // This id comes back as messageId in the bodies of 11614 and 11615.
        MessageManager.LastMessageId = 9;
        // Each case holds a call, its opcode and its exact body, where null means an empty body
        // with Content-Length 0. The two ranks have the same body, type included, and differ by
        // opcode alone: 11554 for Friend and 11553 for Global.
        var cases = new (Action Send, string Opcode, string? Body)[]
        {
            (HttpMsgManager.SendGuideData, "11005",
                """{"data":{"baseInfo":{"facebookId":"fb-7","coin":"350"},"guideLevelList":[{"guideId":1}],"itemList":[{"itemId":1603001,"count":2,"needLock":0,"completeUnlock":1,"discount":1.0,"limitTimeInfos":"{}"}]}}"""),
            (() => HttpMsgManager.SyncChest(null), "11011",
                """{"data":{"stageInfo":{"stageAwardLastLevel":10,"starAward":{"ordinal":2,"stars":7}}}}"""),
            (HttpMsgManager.SyncEpisode, "11901", """{"data":{"themeInfo":{"episode":1,"building":2,"level":3}}}"""),
            (() => HttpMsgManager.CompareGameData(null), "11001", null),
            (() => HttpMsgManager.RequestVideoConfig((_, _) => { }), "11801", null),
            (HttpMsgManager.Ping, "10101", null),
            (HttpMsgManager.RequestLogout, "10008", null),
            (() => HttpMsgManager.GetServeTime(_ => { }), "11006", null),
            (() => HttpMsgManager.GetLevelRank(RankType.Friend, 12, (_, _) => { }), "11554",
                """{"data":{"type":"facebook","levelId":12}}"""),
            (() => HttpMsgManager.GetLevelRank(RankType.Global, 12, (_, _) => { }), "11553",
                """{"data":{"type":"facebook","levelId":12}}"""),
            (() => HttpMsgManager.ReceiveMessage(_ => { }), "11614", """{"data":{"guildInfo":{"messageId":9}}}"""),
            (() => HttpMsgManager.SendMessage("Café \"à deux\"", _ => { }), "11615",
                """{"data":{"guildInfo":{"messageId":9,"chatMessage":"Café \"à deux\""}}}"""),
            (() => HttpMsgManager.SendEmail("a@b.example", "Nice words", _ => { }), "11571",
                """{"data":{"feedbackInfo":{"mail":"a@b.example","content":"Nice words"}}}"""),
            (() => HttpMsgManager.TrackEvent([new JsonObject { ["k"] = 1 }]), "11008", """{"data":{"talkingDataList":[{"k":1}]}}"""),
            (() => HttpMsgManager.TrackEventWithLabel([new JsonObject { ["k"] = 1 }]), "11009", """{"data":{"biDataList":[{"k":1}]}}"""),
            (() => HttpMsgManager.TrackCoinAndItems([new JsonObject { ["k"] = 1 }]), "11007", """{"data":{"biDataList":[{"k":1}]}}"""),
        };

        foreach (var (send, opcode, body) in cases)
        {
            var count = server.Requests.Count;
            // Put back before each message, because the steps of earlier cases may have moved the
            // clock past the second that Stamp stands for.
            Host.Clock.LocalNow = new DateTime(2027, 3, 1, 10, 0, 0);
            send();
            StepUntil(() => server.Requests.Count > count);
            // Gives the game two more frames with this message before the next case starts; the
            // check then reads the newest request on the server.
            Player.Step(2);
            Assert.Equal(Head("POST /", opcode, Uid, body), server.Requests[^1]);
        }
    }

    [Fact]
    public void The_notification_texts_are_fetched_by_a_get_with_the_headers_of_a_message()
    {
        HttpMsgManager.FetchNotificationList();
        StepUntil(() => server.Requests.Count == 1);

        // Compares the start of the request up to the opcode line, so the order of these headers
        // is fixed but whatever follows them is left open.
        Assert.StartsWith(
            "GET / HTTP/1.1\r\nHost: 127.0.0.1:" + Port + "\r\ntime: " + Stamp + "\r\nappid: Glyphvale\r\npver: " + Platform.AppVersion
                + "\r\naccountId: " + Uid + "\r\nopcode: 11561\r\n",
            server.Requests[0], StringComparison.Ordinal);
    }

    [Fact]
    public void Binding_sends_the_social_profile_takes_the_servers_account_and_uploads_the_friends()
    {
        const string Graph = """
            {"id":"fb-9","name":"Ann","picture":{"data":{"url":"https://pictures.example/ann.png"}},
             "friends":{"data":[{"id":"fb-3","name":"Bo","picture":{"data":{"url":"https://pictures.example/bo.png"}}}]}}
            """;
        GameServices.Current = GameServices.Current with { Social = new GraphDouble(Graph) };
        // The bindUid differs from Uid, so the two requests that follow show at which point the
        // game changes accounts.
        server.Then(200, """{"code":0,"bindUid":"100500"}""");

        Assert.True(Await<bool>(HttpMsgManager.BindFacebook));
        StepUntil(() => server.Requests.Count == 2);

        // The bind itself still goes out under Uid. The profile has no sex or age, and both are
        // sent as empty text instead of being left out.
        Assert.Equal(Head("POST /", "11002", Uid,
            """{"data":{"updateList":{"facebookId":"fb-9","name":"Ann","photo":"https://pictures.example/ann.png","sex":"","age":""}}}"""),
            server.Requests[0]);
        // The upload already uses 100500, so the new account must be stored before the friends are
        // sent. The player's own entry, fb-9, heads the list of friends.
        Assert.Equal(Head("POST /", "11141", "100500",
            """{"data":{"updateList":[{"friendFacebookId":"fb-9","name":"Ann","photo":"https://pictures.example/ann.png"},{"friendFacebookId":"fb-3","name":"Bo","photo":"https://pictures.example/bo.png"}]}}"""),
            server.Requests[1]);
        Assert.Equal(("100500", "fb-9", "secret-token"),
            (LoginManager.LoginData.UserId, LoginManager.LoginData.FacebookId, LoginManager.LoginData.LongToken));
        // The access token is kept in the login data but must not turn up in any log entry.
        Assert.DoesNotContain(Host.Logged, entry => entry.Message.Contains("secret-token", StringComparison.Ordinal));
    }

    /// <summary>
    /// The body begins four characters after the start of the first blank line, past its two line
    /// ends.
    /// </summary>
    private static JsonNode BodyOf(string request) => JsonNode.Parse(request[(request.IndexOf("\r\n\r\n", StringComparison.Ordinal) + 4)..])!;

    /// <summary>A request as it goes out: the required headers, then the account and the opcode, then the body's.</summary>
    private string Head(string requestLine, string? opcode, string? uid, string? body)
    {
        // The version is filled in before the length is counted, since it changes the length of
        // the body.
        body = (body ?? "").Replace("VERSION", Platform.AppVersion, StringComparison.Ordinal);
        List<string> lines =
        [
            requestLine + " HTTP/1.1", "Host: 127.0.0.1:" + Port, "time: " + Stamp, "appid: Glyphvale", "pver: " + Platform.AppVersion,
        ];
        lines.AddRange(uid is null ? [] : ["accountId: " + uid]);
        lines.AddRange(opcode is null ? [] : ["opcode: " + opcode]);
        lines.Add("Content-Type: application/json");
        // The length counts UTF-8 bytes, not characters: in the chat message with "Café" and "à"
        // each accented letter takes two bytes, which makes the length two more than the character
        // count.
        lines.Add("Content-Length: " + Encoding.UTF8.GetByteCount(body).ToString(CultureInfo.InvariantCulture));
        return string.Join("\r\n", lines) + "\r\n\r\n" + body;
    }

    /// <summary>
    /// The class names IDisposable again, so a call through the interface lands here and stops the
    /// server first. The inner Dispose() is the inherited one, because an explicit implementation
    /// cannot be called by its plain name, so there is no recursion.
    /// </summary>
    void IDisposable.Dispose()
    {
        server.Dispose();
        Dispose();
    }
}
