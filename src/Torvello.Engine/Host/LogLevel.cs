/*
 * Grades log entries; Log also keeps the first errors in memory.
 */
namespace Torvello.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
