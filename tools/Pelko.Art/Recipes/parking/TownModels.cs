/*
 * Builds the pieces of the town as separate models. Ground pieces go through Flat, which leaves
 * them unlit, and standing ones through Plain, which lowers their detail; both end in Unshaded,
 * which turns occlusion off. Patch, Walls and Post hold the shapes that several models share.
 * Parts that are to move or be switched, such as the sign, the lamps and the arrows, are named
 * children.
 */
namespace Pelko.Art;

/// <summary>The toy town. Four roads, each with the block beyond it, wheel round the car park and cover the ground between them.</summary>
internal static class TownModels
{
    /// <summary>
    /// Reach is the length of a road and of the ground beside it, so both end together. Coarse is
    /// the detail factor of the standing models.
    /// </summary>
    private const float Reach = 60f, RoadWidth = 5f, Coarse = 0.28f;
    private static readonly Paint Lawn = "A9E3A0", Asphalt = "A7A2CB", Glass = "D8F3FF";

    /// <summary>It runs along +x, with the car park on its -z side.</summary>
    [Bake("parking/road")]
    private static Model Road() => Flat(
        Patch(0f, 0f, Reach, RoadWidth, Asphalt),
        Many(14, i => Chevron().At(1.5f + 3f * i, 0.01f, RoadWidth / 2f).Painted(Asphalt.Lighter(0.6f))));

    /// <summary>
    /// The origin is the corner nearest the car park. One pavement runs along x and another along
    /// z, with lawn filling the rest; the three patches meet at their edges and do not overlap, so
    /// they can share one height.
    /// </summary>
    [Bake("parking/block")]
    private static Model Block()
    {
        // Joints and flowers lie 0.01 higher to stay clear of the ground. Steps of 0.618, cut to
        // their fraction, scatter the flowers without random numbers: i = 1 lands at x = 15.4 and
        // i = 2 at about 7. Even ones stand near the pavement at z = 0.85, odd ones in a band from
        // 5.4 to 6.2.
        var block = Flat(
            Patch(0f, -1f, Reach, 1.4f, Paint.Cream),
            Patch(0f, 0.4f, 1.2f, Reach, Paint.Cream),
            Patch(1.2f, 0.4f, Reach, Reach, Lawn),
            Many(30, i => Patch(1.2f * (i + 1), -1f, 0.06f, 1.4f, Paint.Peach).At(0f, 0.01f, 0f)),
            Many(30, i => Flower(Paint.Toys[i % 3 * 2].Lighter()).At(1.8f + i * 0.618f % 1f * 22f, 0.01f, i % 2 == 0 ? 0.85f : 5.4f + i % 5 * 0.2f)));
        // A part of its own because the ground is unlit and the kerb is not. Its outer face is at
        // z = -1, level with the pavement's edge.
        block.Child("Kerb").Add(Box(Reach, 0.14f, 0.24f, 0.05f).At(Reach / 2f, 0.03f, -0.88f).Detail(Coarse)).Occlusion(0f);
        return block;
    }

    /// <summary>
    /// One unit square, so a scale applied to it is its size. It is left upright here, unlike a
    /// Patch.
    /// </summary>
    [Bake("parking/surface")]
    private static Model Surface() => Flat(Panel(1f, 1f).Painted("E4DDF3"));

    /// <summary>
    /// The picture is three to five but the panel is square, so the lines keep their proportions
    /// only when scaled three to five. Without SeeThrough the empty background would hide the
    /// surface.
    /// </summary>
    [Bake("parking/marking")]
    private static Model Marking() => Flat(Panel(1f, 1f).Textured("parking/bays").Unlit().SeeThrough());

    /// <summary>Three bays at the outer end of three cells by five.</summary>
    [Bake("parking/bays")]
    private static Picture Bays() => Picture.Drawn(192, 320, """
        <path d="M0 0V128M64 0V128M128 0V128M192 0V128M0 2H192" fill="none" stroke="#fff" stroke-width="6" stroke-linecap="round"/>
        """);

