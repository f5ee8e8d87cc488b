/*
 * Drives the event client against an HTTP server on the loopback address. Records go in through
 * BIManager or its NetManager, Host.RunWorkers lets them be sent, and the tests then read the
 * requests that arrived and the lines of the retry file. Fail and Recover switch the endpoint
 * between failing and answering by way of the reply field, the server address and the client's
 * timeout. Moving the host's clock on by FileHeartTime fires the timer that sends the kept records
 * again.
 */
using System.Text.Json.Nodes;
using Glyphvale.Standins;
using VeskBISDK;

namespace Glyphvale.Tests;

public sealed class EventClientTests : GameTest
{
    private const int ShortTimeOut = 300;
    private const int NormalTimeOut = 5000;

    private static readonly LoopbackReply Ok = new(200, "ok");

    private readonly LoopbackServer server;
    private readonly BIManager bi;
    /// <summary>
    /// The server reads this field anew for each request, through the lambda in the constructor, so
    /// a test can change the answer while the server runs.
    /// </summary>
    private LoopbackReply reply = Ok;

    public EventClientTests()
    {
        server = Own(new LoopbackServer(respond: _ => reply));
        UseServer(server.Address);
        GameServices.Current = StandinServices.Create(Host.DataFolder, GameSettings.Current) with
        {
            Network = new SocketsHttpHandler(),
        };
        bi = BIManager.getInstance();
        // Starting the client empties the retry file, so a test that needs lines in it has to
        // write them after this.
        bi.initBi("107", "GooglePlay", isDebug: false);
    }

    private TextFile RetryFile => bi.GetNetManager().RetryFile;

    private string[] RetryLines => File.ReadAllLines(VeskBISDK.Config.FilePath);

    [Fact]
    public void Three_records_go_as_one_form_post_whose_one_field_is_an_array_of_record_texts()
    {
        string[] steps = ["a", "b", "c"];
        foreach (var step in steps)
        {
            bi.GetNetManager().PushQueueHttps(new SampleParam(step, Fields(), Fields()));
        }

        Host.RunWorkers();

        var (head, body) = LoopbackServer.Split(Assert.Single(server.Requests));
        // One array element after percent-encoding: %22 is the quote around the record's text, and
        // %5C%22 an escaped quote inside it. The step replaces {0}.
        const string Record = @"%22%7B%5C%22step%5C%22%3A%5C%22{0}%5C%22%2C%5C%22ext%5C%22%3A%5C%22%7B%7D%5C%22%7D%22";
        Assert.Equal(
            "paramsList=%5B" + string.Join("%2C", steps.Select(step => Record.Replace("{0}", step))) + "%5D",
            body);
        // The same body decoded, which shows the nesting: ext is JSON text within a record, and
        // the record is itself text within the array.
        Assert.Equal(
            """["{\"step\":\"a\",\"ext\":\"{}\"}","{\"step\":\"b\",\"ext\":\"{}\"}","{\"step\":\"c\",\"ext\":\"{}\"}"]""",
            Uri.UnescapeDataString(body["paramsList=".Length..]));
        Assert.StartsWith("POST /client/loading HTTP/1.1\r\n", head);
        Assert.Contains("\r\nContent-Type: application/x-www-form-urlencoded\r\n", head);
        Assert.Contains("\r\nUser-Agent: Mozilla/5.0 (compatible; Glyphvale event client)\r\n", head);
    }

    [Fact]
    public void Twelve_records_go_as_a_batch_of_ten_and_then_one_of_two()
    {
        for (var i = 0; i < 12; i++)
        {
            bi.sendMsg("Step" + i, []);
        }

        Host.RunWorkers();

        var batches = server.Requests.Select(Records).ToList();
        Assert.Equal([10, 2], batches.Select(batch => batch.Count));
        // The client numbers records from 1 in the order of the sendMsg calls, so 1 to 12 across
        // both batches shows that none was lost, repeated or moved.
        Assert.Equal(Enumerable.Range(1, 12), batches.SelectMany(batch => batch).Select(record => (int)record.Ext["index"]!));
    }

