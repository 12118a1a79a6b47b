/*
 * Builds the bedroom as one stage-space model and its bed, lamp, wardrobe and easel as separate
 * models. Methods marked Bake return the finished models, and Nightstand is a part used by Room.
 * Some models have named children with an origin of their own, such as Cradle, Blanket and Cord;
 * their shapes are still written in the coordinates of the whole model, and the origin only sets
 * the point they move about. Room, and the stars that lie over it, share WallZ and so must stay in
 * step.
 */
using static Pelko.Art.Furnishings;

namespace Pelko.Art;

/// <summary>The bedroom in the stage's space, and the furniture that is touched in it, each piece on its own origin.</summary>
internal static class BedroomModels
{
    private const float WallZ = 3.05f;
    /// <summary>
    /// The mattress, pillow and blanket all take their height from this, so they move together.
    /// </summary>
    private const float MattressTop = 0.55f;

    /// <summary>The cradle turns about the centre of its rockers' curve, so that they stay on the floor.</summary>
    private const float RockerRadius = 1.3f;

    /// <summary>
    /// The wall's hole, the window and the curtains are all made from this one opening.
    /// </summary>
    private static readonly Rect WindowOpening = new(new(-1.48f, 1.72f), new(1.04f, 1.1f));

    [Bake("bedroom/room")]
    private static Model Room()
    {
        var window = RoomShell.Window(WallZ, WindowOpening);
        var wardrobe = Box(1.15f, 2.2f, 0.55f).Standing().At(1.15f, 0f, WallZ - 0.3f);
        var room = new Model();
        room.Child("Wall").Add(RoomShell.Wall(WallZ, "bedroom/wallpaper", WindowOpening))
            .ShadedBy(window, wardrobe, Below(RoomShell.FloorLevel)).Occlusion(0.5f, 0.25f);
        room.Child("Floor").Add(RoomShell.Floor(WallZ)).ShadedBy(Beyond(new(0f, 0f, WallZ), Vector3.Forward)).Occlusion(0.7f, 0.5f);
        room.Child("Window").Add(window, RoomShell.Curtains(WallZ, WindowOpening, Paint.Butter, Paint.Violet)).Occlusion(0.6f, 0.08f);
        room.Child("Rug").Add(RoomShell.Rug(1.05f, "bedroom/rug").At(0f, 0f, -0.2f)).Occlusion(0f);
        // Free-standing pieces each get a shadow on the floor, placed by hand; move the shadow
        // along with the piece.
        room.Child("Nightstand").Add(Nightstand().At(0.19f, 0f, 2.72f)).Shadow(new(0.19f, 0f, 2.7f), 0.36f, 0.36f, squareness: 1f);
        room.Child("Clouds").Add(Cloud(0.8f).At(1.3f, 2.98f, WallZ - 0.05f), Cloud(0.9f).At(-1.3f, 3.9f, WallZ - 0.05f)).Occlusion(0f);
        room.Child("Plant").Add(PottedPlant(Paint.Pink).Scaled(1.4f).At(-2.25f, 0f, 2.5f)).Shadow(new(-2.25f, 0f, 2.5f), 0.4f, 0.4f);
        room.Child("Shelf").Add(Group(WallShelf(0.8f, Paint.White), Books(6).At(-0.25f, 0f, -0.13f)).At(2.45f, 1.7f, WallZ));
        room.Child("Teddy").Add(Toys.Teddy("F2C9A0").Turned(0f, -25f, 0f).At(-0.85f, 0f, -0.7f)).Shadow(new(-0.85f, 0f, -0.72f), 0.25f, 0.25f);
        return room;
    }

    /// <summary>They glow in the dark.</summary>
    [Bake("bedroom/stars")]
    private static Model WallStars()
    {
        // Each star is turned before it is moved, so it spins about its own middle and not about
        // the stage's origin. Sizes alternate between 0.07 and 0.1.
        Vector2[] places = [new(-0.15f, 3.35f), new(0.5f, 3.15f), new(0.72f, 2.8f), new(1.85f, 3.35f), new(-1.75f, 3.3f), new(0.3f, 3.9f), new(2f, 3.8f)];
        return new(Many(places.Length, i => Extrude(Outline.Star(0.07f + 0.03f * (i % 2)), 0.04f).Turned(0f, 0f, 23f * i).At(places[i].X, places[i].Y, WallZ))
            .Painted("FFF3B0").Unlit());
    }