    /// <summary>
    /// The fruit sits 0.86 from the crown's middle, just inside its radius of 0.9, so it is half
    /// sunk into the leaves.
    /// </summary>
    [Bake("parking/tree")]
    private static Model Tree() => Plain(
        Cylinder(0.18f, 1f, 0f).Standing().Painted(Paint.Wood),
        Sphere(0.9f).At(0f, 1.6f, 0f).Graded("4FBF7A", "9BE58F").Detail(1.3f),
        Sphere(0.14f).At(0.62f, 2.2f, 0f).Ringed(3).Painted(Paint.Coral));

    /// <summary>
    /// The variants differ only in their wall and roof paints.
    /// </summary>
    [Bake("parking/house")]
    private static IEnumerable<Variant> Houses() =>
    [
        new("0", () => House(Paint.Butter, Paint.Coral)),
        new("1", () => House(Paint.Peach, Paint.Blue)),
        new("2", () => House(Paint.Aqua, Paint.Violet)),
        new("3", () => House(Paint.Cream, Paint.Orange)),
    ];

    /// <summary>The ice cream by its door, "Sign", topples about its foot.</summary>
    [Bake("parking/shop")]
    private static Model Shop()
    {
        // Six slats of 0.5 make an awning from -1.5 to 1.5, exactly as wide as the walls.
        var shop = Plain(
            Walls(Paint.Pink),
            Box(3.3f, 0.25f, 3.3f).At(0f, 2.05f, 0f).Painted(Paint.Mint),
            Many(6, i => Box(0.5f, 0.1f, 0.9f).Turned(-25f, 0f, 0f).At(0.5f * i - 1.25f, 1.6f, -1.9f).Painted(i % 2 == 0 ? Paint.Coral : Paint.White)));
        // The cone stands on its narrow end. Scaling and turning happen at the origin, before the
        // move, so the foot stays on the part's pivot; the two positions must agree.
        shop.Child("Sign", new(0.2f, 0f, -2.9f)).Add(Group(
            Cone(0.12f, 0.5f, 1.2f).Standing().Painted(Paint.Wood),
            Sphere(0.58f).At(0f, 1.4f, 0f).Painted(Paint.Pink),
            Sphere(0.45f).At(0f, 1.95f, 0f).Painted(Paint.Cream),
            Sphere(0.15f).At(0f, 2.45f, 0f).Painted(Paint.Coral)).Scaled(0.8f).Turned(15f, 0f, 0f).At(0.2f, 0f, -2.9f).Detail(0.5f));
        return shop;
    }

    [Bake("parking/traffic_light")]
    private static Model TrafficLight()
    {
        var light = Post(1.6f);
        // The pivot is at 1.5, the height to which Tilted lifts the shapes, so the head swings
        // about its lower end.
        var head = light.Child("Head", new(0f, 1.5f, 0f)).Add(Tilted(Box(0.95f, 2.3f, 0.5f, 0.22f).At(0f, 1.05f, 0f).Painted(Paint.Plum.Lighter(0.15f))));
        foreach (var (name, y, paint) in new[] { ("Top", 1.75f, Paint.Coral), ("Middle", 1.05f, Paint.Yellow), ("Bottom", 0.35f, Paint.Green) })
        {
            // Both parts use the same lamp in the same place, one glowing and one grey, for
            // example "Top" and "TopGrey". Only one of the two should be visible at a time.
            var lamp = Tilted(Ellipsoid(0.3f, 0.3f, 0.15f).At(0f, y, -0.25f));
            head.Child(name).Add(lamp.Painted(paint).Unlit());
            head.Child(name + "Grey").Add(lamp.Painted(Asphalt));
        }

        return light;

        // Leans back, so that the camera overhead sees the lamps.
        static Shape Tilted(Shape shape) => shape.Turned(30f, 0f, 0f).At(0f, 1.5f, 0f).Detail(0.5f);
    }

