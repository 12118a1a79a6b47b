/*
 * Builds the mall that the stage stands in: hall, sky dome, baby carriage and the pictures they
 * wear. Each baked method returns a finished model or picture, and the models reach the pictures
 * by their bake names, so "mall/tiles" in the floor must match the name on the picture. The
 * terrace, the rainbow road and the balloons are placed from the same few constants, so they keep
 * meeting when one of those changes. The front of things is towards negative z.
 */
namespace Pelko.Art;

/// <summary>The mall's hall and dome, in the stage's space, and the carriage.</summary>
internal static class MallModels
{
    /// <summary>
    /// TerraceZ is the front edge of the terrace, and TerraceHeight the top of its slab. The
    /// rainbow climbs from RainbowZ to that edge.
    /// </summary>
    private const float TerraceHeight = 3.7f, TerraceZ = 9.3f, RainbowZ = 4.3f, RainbowWidth = 1.6f;
    private const float DomeRadius = 24f;

    [Bake("mall/hall")]
    private static Model Hall()
    {
        var hall = new Model();
        // The panel is turned to lie flat and is centred on z = 4.5, so it runs from z = -2.5 to
        // 11.5, past the terrace wall at 10.6.
        hall.Child("Floor").Add(Panel(14f, 14f).Turned(90f, 0f, 0f).At(0f, -0.02f, 4.5f).Textured("mall/tiles", Wrap.Tiles(1.7f)).Glossy(0.2f)).Occlusion(0f)
            .Shadow(new(-2.45f, 0f, 8.9f), 2f, 1.3f, squareness: 1f).Shadow(new(2.45f, 0f, 8.9f), 2f, 1.3f, squareness: 1f);
        hall.Child("Terrace").Add(Terrace()).Occlusion(0f);
        hall.Child("Rainbow").Add(Rainbow()).Occlusion(0f);
        // The shadows are placed by hand and do not follow the ornaments. The presents stand at z
        // = 1.3 and 0.7, and share the one shadow centred on 1.1; move them together.
        hall.Child("Ornaments").Add(
            Balloons().At(0f, TerraceHeight, 14f),
            Group(Toys.Present(0.5f, Paint.Blue, Paint.Yellow).Turned(0f, 20f, 0f), Toys.Present(0.32f, Paint.Pink, Paint.White).At(0.15f, 0f, -0.6f)).At(-1.75f, 0f, 1.3f),
            Furnishings.PottedPlant(Paint.Violet.Lighter()).Scaled(1.1f).At(1.7f, 0f, 1.7f).Detail(0.6f))
            .Shadow(new(-1.7f, 0f, 1.1f), 0.55f, 0.7f).Shadow(new(1.7f, 0f, 1.7f), 0.3f, 0.3f);
        return hall;
    }

    /// <summary>
    /// The diamond touches the middle of each edge, so repeated tiles join into an unbroken
    /// chequer. The star's corner is at 108 and its width 40, which centres it on 128.
    /// </summary>
    [Bake("mall/tiles")]
    private static Picture Tiles() => Picture.Drawn(256, 256, """
        <rect width="256" height="256" fill="$FFF1E2"/>
        <path fill="$peach" d="M128 0 256 128 128 256 0 128Z"/>
        <use href="fx/star" x="108" y="108" width="40"/>
        """);

    [Bake("mall/dome")]
    private static Model Dome()
    {
        const int Stars = 220, Planets = 27;
        // Here u goes once round and v climbs from the horizon to 60 degrees. The colour begins to
        // change at y = 3 and is fully changed at 12, which is half the climb: 24 times the sine
        // of 30 degrees.
        var sky = Sheet(36, 8, (u, v) => Quaternion.Euler(-v * 60f, u * 360f, 0f) * Vector3.Forward * DomeRadius)
            .Painted(point => Paint.Pink.Mixed("7F8BEE", Mathf.InverseLerp(3f, 12f, point.Y))).Unlit();

        // Steps of the golden ratio scatter things evenly without a pattern.
        Shape Sticker(string picture, float size, int index, int count, float radius) => Panel(size, size).Textured(picture).Unlit().SeeThrough()
            .Turned(0f, 0f, index * 37f % 50f - 25f).At(0f, 0f, radius).Turned(-13f - 25f * (index * 0.618f % 1f), 360f * index / count, 0f);

        // A sticker is tilted first, then pushed out to its radius, then swung round the centre,
        // so it goes on facing the middle. Its height lies between 13 and 38 degrees: index 1
        // gives 13 + 25 × 0.618 = 28.5, index 2 gives 18.9. Stars are a unit inside the sky and
        // planets two, so planets pass in front of stars and both in front of the sky.
        var dome = new Model(
            sky,
            Many(Stars, i => Sticker("fx/star", 0.3f + 0.14f * (i % 4), i, Stars, DomeRadius - 1f).Painted(i % 3 == 0 ? Paint.Yellow : Paint.White)),
            Many(Planets, i => Sticker(i % 2 == 0 ? "mall/planet" : "mall/moon", 2f, i, Planets, DomeRadius - 2f)));
        dome.Occlusion(0f);
        return dome;
    }

