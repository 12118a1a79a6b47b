/*
 * Makes the toys for the tidying game, all brought to a chosen size and pose by one helper. Each
 * shape is modelled at whatever size suits it, facing negative z with y up. All pairs it with a
 * name and a length, and Toy measures, centres, scales and lays it down when the variant is made.
 * Details are repeated on the back, or run right through the body, where they should be seen from
 * either side.
 */
namespace Pelko.Art;

/// <summary>
/// The toys to tidy up. Each has a colour and an outline of its own, and is drawn upright here; it is baked lying on its back,
/// round its own middle, because the game looks down on it.
/// </summary>
internal static class PileToys
{
    private static readonly Paint Red = "F4505E", Teal = "3CC9C0", Navy = "5578E8", Steel = "B4C3DC", Rose = "FF8AC2";

    /// <summary>
    /// The number is the length of the toy's longest side once baked, whatever size it was modelled
    /// at, so it sets how large the toys are beside each other.
    /// </summary>
    [Bake("toys_clean/toy")]
    private static IEnumerable<Variant> All() =>
    [
        Toy("teddy", 1.1f, () => Toys.Teddy("C98A52")),
        Toy("ball", 1.2f, () => Toys.Ball(0.4f, Paint.Coral, Paint.Blue)),
        Toy("car", 1.05f, () => Toys.Car(Red)),
        Toy("duck", 0.95f, Toys.Duck),
        Toy("block", 0.7f, () => Toys.Block(0.7f, Paint.Green.Darker(0.08f), Outline.Heart(0.3f))),
        Toy("rings", 1f, () => Toys.StackingRings() + Cylinder(0.13f, 0.04f).Standing().Painted(Paint.Wood)),
        Toy("present", 0.8f, () => Toys.Present(1f, Paint.Violet, Paint.Yellow).Detail(1.5f)),
        Toy("star", 1f, Star),
        Toy("rocket", 1.15f, Rocket),
        Toy("fish", 1.05f, Fish),
        Toy("drum", 0.85f, Drum),
        Toy("plane", 1.1f, Plane),
        Toy("boat", 1.05f, Boat),
        Toy("robot", 1.05f, Robot),
        Toy("butterfly", 1f, Butterfly),
        Toy("bunny", 1.1f, Bunny),
        Toy("turtle", 1.05f, Turtle),
        Toy("ladybird", 0.88f, Ladybird),
    ];

    /// <summary>
    /// The shape is made inside the variant's function, so listing the toys builds none of them.
    /// </summary>
    private static Variant Toy(string name, float length, Func<Shape> make) => new(name, () =>
    {
        var upright = make();
        var size = upright.Bounds.Size;
        // A shape whose longest side is 1.25 and whose length is to be 1 is scaled by 0.8, the
        // same in every direction.
        var scale = length / MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        // The shape is centred before it is scaled and turned; otherwise both would work round the
        // modelling origin, and the toy would end up off its own middle.
        return new Model(upright.At(-upright.Bounds.Center).Scaled(scale).Turned(90f, 0f, 0f).Detail(0.7f));
    });

    /// <summary>On the front and on the back, as a toy may land either way up.</summary>
    private static Shape BothSides(Shape front) => front + front.Scaled(1f, 1f, -1f);

    /// <summary>
    /// Give the place of the right eye; the left is its mirror image.
    /// </summary>
    private static Shape Eyes(float x, float y, float z, float radius = 0.045f) => Sphere(radius).At(x, y, z).Mirrored().Painted(Paint.Plum);

    /// <summary>
    /// A tube through three points, the middle one 0.045 lower than the ends.
    /// </summary>
    private static Shape Smile(float y, float z) => Tube(0.018f, [new(-0.08f, y, z), new(0f, y - 0.045f, z), new(0.08f, y, z)]).Painted(Paint.Plum);

    /// <summary>
    /// The star is 0.3 thick, so its face is at z = -0.15, and eyes centred on -0.14 stand about
    /// half out of it.
    /// </summary>
    private static Shape Star() =>
        Extrude(Outline.Star(0.5f, waist: 0.58f), 0.3f, 0.09f).Painted("FFC93C") + BothSides(Eyes(0.11f, 0.05f, -0.14f) + Smile(-0.06f, -0.15f));

    /// <summary>
    /// The nose is a second coat on the body, above y = 0.27, and must follow the white. The window
    /// is one cylinder 0.46 long through a body 0.44 deep, so it shows on both sides.
    /// </summary>
    private static Shape Rocket() => Group(
        Ellipsoid(0.22f, 0.52f, 0.22f).Painted(Paint.White).Painted(Red, Above(0.27f)),
        Extrude(Outline.Polygon(0.05f, (0.12f, -0.05f), (0.38f, -0.28f), (0.38f, -0.55f), (0.1f, -0.36f)), 0.09f).Mirrored().Painted(Red),
        Ellipsoid(0.1f, 0.16f, 0.1f).At(0f, -0.53f, 0f).Painted(Paint.Orange),
        Cylinder(0.115f, 0.46f).Turned(90f, 0f, 0f).At(0f, 0.06f, 0f).Painted(Paint.Blue));

