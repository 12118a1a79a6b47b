/*
 * Draws the buttons, bar fills and tags of the UI kit as SVG text, one variant for each colour.
 * Each recipe supplies a size, a template and the data attributes for scaling or stretching, and
 * InEveryColor runs that template over the shared colour list. The attribute strings end in a
 * space because a raw string cannot have a quote right before its closing quotes.
 */
namespace Pelko.Art;

/// <summary>The pieces of the UI kit that come in every colour, as "ui/round/green", "ui/pill/coral" and so on.</summary>
internal static class UiPictures
{
    /// <summary>
    /// Each name serves twice: as the variant's name and, with a "$" in front, as the colour
    /// written into the SVG. An entry added here therefore appears in every recipe below and must
    /// be a colour that the drawing code knows.
    /// </summary>
    private static readonly string[] Colors = ["green", "blue", "coral", "orange", "yellow", "violet", "pink", "grey", "white"];

    /// <summary>
    /// The circle and the ellipse over it both have their top at y = 19, but the circle ends at 175
    /// and the ellipse at 166, which leaves a 9 unit rim along the bottom.
    /// </summary>
    [Bake("ui/round")]
    private static IEnumerable<Variant> RoundButtons() => InEveryColor(color => Picture.Drawn(200, 200, $"""
        <circle class="shadow" cx="100" cy="97" r="89" fill="#fff"/>
        <circle cx="100" cy="97" r="78" fill="{color}--"/>
        <ellipse cx="100" cy="92.5" rx="77" ry="73.5" fill="soft({color})"/>
        <path class="gloss" fill-opacity="0.35" d="M38 72C52 16 148 16 162 72Q100 48 38 72Z"/>
        <path class="glint" d="M46 58Q54 45 66 38"/>
        """, """data-scale="1.25" """));

    /// <summary>Stretches sideways. For another height, scale it, or use a tile.</summary>
    [Bake("ui/pill")]
    private static IEnumerable<Variant> PillButtons() => InEveryColor(color => Picture.Drawn(260, 180, $"""
        <rect class="shadow" x="10" y="7" width="240" height="160" rx="80" fill="#fff"/>
        <rect x="21" y="18" width="218" height="138" rx="69" fill="{color}--"/>
        <rect x="21" y="18" width="218" height="127" rx="63" fill="soft({color})"/>
        <rect class="gloss" fill-opacity="0.35" x="56" y="27" width="148" height="32" rx="16"/>
        <path class="glint" d="M38 66Q40 56 46 49"/>
        """, """data-border="100 0 100 0" """));

    /// <summary>Stretches both ways.</summary>
    [Bake("ui/tile")]
    private static IEnumerable<Variant> TileButtons() => InEveryColor(color => Picture.Drawn(200, 200, $"""
        <rect class="shadow" x="10" y="7" width="180" height="180" rx="56" fill="#fff"/>
        <rect x="21" y="18" width="158" height="158" rx="45" fill="{color}--"/>
        <rect x="21" y="18" width="158" height="147" rx="45" fill="soft({color})"/>
        <rect class="gloss" fill-opacity="0.35" x="44" y="27" width="112" height="22" rx="11"/>
        """, """data-border="72" """));

    /// <summary>Lies in "ui/bar/track", 16 units in from each of its edges.</summary>
    [Bake("ui/bar")]
    private static IEnumerable<Variant> BarFills() => InEveryColor(color => Picture.Drawn(80, 56, $"""
        <rect width="80" height="56" rx="28" fill="soft({color})"/>
        <rect class="gloss" x="16" y="8" width="48" height="12" rx="6"/>
        """, """data-border="28 0 28 0" """));

    /// <summary>
    /// The side borders differ because the shape does: the point and its hole reach to x = 48 and
    /// fit within 56, while the right corners begin 32 units from the edge and fit within 36.
    /// </summary>
    [Bake("ui/tag")]
    private static IEnumerable<Variant> Tags() => InEveryColor(color => Picture.Drawn(180, 100, $"""
        <path class="shadow" fill="soft({color})" stroke="#fff" stroke-width="7" stroke-linejoin="round"
          d="M48 10H148Q168 10 168 30V64Q168 84 148 84H48Q42 84 38 79L15 54Q10 47 15 40L38 15Q42 10 48 10Z"/>
        <circle cx="38" cy="47" r="7" fill="#fff"/>
        """, """data-border="56 0 36 0" """));

    /// <summary>
    /// Nothing is drawn here: each variant holds a function that draws its picture when called, and
    /// the list itself is enumerated lazily.
    /// </summary>
    private static IEnumerable<Variant> InEveryColor(Func<string, Picture> draw) =>
        Colors.Select(color => new Variant(color, () => draw("$" + color)));
}