    /// <summary>
    /// The whole ring is drawn first, the ball over it, and then the lower half of the ring again,
    /// so that the ring seems to pass round the ball.
    /// </summary>
    [Bake("mall/planet")]
    private static Picture Planet() => Picture.Drawn(160, 160, """
        <ellipse cx="80" cy="82" rx="70" ry="18" fill="none" stroke="$butter" stroke-width="9"/>
        <circle cx="80" cy="80" r="42" fill="ball($orange)"/>
        <path d="M10 82A70 18 0 0 0 150 82" fill="none" stroke="$butter" stroke-width="9"/>
        """);

    [Bake("mall/moon")]
    private static Picture Moon() => Picture.Drawn(160, 160, """
        <circle cx="80" cy="80" r="40" fill="ball($mint)"/>
        <g fill="$mint--"><circle cx="66" cy="70" r="9"/><circle cx="96" cy="88" r="11"/><circle cx="72" cy="100" r="5"/></g>
        """);

    /// <summary>The baby sits on "Seat" and holds the bar.</summary>
    [Bake("mall/carriage")]
    private static Model Carriage()
    {
        const float Seat = 0.45f, WheelRadius = 0.25f;
        // The hollow reaches from y = 0.43, just under the seat, to 1.33, above even the raised
        // back, so the cut leaves the tub open at the top. It is 0.2 narrower than the tub, for
        // walls 0.1 thick.
        var hollow = Box(0.92f, 0.9f, 1.05f, 0.2f).At(0f, Seat + 0.43f, -0.06f);
        var tub = Box(1.12f, 0.56f, 1.3f, 0.24f).At(0f, Seat + 0.06f, -0.08f)
            .Blend(0.08f, Box(1.02f, 0.6f, 0.26f, 0.12f).At(0f, Seat + 0.34f, 0.48f)).Painted(Paint.Coral)
            .Cut(hollow, 0.05f, Paint.Cream).Triangles(2600).Glossy(0.6f);
        // The places of the lamps and the badge are taken from the tub's surface, so they follow
        // its shape; the tub must be finished first.
        var lamps = Ellipsoid(0.09f, 0.09f, 0.05f).At(tub.Front(0.33f, Seat + 0.08f)).Mirrored().Painted(Paint.Yellow).Glossy();
        var badge = Extrude(Outline.Heart(0.13f), 0.06f).At(tub.Front(0f, Seat + 0.08f));
        var bumper = Capsule(new(-0.4f, 0.28f, -0.72f), new(0.4f, 0.28f, -0.72f), 0.065f).Painted(Paint.Cream);
        // The ends, at x = 0.5 and below the rim, are buried in the side walls, which fill x from
        // 0.46 to 0.56.
        var bar = Tube(0.035f, [new(-0.5f, Seat + 0.24f, -0.4f), new(-0.45f, Seat + 0.36f, -0.34f), new(-0.25f, Seat + 0.38f, -0.33f),
            new(0.25f, Seat + 0.38f, -0.33f), new(0.45f, Seat + 0.36f, -0.34f), new(0.5f, Seat + 0.24f, -0.4f)]).Painted(Paint.Yellow);
        var mast = new Vector3(0.56f, Seat + 1.35f, 0.5f);

        var model = new Model();
        model.Shadow(Vector3.Up * 0.01f, 0.95f, 1f);
        // Shapes are given in the space of the whole model, and the vector passed to Child is only
        // the pivot. So the tub's heights already count from the ground, while the body moves
        // about the height of the axles.
        var body = model.Child("Body", Vector3.Up * WheelRadius)
            .Add(tub, lamps, badge, bumper, bar, Capsule(new(0.44f, Seat + 0.4f, 0.5f), mast, 0.018f).Painted(Paint.Cream));
        body.Child("Seat", Vector3.Up * Seat);
        body.Child("Flag", mast).Add(Extrude(Outline.Star(0.17f), 0.07f).At(mast).Painted(Paint.Yellow));

        // The ring and the tube add up to WheelRadius, so the wheel just touches the ground. The
        // star is thicker than the hub, and shows on both of its sides.
        var wheel = (Torus(WheelRadius - 0.08f, 0.08f).Painted(Paint.Blue) + Cylinder(0.13f, 0.1f).Painted(Paint.Cream)).Turned(0f, 0f, 90f)
            + Extrude(Outline.Star(0.11f), 0.15f).Turned(0f, 90f, 0f).Painted(Paint.Yellow);
        foreach (var (name, z) in new[] { ("FrontAxle", -0.42f), ("RearAxle", 0.36f) })
            model.Child(name, new(0f, WheelRadius, z)).Add(wheel.At(0.6f, WheelRadius, z).Mirrored().Detail(0.7f));
        return model;
    }

