/*
 * Draws the flat pictures for the bedroom, wardrobe and painting scenes as SVG text handed to
 * Picture.Drawn. Most of it rests on tiles 128 units square: Scattered writes one, Tiled lays out
 * several side by side, and Tile turns one into a picture. Patterns feeds both PatternTiles and
 * Pencils, so a pattern and its pencil share a name. The figure constants are path data drawn
 * about (0, 0), which lets them be moved, scaled and turned by a transform.
 */
namespace Pelko.Art;

internal static class BedroomPictures
{
    private const string Star = "M0-14 4-5 14-4 7 3 9 13 0 8-9 13-7 3-14-4-4-5Z";
    private const string Heart = "M0 13C-26-3-10-22 0-7C10-22 26-3 0 13Z";
    private const string Moon = "M4-18A18 18 0 1 0 18 6A15 15 0 0 1 4-18Z";
    private const string Dot = "M-9 0A9 9 0 1 0 9 0A9 9 0 1 0-9 0Z";

    /// <summary>
    /// Six bands share the 128 units of a tile, about 21.33 each. They are drawn 23 high so that
    /// each runs under the next and no seam shows; the last goes past the edge and is cut off.
    /// </summary>
    private static readonly string[] Rainbow = ["FF6B7A", "FFA94D", "FFE066", "7ED98B", "6CB8F5", "C792EA"];

    /// <summary>Tiles 128 units square, for the pencils that draw a pattern.</summary>
    private static Dictionary<string, string> Patterns => new()
    {
        ["rainbow"] = string.Concat(Rainbow.Select((colour, i) => $"""<rect y="{i * 128f / 6f}" width="128" height="23" fill="#{colour}"/>""")),
        ["hearts"] = Scattered("FFC2DA", Heart, "FF5C8A"),
        ["dots"] = Scattered("FF6B7A", Dot, "FFFFFF"),
        ["daisies"] = Scattered("8FDD8F", "M0-6A7 7 0 1 1 6 0A7 7 0 1 1 0 6A7 7 0 1 1-6 0A7 7 0 1 1 0-6Z", "FFFFFF"),
        ["candy"] = """<rect width="128" height="128" fill="#FFF3F6"/><path stroke="#FF7FA8" stroke-width="22" d="M-20 20 20-20M-20 84 84-20M-20 148 148-20M44 148 148 44M108 148 148 108"/>""",
        ["stars"] = Scattered("4A56A6", Star, "FFE066"),
        ["moons"] = Scattered("B28BEA", Moon, "FFF6C8"),
        ["waves"] = """<rect width="128" height="128" fill="#6CC6F5"/><path fill="none" stroke="#fff" stroke-width="8" d="M-32 32q16-20 32 0t32 0 32 0 32 0 32 0 32 0M-32 96q16-20 32 0t32 0 32 0 32 0 32 0 32 0"/>""",
        ["checks"] = """<rect width="128" height="128" fill="#FFF1B8"/><path fill="#FFA94D" fill-opacity="0.55" d="M0 0H32V128H0ZM64 0H96V128H64Z"/><path fill="#FFA94D" fill-opacity="0.55" d="M0 0H128V32H0ZM0 64H128V96H0Z"/>""",
        ["sparkles"] = Scattered("FFC83D", "M0-17Q2-2 17 0Q2 2 0 17Q-2 2-17 0Q-2-2 0-17Z", "FFFFFF"),
        ["spots"] = Scattered("5FD3C0", Dot, "2E9C94"),
    };

    /// <summary>
    /// The wallpapers use small figures in a paler shade of the ground colour, and a scale twice
    /// that of the painting patterns.
    /// </summary>
    [Bake("bedroom/wallpaper")]
    private static Picture BedroomPaper() => Tile(Scattered("DCCDF5", Moon, "F3ECFF", 0.6f), 2f);

    [Bake("wardrobe/wallpaper")]
    private static Picture WardrobePaper() => Tile(Scattered("FFD3E0", Heart, "FFF0F5", 0.6f), 2f);

    [Bake("painting/wallpaper")]
    private static Picture StudioPaper() => Tile(Scattered("CFE6FA", Dot, "F0F8FF", 0.8f), 2f);

    /// <summary>
    /// Three by two tiles of 128 fill the 384 by 256 picture exactly; change the counts and the
    /// size together. The space before the closing quotes is needed, because a raw string cannot
    /// end in a quote that touches its delimiter.
    /// </summary>
    [Bake("bedroom/quilt")]
    private static Picture Quilt() => Picture.Drawn(384, 256, Tiled(Scattered("FF9EC4", Star, "FFF6C8"), 3, 2), """data-scale="1.5" """);

    /// <summary>
    /// The twelve figures, moons at even steps and stars at odd ones, are first moved to (256, 80)
    /// and then turned about the centre in steps of 30 degrees. That puts them 176 from the middle,
    /// between the cream ring at 144 and the dashed one at 214. The dashes and gaps add up to 22.4,
    /// which goes about 60 times into that circle, so the pattern closes without a visible break.
    /// </summary>
    [Bake("bedroom/rug")]
    private static Picture Rug() => Picture.Drawn(512, 512, $"""
        <rect width="512" height="512" fill="$cream"/><circle cx="256" cy="256" r="228" fill="$A9CFF7"/>
        <circle cx="256" cy="256" r="214" fill="none" stroke="#fff" stroke-width="4" stroke-dasharray="12 10.4" stroke-linecap="round"/>
        <circle cx="256" cy="256" r="144" fill="$cream"/><circle cx="256" cy="256" r="132" fill="$CFE6FA"/>
        {string.Concat(Enumerable.Range(0, 12).Select(i => $"""<path transform="rotate({i * 30} 256 256) translate(256 80)" fill="$FFF3B0" d="{(i % 2 == 0 ? Moon : Star)}"/>"""))}
        """, """data-scale="1.5" """);

