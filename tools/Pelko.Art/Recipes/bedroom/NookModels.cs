/*
 * Builds two small rooms and a picture frame out of primitive shapes, each returned as a finished
 * model by a method that carries its bake key. Both rooms start from Shell, which lays the wall
 * and floor, and then hang their own named children on the model it returns. The wall stands at z
 * = WallZ and smaller z is nearer the viewer, so depths are mostly written as WallZ minus an
 * offset. The small helpers at the end return loose shapes that the rooms place, and no state is
 * kept between calls.
 */
using static Pelko.Art.Furnishings;

namespace Pelko.Art;

/// <summary>The two corners behind the bedroom's doors: where the baby is dressed, and where pictures are chosen.</summary>
internal static class NookModels
{
    private const float WallZ = 1.8f;

    [Bake("wardrobe/room")]
    private static Model DressingRoom()
    {
        var room = Shell("wardrobe/wallpaper");
        // Eleven bulbs in ten equal steps over half a turn: i = 0 is at x = 0.8, i = 5 at the top
        // (0, 2.65) and i = 10 at x = -0.8. The radius of 0.8 lies between the glass (0.71) and
        // the edge of the frame (0.9).
        var bulbs = Many(11, i => Sphere(0.055f).Detail(0.6f).At(0.8f * float.CosPi(i / 10f), 1.85f + 0.8f * float.SinPi(i / 10f), WallZ - 0.1f));
        // Arched lifts its upper half circle by 0.4, so at y = 1.46 the arch is centred on y =
        // 1.86, which is why the bulbs circle 1.85. Move one and the other must follow. The glass
        // lies 0.07 nearer the viewer than the frame, or the thicker frame would swallow it.
        room.Child("Mirror").Add(
            Extrude(Arched(0.9f), 0.14f).At(0f, 1.46f, WallZ - 0.02f).Painted(Paint.White),
            Extrude(Arched(0.71f), 0.02f).At(0f, 1.46f, WallZ - 0.09f).Textured("wardrobe/mirror").Matt(),
            bulbs.Painted("FFE98A").Unlit()).Occlusion(0f);
        // The steps overlap instead of touching: the lower one ends at 0.07 and the upper one
        // starts at 0.02 and ends at 0.12.
        room.Child("Podium").Add(
            Cylinder(0.85f, 0.09f, 0.035f).Detail(1.6f).Standing(-0.02f).Painted(Paint.Violet),
            Cylinder(0.76f, 0.1f, 0.04f).Detail(1.6f).Standing(0.02f).Painted(Paint.Cream)).Occlusion(0f).Shadow(Vector3.Zero, 1.05f, 1.05f);
        room.Child("Shelves").Add(
            Group(WallShelf(0.6f, Paint.White), HatBox(0.15f, Paint.Blue)).At(-1.25f, 2.05f, WallZ),
            Group(WallShelf(0.6f, Paint.White), Folded().At(0f, 0f, -0.14f)).At(1.25f, 2.05f, WallZ),
            Hanging(Paint.Yellow).At(-1.18f, 1.85f, WallZ - 0.15f),
            Hanging(Paint.Green).At(1.18f, 1.85f, WallZ - 0.15f),
            Bunting(new(-1.6f, 3.15f, WallZ - 0.04f), new(1.6f, 3.15f, WallZ - 0.04f), sag: 0.12f));
        // A hat box is 1.4 radii high with its lid, so the large one ends at 0.27 × 1.4 = 0.378
        // and the small one stands at 0.38. HatBox also shifts itself by -0.15 in z, so the shadow
        // is at 1.15 and not at 1.3.
        room.Child("Boxes").Add(
            (HatBox(0.27f, Paint.Mint) + HatBox(0.19f, Paint.Coral.Lighter()).At(0f, 0.38f, 0f)).At(-1.1f, 0f, 1.3f),
            Toys.Present(0.42f, Paint.Butter, Paint.Coral).Turned(0f, 20f, 0f).At(1.1f, 0f, 1.1f))
            .Shadow(new(-1.1f, 0f, 1.15f), 0.4f, 0.4f);
        return room;
    }

    [Bake("painting/room")]
    private static Model Studio()
    {
        var room = Shell("painting/wallpaper");
        // The crayons fan out from 15 to -15 degrees in steps of 6, and alternate in depth so that
        // neighbours don't run through each other. Paint.Toys is indexed without wrapping, so it
        // needs at least six colours.
        var crayons = Many(6, i => (Cylinder(0.035f, 0.42f).Standing() + Cone(0.035f, 0.006f, 0.09f).Standing(0.41f))
            .Turned(0f, 0f, 15f - 6f * i).At(-0.06f + 0.025f * i, 0.04f, 0.04f * (i % 2)).Painted(Paint.Toys[i]).Detail(0.6f));
        var pots = Many(3, i => (Cylinder(0.11f, 0.17f).Standing().Painted(Paint.White) + Ellipsoid(0.095f, 0.04f, 0.095f).At(0f, 0.17f, 0f).Painted(Paint.Toys[i * 2]))
            .At(0.45f + 0.24f * i, 0f, 0.1f * (i % 2)));
        // The bench top ends at 0.4 + 0.045 = 0.445, and what stands on it is placed at 0.44 so
        // that no gap shows.
        room.Child("Bench").Add(
            Box(2.8f, 0.09f, 0.6f).At(0f, 0.4f, 1.35f).Painted(Paint.Green),
            Box(0.1f, 0.4f, 0.45f).Standing().At(1.05f, 0f, 1.35f).Mirrored().Painted(Paint.Wood),
            (pots + (crayons + Cone(0.13f, 0.16f, 0.28f).Standing().Painted(Paint.Blue)).At(-0.85f, 0f, 0f)).At(0f, 0.44f, 1.3f))
            .Shadow(new(0f, 0f, 1.35f), 1.6f, 0.5f, squareness: 1f);
        room.Child("Line").Add(
            Capsule(new(-3f, 2.42f, 0f), new(3f, 2.42f, 0f), 0.018f).Painted(Paint.Wood),
            Bunting(new(-1.4f, 3.15f, WallZ - 0.04f), new(1.4f, 3.15f, WallZ - 0.04f), sag: 0.1f)).Occlusion(0f);
        return room;
    }

