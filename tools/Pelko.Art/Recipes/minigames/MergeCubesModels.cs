/*
 * Bakes what the merging game shows: numbered cubes, their pictures and targets, and the table
 * with its cloth and aiming arrow. Numbers drives the first three, one variant for each power of
 * two, named by the number itself; a cube finds its picture by that name. The table and the cloth
 * share the constants for width and length, while the cloth's picture repeats those measures in
 * its own pixels.
 */
namespace Pelko.Art;

/// <summary>The cubes and their table. The table's top is at y = 0, and the cube to shoot stands over the origin.</summary>
internal static class MergeCubesModels
{
    /// <summary>
    /// Colours must have as many entries as this: Zip stops at the shorter list, so a missing
    /// colour would silently drop a target.
    /// </summary>
    private const int Values = 12;
    private const float Width = 5.1f;
    /// <summary>
    /// The table runs along z from Near to Far, 11 units with its middle at 4.5, and so reaches one
    /// unit behind the cube to shoot.
    /// </summary>
    private const float Near = -1f;
    private const float Far = 10f;
    private const float Length = Far - Near;
    private const float Middle = (Near + Far) / 2f;

    /// <summary>One stroke for each digit, in a cell of 40 by 70.</summary>
    private static readonly string[] Digits =
    [
        "M20 0C-6 0-6 70 20 70C46 70 46 0 20 0Z",
        "M8 13L25 0V70",
        "M2 15C4-6 39-6 38 19C37 36 14 50 2 70H39",
        "M3 9C14-6 38-1 36 17C35 28 26 33 17 33C44 32 46 70 19 70Q7 70 2 61",
        "M30 70V0L0 49H40",
        "M35 0H8L5 31C48 16 48 72 17 70Q7 69 2 62",
        "M31 1C10 2 1 24 1 47C1 78 39 77 39 48C39 24 6 22 1 47",
        "M1 0H39L14 70",
        "M20 32C-2 30-1 0 20 0C41 0 42 30 20 32C-6 34-5 70 20 70C45 70 46 34 20 32Z",
        "M9 69C30 68 39 46 39 23C39-8 1-7 1 22C1 46 34 48 39 23",
    ];

    /// <summary>The colours of the target pictures, which the game's cubes have too.</summary>
    private static readonly string[] Colours =
        ["FF6B7A", "FFA94D", "FFD83D", "6ED47D", "5CB2F7", "BC82EC", "FF8FCB", "35CBC3", "6577EE", "C98A52", "A9D934", "E0459B"];

    /// <summary>
    /// Shifting 2 by the index doubles it each time: 2, 4, 8 and so on to 2 &lt;&lt; 11 = 4096.
    /// </summary>
    private static IEnumerable<int> Numbers => Enumerable.Range(0, Values).Select(index => 2 << index);

    /// <summary>The body is white, for the game to colour. The numbers are a part of their own.</summary>
    [Bake("merge_cubes/cube")]
    private static IEnumerable<Variant> Cubes() => Numbers.Select(number => new Variant($"{number}", () =>
    {
        // The cube's side is at -0.5, and the number floats 0.004 before it, so that the two
        // surfaces do not flicker through each other.
        var face = Sheet(1, 1, (u, v) => new((u - 0.5f) * 0.9f, (v - 0.5f) * 0.9f, -0.504f)).Textured($"merge_cubes/number/{number}");
        var cube = new Model(Body().Glossy(0.5f));
        // Four copies go round the sides, and two more are tipped on to the top and bottom.
        cube.Occlusion(0f).Child("Numbers").Add(Group(face.Ringed(4), face.Turned(90f, 0f, 0f), face.Turned(-90f, 0f, 0f)).Unlit().SeeThrough());
        return cube;
    }));

    [Bake("merge_cubes/ghost")]
    private static Model Ghost() => new(Body().Unlit().SeeThrough(0.7f));

    [Bake("merge_cubes/number")]
    private static IEnumerable<Variant> NumberPictures() => Numbers.Select(number => new Variant($"{number}", () =>
    {
        const int Pitch = 58;
        var text = $"{number}";
        var width = Pitch * (text.Length - 1) + 40;
        // Long numbers are squeezed to fit the picture, with 26 added for the thickness of the
        // outline. "2" is 40 wide and keeps the full 1.45 both ways. "4096" is 214 wide, so it
        // gets 152 / 240 = 0.63 across and 1.45 - 0.6 = 0.85 up.
        var (across, up) = (MathF.Min(1.45f, 152f / (width + 26)), 1.45f - 0.2f * (text.Length - 1));
        var strokes = string.Concat(text.Select((digit, i) => $"""<path transform="translate({Pitch * i})" d="{Digits[digit - '0']}"/>"""));
        // The scales are fractions, and a culture that writes a decimal comma would spoil the
        // transform, hence the invariant format. The wide dark strokes of all the digits come
        // first, so no digit's outline covers its neighbour's white.
        return Picture.Drawn(160, 160, FormattableString.Invariant($"""
            <g transform="translate(80 80) scale({across} {up}) translate({-width / 2} -35)" fill="none" stroke-linecap="round" stroke-linejoin="round">
              <g stroke="$plum" stroke-width="25">{strokes}</g>
              <g stroke="#fff" stroke-width="14">{strokes}</g>
            </g>
            """));
    }));

