using System.Globalization;
using System.Text.RegularExpressions;

namespace Pelko.Database;

/// <summary>For authoring tools: reads a comma-separated sheet into rows, each from header text to an int, a float, a text or null.</summary>
public static class CSVReader
{
    private const string LINE_SPLIT_RE = @"\r\n|\n\r|\n|\r";

    /// <summary>A comma outside quotes.</summary>
    private const string SPLIT_RE = """,(?=(?:[^"]*"[^"]*")*(?![^"]*"))""";

    private const char Quote = '"';

    /// <summary>The file is named with its extension, from the content folder.</summary>
    public static List<Dictionary<string, object?>> ReadFile(string file) =>
        Read(Assets.TryLoadText(file) ?? throw new ContentException($"There is no sheet named \"{file}\"."));

    public static List<Dictionary<string, object?>> Read(string text, int firstLine = 0)
    {
        var lines = Regex.Split(text, LINE_SPLIT_RE);
        if (lines.Length <= firstLine + 1)
            return [];

        var header = Array.ConvertAll(Regex.Split(lines[firstLine], SPLIT_RE), cell => Regex.Replace(cell, "^\"|\"$", ""));
        return [.. lines.Skip(firstLine + 1).Where(line => line.Length > 0).Select(line => ReadRow(header, Regex.Split(line, SPLIT_RE)))];
    }

    private static Dictionary<string, object?> ReadRow(string[] header, string[] cells)
    {
        var row = new Dictionary<string, object?>();
        foreach (var (column, name) in header.Index())
            row[name] = column < cells.Length ? ReadCell(cells[column].Trim(Quote).Replace("\\", "")) : null;
        return row;
    }

    private static object ReadCell(string text)
    {
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var whole))
            return whole;
        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : text;
    }
}