    [Fact]
    public void A_record_carries_the_common_fields_and_the_client_fields_over_the_callers()
    {
        // The device id comes out as openid and the uid under its own name, while the ip given
        // here is not passed on: the record below has an empty one.
        bi.updateGameBiInfo(new() { ["deviceId"] = "device-7", ["uid"] = "player-9", ["ip"] = "10.0.0.1" });
        bi.sendMsg("Launch", []);
        Host.Clock.LocalNow += TimeSpan.FromSeconds(1.5);
        // The caller's index of 99 must lose to the client's own count, which is 2 here, while
        // level and the empty mainBuildingLevel pass through unchanged.
        bi.sendMsg("EnterGame", new() { ["level"] = 5, ["mainBuildingLevel"] = "", ["index"] = 99 });

        Host.RunWorkers();

        var (launch, enter) = (Records(server.Requests[0])[0], Records(server.Requests[0])[1]);
        AssertJson(
            """
            {"step": "Launch", "prod": "107", "uid": "player-9", "openid": "device-7", "country": "", "ip": "", "version": "",
             "platform": "desktop", "connection": "1", "unionid": "", "queueNum": 1}
            """,
            Without(launch.Record, "ext", "networkstatus"));
        // Either value is accepted, so the field is left out of the exact comparison above and
        // checked alone.
        Assert.Contains((string)launch.Record["networkstatus"]!, new[] { "wifi", "" });
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", (string)launch.Ext["TempID"]!);
        AssertJson(
            """
            {"sdkVersion": "0.0.2", "sdkVersionName": "desktop", "adid": "GooglePlay", "Time": 0, "istest": 1, "index": 1,
             "retryNum": 0, "statusCode": 0, "LaunchNum": 1}
            """,
            Without(launch.Ext, "systeminfo", "TempID"));
        Assert.Equal(Environment.ProcessorCount, (int)launch.Ext["systeminfo"]!["processorCount"]!);
        // Time is in milliseconds, so the 1.5 seconds put on the clock give 1500. Only TempID is
        // taken out here, so the comparison also shows that the second record has no systeminfo.
        AssertJson(
            """
            {"level": 5, "mainBuildingLevel": "", "index": 2, "sdkVersion": "0.0.2", "sdkVersionName": "desktop",
             "adid": "GooglePlay", "Time": 1500, "istest": 1, "retryNum": 0, "statusCode": 0, "LaunchNum": 1}
            """,
            Without(enter.Ext, "TempID"));
    }

    [Theory]
    [InlineData("refused", NetManager.NoReply)]
    [InlineData("silent", NetManager.NoReply)]
    [InlineData("garbage", NetManager.NoReply)]
    [InlineData("oversized", NetManager.NoReply)]
    [InlineData("not HTTPS", NetManager.NoReply)]
    [InlineData("HTTP/1.1 503 Service Unavailable\r\nContent-Length: 0\r\n\r\n", 503)]
    public void A_failed_batch_waits_in_the_retry_file_until_the_next_tick_of_the_timer(string failure, int status)
    {
        Fail(failure);
        bi.sendMsg("Launch", []);
        bi.sendMsg("EnterGame", []);
        Host.RunWorkers();

        // The batch is written back as one line for each record, with one try counted and the
        // status of the failure: 503 where the server gave it, NoReply for the rest.
        Assert.Equal([(1, status), (1, status)], RetryLines.Select(line => Tries(new SampleParam(line))));

        Recover();
        // Moving the clock fires the timer, which empties the file straight away; the records are
        // sent only when the workers run.
        Host.Clock.LocalNow += TimeSpan.FromMilliseconds(VeskBISDK.Config.FileHeartTime);
        Assert.Empty(RetryLines);
        Host.RunWorkers();

        // Some failures still reach the server and leave a request behind, so the resend is taken
        // from the end of the list.
        var resent = Records(server.Requests[^1]);
        Assert.Equal(["Launch", "EnterGame"], resent.Select(record => (string)record.Record["step"]!));
        // The resent records still say 1, because the count goes up on a failure and not on a
        // resend.
        Assert.All(resent, record =>
            Assert.Equal((1, status), ((int)record.Ext["retryNum"]!, (int)record.Ext["statusCode"]!)));
    }

