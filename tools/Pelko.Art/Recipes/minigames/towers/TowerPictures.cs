/*
 * Draws the flat pictures for the towers: booster icons, badges, a fight cloud, the meadow behind
 * the scene and two dissolve patterns. Most are markup handed to Picture.Drawn, with small helpers
 * returning fragments or finished icons. The dissolves are computed point by point instead, both
 * from Dots, so they stay exact negatives of each other.
 */
namespace Pelko.Art;

/// <summary>
/// In the interpolated strings only braces are replaced. A colour such as $coral passes through as
/// text for the drawing code to resolve.
/// </summary>
internal static class TowerPictures
{
    /// <summary>
    /// Two shapes in two colourings each; the third argument of Shield names the icon on it.
    /// </summary>
    [Bake("towers/boosters")]
    private static IEnumerable<Variant> Boosters() =>
    [
        new("Sword_01", () => Sword("$wood", "$coral")),
        new("Sword_02", () => Sword("$aqua", "$gold")),
        new("Shield_01", () => Shield("$wood", "$green", "heart")),
        new("Shield_02", () => Shield("$gold", "$violet", "star")),
    ];

    /// <summary>
    /// The colour name completes a paint name: "blue" gives soft($blue-). The inner pill is inset
    /// by 8 on all sides and its radius drops from 49 to 41, which keeps the white border even.
    /// </summary>
    [Bake("towers/badges")]
    private static IEnumerable<Variant> Badges() => ((string[])["blue", "coral", "green"]).Select(color => new Variant(color, () => Picture.Drawn(200, 116, $"""
        <rect class="shadow" x="8" y="6" width="184" height="98" rx="49" fill="#fff"/>
        <rect x="16" y="14" width="168" height="82" rx="41" fill="soft(${color}-)"/>
        <rect class="gloss" fill-opacity="0.3" x="42" y="20" width="116" height="18" rx="9"/>
        """)));

    /// <summary>
    /// Eight arcs run round the cloud, each starting where the last one ended, so moving one point
    /// reshapes two puffs. The last arc must return to 62 78.
    /// </summary>
    [Bake("towers/fight_cloud")]
    private static Picture FightCloud() => Picture.Drawn(320, 240, """
        <path class="outline" stroke-width="6" fill="soft($F6F1FF)" d="M62 78A42 42 0 0 1 126 40A46 46 0 0 1 204 38A42 42 0 0 1 264 80
          A42 42 0 0 1 266 160A42 42 0 0 1 202 200A48 48 0 0 1 122 202A42 42 0 0 1 56 160A43 43 0 0 1 62 78Z"/>
        <path class="line" stroke="$lilac-" stroke-width="6" d="M92 112a22 22 0 1 1 30 22M196 84a20 20 0 1 1 18 32M146 166a20 20 0 0 0 38-8"/>
        """, """data-scale="1.5" """);

    /// <summary>
    /// Painted from back to front, so the hills hide the lower part of the rainbow circles. Their
    /// radii differ by 20, the stroke width, so the bands touch without gaps. TowerBlocks lays the
    /// picture over 3 by 3.68 units, nearly the same proportions as 700 by 860; change them
    /// together or the meadow is stretched.
    /// </summary>
    [Bake("towers/meadow")]
    private static Picture Meadow() => Picture.Drawn(700, 860, $"""
        <linearGradient id="sky" x2="0" y2="1"><stop stop-color="#8FD0FA"/><stop offset="0.75" stop-color="#E6F7FF"/></linearGradient>
        <rect width="700" height="860" fill="url(#sky)"/>
        <g fill="none" stroke-width="20" opacity="0.5">
          <circle cx="350" cy="640" r="330" stroke="$coral+"/><circle cx="350" cy="640" r="310" stroke="$yellow"/>
          <circle cx="350" cy="640" r="290" stroke="$green+"/><circle cx="350" cy="640" r="270" stroke="$violet+"/>
        </g>
        <circle cx="450" cy="130" r="74" fill="$butter" opacity="0.5"/><circle cx="450" cy="130" r="52" fill="ball($yellow)"/>
        <path class="line" stroke="$orange-" stroke-width="5" d="M424 126q7-9 14 0M462 126q7-9 14 0M436 145q14 14 28 0"/>
        {Cloud(150, 170, 1f)}{Cloud(500, 250, 0.8f)}{Cloud(270, 400, 0.7f)}{Cloud(30, 470, 0.9f)}
        <path d="M0 640Q140 540 320 650Q520 520 700 620V860H0Z" fill="$mint-"/>
        {Tree(352, 700, 0.8f)}{Tree(90, 660, 1f)}{Tree(610, 650, 1f)}
        <path d="M0 740Q200 670 380 745Q540 690 700 730V860H0Z" fill="soft($A5E5A0)"/>
        """, """data-scale="1.5" """);

