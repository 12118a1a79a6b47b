/*
 * Builds the bathroom's scenery and a few loose props as models made of simple shapes. Methods
 * marked Bake each return one model under the asset path in the attribute, while the Shape helpers
 * at the end supply parts for Room. Room works in stage coordinates: the wall stands at WallZ and
 * the room lies towards smaller z, so ornaments sit slightly below WallZ to show in front of it.
 * The blind, potty, basket and boat are built about their own origins instead.
 */
using static Pelko.Art.Furnishings;

namespace Pelko.Art;

/// <summary>The bathroom itself, in the stage's space: everything in it that cannot be played with.</summary>
internal static class BathroomModels
{
    private const float WallZ = 4.1f;
    /// <summary>
    /// Both the hole in the wall and the window that fills it are made from this, so they stay
    /// matched. The blind has a fixed width of 1.14, just over the 1.1 here, and must be changed by
    /// hand if the opening is.
    /// </summary>
    private static readonly Rect WindowOpening = new(new(-1.75f, 1.5f), new(1.1f, 1f));

    [Bake("bathroom/room")]
    private static Model Room()
    {
        // Built first because the wall needs it as a shade caster; the same shape is added under
        // its own child further down.
        var window = RoomShell.Window(WallZ, WindowOpening);
        var room = new Model();
        room.Child("Wall").Add(RoomShell.Wall(WallZ, "bathroom/wallpaper", WindowOpening, tile: 0.7f))
            .ShadedBy(window, Below(RoomShell.FloorLevel)).Occlusion(0.5f, 0.25f);
        room.Child("Floor").Add(RoomShell.Floor(WallZ, "bathroom/floor", tile: 1f))
            .ShadedBy(Beyond(new(0f, 0f, WallZ), Vector3.Forward)).Occlusion(0.7f, 0.5f);
        room.Child("Window").Add(window).Occlusion(0.6f, 0.08f);
        room.Child("Mat").Add(RoomShell.Rug(1.05f, "bathroom/mat").At(0f, 0f, 0.05f)).Occlusion(0f);
        room.Child("Shelf").Add(Shelf().At(1.1f, 2.15f, WallZ));
        room.Child("Towels").Add(Towel(Paint.Pink).At(-0.02f, 2.15f, WallZ), Towel(Paint.Yellow).At(-2.3f, 2.1f, WallZ));
        // The two strings of bunting share the point at x = 0, so they read as one garland; move
        // both ends together.
        room.Child("HighOrnaments").Add(
            Bunting(new(-1.9f, 3.15f, WallZ - 0.04f), new(0f, 3.15f, WallZ - 0.04f), sag: 0.2f),
            Bunting(new(0f, 3.15f, WallZ - 0.04f), new(1.9f, 3.15f, WallZ - 0.04f), sag: 0.2f),
            Cloud(0.9f).At(-1.4f, 3.9f, WallZ - 0.05f),
            Cloud(0.7f).At(1.5f, 4.1f, WallZ - 0.05f),
            Framed("playroom/whale", 0.55f, 0.55f, Paint.White).At(2.4f, 2.2f, WallZ)).Occlusion(0f);
        return room;
    }

    /// <summary>It hangs from its origin.</summary>
    [Bake("bathroom/blind")]
    private static Model Blind() => new(
        Many(8, i => Box(1.14f, 0.1f, 0.02f).At(0f, -0.05f - 0.105f * i, 0f).Painted(i % 2 == 0 ? Paint.Butter : Paint.White)).Detail(0.4f),
        Box(1.14f, 0.06f, 0.035f).At(0f, -0.86f, 0f).Painted(Paint.Coral).Detail(0.4f));

    /// <summary>
    /// The eyes sit on the far half of the rim, about 0.158 from the axis against the ring's 0.15.
    /// Pupils are 0.045 nearer to -z than the eyeballs, so they bulge out of the front.
    /// </summary>
    [Bake("bathroom/potty")]
    private static Model Potty() => new Model(
        Cone(0.2f, 0.17f, 0.22f, 0.03f).Standing().Painted(Paint.Green),
        Torus(0.15f, 0.05f).At(0f, 0.23f, 0f).Painted(Paint.Green.Lighter()),
        Cylinder(0.12f, 0.02f).At(0f, 0.22f, 0f).Painted(Paint.Green.Darker(0.3f)),
        Sphere(0.06f).At(0.09f, 0.32f, 0.13f).Mirrored(),
        Sphere(0.025f).At(0.09f, 0.33f, 0.085f).Mirrored().Painted(Paint.Plum)).Grounded();

