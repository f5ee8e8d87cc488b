/*
 * Checks which requests StandinEventServer accepts and what it then leaves in its log. Each test
 * builds a request with the Request helper, passes it straight to Answer without a network, and
 * compares the status code and the log file. The server writes to a temporary folder that belongs
 * to the one test and is deleted by Dispose.
 */
using System.Net;
using System.Text;
using Glyphvale.Standins;

namespace Glyphvale.Tests;

public sealed class StandinEventServerTests : IDisposable
{
    /// <summary>
    /// The log must hold this text unchanged as one line, while the form carries it as a string
    /// inside a JSON array, hence the escaped quotes in the batch.
    /// </summary>
    private const string Record = """{"step":"Launch","ext":"{}"}""";

    /// <summary>The record above, in a batch of one, as a form.</summary>
    private const string Batch =
        "paramsList=%5B%22%7B%5C%22step%5C%22%3A%5C%22Launch%5C%22%2C%5C%22ext%5C%22%3A%5C%22%7B%7D%5C%22%7D%22%5D";
    private const string Address = "https://events.standin.invalid/client/loading";
    private const string Form = "application/x-www-form-urlencoded";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("standin-events-");
    private readonly StandinEventServer server;

    /// <summary>
    /// The folder's field initializer runs before this body, so the folder exists when the server
    /// gets its path.
    /// </summary>
    public StandinEventServerTests() => server = new StandinEventServer(folder.FullName);

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// Each refused row breaks one rule: method, path, content type, then the form itself. The last
    /// five bodies are text that is not JSON, a record without its fields, an empty batch, a null
    /// record, and a good batch with an extra field. The GET and wrong-path rows have empty bodies
    /// yet expect 405 and 404, so those rules win over the check of the body.
    /// </summary>
    [Theory]
    [InlineData("POST", Address, Form, Batch, HttpStatusCode.OK)]
    [InlineData("GET", Address, Form, "", HttpStatusCode.MethodNotAllowed)]
    [InlineData("POST", "https://events.standin.invalid/client", Form, "", HttpStatusCode.NotFound)]
    [InlineData("POST", Address, "application/json", "[]", HttpStatusCode.UnsupportedMediaType)]
    [InlineData("POST", Address, Form, "paramsList=not+json", HttpStatusCode.BadRequest)]
    [InlineData("POST", Address, Form, "paramsList=%5B%22%7B%7D%22%5D", HttpStatusCode.BadRequest)]
    [InlineData("POST", Address, Form, "paramsList=%5B%5D", HttpStatusCode.BadRequest)]
    [InlineData("POST", Address, Form, "paramsList=%5Bnull%5D", HttpStatusCode.BadRequest)]
    [InlineData("POST", Address, Form, Batch + "&x=1", HttpStatusCode.BadRequest)]
    public void Only_a_form_that_holds_a_batch_of_records_is_accepted_and_kept(
        string method, string address, string type, string body, HttpStatusCode status)
    {
        using var reply = server.Answer(Request(method, address, type, body));

        Assert.Equal(status, reply.StatusCode);
        // The file need not exist when nothing was accepted, and a missing file counts as no
        // records.
        var kept = File.Exists(server.LogFile) ? File.ReadAllLines(server.LogFile) : [];
        Assert.Equal(status == HttpStatusCode.OK ? [Record] : [], kept);
    }

    [Fact]
    public void A_full_log_is_set_aside_and_a_new_one_begun()
    {
        // The log is filled to exactly the limit, so the next record no longer fits and must open
        // a new file.
        File.WriteAllText(server.LogFile, new string('x', (int)StandinEventServer.MaxLogBytes));

        server.Answer(Request("POST", Address, Form, Batch)).Dispose();

        Assert.Equal([Record], File.ReadAllLines(server.LogFile));
        Assert.Equal(StandinEventServer.MaxLogBytes, new FileInfo(Path.Combine(folder.FullName, "events.old.log")).Length);
    }

    [Fact]
    public void Records_that_cannot_be_kept_are_refused_with_a_server_error_to_be_sent_again()
    {
        // A directory in the log's place makes the write fail, though the request itself is good.
        Directory.CreateDirectory(server.LogFile);

        using var reply = server.Answer(Request("POST", Address, Form, Batch));

        Assert.Equal(HttpStatusCode.InternalServerError, reply.StatusCode);
    }

    private static HttpRequestMessage Request(string method, string address, string type, string body) =>
        new(new HttpMethod(method), address) { Content = new StringContent(body, Encoding.UTF8, type) };
}