    /// <summary>
    /// The slab is 0.4 thick and centred 0.2 below TerraceHeight, so its top is level with that
    /// height. The wall stands 1.3 behind the edge, under the slab.
    /// </summary>
    private static Shape Terrace() => Group(
        Panel(14f, TerraceHeight).At(0f, TerraceHeight / 2f, TerraceZ + 1.3f).Painted(Paint.Peach.Darker(0.12f)).Matt(),
        Box(14f, 0.4f, 5.5f, 0.12f).At(0f, TerraceHeight - 0.2f, TerraceZ + 2.75f).Painted(Paint.Cream),
        Many(24, i => Sphere(0.09f).At(-5.75f + 0.5f * i, TerraceHeight - 0.2f, TerraceZ).Painted(Paint.Toys[i % 6])).Detail(0.6f));

    private static Shape Rainbow()
    {
        var band = RainbowWidth / Paint.Toys.Count;
        // Each colour has a strip of its own, side by side from the left: strip i covers (i + u)
        // bands, less half the width to centre the road.
        var road = Many(Paint.Toys.Count, i => Sheet(1, 20, (u, v) => Along(v) with { X = (i + u) * band - RainbowWidth / 2f }).Painted(Paint.Toys[i].Lighter(0.15f)));
        var kerb = Tube(0.08f, [.. Enumerable.Range(0, 9).Select(i => Along(i / 8f) with { X = RainbowWidth / 2f })]).Detail(0.6f);
        var cloud = Furnishings.Cloud(0.8f).At(RainbowWidth / 2f + 0.25f, TerraceHeight + 0.05f, TerraceZ - 0.2f);
        return Group(road.Glossy(0.15f), kerb.Mirrored(), cloud.Mirrored());

        // The height eases in and out while z goes evenly, so the road leaves the floor and meets
        // the terrace without a kink. At t = 0.25 it is only 0.58 high, at 0.5 it is 1.85. X is
        // left at 0 for the caller to set.
        static Vector3 Along(float t) => new(0f, Mathf.SmoothStep(0f, TerraceHeight, t), float.Lerp(RainbowZ, TerraceZ, t));
    }

    private static Shape Balloons() => Many(5, i =>
    {
        // The odd ones hang 0.55 lower and a little behind, and the outer ones sink by 0.12 a
        // step: heights 2.16, 1.73, 2.4, 1.73, 2.16. Every string starts at the origin, where the
        // bunch is tied.
        var place = new Vector3(0.3f * (i - 2), 2.4f - 0.55f * (i % 2) - 0.12f * Math.Abs(i - 2), 0.2f * (i % 2));
        return Ellipsoid(0.29f, 0.35f, 0.29f).At(place).Painted(Paint.Toys[i]).Glossy() + Capsule(Vector3.Zero, place, 0.015f);
    }).Detail(0.6f);
}
