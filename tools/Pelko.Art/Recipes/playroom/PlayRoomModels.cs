/*
 * Assembles the room from named parts and bakes the loose toys and furnishings beside it as models
 * of their own. Room takes its large surfaces from RoomShell and its decorations from Ornaments,
 * Garland and CloudsAndStars. Those helpers work with the wall at z = 0, and Room moves their
 * results to WallZ. Parts differ in their occlusion settings, and some are shaded by shapes that
 * belong to other parts.
 */
using static Pelko.Art.Furnishings;

namespace Pelko.Art;

/// <summary>The playroom itself, in the stage's space: everything in it that cannot be played with.</summary>
internal static class PlayRoomModels
{
    /// <summary>
    /// The plane of the back wall. Things hung on it use negative z to come forward into the room.
    /// </summary>
    private const float WallZ = 2.6f;
    /// <summary>
    /// Wall, window and curtains all use this one opening, so that hole and frame fit.
    /// </summary>
    private static readonly Rect WindowOpening = new(new(-1.13f, 1.32f), new(1.12f, 1.22f));

    [Bake("playroom/room")]
    private static Model Room()
    {
        var window = RoomShell.Window(WallZ, WindowOpening);
        // Never added to the room. It only stands in as a shape that darkens the wall behind it,
        // and ends 0.05 short of the wall.
        var toysShelf = Box(1.1f, 1.7f, 0.44f).Standing().At(0.8f, 0f, WallZ - 0.27f);

        var room = new Model();
        // Window and floor are separate parts, so they are named here to shade the wall.
        room.Child("Wall").Add(RoomShell.Wall(WallZ, "playroom/wallpaper", WindowOpening))
            .ShadedBy(window, toysShelf, Below(RoomShell.FloorLevel)).Occlusion(0.5f, 0.25f);
        // The space beyond the wall stands in for the wall itself, which darkens the floor along
        // its foot.
        room.Child("Floor").Add(RoomShell.Floor(WallZ)).ShadedBy(Beyond(new(0f, 0f, WallZ), Vector3.Forward)).Occlusion(0.7f, 0.5f);
        room.Child("Window").Add(window, RoomShell.Curtains(WallZ, WindowOpening, Paint.Pink, Paint.Yellow)).Occlusion(0.6f, 0.08f);
        room.Child("Bunting").Add(Garland().At(0f, 0f, WallZ)).Occlusion(0f);

        // A part of its own, so that it costs nothing until the camera backs off and sees it.
        room.Child("HighOrnaments").Add(CloudsAndStars().At(0f, 0f, WallZ)).Occlusion(0f);
        room.Child("Pictures").Add(
            Framed("playroom/rainbow", 0.7f, 0.56f, Paint.White).At(2.15f, 2.15f, WallZ),
            Framed("playroom/whale", 0.5f, 0.5f, Paint.Wood).At(-2.1f, 2.5f, WallZ));
        room.Child("Carpet").Add(RoomShell.Rug(1.2f, "playroom/rug").At(0f, 0f, 0.05f)).Occlusion(0f);
        // Hangs at the same x as the shelf shape above, clear of its top at 1.7.
        room.Child("WallShelf").Add(Ornaments().At(0.8f, 2.08f, WallZ));
        return room;
    }

    [Bake("playroom/rug")]
    private static Picture Rug()
    {
        // Twelve stars, 30 degrees apart, turn about the rug's middle at 256. The unturned one
        // starts at x = 238 and is 36 wide, so it is centred at the top.
        var stars = Enumerable.Range(0, 12).Select(i => $"""<use href="fx/star" x="238" y="62" width="36" transform="rotate({i * 30} 256 256)"/>""");
        // Dash and gap lengths are fitted to the circles so that the pattern closes: a radius of
        // 214 gives a length of about 1345, or 60 steps of 22.4, and 118 gives 35 steps of 21.2. A
        // new radius needs new lengths.
        return Picture.Drawn(512, 512, $"""
            <rect width="512" height="512" fill="$FFF4F4"/>
            <circle cx="256" cy="256" r="228" fill="$FFB0C9"/>
            <circle cx="256" cy="256" r="214" fill="none" stroke="#fff" stroke-width="4" stroke-dasharray="12 10.4" stroke-linecap="round"/>
            <circle cx="256" cy="256" r="144" fill="$FFF4F4"/>
            <circle cx="256" cy="256" r="132" fill="$FFD3E0"/>
            <circle cx="256" cy="256" r="118" fill="none" stroke="#fff" stroke-width="4" stroke-dasharray="11 10.2" stroke-linecap="round"/>
            {string.Concat(stars)}
            """, """data-scale="1.5" """);
    }

