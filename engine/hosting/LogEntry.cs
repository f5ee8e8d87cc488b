namespace Glyphvale.Engine;

/// <param name="Context">The object that the message is about, if any.</param>
public sealed record LogEntry(LogType Type, string Message, string StackTrace = "", object? Context = null)
{
    public bool IsError => Type is LogType.Error or LogType.Assert or LogType.Exception;

    public override string ToString() =>
        $"{Message}{(Context is null ? "" : $" ({Context})")}{Environment.NewLine}{StackTrace}".TrimEnd();
}