    [Fact]
    public void Each_failure_counts_one_more_try_and_a_record_that_says_second_is_never_kept()
    {
        Fail("refused");
        bi.sendMsg("Launch", []);
        // Both records fail in the first run, but this one is dropped there. Launch is kept with 1
        // try, fails again after the tick and is kept with 2, so one line remains.
        bi.sendMsg("second_launch", []);
        Host.RunWorkers();
        Host.Clock.LocalNow += TimeSpan.FromMilliseconds(VeskBISDK.Config.FileHeartTime);
        Host.RunWorkers();

        var kept = new SampleParam(Assert.Single(RetryLines));
        Assert.Equal(("Launch", 2), (kept.action, Tries(kept).Tries));
    }

    [Fact]
    public void The_hundred_and_first_line_since_the_last_read_back_reads_the_file_back_at_once()
    {
        var line = new SampleParam("Launch", Fields(), new Dictionary<string, object?> { ["retryNum"] = 1 }).ToRecordText();
        for (var i = 0; i < VeskBISDK.Config.FileMaxLine; i++)
        {
            RetryFile.writeTextFile(line);
        }

        // A hundred lines are still within the limit, so they stay in the file and nothing is
        // sent.
        Host.RunWorkers();
        Assert.Equal(100, RetryLines.Length);
        Assert.Empty(server.Requests);

        // This line goes over the limit, so the file is read back with no tick of the clock, and
        // all 101 records are sent, the new one among them.
        RetryFile.writeTextFile(line);
        Host.RunWorkers();

        Assert.Empty(RetryLines);
        Assert.Equal(101, server.Requests.Sum(request => Records(request).Count));
    }

    [Fact]
    public void With_the_endpoint_failing_a_long_retry_file_costs_one_request_a_read_back_and_loses_nothing()
    {
        // At ten to a batch, 150 lines would make 15 requests. The first failure has to stop the
        // run, so the server sees one request and only its ten records return to the file.
        File.WriteAllLines(VeskBISDK.Config.FilePath, Enumerable.Range(0, 150).Select(i => Line("Step" + i)));
        Fail("HTTP/1.1 500 Internal Server Error\r\nContent-Length: 0\r\n\r\n");

        RetryFile.readTextFile();
        Host.RunWorkers();
        Assert.Single(server.Requests);
        Assert.Equal(10, RetryLines.Length);

        Recover();
        Host.Clock.LocalNow += TimeSpan.FromMilliseconds(VeskBISDK.Config.FileHeartTime);
        Host.RunWorkers();

        // Skip(1) leaves out the failed request. The 10 records from the file and the 140 that had
        // not been tried must add up to 150.
        Assert.Equal(150, server.Requests.Skip(1).Sum(request => Records(request).Count));
    }

    [Fact]
    public void A_damaged_line_of_the_retry_file_is_skipped_and_the_others_are_sent()
    {
        // The second line breaks off inside its ext text and the third is blank. Neither may stop
        // the reading, so "a" and "c" still go out together.
        File.WriteAllLines(VeskBISDK.Config.FilePath, [Line("a"), """{"step":"b","ext":"{""", "", Line("c")]);

        RetryFile.readTextFile();
        Host.RunWorkers();

        Assert.Empty(RetryLines);
        Assert.Equal(["a", "c"], Records(Assert.Single(server.Requests)).Select(record => (string)record.Record["step"]!));
    }