    /// <summary>
    /// The white stripe is paint, not a shape: the box marks the part of the body from x = 0 to
    /// 0.12, and is tall and deep enough to take in all of it there.
    /// </summary>
    private static Shape Fish() => Group(
        Ellipsoid(0.4f, 0.3f, 0.19f).Painted("FF8F33").Painted(Paint.White, Box(0.12f, 1f, 1f).At(0.06f, 0f, 0f)),
        Extrude(Outline.Polygon(0.07f, (0.25f, 0f), (0.66f, 0.3f), (0.56f, 0f), (0.66f, -0.3f)), 0.11f).Painted("FF8F33"),
        Ellipsoid(0.17f, 0.12f, 0.04f).At(0.04f, 0.28f, 0f).Painted(Paint.Yellow),
        BothSides(Sphere(0.075f).At(-0.2f, 0.07f, -0.11f) + Sphere(0.045f).At(-0.215f, 0.07f, -0.16f).Painted(Paint.Plum)));

    private static Shape Drum()
    {
        // One stick slants across the top, from the left front to the right back; its mirror image
        // below crosses it.
        var stick = Capsule(new(-0.26f, 0.24f, -0.22f), new(0.2f, 0.24f, 0.17f), 0.028f).Painted(Paint.Wood.Darker())
            + Sphere(0.07f).At(0.2f, 0.25f, 0.17f).Painted(Red);
        // The turn at the end cancels the quarter turn that Toy gives, so the drum, unlike the
        // others, is baked standing with its skin upwards.
        return Group(
            Cylinder(0.38f, 0.38f).Painted(Paint.Cream),
            Cylinder(0.4f, 0.3f).Painted(Paint.Yellow),
            Torus(0.39f, 0.05f).At(0f, -0.17f, 0f).Repeated(2, Vector3.Up * 0.34f).Painted(Navy),
            stick.Mirrored()).Turned(-90f, 0f, 0f);
    }

    /// <summary>
    /// The nose points up, along y, so that the plane lies flat when Toy tips it over. The cockpit
    /// is on the front only.
    /// </summary>
    private static Shape Plane() => Group(
        Capsule(new(0f, 0.3f, 0f), new(0f, -0.42f, 0f), 0.17f, 0.08f).Painted(Paint.Blue),
        Box(1.1f, 0.27f, 0.08f, 0.04f).At(0f, 0.12f, 0f).Painted(Paint.Blue.Darker(0.1f)),
        Box(0.48f, 0.15f, 0.06f, 0.03f).At(0f, -0.4f, 0f).Painted(Paint.Blue.Darker(0.1f)),
        Cylinder(0.075f, 0.1f).Turned(90f, 0f, 0f).At(0.38f, 0.12f, 0f).Mirrored(),
        Ellipsoid(0.1f, 0.15f, 0.1f).At(0f, 0.16f, -0.11f).Painted(Paint.Aqua.Lighter()),
        Ellipsoid(0.27f, 0.04f, 0.06f).At(0f, 0.49f, 0f).Painted(Paint.Yellow));

    /// <summary>
    /// The portholes are cylinders 0.38 long through a hull 0.36 thick, so they stand out by 0.01
    /// on each side without being made twice. They are at x = -0.2, 0 and 0.2.
    /// </summary>
    private static Shape Boat() => Group(
        Extrude(Outline.Polygon(0.08f, (-0.52f, 0f), (0.52f, 0f), (0.32f, -0.3f), (-0.32f, -0.3f)), 0.36f, 0.07f).Painted(Teal),
        Capsule(Vector3.Zero, new(0f, 0.72f, 0f), 0.035f).Painted(Paint.Wood),
        Extrude(Outline.Polygon(0.04f, (0.04f, 0.06f), (0.48f, 0.06f), (0.04f, 0.72f)), 0.08f),
        Extrude(Outline.Polygon(0.04f, (-0.04f, 0.06f), (-0.4f, 0.06f), (-0.04f, 0.58f)), 0.08f).Painted(Paint.Coral),
        Cylinder(0.05f, 0.38f).Turned(90f, 0f, 0f).At(-0.2f, -0.14f, 0f).Repeated(3, Vector3.Right * 0.2f));

