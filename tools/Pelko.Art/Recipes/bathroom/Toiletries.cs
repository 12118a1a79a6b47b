/*
 * Models the soaps, suds, diapers and powder, and draws the pictures for the diapers. The Soaps
 * table drives both Bars and Suds, so one row yields a bar and a tuft of suds under the same
 * variant name. Both diaper models are textured with "baby/diaper", and the pictures from Diapers
 * share one layout of ground, pattern and a band along the top. Each variant holds a function, so
 * its model or picture is built only when that function is called.
 */
namespace Pelko.Art;

/// <summary>What the player takes in hand in the bathroom. Soaps and diapers are centred on their origin and face -z.</summary>
internal static class Toiletries
{
    private const float BarDepth = 0.1f;
    /// <summary>
    /// Pixel size of a diaper picture. FlatDiaper also uses the ratio, so that the print is not
    /// stretched.
    /// </summary>
    private const int DiaperWidth = 768, DiaperHeight = 160;

    /// <summary>Each soap's outline is about 2 units across.</summary>
    private static readonly (string Kind, Paint Paint, Func<float, Outline> Outline)[] Soaps =
    [
        ("plain", Paint.Peach.Mixed(Paint.Orange, 0.4f), size => Outline.Rectangle(2f * size, 1.35f * size, 0.5f * size)),
        ("berry", Paint.Coral.Lighter(0.12f), Outline.Heart),
        ("lemon", Paint.Yellow, size => Outline.Star(size * 1.15f, waist: 0.6f)),
        ("mint", Paint.Green, size => Outline.Flower(size)),
        ("ocean", Paint.Blue, Fish),
        ("magic", Paint.Violet, size => Outline.Flower(size, petals: 4, depth: 0.35f)),
    ];

    /// <summary>
    /// The same outline is used twice: at 0.16 for the bar, about 0.32 across, and at 0.085 for the
    /// paler relief, which is half sunk into the -z face. The tilt comes last so that bar, relief
    /// and bubbles turn together.
    /// </summary>
    [Bake("bathroom/bars")]
    private static IEnumerable<Variant> Bars() => Soaps.Select(soap => new Variant(soap.Kind, () => new Model(Group(
        Extrude(soap.Outline(0.16f), BarDepth, 0.035f).Painted(soap.Paint),
        Extrude(soap.Outline(0.085f), 0.03f, 0.012f).At(0f, 0f, -BarDepth / 2f).Painted(soap.Paint.Lighter(0.55f)),
        Group(Sphere(0.04f), Sphere(0.028f).At(0.045f, -0.025f, -0.01f), Sphere(0.022f).At(-0.045f, 0.01f, 0f))
            .At(0.09f, 0.1f, -0.05f).Detail(1.3f)).Glossy(0.7f).Turned(25f, 0f, 0f))));

    // There may be a hundred of these in the bath, so they are kept very plain.
    [Bake("bathroom/suds")]
    private static IEnumerable<Variant> Suds() => Soaps.Select(soap => new Variant(soap.Kind, () =>
    {
        // This compares against the Kind in Soaps, so renaming that row changes how its suds look.
        // The plain kind gets a white tuft and an aqua ball; the others get a pale tint and a tiny
        // copy of their own outline.
        var isPlain = soap.Kind == "plain";
        var tuft = Group(Sphere(0.075f), Sphere(0.052f).At(0.07f, -0.015f, -0.02f), Sphere(0.046f).At(-0.065f, -0.02f, -0.03f));
        var charm = isPlain ? Sphere(0.03f).Painted(Paint.Aqua) : Extrude(soap.Outline(0.032f), 0.016f).Painted(soap.Paint);
        var place = new Vector3(0.01f, 0.04f, -0.075f);
        var model = new Model();
        model.Child("Tuft").Add(tuft.Detail(0.7f).Painted(isPlain ? Paint.White : soap.Paint.Lighter(0.68f)).Glossy()).Occlusion(0f);
        // The place is given twice on purpose: once as the child's origin and once to put the
        // shape there, since shapes are laid out in the model's space. The charm can then turn or
        // grow about its own middle.
        model.Child("Charm", place).Add(charm.Detail(isPlain ? 0.7f : 0.3f).At(place).Glossy()).Occlusion(0f);
        return model;
    }));

    [Bake("bathroom/flat_diaper")]
    private static Model FlatDiaper()
    {
        // Height of the print on the model. The outline spans 0.31 and fits inside it.
        const float Height = 0.32f;
        var outline = Outline.Polygon(
            0.05f, (-0.18f, 0.15f), (-0.185f, 0.01f), (-0.12f, -0.03f), (-0.1f, -0.16f), (0.1f, -0.16f), (0.12f, -0.03f), (0.185f, 0.01f), (0.18f, 0.15f));
        var padding = Extrude(outline, 0.08f, 0.035f).Blend(0.03f, Ellipsoid(0.12f, 0.135f, 0.085f).At(0f, -0.02f, 0f));
        var band = Box(0.39f, 0.07f, 0.12f, 0.033f).At(0f, 0.124f, 0f);
        // The width works out as 0.32 * 768 / 160 = 1.536, which keeps the picture's proportions.
        // The diaper is only about 0.39 wide, so it shows roughly a quarter of the print. The
        // picture's 32-pixel band comes to 0.064 here, close to the 0.07 of the modelled
        // waistband.
        var wrap = Wrap.FrontAt(Vector2.Zero, new(Height * DiaperWidth / DiaperHeight, Height));
        return new((padding + band).Textured("baby/diaper", wrap).Matt());
    }