    /// <summary>"Cradle" rocks. "Blanket" is modelled over a lying baby, and stretches from the foot of the mattress.</summary>
    [Bake("bedroom/bed")]
    private static Model Bed()
    {
        // Half the bed's length and half its width. The foot is at -End and the head at +End,
        // where the board and posts are taller.
        const float End = 1.02f, Side = 0.62f;
        // Seven points from -30 to 30 degrees on a circle about (0, RockerRadius, 0). The circle's
        // radius is 0.05 short because the tube is 0.05 thick on each side: at 0 degrees the
        // centre is at y = 0.05 and the underside touches y = 0. The outer edge is thus
        // RockerRadius from the pivot, and stays on the floor as the cradle rocks.
        var rocker = Tube(0.05f, [.. Enumerable.Range(-3, 7).Select(i =>
            Vector3.Up * RockerRadius + Quaternion.Euler(0f, 0f, 10f * i) * Vector3.Down * (RockerRadius - 0.05f))]);
        var rockers = (rocker + Capsule(new(0.45f, 0.15f, 0f), new(0.5f, 0.4f, 0f), 0.045f).Mirrored()).At(0f, 0f, -End).Repeated(2, Vector3.Forward * 2f * End);
        // One side only: a top rail and nine bars from z = -0.8 to 0.8. It is mirrored later,
        // where the parts are joined, whereas knobs and posts are mirrored here already.
        var rails = Capsule(new(Side, 0.9f, -End), new(Side, 0.9f, End), 0.04f)
            + Cylinder(0.026f, 0.45f).Detail(0.5f).At(Side, 0.68f, -0.8f).Repeated(9, Vector3.Forward * 0.2f);
        var knobs = (Sphere(0.075f).At(Side, 1f, -End) + Sphere(0.075f).At(Side, 1.24f, End)).Mirrored();
        var posts = (Capsule(new(Side, 0.38f, -End), new(Side, 0.92f, -End), 0.055f) + Capsule(new(Side, 0.38f, End), new(Side, 1.16f, End), 0.055f)).Mirrored();
        var boards = Board(0.7f, 0.78f).At(0f, 0f, -End) + Board(1.1f, 1.55f).At(0f, 0f, End);
        var ornaments = Extrude(Outline.Star(0.17f), 0.05f).At(0f, 1.22f, End - 0.04f).Painted(Paint.Yellow)
            + Extrude(Outline.Star(0.07f), 0.04f).At(0.33f, 1.1f, End - 0.04f).Mirrored().Painted(Paint.Cream)
            + Extrude(Outline.Heart(0.13f), 0.05f).At(0f, 0.54f, -End - 0.04f).Painted(Paint.Pink);

        var bed = new Model();
        // The shadow belongs to the bed and not to Cradle, so it does not tilt when the cradle
        // rocks.
        bed.Shadow(Vector3.Zero, 0.85f, 1.25f, squareness: 1f);
        // The child's origin is the centre of the rockers' curve. Another height would lift the
        // rockers off the floor or push them through it.
        var cradle = bed.Child("Cradle", Vector3.Up * RockerRadius).Add(
            rockers.Painted(Paint.Wood), (rails.Mirrored() + posts + Box(2f * Side + 0.06f, 0.16f, 2f * End).At(0f, 0.42f, 0f)).Painted(Paint.Cream),
            knobs.Painted(Paint.Yellow), boards.Painted(Paint.Blue.Lighter(0.2f)), ornaments,
            Box(1.16f, 0.18f, 1.96f, 0.07f).At(0f, MattressTop - 0.09f, 0f).Painted(Paint.Aqua.Lighter()),
            Extrude(Outline.Flower(0.5f, 14, 0.08f), 0.04f).Scaled(1.14f, 0.92f, 1f).Turned(90f, 0f, 0f).At(0f, MattressTop + 0.02f, 0.48f).Painted(Paint.Pink),
            Ellipsoid(0.5f, 0.11f, 0.4f).At(0f, MattressTop + 0.04f, 0.48f).Painted(Paint.White)).Occlusion(0.5f);

        // Sampled from the blanket's own function along its edge at v = 1, so the hem follows the
        // sheet if its shape changes.
        var hem = Tube(0.045f, [.. Enumerable.Range(0, 11).Select(i => Quilt(i / 10f, 1f))]).Painted(Paint.White).Matt();
        // The origin is at the foot of the mattress, where the sheet begins at v = 0, so scaling
        // the child along z draws the blanket back towards the foot.
        cradle.Child("Blanket", new(0f, MattressTop, -0.98f)).Add(Sheet(22, 14, Quilt).Textured("bedroom/quilt", Wrap.Top).Matt(), hem).Occlusion(0f);
        return bed;

        // An outline symmetrical in x: straight up to the shoulder, then sloping in to a flat top
        // 0.6 wide.
        static Shape Board(float shoulder, float top) =>
            Extrude(Outline.Polygon(0.18f, (-Side, 0.3f), (Side, 0.3f), (Side, shoulder), (0.3f, top), (-0.3f, top), (-Side, shoulder)), 0.07f);

        static Vector3 Quilt(float u, float v)
        {
            // Across runs from -1 at u = 0 through 0 in the middle to 1 at u = 1. Rise climbs from
            // 0 at the foot to 1 at v = 0.3125, and the Min holds it there instead of letting the
            // sine fall again.
            var (across, rise) = (-float.CosPi(u), MathF.Sqrt(float.SinPi(MathF.Min(v * 1.6f, 0.5f))));
            // At u = 0.5 and v = 1 this gives y = 0.55 + 0.48 = 1.03 and z = -0.22. At the sides
            // the power is 0, so the blanket meets the mattress. Max keeps a rounding error from
            // handing Pow a negative base, which would give NaN with a fractional exponent. The
            // factor on v crowds the rows towards the foot, where the curve is steepest.
            return new(0.56f * across, MattressTop + 0.48f * rise * MathF.Pow(MathF.Max(1f - across * across, 0f), 0.55f), -0.98f + 0.76f * v * (0.5f + 0.5f * v));
        }
    }

