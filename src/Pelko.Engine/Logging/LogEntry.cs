/*
 * Carries one log message to the listeners of Debug.Logged.
 */
namespace Pelko.Engine;

public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace, object? Context);
