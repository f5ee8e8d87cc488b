/*
 * Sends real requests to servers on this machine and checks the state, reply and side effects that
 * come back. The lower tests use HttpNetManager directly with time-outs of their own, and the
 * others go through HttpMsgManager and Config after UseServers has pointed the game at the
 * loopback server. AwaitRequest and Await run until the callback has come, while StepUntil waits
 * for traffic that no callback reports. FullBacklog provides the one case a server cannot play: a
 * connection that is never completed.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Glyphvale.Tests;

/// <summary>How requests end when servers fail, refuse or misbehave, and the rules that guard them.</summary>
public sealed class TransportTests : OnlineTest
{
    /// <summary>
    /// PORT is replaced with the loopback server's real port when the reply is built, as the port
    /// is unknown until that server runs. Before that the text is not valid JSON.
    /// </summary>
    private const string LoginReply = """{"code":0,"body":{"publicip":"http://127.0.0.1","port":PORT,"uid":"100042"}}""";

    /// <summary>What a machine that runs many tests at once may add to a request that ends at its time-out.</summary>
    private const double BusyMachineSlack = 5;

    private const double ConnectTimeout = 1;

    private const double HangTimeout = 1.5;

    /// <summary>Short where the time-out is the point; long elsewhere, so that a busy machine does not end a request first.</summary>
    private static double TimeoutOf(string how) => how == "hang" ? HangTimeout : 20;

    public TransportTests() => Host.ExpectError("Request Finished");

    /// <summary>
    /// The names are matched as plain strings in the test and in TimeoutOf. A new name without an
    /// arm of its own gets an ordinary 200 reply and the long time-out.
    /// </summary>
    public static TheoryData<string, RequestState> Misbehaviours => new()
    {
        { "hang", RequestState.TimedOut },
        { "close", RequestState.Error },
        { "garbage head", RequestState.Error },
        { "oversized", RequestState.Error },
        { "untrusted certificate", RequestState.Error },
        { "refused", RequestState.Error },
        { "full backlog", RequestState.ConnectionTimedOut },
        { "plain http elsewhere", RequestState.Error },
    };

    [Theory]
    [MemberData(nameof(Misbehaviours))]
    public void A_server_that_misbehaves_ends_the_request_within_its_time_outs_with_no_reply(string how, RequestState expected)
    {
        Host.ExpectError("Timed Out");
        using var server = new LoopbackServer(withSelfSignedCertificate: how == "untrusted certificate");
        using var closed = new LoopbackClosedPort();
        // Opened only for its own case, because filling the queue takes a fixed pause.
        using var backlog = how == "full backlog" ? FullBacklog.Open() : null;
        // The oversized body is one byte above the limit, the smallest that has to be refused.
        // Cases that fail before a reply is read take the last arm.
        server.Then(how switch
        {
            "hang" => new LoopbackReply(Hang: true),
            "close" => new LoopbackReply(Close: true),
            "garbage head" => new LoopbackReply(Bytes: "\r\nnot http at all\r\n\r\n"u8.ToArray(), Raw: true),
            "oversized" => new LoopbackReply(Bytes: new byte[HttpRequest.MaxReplyBytes + 1]),
            _ => new LoopbackReply(200),
        });
        var address = how switch
        {
            "refused" => closed.Address + "/",
            "full backlog" => $"http://127.0.0.1:{backlog!.Port}/",
            "plain http elsewhere" => "http://accounts.example/",
            _ => server.Address + "/",
        };
        var clock = Stopwatch.StartNew();

        var (state, response) = AwaitRequest(done =>
        {
            // PostRequest only prepares the request, so both time-outs can be set before Send
            // starts it.
            var request = HttpNetManager.PostRequest(address, "{}", done);
            (request.Timeout, request.ConnectTimeout) = (TimeSpan.FromSeconds(TimeoutOf(how)), TimeSpan.FromSeconds(ConnectTimeout));
            request.Send();
        });

        Assert.Equal((expected, null), (state, response));
        // The bound is 1.5 + 5 = 6.5 seconds. It lies well below the 20 seconds allowed outside
        // the hang case, so a request that ends only at that long time-out fails here.
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, HangTimeout + BusyMachineSlack);
    }

    public static TheoryData<string, RequestState> LateLooks => new()
    {
        { "answers", RequestState.Finished },
        { "refused", RequestState.Error },
        { "full backlog", RequestState.ConnectionTimedOut },
    };

    /// <summary>
    /// A busy machine may hold the sending worker up until its connection time-out has passed; with no time at all for the
    /// connection, that happens every time.
    /// </summary>
    [Theory]
    [MemberData(nameof(LateLooks))]
    public void A_connection_looked_at_only_after_its_time_out_ends_as_the_server_answered(string how, RequestState expected)
    {
        Host.ExpectError("Timed Out");
        using var server = new LoopbackServer();
        using var closed = new LoopbackClosedPort();
        using var backlog = how == "full backlog" ? FullBacklog.Open() : null;
        var address = how switch
        {
            "refused" => closed.Address,
            "full backlog" => $"http://127.0.0.1:{backlog!.Port}",
            _ => server.Address,
        };

        var (state, _) = AwaitRequest(done =>
        {
            // With no time for the connection, its limit has passed at the first look. What the
            // connection has become must then decide: made, the request finishes; refused, it is
            // an error; only one still pending counts as timed out.
            var request = HttpNetManager.PostRequest(address + "/", "{}", done);
            (request.Timeout, request.ConnectTimeout) = (TimeSpan.FromSeconds(20), TimeSpan.Zero);
            request.Send();
        });

        Assert.Equal(expected, state);
    }

    [Fact]
    public void A_reply_that_is_no_json_fails_its_message_lowers_the_mask_and_leaves_the_save()
    {
        // The status is 200, so only the body shows that something other than the game server
        // answered.
        using var server = new LoopbackServer(respond: _ => new LoopbackReply(200, "<html>Sign in to this network first"));
        UseServers(server.Address);
        var player = GameData.Current.PlayerData;
        // Unsent progress is put in place first, so that the end of the test can show that the
        // failed replies did not clear it.
        player.LevelInfoData[2] = new LevelData { star = 1 };
        player.AddUnsyncLevel(2);
        player.AddUnsyncAchievement("101", 1);
        var level = GameData.Current.UserData.level;

        // Each entry is true if its message claimed success, and for the download also if it
        // handed over any reply. Collecting them first lets the assertion below name every message
        // that got it wrong.
        var successes = new Dictionary<string, bool>
        {
            ["download"] = Await<bool>(done => HttpMsgManager.CompareGameData((ok, reply) => done(ok || reply is not null))),
            ["win"] = Await<bool>(done =>
                HttpMsgManager.SendLevelWinData(new LevelWinData(IsDailyBoss: false, 2), (_, isSent) => done(isSent))),
            ["chest"] = Await<bool>(done => HttpMsgManager.SyncChest(done)),
            ["chat"] = Await<bool>(done => HttpMsgManager.SendMessage("hello", done)),
            ["mail"] = Await<bool>(done => HttpMsgManager.SendEmail("a@b.example", "hello", done)),
        };
        AwaitRequest(HttpMsgManager.SendAllGameData);

        Assert.Empty(successes.Where(message => message.Value).Select(message => message.Key));
        Assert.False(UIManager.Instance.IsUIVisible(UIModuleEnum.UINETWORK_WAITING));
        Assert.Equal(level, GameData.Current.UserData.level);
        Assert.Equal([2], player.UnsynchronizedLevel);
        Assert.Equal(1, player.UnsynchronizedAchievement["101"]);
    }

    [Fact]
    public void Five_replies_of_401_start_four_logins_and_each_reaches_its_caller()
    {
        var versionChecks = 0;
        // The responder needs the server's own port for the login reply, so the variable exists
        // before the server does. It is read only when a request arrives, after the assignment.
        LoopbackServer server = null!;
        server = new LoopbackServer(respond: request => request switch
        {
            _ when request.StartsWith("GET /getClientUpdateOnlineVersion/107 ", StringComparison.Ordinal) =>
                new LoopbackReply(Body: Count(ref versionChecks, """{"code":0,"body":"{\"noticeList\":[],\"version\":\"1.0\"}"}""")),
            _ when request.StartsWith("POST /wordsLogin/107 ", StringComparison.Ordinal) =>
                new LoopbackReply(Body: LoginReply.Replace("PORT", server.Port.ToString(System.Globalization.CultureInfo.InvariantCulture))),
            _ when request.Contains("opcode: 11553", StringComparison.Ordinal) => new LoopbackReply(401),
            _ => new LoopbackReply(Body: "{}"),
        });
        using var _ = server;
        UseServers(server.Address);
        var statuses = new List<int?>();

        for (var reply = 1; reply <= 5; reply++)
        {
            statuses.Add(AwaitRequest(done => HttpMsgManager.GetLevelRank(RankType.Global, 3, done)).Response?.StatusCode);
            // Each of the first four rounds brings four requests, the refused ranking among them,
            // so the totals are 4, 8, 12 and 16. The fifth refusal starts no login and adds only
            // itself, which makes 17.
            var requestsOfALogin = 4 * Math.Min(reply, 4);
            StepUntil(() => server.Requests.Count >= requestsOfALogin + (reply == 5 ? 1 : 0));
            // The extra steps let the login's replies be handled before the next round, and give
            // an unwanted fifth login time to show up in the counts.
            Player.Step(10);
        }

        Assert.Equal([401, 401, 401, 401, 401], statuses);
        Assert.Equal(4, versionChecks);
        Assert.Equal(4, server.Requests.Count(request => request.StartsWith("POST /wordsLogin/", StringComparison.Ordinal)));
        Assert.Equal(4, HttpNetManager.ReLoginTime);
    }

    [Fact]
    public void A_login_is_refused_when_its_game_server_is_not_secure_or_is_missing()
    {
        // The first reply names a host elsewhere over plain http, and the second has no host at
        // all. Both carry the uid "1", so a reply taken over by mistake would show in the user id.
        using var server = new LoopbackServer()
            .Then(200, """{"code":0,"body":{"publicip":"http://203.0.113.9","port":80,"uid":"1"}}""")
            .Then(200, """{"code":0,"body":{"port":8001,"uid":"1"}}""");
        UseServers(server.Address);
        LoginManager.LoginData.UserId = "100042";

        foreach (var _ in new[] { "insecure", "missing" })
        {
            AwaitRequest(done => HttpMsgManager.RequestLogin(done, isReconnect: false, 5, 5));

            // A refused login leaves the address and the user id as they were before, and the
            // player not signed in.
            Assert.Equal((server.Address, "100042", false), (Config.Url, LoginManager.LoginData.UserId, LoginManager.IsLogin));
        }

        Assert.Equal(2, server.Requests.Count);
    }

    [Fact]
    public void A_second_login_while_one_is_on_its_way_sends_nothing_and_fails_at_once()
    {
        // The delay keeps the first login open while the second is attempted.
        using var server = new LoopbackServer().Then(new LoopbackReply(Delay: TimeSpan.FromMilliseconds(200)));
        UseServers(server.Address);
        RequestState? second = null;

        HttpMsgManager.RequestLogin(null, isReconnect: false, 5, 5);
        HttpMsgManager.RequestLogin((state, _) => second = state, isReconnect: false, 5, 5);

        // No step has run yet, so the second callback must have been called inside RequestLogin.
        // The steps after it give a wrongly sent request time to reach the server.
        Assert.Equal(RequestState.Error, second);
        Player.Step(3);
        Assert.Single(server.Requests);
    }

    /// <summary>
    /// Parts are compared as numbers, so 1.10 is newer than 1.9.9, and a missing third part counts
    /// as zero, so 1.2 equals 1.2.0. A server version with a single part, with a part that is no
    /// number or with no text is never newer.
    /// </summary>
    [Theory]
    [InlineData("1.3", "1.2.9", true)]
    [InlineData("1.2.9", "1.2.9", false)]
    [InlineData("1.2", "1.2.0", false)]
    [InlineData("1.10", "1.9.9", true)]
    [InlineData("1.2.10", "1.2.9", true)]
    [InlineData("2", "1.0.0", false)]
    [InlineData("1.x", "1.0.0", false)]
    [InlineData("", "1.0.0", false)]
    public void Versions_are_compared_part_by_part(string server, string app, bool isNewer) =>
        Assert.Equal(isNewer, Config.IsNewerVersion(server, app));

    [Fact]
    public void The_version_check_takes_the_notices_it_brings_and_fetches_them_when_it_brings_none()
    {
        using var server = new LoopbackServer()
            .Then(200, """{"code":0,"body":"{\"noticeList\":[{\"noticeType\":\"hp_full\"}],\"version\":\"0.9\"}"}""")
            .Then(200, """{"code":0,"body":"{\"version\":\"1.0.0\"}"}""")
            .Then(200, """{"code":3,"body":"{}"}""");
        UseServers(server.Address);

        Assert.True(Await<bool>(done => Config.Check(done, 5, 5)));
        Assert.Equal("hp_full", Assert.Single(NotificationData.remoteNotificationList).Tag);
        Assert.True(Await<bool>(done => Config.Check(done, 5, 5)));
        // The notices are fetched by a request of their own, which the callback of the check does
        // not wait for, so the test steps until it has reached the server.
        StepUntil(() => server.Requests.Count == 3);
        Assert.Contains("opcode: 11561\r\n", server.Requests[2], StringComparison.Ordinal);
        Assert.False(Await<bool>(done => Config.Check(done, 5, 5)));
    }

    /// <summary>
    /// Counts and returns the reply in one expression, which is what an arm of the switch above has
    /// room for.
    /// </summary>
    private static string Count(ref int counter, string reply)
    {
        counter++;
        return reply;
    }

    /// <summary>A port whose queue of connections waiting to be accepted is full, so that a new one is never made.</summary>
    private sealed class FullBacklog : IDisposable
    {
        private readonly Socket listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        /// <summary>
        /// Keeps the clients open and referenced until Dispose, so that their places in the queue
        /// stay taken.
        /// </summary>
        private readonly List<Socket> waiting = [];

        public int Port => ((IPEndPoint)listener.LocalEndPoint!).Port;

        public static FullBacklog Open()
        {
            var backlog = new FullBacklog();
            // Port 0 lets the system choose a free port, so Port has a usable value only after
            // this call.
            backlog.listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
            // The queue is asked to be as short as possible and nothing ever accepts from it, so a
            // few clients are enough to fill it.
            backlog.listener.Listen(0);
            for (var i = 0; i < 4; i++)
            {
                var client = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { Blocking = false };
                backlog.waiting.Add(client);
                // A Connect that does not block throws while the connection is still being made.
                // That is the expected course here, so the exception is dropped and the socket
                // stays in the list.
                try
                {
                    client.Connect(IPAddress.Loopback, backlog.Port);
                }
                catch (SocketException)
                {
                }
            }

            // The connections are made in the background, and this pause lets them fill the queue
            // before a test tries its own.
            Thread.Sleep(200);
            return backlog;
        }

        public void Dispose()
        {
            waiting.ForEach(socket => socket.Dispose());
            listener.Dispose();
        }
    }
}
