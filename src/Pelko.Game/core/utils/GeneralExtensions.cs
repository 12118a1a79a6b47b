namespace Velmoor.Utils;

public static class GeneralExtensions
{
    public static void Log(this object obj, string msg, object? context = null) => Debug.Log(Prefixed(obj, msg), context);

    public static void LogWarning(this object obj, string msg, object? context = null) => Debug.LogWarning(Prefixed(obj, msg), context);

    public static void LogError(this object obj, string msg, object? context = null) => Debug.LogError(Prefixed(obj, msg), context);

    private static string Prefixed(object sender, string message) => $"<b>{sender.GetType().Name}:</b> {message}";
}
