/*
 * Rewrites the shorthand in an SVG tree into plain SVG, in place. Apply walks the elements once,
 * turning class names into attributes, then colour names into hex through Resolve, and lit paints
 * into gradient links through Define. The filters and gradients met on the way gather in one
 * dictionary, which goes into the tree as a defs element at the end. Shift works out the lighter
 * and darker steps, both for colours and for the stops of gradients.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Pelko.Art;

/// <summary>
/// The shorthand that every SVG may use. Colours: "$coral" or "$FF6B7A", with "+" for lighter and "-" for darker ("$coral--").
/// Paints: "soft($coral)", lit from above, and "ball($coral)", lit as a sphere. Classes: see <see cref="Classes"/>.
/// </summary>
internal static partial class HouseStyle
{
    /// <summary>
    /// Six hex digits without the #, because Shift parses them as bytes and puts the # in front
    /// itself.
    /// </summary>
    private static readonly Dictionary<string, string> Colors = new()
    {
        ["plum"] = "5B3A5E",
        ["coral"] = "FF6B7A",
        ["orange"] = "FFA94D",
        ["yellow"] = "FFE066",
        ["green"] = "7ED98B",
        ["blue"] = "6CB8F5",
        ["violet"] = "C792EA",
        ["pink"] = "FF9EC4",
        ["gold"] = "FFC83D",
        ["mint"] = "BDEBD9",
        ["butter"] = "FFE9A8",
        ["aqua"] = "BFE9F7",
        ["lilac"] = "DCCDF5",
        ["peach"] = "FFD9C2",
        ["cream"] = "FFF6E8",
        ["white"] = "FFFFFF",
        ["grey"] = "C4BCCF",
        ["wood"] = "E3B07E",
        ["brown"] = "B9784A",
        ["skin"] = "FFCFAE",
        ["night"] = "4A56A6",
    };

    /// <summary>An element's own attributes win over those of its classes.</summary>
    private static readonly Dictionary<string, string> Classes = new()
    {
        ["outline"] = "stroke=$plum stroke-width=8 stroke-linejoin=round stroke-linecap=round",
        ["line"] = "fill=none stroke=$plum stroke-width=8 stroke-linejoin=round stroke-linecap=round",
        ["flat"] = "stroke=none",
        ["gloss"] = "fill=#fff fill-opacity=0.55 stroke=none",
        ["glint"] = "fill=none stroke=#fff stroke-opacity=0.8 stroke-width=7 stroke-linecap=round stroke-linejoin=round",
        ["shade"] = "fill=$plum fill-opacity=0.14 stroke=none",
        ["shadow"] = "filter=url(#house-shadow)",
        ["sticker"] = "filter=url(#house-sticker)",
        ["blur"] = "filter=url(#house-blur)",
    };

    /// <summary>
    /// The blur names no input, so it takes the result before it: the drawing itself in "shadow",
    /// but the white rim in "sticker", whose shadow therefore follows the grown edge.
    /// </summary>
    private const string DropShadow = """
        <feGaussianBlur stdDeviation="3"/><feOffset dy="5" result="cast"/>
        <feFlood flood-color="#5B3A5E" flood-opacity="0.32"/><feComposite in2="cast" operator="in" result="shadow"/>
        """;

    /// <summary>The sticker's white rim is the shape's blurred alpha, made steep again.</summary>
    private static readonly Dictionary<string, string> Filters = new()
    {
        ["shadow"] = DropShadow + """<feMerge><feMergeNode in="shadow"/><feMergeNode in="SourceGraphic"/></feMerge>""",
        ["sticker"] = $"""
            <feGaussianBlur stdDeviation="4"/>
            <feComponentTransfer result="grown"><feFuncA type="linear" slope="16" intercept="-0.7"/></feComponentTransfer>
            <feFlood flood-color="#fff"/><feComposite in2="grown" operator="in" result="rim"/>
            {DropShadow}<feMerge><feMergeNode in="shadow"/><feMergeNode in="rim"/><feMergeNode in="SourceGraphic"/></feMerge>
            """,
        ["blur"] = """<feGaussianBlur stdDeviation="6"/>""",
    };

    /// <summary>
    /// Multiplies the squared colour in Shift. Green has the smallest factor, which gives the
    /// violet lean even to white: "$white-" is #F0E8EF.
    /// </summary>
    private static readonly Vector3 ShadeTint = new(0.87f, 0.8f, 0.86f);

    public static void Apply(XElement root)
    {
        // Keyed by class name or gradient id, so a paint used twice is defined once, and sorted so
        // that the output does not depend on the order of use.
        var definitions = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var element in root.DescendantsAndSelf())
        {
            foreach (var name in element.Attribute("class")?.Value.Split(' ').Where(Classes.ContainsKey) ?? [])
            {
                // The first class to set an attribute wins, as a later one finds it already there:
                // with "line gloss" the fill stays none. Settings are cut at spaces and equals
                // signs, so a value can hold neither.
                foreach (var setting in Classes[name].Split(' ').Select(pair => pair.Split('=')))
                    element.SetAttributeValue(setting[0], element.Attribute(setting[0])?.Value ?? setting[1]);
                if (Filters.TryGetValue(name, out var steps))
                    definitions[name] = Filter(name, steps);
            }

            // Names go first because LitPaint matches only hex: soft($coral) becomes
            // soft(#FF6B7A), then url(#house-soft-FF6B7A). Classes must be expanded by now, so
            // that the colours in their settings resolve too.
            foreach (var attribute in element.Attributes())
                attribute.Value = LitPaint().Replace(NamedColor().Replace(attribute.Value, Resolve), paint => Define(paint, definitions));
        }

        root.AddFirst(XElement.Parse($"<defs>{string.Concat(definitions.Values)}</defs>"));
    }

    /// <summary>
    /// The region reaches half the element's size past each side, which leaves room for blur and
    /// shadow. Colours mix in sRGB instead of the linear RGB that SVG filters default to. The id
    /// must match the links in Classes.
    /// </summary>
    private static string Filter(string name, string steps) =>
        $"""<filter id="house-{name}" x="-50%" y="-50%" width="200%" height="200%" color-interpolation-filters="sRGB">{steps}</filter>""";

    /// <summary>
    /// A name from the table wins, then six hex digits. Any other word after a $ throws, whichever
    /// attribute it stands in.
    /// </summary>
    private static string Resolve(Match color)
    {
        var name = color.Groups["name"].Value;
        var hex = Colors.GetValueOrDefault(name) ?? (name.Length == 6 && name.All(char.IsAsciiHexDigit) ? name : null);
        return Shift(hex ?? throw new FormatException($"There is no colour {color.Value}."), color.Groups["steps"].Value);
    }

    private static string Define(Match paint, SortedDictionary<string, string> definitions)
    {
        var (kind, hex) = (paint.Groups["kind"].Value, paint.Groups["hex"].Value);
        var id = $"house-{kind}-{hex}";
        var stops = $"""
            <stop stop-color="{Shift(hex, "+")}"/><stop offset="0.5" stop-color="#{hex}"/><stop offset="1" stop-color="{Shift(hex, "-")}"/>
            """;
        definitions[id] = kind == "soft"
            ? $"""<linearGradient id="{id}" x2="0" y2="1">{stops}</linearGradient>"""
            : $"""<radialGradient id="{id}" cx="0.38" cy="0.3" r="0.8">{stops}</radialGradient>""";
        return $"url(#{id})";
    }

    /// <summary>Darker steps deepen the colour and lean to violet, as the shade in the rooms does, instead of greying it.</summary>
    private static string Shift(string hex, string steps)
    {
        var bytes = Convert.FromHexString(hex);
        var color = new Vector3(bytes[0], bytes[1], bytes[2]) / byte.MaxValue;
        // Steps compound. Squaring lowers weak channels by a larger share than strong ones, which
        // keeps the colour rich: "$coral+" is #FF9FA9 and "$coral-" is #F04B5A.
        foreach (var step in steps)
            color = step == '+' ? Vector3.Lerp(color, Vector3.One, 0.35f) : Vector3.Lerp(color, color * color * ShadeTint, 0.45f);

        color = Vector3.Round(color * byte.MaxValue);
        return $"#{(int)color.X:X2}{(int)color.Y:X2}{(int)color.Z:X2}";
    }

    [GeneratedRegex(@"\$(?<name>\w+)(?<steps>[+-]*)")]
    private static partial Regex NamedColor();

    [GeneratedRegex(@"(?<kind>soft|ball)\(#(?<hex>[0-9A-Fa-f]{6})\)")]
    private static partial Regex LitPaint();
}
