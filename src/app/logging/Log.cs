using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace BetaLog;

/// <summary>The engine's log with formatted variants. A context is the object that a message is about.</summary>
public static class Log
{
    public const bool SHOW_STACK = true;

    /// <summary>The method that asks for the stack, and the logging method that called it.</summary>
    private const int OwnFrames = 2;

    public static void Info(string message, object? context = null) => EngineLog.Info(message, context);

    public static void Warning(string message, object? context = null) => EngineLog.Warning(message, context);

    public static void Error(string message, object? context = null) => EngineLog.Error(message, context);

    public static void Exception(Exception exception, object? context = null) => EngineLog.Exception(exception, context);

    public static void InfoFormat(string format, params object?[] args) => Info(Format(format, args));

    public static void InfoFormat(ISceneObject context, string format, params object?[] args) =>
        Info(Format(format, args), context);

    public static void WarningFormat(string format, params object?[] args) => Warning(Format(format, args));

    public static void WarningFormat(ISceneObject context, string format, params object?[] args) =>
        Warning(Format(format, args), context);

    public static void ErrorFormat(string format, params object?[] args) => Error(Format(format, args));

    public static void ErrorFormat(ISceneObject context, string format, params object?[] args) =>
        Error(Format(format, args), context);

    public static bool LogEnable() => true;

    /// <summary>Has no effect: assertions are not logged.</summary>
    public static void Assertion(string message, object? context = null)
    {
    }

    /// <summary>Has no effect: this class keeps no file.</summary>
    public static void LogFile(string message, LogType level)
    {
    }

    /// <inheritdoc cref="LogFile"/>
    public static void Release()
    {
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    public static string GetStacksInfo() => new StackTrace(OwnFrames, fNeedFileInfo: true).ToString();

    [MethodImpl(MethodImplOptions.NoInlining)]
    public static string GetStackInfo()
    {
        var method = new StackFrame(OwnFrames).GetMethod();
        return $"{method?.DeclaringType?.Name}.{method?.Name}(): ";
    }

    /// <summary>Logs a report again, marked with its kind. Handing it this same log's entries would never end.</summary>
    public static void ProcessExceptionReport(string message, string stackTrace, LogType type)
    {
        Action<string, object?>? write = type switch
        {
            LogType.Assert => Assertion,
            LogType.Warning => Warning,
            LogType.Log => Info,
            LogType.Error or LogType.Exception => Error,
            _ => null,
        };
        write?.Invoke($" [SYS_{type}]: {message}\n{stackTrace}", null);
    }

    internal static string Format(string format, object?[] args) =>
        args.Length == 0 ? format : string.Format(CultureInfo.InvariantCulture, format, args);
}