    /// <summary>
    /// The dollar before the brace stays in the text, so the fill reads like soft($FF6B7A), a
    /// colour as the drawings write it.
    /// </summary>
    [Bake("merge_cubes/target")]
    private static IEnumerable<Variant> Targets() => Numbers.Zip(Colours, (number, colour) => new Variant($"{number}", () => Picture.Drawn(160, 160, $"""
        <rect class="outline" x="6" y="6" width="148" height="148" rx="30" fill="soft(${colour})"/>
        <path class="glint" d="M22 46Q24 24 48 21"/>
        """)));

    [Bake("merge_cubes/table")]
    private static IEnumerable<Variant> Tables() =>
        new[] { ("green", Paint.Green), ("blue", Paint.Blue), ("pink", Paint.Pink), ("white", Paint.Cream), ("red", Paint.Coral) }
            .Select(table => new Variant(table.Item1, () => Table(table.Item2)));

    /// <summary>The cloth lies a little low, so that the aiming line and the shadows fit between it and the cubes.</summary>
    [Bake("merge_cubes/cloth")]
    private static Model Cloth() => new(Sheet(1, 1, (u, v) => new((u - 0.5f) * (Width + 0.1f), -0.02f, Near + v * Length))
        .Textured("merge_cubes/cloth", Wrap.Top).Finished(finish => finish with { Shader = "gradient" }));

    /// <summary>A hundred units to one of the table's. The game tints it; the dashes are the edge of the finish zone.</summary>
    [Bake("merge_cubes/cloth")]
    private static Picture ClothPicture()
    {
        // Rows of four and three take turns, the short ones shifted by half a step of 120. The
        // last row starts at y = 782, clear of the finish zone at 920.
        var stars = from row in Enumerable.Range(0, 7)
                    from column in Enumerable.Range(0, 4 - row % 2)
                    select $"""<use href="fx/star" x="{55 + 120 * column + 60 * (row % 2)}" y="{50 + 122 * row}" width="50"/>""";
        // The size is that of the cloth, 5.2 by 11 units, so a change to Width or Length needs a
        // change here.
        return Picture.Drawn(520, 1100, $"""
            <rect width="520" height="1100" fill="$F1F1F6"/>
            {string.Concat(stars)}
            <rect y="920" width="520" height="180" fill="$FFDFE4"/>
            <path d="M14 920H520" stroke="$coral" stroke-width="10" stroke-dasharray="30 28" stroke-linecap="round"/>
            <rect width="520" height="1100" fill="none" stroke="$plum" stroke-width="30" opacity="0.1"/>
            """);
    }

    /// <summary>A unit wide and eight long, from its near end.</summary>
    [Bake("merge_cubes/aim")]
    private static Picture Aim()
    {
        // Seven arrowheads go up from y = 660 to 120 in steps of 90, fading from 90% to 18%.
        var arrows = Enumerable.Range(0, 7).Select(i => $"""<path d="M26 {660 - 90 * i}l24-24 24 24" opacity="{90 - 12 * i}%"/>""");
        return Picture.Drawn(100, 800, $"""
            <linearGradient id="fade" x2="0" y2="1"><stop stop-color="#fff" stop-opacity="0"/><stop offset="1" stop-color="#fff" stop-opacity="0.85"/></linearGradient>
            <rect x="4" width="92" height="800" fill="url(#fade)"/>
            <g fill="none" stroke="$blue" stroke-width="12" stroke-linecap="round" stroke-linejoin="round">{string.Concat(arrows)}</g>
            """, """data-pivot="0.5 0" """);
    }

    /// <summary>
    /// The cube and its ghost share this body, so they match in size and rounding.
    /// </summary>
    private static Shape Body() => Box(1f, 1f, 1f, 0.13f).Detail(0.7f);

    private static Model Table(Paint paint)
    {
        const float Rim = 0.36f;
        var corner = Cylinder(0.3f, 3f, 0.14f).At((Width + Rim) / 2f, -0.8f, Near - Rim / 2f).Mirrored();
        // The side rims are centred at 2.73 and 0.36 thick, so their inner faces are at 2.55,
        // exactly half the playing width. The near rim ends at y = 0.2, lower than the others at
        // 0.5.
        var rims = Box(Rim, 0.9f, Length + Rim, 0.15f).At((Width + Rim) / 2f, 0.05f, Middle).Mirrored()
            + Box(Width + Rim, 0.9f, Rim, 0.15f).At(0f, 0.05f, Far + Rim / 2f)
            + Box(Width + Rim, 0.7f, Rim, 0.15f).At(0f, -0.15f, Near - Rim / 2f);
        // The posts at the near corners are copied once, a table's length and a rim further on,
        // which lands them on the far corners.
        var table = new Model(Group(rims.Painted(paint), corner.Repeated(2, Vector3.Forward * (Length + Rim)).Painted(Paint.Yellow)).Detail(0.5f));
        table.Shadow(new(0f, -2.18f, Middle), Width * 0.85f, Length * 0.68f, squareness: 1f);
        return table;
    }
}