    /// <summary>"Cord" hangs from the shade.</summary>
    [Bake("bedroom/lamp")]
    private static Model Lamp()
    {
        // It narrows from 0.26 to 0.14 over a height of 0.3, a slope of about 22 degrees. The star
        // below leans by the same angle to lie flat on it, so a new taper needs a new angle.
        var shade = Cone(0.26f, 0.14f, 0.3f, 0.03f).Standing(0.38f).Painted(Paint.Yellow);
        var lamp = new Model(
            Lathe(0.04f, (0.13f, 0f), (0.15f, 0.1f), (0.04f, 0.22f), (0.035f, 0.42f)).Painted(Paint.Coral),
            shade,
            (Torus(0.255f, 0.026f).At(0f, 0.39f, 0f) + Sphere(0.05f).At(0f, 0.71f, 0f)).Painted(Paint.Coral),
            Extrude(Outline.Star(0.075f), 0.03f).Turned(22f, 0f, 0f).At(shade.Front(0f, 0.54f)).Painted(Paint.White));
        // A point on the shade's lower front edge. It is both the child's origin and the top of
        // the cord, so the cord swings from where it is attached.
        var hook = new Vector3(0f, 0.38f, -0.265f);
        lamp.Child("Cord", hook).Add(
            Capsule(hook, hook + Vector3.Down * 0.22f, 0.011f).Painted(Paint.White), Sphere(0.055f).At(hook + Vector3.Down * 0.26f).Painted(Paint.Blue));
        return lamp;
    }

