using System.Net;
using System.Text;
using System.Text.Json;
using System.Web;

namespace Glyphvale.Standins;

/// <summary>
/// The event endpoint on this computer. It checks each batch as the real one would, and keeps the records it accepts in a
/// log of bounded size in the stand-ins' folder.
/// </summary>
public sealed class StandinEventServer(string folder) : IStandinServer
{
    public const string LogName = "events.log";

    /// <summary>The log is kept whole up to this size; the one before it is kept beside it as "events.old.log".</summary>
    public const long MaxLogBytes = 1024 * 1024;

    /// <summary>A batch of ten large records is a few kilobytes.</summary>
    private const int MaxFormBytes = 256 * 1024;

    private const string Path = "/client/loading";
    private const string FormType = "application/x-www-form-urlencoded";
    private const string BatchField = "paramsList";

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly Lock logLock = new();

    public string Host => "events." + StandinAddresses.Domain;

    public string LogFile => System.IO.Path.Combine(folder, LogName);

    public HttpResponseMessage Answer(HttpRequestMessage request)
    {
        if (request.RequestUri?.AbsolutePath != Path)
        {
            return Reply(HttpStatusCode.NotFound, "no such page");
        }

        if (request.Method != HttpMethod.Post)
        {
            return Reply(HttpStatusCode.MethodNotAllowed, "post a form");
        }

        if (request.Content?.Headers.ContentType?.MediaType != FormType)
        {
            return Reply(HttpStatusCode.UnsupportedMediaType, "post a form");
        }

        var records = ReadBatch(request.Content);
        if (records is null)
        {
            return Reply(HttpStatusCode.BadRequest, "not a batch of records");
        }

        try
        {
            Keep(records);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return Reply(HttpStatusCode.InternalServerError, "the records could not be kept");
        }

        return Reply(HttpStatusCode.OK, "ok");
    }

    /// <summary>The record texts of a form whose one field is a JSON array of record texts; null for any other form.</summary>
    private static List<string>? ReadBatch(HttpContent content)
    {
        var body = new byte[MaxFormBytes + 1];
        using var stream = content.ReadAsStream();
        var length = stream.ReadAtLeast(body, body.Length, throwOnEndOfStream: false);
        if (length > MaxFormBytes)
        {
            return null;
        }

        var form = HttpUtility.ParseQueryString(Utf8.GetString(body, 0, length), Utf8);
        if (form.Count != 1 || form[BatchField] is not { } batch)
        {
            return null;
        }

        try
        {
            var records = JsonSerializer.Deserialize<List<string?>>(batch);
            return records is { Count: > 0 } && records.TrueForAll(IsRecord) ? records.ConvertAll(record => record!) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static bool IsRecord(string? text)
    {
        if (text is null)
        {
            return false;
        }

        using var record = JsonDocument.Parse(text);
        return record.RootElement.ValueKind == JsonValueKind.Object
            && record.RootElement.TryGetProperty("step", out var step) && step.ValueKind == JsonValueKind.String
            && record.RootElement.TryGetProperty("ext", out var ext) && ext.ValueKind == JsonValueKind.String;
    }

    private void Keep(List<string> records)
    {
        lock (logLock)
        {
            var log = new FileInfo(LogFile);
            if (log.Exists && log.Length >= MaxLogBytes)
            {
                log.MoveTo(System.IO.Path.Combine(folder, "events.old.log"), overwrite: true);
            }

            File.AppendAllLines(LogFile, records, Utf8);
        }
    }

    private static HttpResponseMessage Reply(HttpStatusCode status, string text) =>
        new(status) { Content = new StringContent(text, Utf8, "text/plain") };
}
