namespace Glyphvale.Standins;

/// <summary>One server of the stand-ins, which answers the requests for its host on this computer.</summary>
public interface IStandinServer
{
    /// <summary>Such as "game." + <see cref="StandinAddresses.Domain"/>.</summary>
    string Host { get; }

    /// <summary>Called from the thread that sends; a server keeps its own state safe.</summary>
    HttpResponseMessage Answer(HttpRequestMessage request);
}
