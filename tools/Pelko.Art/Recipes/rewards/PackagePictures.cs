/*
 * Draws the loot box's open box and its lid as vector pictures, one variant of each for every
 * skin. Boxes and Lids both walk Skins, so a new entry there yields a matching pair under the same
 * name. The drawing sits in a function inside the Variant and runs only when that function is
 * called. Colour words such as soft($coral) or a trailing + or -- are passed on as text to
 * Picture.Drawn; the dollar sign in them is not C# interpolation, only the braces are.
 */
namespace Pelko.Art;

/// <summary>The loot box's package: an open box and its lid, in the paper of each shop.</summary>
internal static class PackagePictures
{
    /// <summary>The motif is about 100 units across, round the origin.</summary>
    private sealed record Skin(string Name, string Paper, string Ribbon, string Motif);

    /// <summary>
    /// Paper and Ribbon must stay bare colours, because the pictures append signs such as --- to
    /// them and wrap them in soft() or ball(). The ice motif repeats one arm at 0, 60 and so on to
    /// 300 degrees.
    /// </summary>
    private static Skin[] Skins() =>
    [
        new("city", "$coral", "$yellow", """<path fill="#fff" d="M0 38C-70-8-30-56 0-20C30-56 70-8 0 38Z"/>"""),
        new("dino", "$green", "$orange", """
            <g fill="$3E9E6B"><path d="M-28 8Q0-14 28 8Q26 44 0 44Q-26 44-28 8Z"/><ellipse cy="-30" rx="12" ry="22"/>
            <ellipse cx="-33" cy="-16" rx="10" ry="19" transform="rotate(-28 -33 -16)"/><ellipse cx="33" cy="-16" rx="10" ry="19" transform="rotate(28 33 -16)"/></g>
            """),
        new("ice", "$8FDDF7", "$pink", string.Concat(Enumerable.Range(0, 6).Select(arm =>
            $"""<path d="M0 0V-44M-13-36 0-24 13-36" fill="none" stroke="#fff" stroke-width="8" stroke-linecap="round" transform="rotate({arm * 60})"/>"""))),
        new("space", "$5560C4", "$gold", """
            <circle r="28" fill="ball($pink)"/>
            <path d="M-26-9C-78 14 78 22 27-8" fill="none" stroke="$yellow" stroke-width="8" stroke-linecap="round" transform="rotate(-20)"/>
            """),
    ];

    /// <summary>
    /// Later shapes cover earlier ones, so the ribbon follows the motifs. These reach about 65
    /// units from their centres: the one at 150 ends near 215, clear of the ribbon's edge at 262.
    /// </summary>
    [Bake("rewards/box")]
    private static IEnumerable<Variant> Boxes() => Skins().Select(skin => new Variant(skin.Name, () => Picture.Drawn(640, 540, $"""
        <g class="outline" stroke-width="14">
          <path fill="{skin.Paper}---" d="M40 90 100 24H540L600 90Z"/>
          <path fill="soft({skin.Paper})" d="M40 90H600L584 470Q582 520 530 520H110Q58 520 56 470Z"/>
        </g>
        <path fill="$butter" d="M110 82 140 48H500L530 82Z"/>
        {Motifs(skin, (150, 210, -12), (490, 200, 14), (160, 410, 10), (482, 405, -10))}
        <path class="outline" stroke-width="12" fill="soft({skin.Ribbon})" d="M262 90H378V520H262Z"/>
        <path class="glint" stroke-width="12" d="M288 130V250M78 130 82 200"/>
        """)));

    /// <summary>
    /// The order matters here too: the bow's loops meet at (350, 240), where the lid, its ribbon
    /// and last the knot cover their ends. The right half mirrors the left about x = 350.
    /// </summary>
    [Bake("rewards/lid")]
    private static IEnumerable<Variant> Lids() => Skins().Select(skin => new Variant(skin.Name, () => Picture.Drawn(700, 440, $"""
        <g class="outline" stroke-width="14">
          <path fill="soft({skin.Ribbon})" d="M350 240C300 20 90-10 120 150Q150 250 350 240ZM350 240C400 20 610-10 580 150Q550 250 350 240Z"/>
          <path class="flat" fill="{skin.Ribbon}--" d="M320 220C270 120 180 100 195 165Q220 215 320 220ZM380 220C430 120 520 100 505 165Q480 215 380 220Z"/>
          <rect x="24" y="240" width="652" height="180" rx="50" fill="soft({skin.Paper}+)"/>
          <path stroke-width="12" fill="soft({skin.Ribbon})" d="M286 240H414V420H286Z"/>
          <rect x="292" y="160" width="116" height="106" rx="44" fill="ball({skin.Ribbon})"/>
        </g>
        <path class="glint" stroke-width="14" d="M64 306Q66 280 96 278H200M150 110Q160 78 196 80"/>
        """)));

    /// <summary>
    /// SVG applies the transforms from right to left: the motif grows and turns about its own
    /// origin before it moves to its place.
    /// </summary>
    private static string Motifs(Skin skin, params (int X, int Y, int Angle)[] places) =>
        string.Concat(places.Select(place => $"""<g transform="translate({place.X} {place.Y}) rotate({place.Angle}) scale(1.3)">{skin.Motif}</g>"""));
}
