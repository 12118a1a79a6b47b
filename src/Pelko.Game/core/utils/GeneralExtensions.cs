/*
 * Gathers short extensions for logging, strings, time text, ranges and authored comparisons. The
 * log methods share Prefixed, which puts the sender's type name before the message, and the
 * Condition overload of IsComparisonTrue unpacks into the one that takes a value and an operator.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Pelko.General;

namespace Velmoor.Utils;

public static class GeneralExtensions
{
    public static void Log(this object obj, string msg, object? context = null) => Debug.Log(Prefixed(obj, msg), context);

    public static void LogWarning(this object obj, string msg, object? context = null) => Debug.LogWarning(Prefixed(obj, msg), context);

    public static void LogError(this object obj, string msg, object? context = null) => Debug.LogError(Prefixed(obj, msg), context);

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? str) => string.IsNullOrEmpty(str);

    public static bool NotNullOrEmpty([NotNullWhen(true)] this string? str) => !string.IsNullOrEmpty(str);

    /// <summary>Minutes and seconds; minutes are not folded into hours.</summary>
    public static string ToTimeString(this float seconds) => Mathf.FloorToInt(seconds).ToTimeString();

    /// <summary>
    /// 125 gives 02:05 and 3700 gives 61:40. The float overload rounds down first, so 59.9 shows as
    /// 00:59.
    /// </summary>
    public static string ToTimeString(this int seconds) => $"{seconds / 60:D2}:{seconds % 60:D2}";

    public static float Lenght(this SerializableRange range) => range.Max - range.Min;

    public static float Lerp(this SerializableRange range, float t) => Mathf.Lerp(range.Min, range.Max, t);

    public static bool IsComparisonTrue<T>(this T obj, Condition<T> comparsion)
        where T : IComparable<T> => obj.IsComparisonTrue(comparsion.Value, comparsion.Comparison);

    public static bool IsComparisonTrue<T>(this T obj, T value, Comparison comparison)
        where T : IComparable<T>
    {
        // Only the sign of CompareTo counts, and equality goes by it too, not by Equals. For
        // floats this means that NaN equals NaN and is less than any number.
        var order = obj.CompareTo(value);
        return comparison switch
        {
            Comparison.NotEqual => order != 0,
            Comparison.Equal => order == 0,
            Comparison.Greater => order > 0,
            Comparison.GreaterOrEqual => order >= 0,
            Comparison.Less => order < 0,
            Comparison.LessOrEqual => order <= 0,
            _ => throw new SwitchExpressionException(comparison),
        };
    }

    /// <summary>
    /// GetType is the runtime type, so a message logged from a base class carries the derived
    /// class's name.
    /// </summary>
    private static string Prefixed(object sender, string message) => $"<b>{sender.GetType().Name}:</b> {message}";
}
