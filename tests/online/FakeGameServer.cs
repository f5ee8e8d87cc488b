using System.Collections.Concurrent;
using System.Net;
using System.Text;
using System.Text.Json.Nodes;

namespace Glyphvale.Tests;

/// <summary>
/// The game's network for a test: it answers each game-server message by its opcode with what the test has set, and keeps the
/// "data" of every message it was sent. A message with no answer fails with status 500; a GET is answered by its path.
/// </summary>
public sealed class FakeGameServer : HttpMessageHandler
{
    public const string LevelRank = "11553";
    public const string FriendRank = "11554";
    public const string SyncLevelWin = "11005";
    public const string ReceiveMessages = "11614";
    public const string SendMessage = "11615";

    private readonly ConcurrentDictionary<string, Func<JsonObject, string>> answers = [];
    private readonly ConcurrentDictionary<string, byte[]> files = [];
    private readonly ConcurrentQueue<(string Opcode, JsonObject Data)> sent = [];

    /// <summary>Makes this the network of the game's outside services, in the place of the stand-in servers.</summary>
    public FakeGameServer() => GameServices.Current = GameServices.Current with { Network = this };

    /// <summary>The opcodes of the messages, in the order that they were sent.</summary>
    public IEnumerable<string> Opcodes => sent.Select(message => message.Opcode);

    public FakeGameServer Answer(string opcode, Func<JsonObject, string> answer)
    {
        answers[opcode] = answer;
        return this;
    }

    public FakeGameServer Serve(string path, byte[] file)
    {
        files[path] = file;
        return this;
    }

    public IReadOnlyList<JsonObject> Sent(string opcode) =>
        [.. sent.Where(message => message.Opcode == opcode).Select(message => message.Data)];

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        Task.FromResult(Send(request, cancellationToken));

    protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (request.Method == HttpMethod.Get)
        {
            return files.TryGetValue(request.RequestUri!.AbsolutePath, out var file)
                ? new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(file) }
                : new HttpResponseMessage(HttpStatusCode.NotFound);
        }

        var opcode = request.Headers.TryGetValues("opcode", out var values) ? values.Single() : "";
        var body = request.Content?.ReadAsStringAsync(cancellationToken).Result;
        var data = (body is { Length: > 0 } ? JsonNode.Parse(body)?["data"] as JsonObject : null) ?? [];
        sent.Enqueue((opcode, data));
        return answers.TryGetValue(opcode, out var answer)
            ? new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(answer(data), Encoding.UTF8) }
            : new HttpResponseMessage(HttpStatusCode.InternalServerError);
    }
}