    [Bake("wardrobe/mirror")]
    private static Picture Mirror() => Picture.Drawn(128, 200, """
        <rect width="128" height="200" fill="soft($aqua)"/><path class="gloss" fill-opacity="0.4" d="M0 70 80 0H108L0 96ZM0 108 120 0H128V2L0 118ZM128 120V146L66 200H36Z"/>
        """, """data-scale="3" """);

    /// <summary>
    /// Opposite edges of a tile have to match, since it is repeated; the candy stripes do so by
    /// lying 64 units apart and running past the edges. Patterns builds a new dictionary at each
    /// read, so nothing is shared between calls.
    /// </summary>
    [Bake("painting/patterns")]
    private static IEnumerable<Variant> PatternTiles() => Patterns.Select(pattern => new Variant(pattern.Key, () => Tile(pattern.Value, 1f)));

    /// <summary>A plain pencil is named by its colour, and any other after its pattern.</summary>
    [Bake("painting/pencils")]
    private static IEnumerable<Variant> Pencils()
    {
        // Each code is used twice, as the variant's name and as the fill after a #, so it is
        // written without one.
        string[] colours =
        [
            "FF5A5F", "FFA23E", "FFDF45", "5FD068", "4DA8F5", "A974E8", "FF9EC4", "A9714B",
            "FFCFAE", "FFF0A6", "B4F0D2", "B5E2FF", "DCC6FA", "1FBFB8", "E843A5", "3F4FC4",
        ];
        return colours.Select(colour => new Variant(colour, () => Pencil($"""<rect width="128" height="128" fill="#{colour}"/>""")))
            .Concat(Patterns.Select(pattern => new Variant(pattern.Key, () => Pencil(pattern.Value))));
    }

    /// <summary>
    /// A page is drawn as black shapes that hide one another, with white edges. Used as a mask, that leaves closed lines on alpha 0.
    /// </summary>
    [Bake("painting/pages")]
    private static IEnumerable<Variant> Pages()
    {
        // Each name is both the variant's name and the end of the path to its drawing, so the two
        // must agree. Fill and stroke are inherited from the group in the mask, and a drawing that
        // sets its own would override them. The mask lets the plum rectangle through only where it
        // is white.
        string[] pages = ["cat", "fish", "butterfly", "house", "car", "icecream", "rocket", "dino", "teddy", "castle"];
        return pages.Select(page => new Variant(page, () => Picture.Drawn(200, 200, $"""
            <mask id="ink" maskUnits="userSpaceOnUse" x="0" y="0" width="200" height="200">
              <g fill="#000" stroke="#fff" stroke-width="2.4" stroke-linejoin="round" stroke-linecap="round">
                <use href="painting/pages/_{page}" x="0" y="0" width="200"/>
              </g>
            </mask>
            <rect width="200" height="200" fill="$plum" mask="url(#ink)"/>
            """, """data-scale="5.12" """)));
    }

    private static Picture Tile(string body, float scale) => Picture.Drawn(128, 128, body, $"""data-scale="{scale}" """);

    /// <summary>
    /// Two figures on one diagonal and two dots on the other keep an even spacing when the tile
    /// repeats. The ground is 128.5 wide, so that neighbours overlap by half a unit and no hairline
    /// shows between them. After scaling, a figure must reach less than 32 units from its centre or
    /// the tile's edge will cut it.
    /// </summary>
    private static string Scattered(string ground, string figure, string colour, float size = 1.3f) => $"""
        <rect width="128.5" height="128.5" fill="#{ground}"/>
        <path transform="translate(32 32) scale({size})" fill="#{colour}" d="{figure}"/>
        <path transform="translate(96 96) scale({size})" fill="#{colour}" d="{figure}"/>
        <circle cx="96" cy="32" r="{3f * size}" fill="#{colour}"/><circle cx="32" cy="96" r="{3f * size}" fill="#{colour}"/>
        """;

    /// <summary>
    /// Counts along each row and then down. With three columns, tile 4 gets column 1 and row 1,
    /// hence translate(128 128); the whole-number division has to come before the multiplication.
    /// </summary>
    private static string Tiled(string tile, int columns, int rows) =>
        string.Concat(Enumerable.Range(0, columns * rows).Select(i => $"""<g transform="translate({i % columns * 128} {i / columns * 128})">{tile}</g>"""));

    private static Picture Pencil(string tile)
    {
        // It runs down to y = 460, past the picture's 450, so the lower end is cut off and shows
        // no line there.
        const string Outline = "M10 120 48 14Q55 2 62 14L100 120V460H10Z";
        // Tiles scaled to 96 start at x = 7 and cover the body from 10 to 100; five of them reach
        // 480, beyond the lower edge. The wood is painted over them from about y = 62, which
        // leaves the pencil's colour showing at the tip. The outline is drawn last and outside the
        // clipped group, which would otherwise trim away the outer half of its stroke.
        return Picture.Drawn(110, 450, $"""
            <clipPath id="pencil"><path d="{Outline}"/></clipPath>
            <g clip-path="url(#pencil)">
              <g transform="translate(7 0) scale(0.75)">{Tiled(tile, 1, 5)}</g>
              <path fill="$FFE6C4" d="M30 62Q55 74 80 62L100 120Q85 138 70 122Q55 140 40 122Q25 138 10 120Z"/>
              <path class="shade" d="M74 126H100V460H74Z"/><path class="glint" stroke-opacity="0.5" d="M26 150V440"/>
            </g>
            <path class="line" stroke-width="6" d="{Outline}"/>
            """);
    }
}
