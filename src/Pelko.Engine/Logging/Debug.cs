namespace Pelko.Engine;

/// <summary>The engine log. It writes nowhere itself: the window, the tests and the developer panel subscribe.</summary>
public static class Debug
{
    /// <summary>Outlives a run, so that a host can listen from before the start until after the end.</summary>
    public static event Action<LogEntry>? Logged;

    public static void Log(object? message, object? context = null) => Write(LogLevel.Info, message, "", context);

    public static void LogWarning(object? message, object? context = null) => Write(LogLevel.Warning, message, "", context);

    public static void LogError(object? message, object? context = null) => Write(LogLevel.Error, message, Environment.StackTrace, context);

    public static void LogException(Exception exception, object? context = null) =>
        Write(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString(), context);

    /// <summary>Runs one callback; a failure is logged and the caller goes on.</summary>
    public static void Guard<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception exception)
        {
            LogException(exception, target);
        }
    }

    /// <summary>Calls every listener, each under its own guard.</summary>
    public static void Guard(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard(listener, static call => call());
    }

    private static void Write(LogLevel level, object? message, string stackTrace, object? context) =>
        Logged?.Invoke(new(level, message?.ToString() ?? "Null", stackTrace, context));
}
