namespace Pelko.Art;

/// <summary>Skins and eyes. A skin covers the spread figure as seen from the front.</summary>
internal static class BabyPictures
{
    [Bake("baby/skins")]
    private static IEnumerable<Variant> Skins() =>
    [
        SkinTone("peach", "FFD8BC"),
        SkinTone("honey", "E9B284"),
        SkinTone("cocoa", "B07850"),
    ];

    [Bake("baby/eyes")]
    private static IEnumerable<Variant> Eyes() =>
    [
        Iris("blue", dark: "24549E", light: "6CCBFA"),
        Iris("brown", dark: "5C3220", light: "D9964E"),
        Iris("green", dark: "1F6B4C", light: "8BE08F"),
    ];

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