    /// <summary>The cover comes as growing dots, from the middle outwards.</summary>
    [Bake("towers/dissolve_in")]
    private static Picture DissolveIn() => Picture.Paint(180, 320, at => new(new Vector3(Dots(at)), 1f));

    /// <summary>
    /// At the outer corners this gives 0 where DissolveIn gives 1.
    /// </summary>
    [Bake("towers/dissolve_out")]
    private static Picture DissolveOut() => Picture.Paint(180, 320, at => new(new Vector3(1f - Dots(at)), 1f));

    /// <summary>
    /// Returns a brightness from 0 to 1 that rises with the distance from the nearest dot's middle
    /// and from the picture's middle. A corner of the picture gives 1. The dot just below the
    /// centre, at (0.5, 0.53125), gives about 0.03.
    /// </summary>
    private static float Dots(Vector2 at)
    {
        // Nine by sixteen cells on 180 by 320 pixels are 20 pixels square, so the dots come out
        // round. Another picture size needs matching counts.
        var cell = at * new Vector2(9f, 16f);
        var fromDot = Vector2.Distance(new(cell.X % 1f, cell.Y % 1f), new(0.5f));
        // Both distances reach at most half the square root of 2, and the weights 0.4 and 0.6 add
        // up to 1, so the last factor stretches the range to exactly 1. More weight on the first
        // makes the dots more distinct, more on the second strengthens the spread from the middle.
        return (fromDot * 0.4f + Vector2.Distance(at, new(0.5f)) * 0.6f) * MathF.Sqrt(2f);
    }

    /// <summary>
    /// The invariant format keeps 0.8 from being written as "0,8" under some cultures, which would
    /// break the transform. Translation comes first, so x and y are not scaled.
    /// </summary>
    private static string Cloud(int x, int y, float scale) => FormattableString.Invariant(
        $"""<path transform="translate({x} {y}) scale({scale})" fill="#fff" d="M0 40a24 24 0 0 1 10-46 36 36 0 0 1 66-12 30 30 0 0 1 44 20 20 20 0 0 1-2 38Z"/>""");

    /// <summary>
    /// The origin is near the foot, with the trunk reaching 10 below it and the crown 110 above,
    /// both times scale.
    /// </summary>
    private static string Tree(int x, int y, float scale) => FormattableString.Invariant($"""
        <g transform="translate({x} {y}) scale({scale})">
          <rect x="-7" y="-50" width="14" height="60" rx="6" fill="$wood-"/><circle cy="-72" r="38" fill="ball($green)"/>
          <g fill="$coral+"><circle cx="-14" cy="-82" r="5"/><circle cx="16" cy="-72" r="5"/><circle cx="-4" cy="-54" r="5"/></g>
        </g>
        """);

    /// <summary>
    /// The guard is drawn last because it covers both the lower edge of the blade and the top of
    /// the grip.
    /// </summary>
    private static Picture Sword(string blade, string hilt) => Icon($"""
        <rect x="70" y="108" width="20" height="34" rx="8" fill="$brown"/><circle cx="80" cy="143" r="11" fill="{hilt}"/>
        <path d="M62 104V34Q66 16 80 7Q94 16 98 34V104Z" fill="soft({blade})"/>
        <path class="glint" stroke-width="6" d="M74 36V88"/>
        <rect x="42" y="98" width="76" height="20" rx="10" fill="soft({hilt})"/>
        """);

    /// <summary>
    /// The emblem must be the name of a picture under ui/icon. At 64 wide from x = 48 it is centred
    /// on 80, the middle of the canvas.
    /// </summary>
    private static Picture Shield(string rim, string field, string emblem) => Icon($"""
        <path d="M80 12Q106 28 138 28Q144 116 80 150Q16 116 22 28Q54 28 80 12Z" fill="soft({rim})"/>
        <path class="flat" d="M80 29Q100 40 123 42Q123 106 80 133Q37 106 37 42Q60 40 80 29Z" fill="soft({field})"/>
        <use href="ui/icon/{emblem}" x="48" y="46" width="64"/>
        """);

    private static Picture Icon(string body) => Picture.Drawn(160, 160, $"""<g class="outline" stroke-width="7">{body}</g>""", """data-scale="1.5" """);
}
