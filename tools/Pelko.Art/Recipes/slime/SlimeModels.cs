/*
 * Builds the slime's bowl, the mat and the small decorations. Bowl and Mat return one model each
 * and measure heights from Table, with the slime's middle at the origin. Pieces returns many
 * variants: InColors wraps a shape function and a list of paints into named models that are built
 * only when asked for. Puffy makes the cushion shapes for stars, hearts, sequins, flowers and the
 * stickers round the mat.
 */
namespace Pelko.Art;

/// <summary>The bowl and the mat, about the slime's middle, and the decorations, in the slime's own units and facing +z.</summary>
internal static class SlimeModels
{
    /// <summary>
    /// The table's surface, below the origin. Bowl, mat, stickers and shadows are all set from it.
    /// </summary>
    private const float Table = -0.075f;

    [Bake("slime/bowl")]
    private static Model Bowl()
    {
        const float Rim = 0.04f;
        // The profile climbs the outside to the rim and comes back down the inside. The blue
        // ring's radius of 0.232 lies between the rim's edges, 0.222 and 0.24.
        var bowl = Lathe(0.02f, (0.205f, Table), (0.232f, -0.03f), (0.24f, Rim), (0.222f, Rim), (0.21f, -0.04f), (0.17f, -0.062f))
            .Painted(Paint.Aqua).Glossy(0.6f).Detail(2f);
        // At this height the outer wall's radius is about 0.234, so the spots sit half sunk in it,
        // one every 20 degrees.
        var spots = Ellipsoid(0.017f, 0.017f, 0.005f).At(0f, -0.012f, -0.234f).Ringed(18).Painted(Paint.White).Detail(1.3f);
        var star = Extrude(Outline.Star(0.07f), 0.004f).Turned(90f, 0f, 0f).At(0f, -0.062f, 0f).Painted(Paint.Cream);
        var model = new Model(bowl, Torus(0.232f, 0.016f).At(0f, Rim, 0f).Painted(Paint.Blue).Glossy(0.8f).Detail(2f), spots, star);
        model.Shadow(new(0f, Table - 0.003f, 0f), 0.29f, 0.28f, strength: 0.35f);
        return model;
    }

    [Bake("slime/mat")]
    private static Model Mat()
    {
        // Twenty dots match the twenty petals. The stickers lie beyond the mat's radius of 0.275,
        // on the table itself.
        var mat = new Model(
            Extrude(Outline.Flower(0.275f, 20, 0.07f), 0.005f, 0f).Turned(90f, 0f, 0f).At(0f, Table, 0f).Painted(Paint.Cream).Matt(),
            Cylinder(0.005f, 0.002f).At(0f, Table + 0.003f, 0.253f).Ringed(20).Painted(Paint.Pink).Matt().Detail(0.3f),
            Sticker(Outline.Flower(0.04f, 7, 0.3f), Paint.Pink, -0.21f, 0.33f),
            Sticker(Outline.Star(0.032f), Paint.Cream, -0.1f, 0.44f),
            Sticker(Outline.Heart(0.026f), Paint.Coral, 0.02f, 0.35f),
            Sticker(Outline.Flower(0.034f, 6, 0.3f), Paint.Green, 0.13f, 0.46f),
            Sticker(Outline.Star(0.036f), Paint.Blue, 0.21f, 0.32f));
        mat.Shadow(new(0f, Table - 0.004f, 0f), 0.245f, 0.235f, strength: 0.4f);
        return mat;
    }

