/*
 * Sorts log entries by kind; LogEntry.IsError counts Error, Assert and Exception.
 */
namespace Glyphvale.Engine;

public enum LogType
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}
