namespace Glyphvale;

/// <summary>The server could not be reached within the request's connection time-out.</summary>
public sealed class ConnectTimeoutException(string message) : TimeoutException(message);