    /// <summary>Centred on the origin. "Frame" swings from its loop, and its canvas is drawn by the shader "painting".</summary>
    [Bake("painting/frame")]
    private static Model Frame()
    {
        // Edge is the middle line of the bars, 0.51 from the centre. One bar with one corner
        // flower is turned by 0, 90, 180 and 270 degrees to close the frame, and the flowers cover
        // where the bars cross.
        const float Size = 0.96f, Edge = Size / 2f + 0.03f;
        var bar = Box(Size + 0.14f, 0.08f, 0.08f, 0.035f).At(0f, Edge, -0.01f);
        var corner = Extrude(Outline.Flower(0.07f), 0.11f).At(Edge, Edge, -0.01f).Painted(Paint.Coral.Lighter(0.15f));
        var frame = new Model();
        // The second argument is only the pivot, placed near the top of the loop. The shapes are
        // still written in the model's own space, so the canvas stays centred on the origin.
        frame.Child("Frame", new(0f, 0.68f, 0f)).Add(
            Many(4, side => (bar.Painted(Paint.Yellow) + corner).Turned(0f, 0f, 90f * side)),
            Box(Size, Size, 0.02f).At(0f, 0f, 0.02f).Painted(Paint.Wood),
            Torus(0.075f, 0.018f).Turned(90f, 0f, 0f).At(0f, 0.615f, -0.02f).Painted(Paint.Coral),
            Panel(Size, Size).Mapped(Wrap.Front).Finished(finish => finish with { Shader = "painting" })).Occlusion(0f);
        return frame;
    }

    private static Model Shell(string wallpaper)
    {
        // The shell's wall always has an opening; this one lies far out of sight.
        var opening = new Rect(new(4f, 5f), new(0.5f, 0.5f));
        var room = new Model();
        // Wall and floor are each shaded by a half space where the other one is, which darkens the
        // corner between them.
        room.Child("Wall").Add(RoomShell.Wall(WallZ, wallpaper, opening)).ShadedBy(Below(RoomShell.FloorLevel)).Occlusion(0.5f, 0.25f);
        room.Child("Floor").Add(RoomShell.Floor(WallZ)).ShadedBy(Beyond(new(0f, 0f, WallZ), Vector3.Forward)).Occlusion(0.7f, 0.5f);
        return room;
    }

    /// <summary>Two half circles with straight sides between them.</summary>
    private static Outline Arched(float radius) =>
        Outline.Curve(64, angle => new(radius * MathF.Cos(angle + 0.01f), radius * MathF.Sin(angle + 0.01f) + (angle + 0.01f < MathF.PI ? 0.4f : -0.4f)));

    /// <summary>
    /// The lid starts at 1.05 radii while the box reaches 1.2, so it closes over the rim. The shift
    /// in z brings the box forward from a wall at z = 0, as a shelf needs.
    /// </summary>
    private static Shape HatBox(float radius, Paint paint) =>
        (Cylinder(radius, radius * 1.2f).Standing().Painted(paint) + Cylinder(radius * 1.08f, radius * 0.35f).Standing(radius * 1.05f).Painted(Paint.White))
        .At(0f, 0f, -0.15f);

    /// <summary>
    /// Each piece is 0.07 high but only 0.068 above the last, so the pile has no gaps. The colours
    /// start at the fifth and wrap around.
    /// </summary>
    private static Shape Folded() => Many(4, i => Box(0.36f, 0.07f, 0.24f, 0.033f).Standing(0.068f * i).Painted(Paint.Toys[(4 + i) % Paint.Toys.Count].Lighter(0.2f)));

    /// <summary>
    /// The origin is at the neckline: the hook rises 0.12 above it and the cloth hangs 0.5 below.
    /// The heart is thicker than the cloth, so it stands out of it.
    /// </summary>
    private static Shape Hanging(Paint cloth) => Group(
        Tube(0.012f, [new(0f, 0.12f, 0f), new(0f, 0f, 0f)]).Painted(Paint.Wood),
        Extrude(Outline.Polygon(0.04f, (-0.22f, -0.5f), (0.22f, -0.5f), (0.11f, -0.17f), (0.22f, -0.14f), (0.1f, 0f), (-0.1f, 0f), (-0.22f, -0.14f), (-0.11f, -0.17f)), 0.07f)
            .Painted(cloth),
        Extrude(Outline.Heart(0.06f), 0.09f).At(0f, -0.2f, 0f).Painted(Paint.White));
}