    [Bake("parking/arrow_sign")]
    private static Model ArrowSign()
    {
        var sign = Post(3f);
        var arrow = Extrude(Outline.Polygon(0.08f, (-0.7f, -0.2f), (0.4f, -0.2f), (0.4f, -0.4f), (1f, 0f), (0.4f, 0.4f), (0.4f, 0.2f), (-0.7f, 0.2f)), 0.16f);
        // The order of moves matters. The arrow is tipped nearly flat to face upwards, pushed out
        // by 0.6 so that its tail reaches the post, swung round the post by its yaw, and only then
        // raised. The pivot lies on the post's axis at the same height.
        foreach (var (name, y, yaw, paint) in new[] { ("Top", 3f, -50f, Paint.Coral), ("Middle", 2f, 180f, Paint.Yellow), ("Bottom", 1f, 25f, Paint.Blue) })
            sign.Child(name, new(0f, y, 0f)).Add(arrow.Turned(75f, 0f, 0f).At(0.6f, 0f, 0f).Turned(0f, yaw, 0f).At(0f, y, 0f).Painted(paint));
        return sign;
    }

    /// <summary>
    /// The roof starts at 1.9, just below the wall tops at 2, and overhangs the walls by 0.4 at the
    /// sides.
    /// </summary>
    private static Model House(Paint walls, Paint roof) => Plain(
        Walls(walls),
        Extrude(Outline.Polygon(0.15f, (-1.9f, 0f), (1.9f, 0f), (0f, 1.5f)), 3.4f).At(0f, 1.9f, 0f).Painted(roof),
        Cylinder(0.3f, 0.1f, 0f).Turned(90f, 0f, 0f).At(0f, 2.5f, -1.7f).Painted(Paint.Cream),
        Box(0.5f, 1f, 0.5f).At(0.9f, 3f, 0.6f).Painted(Paint.Cream));

    /// <summary>
    /// Frame and glass stand 0.005 and 0.01 in front of the wall, so they neither flicker nor hide
    /// each other. Mirroring makes two windows, and the ring repeats them on all four walls.
    /// </summary>
    private static Shape Walls(Paint paint) => Group(
        Box(3f, 2f, 3f, 0.15f).Standing().Painted(paint),
        Panel(0.6f, 0.7f).At(0.9f, 1.05f, -1.51f).Mirrored().Ringed(4).Painted(Glass),
        Panel(0.78f, 0.88f).At(0.9f, 1.05f, -1.505f).Mirrored().Ringed(4),
        Box(0.7f, 1.3f, 0.12f).Standing().At(0f, 0f, -1.5f).Painted(Paint.Wood));

    private static Model Post(float height) => Plain(Cylinder(0.1f, height).Standing().Painted(Paint.Violet), Cone(0.35f, 0.15f, 0.25f).Standing().Painted(Paint.Violet));

    /// <summary>
    /// Two strips at 45 degrees form a V that is then turned to point along x. The offset 0.198 is
    /// (0.8 - 0.24) / 2 times 0.707; it puts the outer corners of both strips on the middle line,
    /// giving a sharp tip.
    /// </summary>
    private static Shape Chevron() => Panel(0.24f, 0.8f).Turned(90f, -45f, 0f).At(0.198f, 0f, -0.1f).Mirrored().Turned(0f, 90f, 0f);

    /// <summary>
    /// The panel is square and the star comes from its texture, so it has to be see-through; the
    /// paint tints it.
    /// </summary>
    private static Shape Flower(Paint paint) => Panel(0.55f, 0.55f).Textured("fx/star").SeeThrough().Turned(90f, 0f, 0f).Painted(paint);

    /// <summary>
    /// Takes the corner with the lowest x and z, not the middle: (1.2, 0.4) with 60 by 60 is
    /// centred on (31.2, 30.4).
    /// </summary>
    private static Shape Patch(float x, float z, float width, float depth, Paint paint) =>
        Panel(width, depth).Turned(90f, 0f, 0f).At(x + width / 2f, 0f, z + depth / 2f).Painted(paint);

    private static Model Plain(params Shape[] shapes) => Unshaded(Group(shapes).Detail(Coarse));

    /// <summary>Unlit, as the ground covers the whole screen.</summary>
    private static Model Flat(params Shape[] shapes) => Unshaded(Group(shapes).Unlit());

    /// <summary>
    /// Covers the model's own shapes; Block repeats the call for its Kerb part.
    /// </summary>
    private static Model Unshaded(Shape shape)
    {
        var model = new Model(shape);
        model.Occlusion(0f);
        return model;
    }
}