    /// <summary>
    /// A name ends in the paint's position, so star1 is orange; reordering a list changes what the
    /// names mean. Beads and sprinkles get one variant for each colour in Paint.Toys.
    /// </summary>
    [Bake("slime/pieces")]
    private static IEnumerable<Variant> Pieces() =>
    [
        .. InColors("star", paint => Puffy(Pointed(0.36f, 5, 0.55f), 0.15f).Painted(paint), Paint.Yellow, Paint.Orange, Paint.White),
        .. InColors("heart", paint => Puffy(Outline.Heart(0.29f), 0.16f).Painted(paint), Paint.Coral, Paint.Pink, Paint.White),
        .. InColors("bead", paint => Sphere(0.17f).Painted(paint), [.. Paint.Toys]),
        .. InColors("sequin", paint => Puffy(Pointed(0.22f, 4, 0.4f), 0.05f).Painted(paint), "FFC83D", Paint.White, Paint.Aqua),
        .. InColors("sprinkle", paint => Capsule(new(-0.18f, 0f, 0f), new(0.18f, 0f, 0f), 0.07f).Painted(paint), [.. Paint.Toys]),
        .. InColors("flower", Flower, Paint.White, Paint.Pink, Paint.Lilac),
        .. InColors("fruit", FruitSlice, Paint.Orange, Paint.Yellow, Paint.Green),
        .. InColors("eye", Eye, Paint.Plum),
    ];

    private static IEnumerable<Variant> InColors(string name, Func<Paint, Shape> shape, params Paint[] paints) =>
        paints.Select((paint, i) => new Variant($"{name}{i}", () => new Model(shape(paint).Glossy(0.8f).Detail(0.35f))));

    /// <summary>
    /// The first angle lays the cushion face up. The second depends on x, from 148.5 degrees at
    /// -0.21 to 211.5 at 0.21, so the stickers look strewn.
    /// </summary>
    private static Shape Sticker(Outline outline, Paint paint, float x, float z) =>
        Puffy(outline, 0.006f).Turned(-90f, 180f + x * 150f, 0f).At(x, Table + 0.001f, z).Painted(paint);

    /// <summary>A cushion of that outline with no back, for a fraction of an extrusion's triangles.</summary>
    private static Shape Puffy(Outline outline, float height) => Sheet(outline.Points.Length, 2, (u, v) =>
    {
        // Walks the outline backwards, one point to a column. The remainder brings u = 0 and u = 1
        // to the same point, which closes the sheet.
        var rim = outline.Points[Mathf.RoundToInt((1f - u) * outline.Points.Length) % outline.Points.Length];
        // The rim is at v = 0 and the middle at v = 1. Halfway, the outline has shrunk to 0.75 but
        // the height is already 0.71 of the full one, hence the round edge. The normals given
        // below lean outwards at the rim and straight up in the middle, so two rows look smooth.
        return new(rim * (1f - v * v), height * MathF.Sqrt(v));
    }, point => new Vector3(point.XY, 0.1f + 2.5f * point.Z).Normalized);

    /// <summary>
    /// The radius swings between full at the tips and waist in the valleys: a star of 0.36 with
    /// waist 0.55 dips to 0.198. Four samples to a point are enough for tip, valley and the two
    /// slopes.
    /// </summary>
    private static Outline Pointed(float radius, int points, float waist) => Outline.Curve(points * 4, angle =>
        new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * radius * Mathf.Lerp(waist, 1f, 0.5f + 0.5f * MathF.Cos(angle * points)));

    private static Shape Flower(Paint paint) =>
        Puffy(Outline.Flower(0.38f, 6, 0.38f), 0.07f).Painted(paint) + Ellipsoid(0.12f, 0.12f, 0.08f).At(0f, 0f, 0.05f).Painted("FFC83D");

    /// <summary>
    /// Built lying flat in layers: the pith stands 0.01 out of the rind, and six pulp pieces sit on
    /// its face. The last turn brings that face to +z.
    /// </summary>
    private static Shape FruitSlice(Paint paint) => Group(
        Cylinder(0.38f, 0.08f).Painted(paint.Darker(0.1f)),
        Cylinder(0.32f, 0.1f, 0.01f).Painted(Paint.Cream),
        Ellipsoid(0.095f, 0.02f, 0.125f).At(0f, 0.05f, 0.185f).Ringed(6).Detail(0.7f).Painted(paint))
        .Turned(90f, 0f, 0f);

    private static Shape Eye(Paint pupil) => Group(
        Ellipsoid(0.32f, 0.32f, 0.14f),
        Ellipsoid(0.17f, 0.17f, 0.07f).At(0f, 0.06f, 0.1f).Painted(pupil),
        Sphere(0.045f).At(0.05f, 0.11f, 0.15f));
}