    [Fact]
    public void Starting_again_empties_the_retry_file_and_stopping_ends_the_timer_and_the_sending()
    {
        File.WriteAllLines(VeskBISDK.Config.FilePath, [Line("a")]);
        bi.initBi("107", "GooglePlay", isDebug: false);
        Assert.Empty(RetryLines);

        Fail("refused");
        bi.sendMsg("Launch", []);
        Host.RunWorkers();
        bi.onDestroy();
        // With the server within reach again, the empty list of requests below must come from the
        // stop and not from the refused port.
        UseServer(server.Address);
        Host.Clock.LocalNow += TimeSpan.FromMilliseconds(VeskBISDK.Config.FileHeartTime);
        bi.sendMsg("EnterGame", []);
        Host.RunWorkers();

        // The line left is the Launch that failed before the stop; neither the tick nor the later
        // sendMsg took it out or added another.
        Assert.Single(RetryLines);
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void An_address_of_the_secure_scheme_is_posted_with_the_older_protocol()
    {
        var network = new RecordingNetwork();
        GameServices.Current = GameServices.Current with { Network = network };
        // The upper-case scheme must be recognised as well. RecordingNetwork answers in place of
        // the sockets, so no connection to this host is made.
        UseServer("HTTPS://events.example.test");

        bi.sendMsg("Launch", []);
        Host.RunWorkers();

        // The plain address in the form post test goes out as HTTP/1.1, whereas a secure one must
        // use 1.0.
        Assert.Equal(("https", System.Net.HttpVersion.Version10), (network.Sent!.RequestUri!.Scheme, network.Sent.Version));
    }

    private static Dictionary<string, object?> Fields() => [];

    private static string Line(string step) =>
        new SampleParam(step, Fields(), new Dictionary<string, object?> { ["retryNum"] = 0 }).ToRecordText();

    /// <summary>The order of the keys is not significant.</summary>
    private static void AssertJson(string expected, JsonNode actual) =>
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(expected), actual), actual.ToJsonString());

    private static void UseServer(string address) => GameSettings.Current = new GameSettings { EventServer = address };

    /// <summary>
    /// Resets the address, the reply and the timeout together, because each kind of failure changes
    /// a different one of them.
    /// </summary>
    private void Recover()
    {
        UseServer(server.Address);
        reply = Ok;
        VeskBISDK.Config.timeOut = NormalTimeOut;
    }

    /// <summary>
    /// Sets up one kind of failure by name. Text that matches no name is taken as the raw reply
    /// itself, which is how the 503 and 500 cases work.
    /// </summary>
    private void Fail(string failure)
    {
        switch (failure)
        {
            case "refused":
                UseServer(Own(new LoopbackClosedPort()).Address);
                break;
            case "silent":
                VeskBISDK.Config.timeOut = ShortTimeOut;
                reply = new LoopbackReply(Hang: true);
                break;
            case "oversized":
                // A body of this length must count as no reply at all, unlike the short one in Ok.
                reply = new LoopbackReply(Body: new string('x', 70_002));
                break;
            case "garbage":
                reply = new LoopbackReply(Body: "not a reply at all\r\n\r\n", Raw: true);
                break;
            case "not HTTPS":
                // Keeps the plain http scheme but names a host other than the loopback one, which
                // the test expects to end as no reply.
                UseServer(server.Address.Replace("127.0.0.1", "events.example.test"));
                break;
            default:
                reply = new LoopbackReply(Body: failure, Raw: true);
                break;
        }
    }

    /// <summary>
    /// Numbers read back from a line are boxed as double and can only be unboxed as that, so each
    /// is cast twice.
    /// </summary>
    private static (int Tries, int Status) Tries(SampleParam sample) =>
        ((int)(double)sample.ext["retryNum"]!, (int)(double)sample.ext["statusCode"]!);

    /// <summary>
    /// Works on a clone, because callers still read the removed keys from the record afterwards, as
    /// with networkstatus and TempID.
    /// </summary>
    private static JsonObject Without(JsonObject json, params string[] keys)
    {
        var copy = json.DeepClone().AsObject();
        foreach (var key in keys)
        {
            copy.Remove(key);
        }

        return copy;
    }

    /// <summary>The records of a request as the endpoint reads them, each with its "ext" text read too.</summary>
    private static List<(JsonObject Record, JsonObject Ext)> Records(string request)
    {
        var (_, body) = LoopbackServer.Split(request);
        Assert.StartsWith(NetManager.BatchField + "=", body);
        // Undoes the layers from the outside in: percent-encoding, the array of texts, each text
        // as a record, and last the ext text within it.
        var batch = JsonNode.Parse(Uri.UnescapeDataString(body[(NetManager.BatchField.Length + 1)..]))!.AsArray();
        return [.. batch.Select(text => JsonNode.Parse((string)text!)!.AsObject())
            .Select(record => (record, JsonNode.Parse((string)record["ext"]!)!.AsObject()))];
    }

    private sealed class RecordingNetwork : HttpMessageHandler
    {
        public HttpRequestMessage? Sent { get; private set; }

        protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Sent = request;
            return new HttpResponseMessage(System.Net.HttpStatusCode.OK);
        }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(Send(request, cancellationToken));
    }
}
