/*
 * Offers two separate paths. Error, Warning and Info go through the level filter in Write to the
 * engine's log, whereas OutPut ignores the level and appends the entry it is given to one of three
 * files. GetInstance creates the single instance on first use, and its constructor opens those
 * files. Dispose closes them but keeps the instance, so OutPut must not be called afterwards.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using BetaLog;

namespace Glyphvale;

/// <summary>
/// Diagnostics for whoever hunts a fault: a level filter that names the caller, and one file for each level.
/// The game does not switch it on. Making it wipes the files of the last run.
/// </summary>
public sealed class LogManager : IDisposable
{
    private const string IgnoredMessage = "Trying to reload asset from disk that is not stored on disk";

    private static LogManager? instance;

    private readonly RollingLogFile? infoStream;
    private readonly RollingLogFile? warningStream;
    private readonly RollingLogFile? errorStream;
    private LOGLEVEL loglevel = LOGLEVEL.INFO;

    private LogManager()
    {
        var folder = CommonVariable.PersistentLogPath;
        try
        {
            // Deleting a missing folder throws, which would end in the catch below with no file
            // opened.
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }

            Directory.CreateDirectory(folder);
            // RollingLogFile joins folder and name without a separator, so the path must end in
            // one. If opening fails, this field and those after it stay null and OutPut skips
            // them.
            infoStream = new RollingLogFile(folder, "info");
            warningStream = new RollingLogFile(folder, "warning");
            errorStream = new RollingLogFile(folder, "error");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error(failure.ToString());
        }
    }

    public static LogManager GetInstance() => instance ??= new LogManager();

    public void SetLogLevel(LOGLEVEL level) => loglevel = level;

    /// <summary>
    /// Frame 1 is this method's caller; inlining would shift the frames and name the wrong method.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public void Error(string msg, params object?[] args) => Write(LOGLEVEL.ERROR, EngineLog.Error, new StackFrame(1), msg, args);

    [MethodImpl(MethodImplOptions.NoInlining)]
    public void Warning(string msg, params object?[] args) =>
        Write(LOGLEVEL.WARNING, EngineLog.Warning, new StackFrame(1), msg, args);

    [MethodImpl(MethodImplOptions.NoInlining)]
    public void Info(string msg, params object?[] args) => Write(LOGLEVEL.INFO, EngineLog.Info, new StackFrame(1), msg, args);

    /// <summary>Files an entry of the engine's log. For the main thread only.</summary>
    public void OutPut(string condition, string stackTrace, LogType type)
    {
        var entry = $"{TimeUtils.GetCurrentFormatTime()} [{type}] {condition}\n{stackTrace}\n";
        // Asserts and exceptions fall to the error file along with errors.
        var file = type switch
        {
            LogType.Warning => warningStream,
            LogType.Log => infoStream,
            _ => errorStream,
        };
        if (!entry.Contains(IgnoredMessage, StringComparison.Ordinal))
        {
            file?.Append(entry);
        }
    }

    public void Dispose()
    {
        infoStream?.Dispose();
        warningStream?.Dispose();
        errorStream?.Dispose();
    }

    private void Write(LOGLEVEL level, Action<string, object?> write, StackFrame caller, string msg, object?[] args)
    {
        // At WARNING (1), errors (0) and warnings (1) pass but info (2) does not; NONE (-1) stops
        // all three.
        if (loglevel >= level)
        {
            var method = caller.GetMethod();
            write($"Class:{method?.DeclaringType} Method:{method}  {Log.Format(msg, args)}", null);
        }
    }
}
