namespace Glyphvale.Harness;

/// <summary>The game logged an error, stalled, or does not show what the player looked for.</summary>
public sealed class PlaytestException(string message) : Exception(message);