    [Bake("bedroom/wardrobe")]
    private static Model Wardrobe()
    {
        // The body is 0.55 deep, so its face is at -0.275 and the doors are set just about there.
        // Door, white badge and garment each reach further towards -z; keep that order of offsets,
        // or one will vanish behind another.
        const float Front = -0.28f;
        var shirt = Outline.Polygon(
            0.02f, (-0.1f, -0.15f), (0.1f, -0.15f), (0.1f, 0.03f), (0.16f, 0f), (0.2f, 0.08f), (0.07f, 0.16f), (0f, 0.11f),
            (-0.07f, 0.16f), (-0.2f, 0.08f), (-0.16f, 0f), (-0.1f, 0.03f));
        var dress = Outline.Polygon(0.025f, (-0.18f, -0.16f), (0.18f, -0.16f), (0.06f, 0.05f), (0.09f, 0.17f), (0f, 0.12f), (-0.09f, 0.17f), (-0.06f, 0.05f));
        return new Model(
            Box(1.15f, 2f, 0.55f, 0.06f).Standing(0.14f).Painted(Paint.Cream),
            Extrude(Outline.Polygon(0.12f, (-0.64f, 2.08f), (0.64f, 2.08f), (0.64f, 2.24f), (0f, 2.48f), (-0.64f, 2.24f)), 0.62f).Painted(Paint.Coral.Lighter(0.15f)),
            Extrude(Outline.Heart(0.1f), 0.05f).At(0f, 2.26f, Front - 0.04f).Painted(Paint.Cream),
            (Box(0.5f, 1.35f, 0.06f, 0.03f).At(0.265f, 1.35f, Front).Mirrored() + Box(1.03f, 0.36f, 0.06f, 0.03f).At(0f, 0.43f, Front)).Painted(Paint.Pink),
            Extrude(Outline.Rectangle(0.42f, 0.58f, 0.16f), 0.03f).At(0.265f, 1.66f, Front - 0.03f).Mirrored().Painted(Paint.White),
            Extrude(shirt, 0.04f).At(-0.265f, 1.66f, Front - 0.055f).Painted(Paint.Blue),
            Extrude(dress, 0.04f).At(0.265f, 1.66f, Front - 0.055f).Painted(Paint.Coral),
            (Sphere(0.05f).At(0.09f, 1.2f, Front - 0.07f) + Sphere(0.05f).At(0.25f, 0.43f, Front - 0.07f)).Mirrored().Painted(Paint.Yellow),
            Cone(0.04f, 0.065f, 0.16f).Standing().At(0.46f, 0f, -0.18f).Mirrored().Painted(Paint.Wood)).Grounded(squareness: 1f);
    }

    [Bake("bedroom/easel")]
    private static Model Easel()
    {
        // The board, picture, tray and paint pots are grouped so that they lean back 10 degrees as
        // one. The pots' index i + i / 2 gives 0, 1, 3 and 4, which skips entry 2 of Paint.Toys.
        var board = Group(
            Box(0.64f, 0.62f, 0.05f).Painted(Paint.Green),
            Panel(0.54f, 0.5f).Textured("playroom/rainbow").Matt().At(0f, 0f, -0.03f),
            Box(0.72f, 0.05f, 0.18f).At(0f, -0.33f, -0.06f).Painted(Paint.Wood),
            Many(4, i => Cylinder(0.05f, 0.09f).At(-0.24f + 0.16f * i, -0.27f, -0.095f).Painted(Paint.Toys[i + i / 2])));
        // Two mirrored front legs and one at the back lean together near z = 0.07, behind the
        // board.
        return new Model(
            board.Turned(10f, 0f, 0f).At(0f, 0.88f, -0.06f),
            (Capsule(new(0.3f, 0.02f, -0.15f), new(0.06f, 1.3f, 0.07f), 0.033f).Mirrored() + Capsule(new(0f, 0.02f, 0.4f), new(0f, 1.2f, 0.07f), 0.033f))
            .Painted(Paint.Wood)).Grounded();
    }

    /// <summary>
    /// Two drawers and their knobs come from one of each, repeated 0.27 higher. The body reaches
    /// 0.72 and the top starts at 0.7, so no gap shows between them.
    /// </summary>
    private static Shape Nightstand() => Group(
        Box(0.46f, 0.62f, 0.46f).Standing(0.1f).Painted(Paint.Cream),
        Box(0.52f, 0.06f, 0.52f).Standing(0.7f).Painted(Paint.Mint),
        Box(0.36f, 0.22f, 0.04f).At(0f, 0.28f, -0.23f).Repeated(2, Vector3.Up * 0.27f).Painted(Paint.Mint),
        Sphere(0.03f).At(0f, 0.28f, -0.26f).Repeated(2, Vector3.Up * 0.27f).Painted(Paint.Yellow),
        Cone(0.03f, 0.045f, 0.12f).Standing().At(0.17f, 0f, -0.16f).Mirrored().Painted(Paint.Wood));
}