    [Bake("bathroom/basket")]
    private static Model Basket() => new Model(
        Cone(0.26f, 0.33f, 0.6f, 0.04f).Standing().Painted(Paint.Wood).Striped(Paint.Wood.Lighter(), 0.07f, Vector3.Up),
        Torus(0.32f, 0.04f).At(0f, 0.6f, 0f).Painted(Paint.Cream),
        Ellipsoid(0.2f, 0.12f, 0.2f).At(-0.08f, 0.63f, 0f).Painted(Paint.Pink).Matt(),
        Ellipsoid(0.17f, 0.11f, 0.17f).At(0.12f, 0.64f, -0.04f).Painted(Paint.Blue.Lighter()).Matt()).Grounded();

    /// <summary>
    /// The sails start 0.02 either side of the mast, whose radius is 0.012, which leaves a thin
    /// gap.
    /// </summary>
    [Bake("bathroom/boat")]
    private static Model Boat() => new Model(
        Cone(0.12f, 0.19f, 0.11f, 0.025f).Scaled(1f, 1f, 0.55f).Standing().Painted(Paint.Coral),
        Capsule(new(0f, 0.1f, 0f), new(0f, 0.4f, 0f), 0.012f).Painted(Paint.Wood),
        Extrude(Outline.Polygon(0.012f, (0.02f, 0.15f), (0.18f, 0.15f), (0.02f, 0.39f)), 0.02f).Painted(Paint.Yellow),
        Extrude(Outline.Polygon(0.012f, (-0.14f, 0.15f), (-0.02f, 0.15f), (-0.02f, 0.33f)), 0.02f)).Grounded();

    /// <summary>
    /// The stacked boxes take Paint.Toys entries 5, 4 and 3, so that list needs at least six. Each
    /// is 0.08 high but rises by 0.075, so they overlap slightly and show no gap.
    /// </summary>
    private static Shape Shelf() => Group(
        WallShelf(1.2f, Paint.White),
        Bottle(Paint.Coral.Lighter(0.2f), 0.3f).At(-0.42f, 0f, -0.12f),
        Bottle(Paint.Green, 0.22f).At(-0.22f, 0f, -0.12f),
        Many(3, i => Box(0.32f, 0.08f, 0.2f, 0.035f).Standing(0.075f * i).Painted(Paint.Toys[5 - i].Lighter())).At(0.08f, 0f, -0.12f).Matt().Detail(0.6f),
        PottedPlant(Paint.Orange.Lighter()).Scaled(0.7f).At(0.44f, 0f, -0.13f));

    /// <summary>
    /// The neck starts 0.01 inside the body so that no gap opens: at height 0.3 it runs from 0.29
    /// to 0.36. The oval label follows the height and stays halfway up.
    /// </summary>
    private static Shape Bottle(Paint paint, float height) => Group(
        Cylinder(0.075f, height, 0.04f).Standing().Painted(paint),
        Cylinder(0.035f, 0.07f).Standing(height - 0.01f),
        Extrude(Outline.Oval(0.04f, 0.05f), 0.012f).At(0f, height / 2f, -0.073f)).Detail(0.6f);

    /// <summary>
    /// The origin is the centre of the ring on the wall. The second Painted recolours only what
    /// lies inside its box, a stripe from y = -0.525 to -0.475, so it must come after the base
    /// colour.
    /// </summary>
    private static Shape Towel(Paint paint) => Group(
        Torus(0.11f, 0.018f).Turned(90f, 0f, 0f).At(0f, 0f, -0.05f).Painted(Paint.Wood),
        Sphere(0.04f).At(0f, 0.11f, -0.04f),
        Box(0.34f, 0.55f, 0.09f, 0.04f).At(0f, -0.34f, -0.06f).Painted(paint).Painted(Paint.White, Box(1f, 0.05f, 1f).At(0f, -0.5f, 0f)).Matt());
}
