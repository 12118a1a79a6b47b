/*
 * Looks up and converts the cells of one row for a subclass that names its columns through
 * GetStringColumn. The readers all rest on GetValue, which goes from column name to header text
 * and from there to the cell. A number or bool that cannot be parsed is logged and read as 0 or
 * false.
 */
using System.Globalization;

namespace Pelko.Database;

/// <summary>Reads one row of a sheet by column. <paramref name="header"/> leads from a column's name to the sheet's header text.</summary>
public abstract class RowParser<T>(IReadOnlyDictionary<string, string> header, IReadOnlyDictionary<string, object?> row)
    where T : Enum
{
    /// <summary>
    /// A name missing from the header, or a header text missing from the row, throws; an empty
    /// place in the row may be null.
    /// </summary>
    public object? GetValue(T column) => row[header[GetStringColumn(column)]];

    public string GetString(T column) => Convert.ToString(GetValue(column), CultureInfo.InvariantCulture) ?? "";

    public string[] GetSplit(T column) => GetString(column).Split(',');

    public bool IsContainsValue(T column) => GetValue(column) is not null;

    public bool ParseBool(T column)
    {
        if (!bool.TryParse(GetString(column), out var value))
            Debug.LogError($"Cell \"{column}\" with value \"{GetString(column)}\" is not bool!");
        return value;
    }

    /// <summary>
    /// The text "$4,99" becomes "4.99" and parses. "1,234.5" becomes "1.234.5", which fails and
    /// gives 0, as a null cell does.
    /// </summary>
    public float ParseFloat(T column) => GetValue(column) switch
    {
        int whole => whole,
        float number => number,
        string text when float.TryParse(text.Replace(',', '.').Replace("$", ""), NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed) => parsed,
        string text => Fail($"Can't parse from \"{text}\" to float"),
        var other => Fail($"Unexpected value \"{other}\"!"),
    };

    /// <summary>
    /// The cast cuts off the fraction: 2.9 gives 2, and -2.9 gives -2.
    /// </summary>
    public int GetInt(T column) => (int)ParseFloat(column);

    protected abstract string GetStringColumn(T column);

    private static float Fail(string message)
    {
        Debug.LogError(message);
        return 0f;
    }
}
