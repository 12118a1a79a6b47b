/*
 * Draws the baby's skins and irises as SVG pictures, one named variant for each look. Skins and
 * Eyes only list names, colours and extra marks; SkinTone and Iris wrap these in a function that
 * draws the picture when it is called. A skin is a flat square of colour with optional marks on
 * top, while an eye is a fixed stack of layers in which only the colours and the pupil change.
 */
namespace Pelko.Art;

/// <summary>Skins and eyes. A skin covers the spread figure as seen from the front.</summary>
internal static class BabyPictures
{
    /// <summary>
    /// BabyRig.Bare asks for "baby/skins/peach" by name, so that entry can't be renamed here alone.
    /// A tone without marks passes a data-scale of 0.125, one with marks passes 1. Strokes such as
    /// "h.1" are dots: the line has almost no length, and its round caps give it the width of the
    /// stroke.
    /// </summary>
    [Bake("baby/skins")]
    private static IEnumerable<Variant> Skins() =>
    [
        SkinTone("peach", "FFD8BC"),
        SkinTone("honey", "E9B284"),
        SkinTone("pearl", "FFE9DC"),
        SkinTone("amber", "D19A68"),
        SkinTone("cocoa", "B07850"),
        SkinTone("umber", "84563C"),
        SkinTone("freckles", "FFD8BC", OnBothCheeks("""<path stroke="#D98F5F" stroke-width="5" stroke-linecap="round" d="M180 172h.1M192 168h.1M203 174h.1M189 181h.1M214 169h.1"/>""")),
        SkinTone("kitten", "FFC98A", OnBothCheeks("""
            <path stroke="#A8603A" stroke-width="4" stroke-linecap="round" d="M208 170 168 164M208 177 166 178M208 184 172 192"/>
            <path fill="#E8904A" d="M226 40 236 76 244 40ZM250 40 256 84 262 40Z"/><circle cx="256" cy="160" r="9" fill="#FF8FA8"/>
            """)),
        SkinTone("dino", "A9E6A0", OnBothCheeks("""
            <path stroke="#74C77E" stroke-width="17" stroke-linecap="round" d="M186 76h.1M208 58h.1M166 104h.1M164 280h.1M196 412h.1M206 312h.1"/>
            """)),
    ];

    /// <summary>
    /// The last argument replaces the default round pupil. It is drawn over the iris but under the
    /// two white glints, about an origin that is then moved to (128, 128), so a figure should stay
    /// within the iris radius of 80.
    /// </summary>
    [Bake("baby/eyes")]
    private static IEnumerable<Variant> Eyes() =>
    [
        Iris("blue", dark: "24549E", light: "6CCBFA"),
        Iris("brown", dark: "5C3220", light: "D9964E"),
        Iris("green", dark: "1F6B4C", light: "8BE08F"),
        Iris("grey", dark: "4C5670", light: "C4CEDD"),
        Iris("violet", dark: "5A2F9E", light: "DDA6FA"),
        Iris("hearts", dark: "C2306E", light: "FFB3D4", """<path fill="#5C1238" d="M0 60C-110-10-40-84 0-30C40-84 110-10 0 60Z"/>"""),
        Iris("ice", dark: "3FA6D6", light: "E4FAFF", """<circle r="44" fill="#24549E"/>"""),
        Iris("space", dark: "231A5E", light: "6A5AE0", """<path fill="#FFE066" d="M0-58 17-20 58-17 27 11 36 52 0 30-36 52-27 11-58-17-17-20Z"/>"""),
    ];

    /// <summary>
    /// The second copy sends x to 512 - x: a freckle at 180 appears again at 332. Marks on the
    /// middle line, such as the kitten's nose at 256, are drawn twice in one place, which doesn't
    /// show only because they are opaque.
    /// </summary>
    private static string OnBothCheeks(string marks) => $"""{marks}<g transform="translate(512 0) scale(-1 1)">{marks}</g>""";

    /// <param name="marks">SVG on a square of 512, with the tip of the nose at (256, 160) and the cheeks at (186, 176) and (326, 176).</param>
    private static Variant SkinTone(string name, string colour, string marks = "") => new(name, () =>
        Picture.Drawn(512f, 512f, $"""<rect width="512" height="512" fill="#{colour}"/>{marks}""", $"data-scale=\"{(marks == "" ? 0.125f : 1f)}\""));

    /// <param name="pupil">SVG about the origin, where the iris has a radius of 80.</param>
    private static Variant Iris(string name, string dark, string light, string pupil = """<circle r="52" fill="#2A1A36"/>""") => new(name, () =>
        Picture.Drawn(256f, 256f, $"""
            <linearGradient id="iris" x2="0" y2="1"><stop offset="0.25" stop-color="#{dark}"/><stop offset="0.95" stop-color="#{light}"/></linearGradient>
            <linearGradient id="white" x2="0" y2="1"><stop offset="0.12" stop-color="#DAD6EE"/><stop offset="0.42" stop-color="#FFF"/></linearGradient>
            <rect width="256" height="256" fill="url(#white)"/>
            <g transform="translate(128 128) scale(1.09 1.08)">
              <circle r="80" fill="url(#iris)" stroke="#{dark}" stroke-width="7"/>
              <circle r="82" fill="none" stroke="#2A1A36" stroke-opacity="0.55" stroke-width="4"/>
              <path d="M-48 44Q0 84 48 44Q0 66-48 44Z" fill="#FFF" opacity="0.4"/>
              {pupil}
              <ellipse cx="-29" cy="-32" rx="25" ry="22" fill="#FFF"/>
              <ellipse cx="32" cy="29" rx="11.5" ry="10" fill="#FFF"/>
            </g>
            """, "data-scale=\"1\""));
}
