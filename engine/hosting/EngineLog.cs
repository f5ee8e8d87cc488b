namespace Glyphvale.Engine;

/// <summary>The log of the current stage. In tests and playtests an error or an exception here is a failure.</summary>
public static class EngineLog
{
    /// <summary>Raised for every entry, on the thread that wrote it.</summary>
    public static event Action<LogEntry> Written
    {
        add => Stage.Current.Logged += value;
        remove => Stage.Current.Logged -= value;
    }

    public static void Info(string message, object? context = null) => Write(LogType.Log, message, context);

    public static void Warning(string message, object? context = null) => Write(LogType.Warning, message, context);

    public static void Error(string message, object? context = null) => Write(LogType.Error, message, context);

    public static void Exception(Exception exception, object? context = null) => Stage.Current.Report(exception, context);

    private static void Write(LogType type, string message, object? context) =>
        Stage.Current.Log(new LogEntry(type, message, Context: context));
}