    /// <summary>A little roomier than the baby's own, so that it fits however the baby kicks.</summary>
    [Bake("bathroom/worn_diaper")]
    private static Model WornDiaper() => new(
        (Ellipsoid(0.27f, 0.22f, 0.255f).Within(Below(0.11f)).Triangles(1200) + Torus(0.24f, 0.03f).Scaled(1.03f, 1.15f, 0.97f).At(0f, 0.1f, 0f))
        .Textured("baby/diaper", Wrap.Around).Matt());

    /// <summary>
    /// Rainbow stripes are 60 high but only 20 apart; each covers the lower part of the one before,
    /// so 20 of it stays visible. The last starts at 132 and is cut off by the picture's edge at
    /// 160. The coral ground shows above them as the first stripe.
    /// </summary>
    [Bake("bathroom/diapers")]
    private static IEnumerable<Variant> Diapers() =>
    [
        new("dots", () => Diaper("$green", "#FFFFFF", Scattered((x, y) => $"""<circle cx="{x}" cy="{y}" r="13" fill="#fff"/>"""))),
        new("hearts", () => Diaper("$FFC4D8", "$coral", Scattered(Icon("heart")))),
        new("stars", () => Diaper("$blue", "$yellow", Scattered(Icon("star")))),
        new("suns", () => Diaper("$DCCDF5", "$violet", Scattered(Icon("sun")))),
        new("rainbow", () => Diaper("$coral", "#FFFFFF", string.Concat("orange yellow green blue violet".Split(' ').Select(
            (colour, i) => $"""<rect y="{52 + 20 * i}" width="{DiaperWidth}" height="60" fill="${colour}"/>""")))),
    ];

    /// <summary>
    /// Centred on its origin. The white band covers y from -0.065 to 0.065, and the cap starts 0.01
    /// inside the body. The plum dots on top are one ring of six and one in the middle.
    /// </summary>
    [Bake("bathroom/powder")]
    private static Model Powder() => new(
        Cylinder(0.1f, 0.26f, 0.035f).Painted(Paint.Violet.Lighter(0.2f)).Painted(Paint.White, Box(1f, 0.13f, 1f)),
        Extrude(Outline.Heart(0.045f), 0.02f).At(0f, 0f, -0.1f).Painted(Paint.Coral),
        Cylinder(0.085f, 0.08f, 0.03f).At(0f, 0.16f, 0f).Painted(Paint.Yellow),
        (Sphere(0.011f).At(0.04f, 0.197f, 0f).Ringed(6) + Sphere(0.011f).At(0f, 0.197f, 0f)).Detail(0.4f).Painted(Paint.Plum));

    /// <summary>
    /// Corners and the leading 0.22 are both multiplied by size, so the fish keeps its look at each
    /// scale. The nose is at -x and the tail at +x.
    /// </summary>
    private static Outline Fish(float size) => Outline.Polygon(0.22f * size, [.. new Vector2[]
    {
        new(-1.15f, 0f), new(-0.6f, -0.72f), new(0.1f, -0.68f), new(0.55f, -0.2f), new(1.15f, -0.75f),
        new(1.15f, 0.75f), new(0.55f, 0.2f), new(0.1f, 0.68f), new(-0.6f, 0.72f),
    }.Select(corner => (corner.X * size, corner.Y * size))]);

    /// <summary>
    /// Subtracting 22, half the width of 44, centres the icon on the point it is given.
    /// </summary>
    private static Func<int, int, string> Icon(string name) => (x, y) => $"""<use href="ui/icon/{name}" x="{x - 22}" y="{y - 22}" width="44"/>""";

    /// <summary>
    /// Rows lie at y = 58, 96 and 134, so an icon reaching 22 each way stays between the band at 32
    /// and the lower edge at 160. Middle rows are shifted by 32. The outer rows draw at both x = 0
    /// and x = 768, so the two halves join when the picture is wrapped round the baby.
    /// </summary>
    private static string Scattered(Func<int, int, string> draw) =>
        string.Concat(from row in Enumerable.Range(0, 3) from column in Enumerable.Range(0, 13) select draw(64 * column + 32 * (row % 2), 58 + 38 * row));

    /// <summary>
    /// Later shapes cover earlier ones, so the band goes last to keep its edge clean over the
    /// pattern.
    /// </summary>
    private static Picture Diaper(string ground, string band, string pattern) => Picture.Drawn(DiaperWidth, DiaperHeight, $"""
        <rect width="{DiaperWidth}" height="{DiaperHeight}" fill="{ground}"/>
        {pattern}
        <rect width="{DiaperWidth}" height="32" fill="{band}"/>
        """);
}
