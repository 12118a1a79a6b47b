/*
 * Grades log entries from plain information up to exceptions.
 */
namespace Pelko.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
