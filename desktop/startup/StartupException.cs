namespace Glyphvale.Desktop;

/// <summary>A reason why the game cannot start, in one line for the player.</summary>
public sealed class StartupException(string message) : Exception(message.ReplaceLineEndings(" "));
