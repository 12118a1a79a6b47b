namespace Module.General;

/// <summary>The library's own log, which is switched off: every operation discards its message.</summary>
public static class CustomDebug
{
    public static bool Enable => false;

    public static void Log(object message, object? context = null) { }

    public static void LogWarning(object message, object? context = null) { }

    public static void LogError(object message, object? context = null) { }

    public static void LogFormat(string format, params object[] args) { }

    public static void LogWarningFormat(string format, params object[] args) { }

    public static void LogErrorFormat(string format, params object[] args) { }
}
