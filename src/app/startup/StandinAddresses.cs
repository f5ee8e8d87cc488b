namespace Glyphvale;

/// <summary>
/// The default server addresses. Their domain can never be reached, so a request to them is answered on this machine by the
/// stand-ins, or by nothing.
/// </summary>
public static class StandinAddresses
{
    public const string Domain = "standin.invalid";

    public const string AccountServer = "https://accounts." + Domain;

    public const string GameServer = "https://game." + Domain + ":8001";

    public const string EventServer = "https://events." + Domain;

    public static bool IsStandin(Uri address) =>
        address.Host.EndsWith("." + Domain, StringComparison.OrdinalIgnoreCase);
}