    /// <summary>
    /// The yellow panel is 0.35 deep against the chest's 0.32, and shows front and back. The eyes
    /// are doubled too, but the smile is only on the front.
    /// </summary>
    private static Shape Robot() => Group(
        (Box(0.5f, 0.34f, 0.34f, 0.08f).At(0f, 0.3f, 0f) + Box(0.44f, 0.38f, 0.32f, 0.06f).At(0f, -0.08f, 0f)).Painted(Steel),
        (Capsule(new(0.25f, 0.03f, 0f), new(0.38f, -0.16f, 0f), 0.07f) + Box(0.17f, 0.24f, 0.24f).At(0.12f, -0.38f, 0f)).Mirrored().Painted(Navy),
        Sphere(0.07f).At(0f, 0.52f, 0f).Painted(Red),
        Box(0.24f, 0.16f, 0.35f, 0.03f).At(0f, -0.07f, 0f).Painted(Paint.Yellow),
        BothSides(Eyes(0.11f, 0.33f, -0.16f, 0.055f)),
        Smile(0.23f, -0.17f));

    /// <summary>
    /// The yellow spots are a little deeper than the wings, 0.115 against 0.09 and 0.1 against
    /// 0.08, so they come through on both faces.
    /// </summary>
    private static Shape Butterfly() => Group(
        (Ellipsoid(0.25f, 0.27f, 0.09f).At(0.26f, 0.17f, 0f) + Ellipsoid(0.19f, 0.2f, 0.08f).At(0.21f, -0.21f, 0f)).Mirrored().Painted(Rose),
        (Ellipsoid(0.11f, 0.11f, 0.115f).At(0.29f, 0.2f, 0f) + Ellipsoid(0.07f, 0.07f, 0.1f).At(0.23f, -0.23f, 0f)).Mirrored().Painted(Paint.Yellow),
        Group(
            Capsule(new(0f, 0.22f, 0f), new(0f, -0.28f, 0f), 0.11f, 0.06f),
            Capsule(new(0.02f, 0.3f, 0f), new(0.1f, 0.5f, 0f), 0.02f, 0.035f).Mirrored()).Painted(Paint.Violet.Darker(0.35f)));

    /// <summary>
    /// The inner ears have the same tilt as the ears but are narrower and deeper, so they show
    /// through as a pink strip. Turn both together.
    /// </summary>
    private static Shape Bunny() => Group(
        Ellipsoid(0.25f, 0.24f, 0.2f).At(0f, -0.3f, 0f),
        Ellipsoid(0.27f, 0.22f, 0.21f).At(0f, 0.06f, 0f),
        Ellipsoid(0.095f, 0.24f, 0.06f).Turned(0f, 0f, -10f).At(0.14f, 0.42f, 0f).Mirrored(),
        Ellipsoid(0.1f, 0.08f, 0.13f).At(0.18f, -0.48f, -0.06f).Mirrored(),
        (Ellipsoid(0.05f, 0.16f, 0.07f).Turned(0f, 0f, -10f).At(0.14f, 0.43f, 0f).Mirrored() + Sphere(0.04f).At(0f, 0.02f, -0.2f)).Painted(Rose),
        Eyes(0.11f, 0.1f, -0.17f, 0.04f));

    /// <summary>
    /// One spot sits in the middle of the shell with six round it. The six are set round the
    /// upright axis, and then tipped so that the ring faces the front. The legs are made in one
    /// pair and repeated 0.46 higher.
    /// </summary>
    private static Shape Turtle() => Group(
        Ellipsoid(0.34f, 0.38f, 0.2f).Painted("3FAF62"),
        (Ellipsoid(0.11f, 0.11f, 0.05f).At(0f, 0f, -0.175f) + Ellipsoid(0.07f, 0.05f, 0.07f).At(0f, 0.125f, 0.225f).Ringed(6).Turned(-90f, 0f, 0f))
            .Painted(Paint.Butter),
        (Sphere(0.16f).At(0f, 0.46f, 0f) + Ellipsoid(0.14f, 0.1f, 0.08f).At(0.33f, -0.24f, 0.04f).Repeated(2, Vector3.Up * 0.46f).Mirrored()).Painted("A5E56B"),
        Eyes(0.07f, 0.51f, -0.12f, 0.035f));

    private static Shape Ladybird()
    {
        var shell = Ellipsoid(0.4f, 0.42f, 0.22f);
        Vector2[] spots = [new(0.17f, 0.15f), new(0.26f, -0.06f), new(0.13f, -0.23f)];
        // The listed spots are for the right half. Each is set on the shell and drawn in to 0.93
        // of the way, so that only a low bump shows; the mirror makes six of three.
        var marks = Many(spots.Length, i => Ellipsoid(0.075f, 0.075f, 0.05f).At(shell.Front(spots[i].X, spots[i].Y) * 0.93f)).Mirrored();
        // The line down the back is a thin ellipsoid barely larger than the shell, 0.425 against
        // 0.42 and 0.228 against 0.22. If the shell grows, it must grow too, or it sinks out of
        // sight.
        return Group(
            shell.Painted(Red),
            (BothSides(marks) + Ellipsoid(0.02f, 0.425f, 0.228f) + Ellipsoid(0.22f, 0.17f, 0.16f).At(0f, 0.4f, 0f)).Painted(Paint.Plum),
            Sphere(0.05f).At(0.09f, 0.47f, -0.11f).Mirrored());
    }
}
