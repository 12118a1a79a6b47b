/*
 * Collects stateless helpers for text, reflection, statistics and vectors. The two format helpers
 * use the invariant culture, and the type searches share AssignableTo, which scans the assemblies
 * listed in the application options. The 2D helpers measure on the ground plane: To2D turns x and
 * z into the x and y of a Vector2, and overloads that take a Vector2 expect such a point.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Module.General;

public static partial class Extensions
{
    /// <summary>Fills {0}, {1}… in turn. When their count is not the number of arguments, the text comes back as it is.</summary>
    public static string SafeStringFormat(this string? text, params object[] args)
    {
        if (text is null)
        {
            CustomDebug.LogError("Text cannot be null!");
            return "";
        }

        // Repeats count separately: "{0} {0}" yields two indexes, so it needs two arguments to
        // pass the check below, though both places then show the first.
        var indexes = Placeholder().Matches(text).Select(match => int.Parse(match.ValueSpan[1..^1])).ToList();
        if (indexes.Count != args.Length)
        {
            CustomDebug.LogError($"Args count not equal string params count! String: <b>'{text}'</b>");
            return text;
        }

        foreach (var index in indexes)
        {
            // Equal counts do not prove that the indexes fit: "{0} {2}" with two arguments fills
            // {0}, logs index 2 and leaves {2} in the text.
            if (index < args.Length)
                text = text.Replace($"{{{index}}}", Convert.ToString(args[index], CultureInfo.InvariantCulture));
            else
                CustomDebug.LogErrorFormat("There is no index {0} among the string params args!", index);
        }

        return text;
    }

    /// <summary>
    /// Unlike SafeStringFormat this accepts format specifiers such as {0:0.0}, and it throws a
    /// FormatException when an index has no argument.
    /// </summary>
    public static string Format(this string formatString, params object?[] args) => string.Format(CultureInfo.InvariantCulture, formatString, args);

    /// <summary>
    /// The numbers 1, 2, 3 give "[1, 2, 3]"; an empty collection gives "[]".
    /// </summary>
    public static string CollectionToString<T>(this IEnumerable<T> collection) => $"[{string.Join(", ", collection)}]";

    public static void CopyToClipboard(this string str) => Application.Options.Platform.Clipboard = str;

    /// <summary>The concrete, non-generic types below the base type.</summary>
    public static Type[] GetImplementations(this Type baseType) =>
        [.. baseType.GetAllImplementations().Where(type => !type.IsAbstract && !type.IsGenericType)];

    /// <summary>
    /// Keeps interfaces, abstract classes and generic definitions, and leaves out only the base
    /// type itself.
    /// </summary>
    public static Type[] GetAllImplementations(this Type baseType) => [.. AssignableTo(baseType).Where(type => type != baseType)];

    /// <summary>
    /// Includes the base type when it is concrete, and also generic definitions, which
    /// GetImplementations drops. Interfaces count as abstract.
    /// </summary>
    public static Type[] GetAssignableTypes(this Type baseType) => [.. AssignableTo(baseType).Where(type => !type.IsAbstract)];

    /// <summary>Sorts the array in place. Of two middle elements it gives the upper.</summary>
    public static T? GetMedian<T>(this T[]? values)
    {
        if (values is null or [])
            return default;

        // The element type must be comparable, or Sort throws once there are two elements to
        // compare. For 4, 1, 3, 2 the sorted array is 1, 2, 3, 4 and index 4 / 2 gives 3.
        Array.Sort(values);
        return values[values.Length / 2];
    }

    public static float CalculateAverage(this float[]? values) => Average(values);

    public static float CalculateAverage(this int[]? values) => Average(values);

    public static float Sqr(this float f) => f * f;

    public static float SqrRt(this float f) => MathF.Sqrt(f);

    public static bool IsApproximately(this float f, float f2) => Mathf.Approximately(f, f2);

    public static bool IsApproximatelyZero(this float f) => f.IsApproximately(0f);

    /// <summary>Onto the ground plane, x and z.</summary>
    public static Vector2 To2D(this Vector3 v) => new(v.X, v.Z);

    /// <summary>
    /// Takes the vector's y as z and sets the height to 0, so To2D followed by To3D equals ToZeroY.
    /// </summary>
    public static Vector3 To3D(this Vector2 v) => new(v.X, 0f, v.Y);

    public static Vector3 ToZeroY(this Vector3 v) => v with { Y = 0f };

    public static float GetMin(this Vector2 v) => MathF.Min(v.X, v.Y);

    public static float GetMax(this Vector2 v) => MathF.Max(v.X, v.Y);

    public static float GetMin(this Vector3 v) => MathF.Min(v.XY.GetMin(), v.Z);

    public static float GetMax(this Vector3 v) => MathF.Max(v.XY.GetMax(), v.Z);

    public static int GetMin(this Vector2Int v) => Math.Min(v.X, v.Y);

    public static int GetMax(this Vector2Int v) => Math.Max(v.X, v.Y);

    public static int GetMin(this Vector3Int v) => Math.Min(Math.Min(v.X, v.Y), v.Z);

    public static int GetMax(this Vector3Int v) => Math.Max(Math.Max(v.X, v.Y), v.Z);

    /// <summary>
    /// The arithmetic mean of the components, not the middle one: (1, 2, 6) gives 3.
    /// </summary>
    public static float GetMiddleValue(this Vector3 v) => (v.X + v.Y + v.Z) / 3f;

    public static float GetRandom(this Vector2 v) => Rng.Range(v.X, v.Y);

    /// <summary>Excludes y.</summary>
    public static int GetRandom(this Vector2Int v) => Rng.Range(v.X, v.Y);

    /// <summary>
    /// Orders the components as a range from low to high: (5, 2) becomes (2, 5).
    /// </summary>
    public static Vector2 Sort(this Vector2 v) => new(v.GetMin(), v.GetMax());

    public static Vector2 Abs(this Vector2 v) => Vector2.Abs(v);

    public static Vector3 Abs(this Vector3 v) => Vector3.Abs(v);

    /// <summary>
    /// Height is ignored: (0, 5, 0) and (3, 9, 4) are 5 apart.
    /// </summary>
    public static float Distance2D(this Vector3 a, Vector3 b) => Vector2.Distance(a.To2D(), b.To2D());

    public static float Distance2D(this Vector3 a, Vector2 b) => Vector2.Distance(a.To2D(), b);

    public static float Distance2D(this Vector2 a, Vector3 b) => Vector2.Distance(a, b.To2D());

    /// <summary>
    /// The squared distance between two points, not the length of one vector. It saves the square
    /// root, so compare it with a squared limit: the points (0, 5, 0) and (3, 9, 4) give 25.
    /// </summary>
    public static float SqrMagnitude2D(this Vector3 a, Vector3 b) => Vector2.DistanceSquared(a.To2D(), b.To2D());

    public static float SqrMagnitude2D(this Vector3 a, Vector2 b) => Vector2.DistanceSquared(a.To2D(), b);

    public static float SqrMagnitude2D(this Vector2 a, Vector3 b) => Vector2.DistanceSquared(a, b.To2D());

    private static float Average<T>(T[]? values)
        where T : INumber<T>
    {
        // Without this check an empty array would give 0 / 0, which is NaN.
        if (values is null or [])
            return 0f;

        var sum = 0f;
        // Each value is converted before it is added, so a large int array cannot overflow an int
        // sum.
        for (var i = values.Length - 1; i >= 0; i--)
            sum += float.CreateTruncating(values[i]);
        return sum / values.Length;
    }

    private static IEnumerable<Type> AssignableTo(Type baseType) =>
        Application.Options.Assemblies.SelectMany(assembly => assembly.GetTypes()).Where(baseType.IsAssignableFrom);

    /// <summary>
    /// Matches plain indexes only; {name} and {0:0.0} are neither counted nor replaced by
    /// SafeStringFormat.
    /// </summary>
    [GeneratedRegex(@"\{[0-9]+\}")]
    private static partial Regex Placeholder();
}