    [Bake("playroom/tent")]
    private static Model Tent()
    {
        const float Radius = 0.68f, Peak = 1.6f;
        // A solid used only to mark where paint goes. It lies towards -z, so the back of the tent
        // stays striped.
        var door = Extrude(Outline.Polygon(0.06f, (-0.3f, -0.1f), (0.3f, -0.1f), (0f, 1.02f)), 1f).At(0f, 0f, -0.55f);
        // The enlarged door is painted first and the true door over it, which leaves a coral
        // border of 0.045. In the other order the dark doorway would vanish.
        var canvas = Cone(Radius, 0.07f, Peak, 0.03f).Standing().Painted(Paint.Cream).Striped(Paint.Blue.Lighter(), 0.17f, Vector3.Up)
            .Painted(Paint.Coral.Lighter(0.2f), door.Inflated(0.045f)).Painted(Paint.Violet.Darker(0.45f), door).Matt();
        // One leaning pole, repeated four times. It passes from one side of the axis to the other,
        // so the poles cross at the peak, where the tie hides the joint.
        var poles = Capsule(new(-0.03f, Peak - 0.1f, 0f), new(0.13f, Peak + 0.27f, 0f), 0.024f).Ringed(4).Painted(Paint.Wood);
        var tie = Torus(0.075f, 0.028f).At(0f, Peak - 0.02f, 0f).Painted(Paint.Coral);
        return new Model(canvas, poles, tie).Grounded();
    }

    /// <summary>
    /// The lid starts 0.02 inside the box and ends at 0.58, the height at which plant and duck
    /// stand.
    /// </summary>
    [Bake("playroom/chest")]
    private static Model Chest() => new Model(
        Box(0.9f, 0.5f, 0.5f, 0.06f).Standing().Painted(Paint.Blue.Lighter()),
        Box(0.98f, 0.1f, 0.56f, 0.045f).Standing(0.48f).Painted(Paint.Cream),
        Extrude(Outline.Star(0.15f), 0.04f).At(0f, 0.25f, -0.25f).Painted(Paint.Yellow),
        PottedPlant(Paint.Coral.Lighter(0.2f)).Scaled(0.85f).At(0.2f, 0.58f, 0f),
        Toys.Duck().Scaled(1.3f).Turned(0f, -20f, 0f).At(-0.24f, 0.58f, -0.06f)).Grounded(squareness: 1f);

    [Bake("playroom/blocks")]
    private static Model Blocks() => new Model(
        Toys.Block(0.19f, Paint.Blue, Outline.Star(0.34f)).Turned(0f, -22f, 0f),
        Toys.Block(0.15f, Paint.Green, Outline.Heart(0.3f)).Turned(0f, 18f, 0f).At(0.19f, 0f, -0.13f)).Grounded();

    [Bake("playroom/ball")]
    private static Model Ball() => new Model(Toys.Ball(0.15f, Paint.Coral, Paint.Blue)).Grounded();

    [Bake("playroom/rings")]
    private static Model Rings() => new Model(Toys.StackingRings()).Grounded();

    private static Shape Ornaments() => Group(
        WallShelf(1f, Paint.White),
        Books(4).At(-0.38f, 0f, -0.13f),
        Toys.Teddy("D99A62").Scaled(0.95f).Turned(0f, 14f, 0f).At(0.2f, 0f, -0.12f));

    /// <summary>
    /// Both strings meet at x = 0.1 and have the same span of 1.85, so only the sag sets them
    /// apart.
    /// </summary>
    private static Shape Garland() =>
        Bunting(new(-1.75f, 3.25f, -0.04f), new(0.1f, 3.25f, -0.04f), sag: 0.2f)
        + Bunting(new(0.1f, 3.25f, -0.04f), new(1.95f, 3.25f, -0.04f), sag: 0.3f);

    private static Shape CloudsAndStars()
    {
        // The length of this list sets the number of stars. They alternate between sizes 0.11 and
        // 0.15, and each is turned before it is moved, so it tilts about its own middle.
        Vector3[] stars = [new(-2.4f, 4.55f, 0f), new(-0.8f, 4.6f, 0f), new(0.5f, 4.1f, 0f), new(2.3f, 3.75f, 0f), new(0.9f, 5.1f, 0f)];
        return Group(
            Cloud(0.9f).At(-1.5f, 3.95f, -0.05f),
            Cloud(0.7f).At(1.55f, 4.2f, -0.05f),
            Many(stars.Length, i => Extrude(Outline.Star(0.11f + 0.04f * (i % 2)), 0.1f).Turned(0f, 0f, 20f * i).At(stars[i])).Painted(Paint.Yellow));
    }
}
