namespace Glyphvale.Tests;

/// <summary>How <see cref="LoopbackServer"/> answers one request.</summary>
/// <param name="Bytes">The body's bytes, in place of <paramref name="Body"/>.</param>
/// <param name="Raw">The bytes are the whole reply, with no status line or headers of the server's.</param>
/// <param name="Close">Hangs up without a word.</param>
/// <param name="Hang">Never answers, until the server stops.</param>
public sealed record LoopbackReply(
    int Status = 200, string Body = "{}", byte[]? Bytes = null, TimeSpan Delay = default, bool Close = false, bool Hang = false,
    bool Raw = false)
{
    public string Reason => Status switch
    {
        200 => "OK",
        401 => "Unauthorized",
        404 => "Not Found",
        500 => "Internal Server Error",
        _ => "Status",
    };
}
