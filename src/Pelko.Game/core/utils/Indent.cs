/*
 * Holds a nesting depth and the matching run of tab strings, rebuilt whenever Count is set.
 */
namespace General.Utils;

/// <summary>The leading text of a line in a nested listing.</summary>
public sealed class Indent
{
    private readonly string tabStr;
    private string tabs = "";

    public Indent(int count, string tabStr)
    {
        this.tabStr = tabStr;
        // Must follow tabStr, since the setter builds the text from it.
        Count = count;
    }

    public int Count
    {
        get;
        set
        {
            // Going below zero stays at zero, so the next ++ gives one level.
            field = Math.Max(value, 0);
            tabs = GetIndents(field, tabStr);
        }
    }

    /// <summary>
    /// Changes this same object, so other holders of it see the new depth.
    /// </summary>
    public static Indent operator ++(Indent indent)
    {
        indent.Count++;
        return indent;
    }

    public static Indent operator --(Indent indent)
    {
        indent.Count--;
        return indent;
    }

    public static string GetIndents(int count, string tabStr) => string.Concat(Enumerable.Repeat(tabStr, Math.Max(count, 0)));

    public override string ToString() => tabs;
}
