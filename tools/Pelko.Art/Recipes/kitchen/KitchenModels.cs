/*
 * Builds the kitchen's fixed room and, as models of their own, the table, high chair, fridge and
 * blender. Room places its parts in the stage's space against a wall at WallZ, while the others
 * are built around their own origin with the front towards negative z. The height constants tie
 * things together: counters, table and seat have their upper surface at that height, and whatever
 * stands there uses the same constant. The shape helpers at the end serve only Room, and wall
 * pieces such as the clock have z = 0 on the wall.
 */
using static Pelko.Art.Furnishings;

namespace Pelko.Art;

/// <summary>The kitchen in the stage's space, and the furniture that is touched or moved, each on its own origin.</summary>
internal static class KitchenModels
{
    private const float WallZ = 2f;
    private const float CounterHeight = 1.15f;
    private const float TableHeight = 0.9f;
    private const float SeatHeight = 0.9f;

    private static readonly Rect WindowOpening = new(new(-0.36f, 1.92f), new(1.12f, 1.16f));

    [Bake("kitchen/room")]
    private static Model Room()
    {
        var window = RoomShell.Window(WallZ, WindowOpening);
        // The right-hand run covers x from -0.42 to 2.78 and the left one from -2.8 to -1.52. The
        // gap of 1.1 between them is the fridge's place.
        var counters = Counter(cupboards: 5).At(-0.42f, 0f, WallZ - 0.4f) + Counter(cupboards: 2).At(-2.8f, 0f, WallZ - 0.4f);
        // This box is never added to the room. It only darkens the wall behind the fridge, which
        // is a separate model, so it has to match that model's size and place roughly.
        var fridge = Box(0.9f, 2.2f, 0.6f).Standing().At(-0.98f, 0f, WallZ - 0.36f);

        var room = new Model();
        // Window, counters and fridge are passed as neighbours that shade the wall; this does not
        // draw them. Window and counters are added as children of their own below.
        room.Child("Wall").Add(RoomShell.Wall(WallZ, "kitchen/wallpaper", WindowOpening)).ShadedBy(window, counters, fridge).Occlusion(0.5f, 0.25f);
        room.Child("Floor").Add(RoomShell.Floor(WallZ, "kitchen/tiles", 0.9f)).ShadedBy(counters).Occlusion(0.6f, 0.4f);
        room.Child("Window").Add(window, RoomShell.Curtains(WallZ, WindowOpening, "FFA9A0", Paint.White)).Occlusion(0.6f, 0.08f);
        room.Child("Counters").Add(counters);
        room.Child("OnCounters").Add(
            Kettle().At(1.75f, CounterHeight, WallZ - 0.4f),
            PottedPlant(Paint.Blue.Lighter()).Scaled(0.8f).At(-1.9f, CounterHeight, WallZ - 0.35f));
        room.Child("Shelf").Add(Pantry().At(1.55f, 2.6f, WallZ), Clock().At(-2.05f, 2.6f, WallZ));
        room.Child("Bunting").Add(Bunting(new(-2.2f, 4.2f, WallZ - 0.04f), new(2.2f, 4.2f, WallZ - 0.04f), sag: 0.35f)).Occlusion(0f);
        return room;
    }

    [Bake("kitchen/table")]
    private static Model Table()
    {
        var cloth = Box(2.2f, 0.3f, 1.25f, 0.06f).At(0f, TableHeight - 0.15f, 0f).Textured("kitchen/gingham", Wrap.Tiles(0.24f)).Matt();
        // Fifteen scallops from -0.98 to 0.98 along the front edge only, low enough to hang below
        // the cloth's edge at 0.6.
        var hem = Ellipsoid(0.08f, 0.07f, 0.02f).At(-0.98f, TableHeight - 0.28f, -0.6f).Repeated(15, Vector3.Right * 0.14f).Detail(0.5f);
        // One leg is mirrored to the other side and the pair is then repeated in depth, which
        // makes four. They end at 0.7, hidden inside the cloth that starts at 0.6.
        var legs = Cone(0.05f, 0.08f, 0.7f).Standing().At(0.9f, 0f, -0.45f).Mirrored().Repeated(2, Vector3.Forward * 0.9f).Painted(Paint.Wood);
        return new Model(cloth, hem, legs).Grounded(squareness: 1f);
    }

    [Bake("kitchen/chair")]
    private static Model HighChair()
    {
        Paint frame = "FF8F9A";
        // The leg leans outwards and is ringed around the origin, then turned by 45 degrees so
        // that the four point to the corners. The shift in z must come last, or the ring would no
        // longer be centred on the seat.
        var leg = Capsule(new(0f, SeatHeight - 0.12f, 0.3f), new(0f, 0.03f, 0.58f), 0.045f).Ringed(4).Turned(0f, 45f, 0f).At(0f, 0f, 0.12f);
        return new Model(
            Box(0.92f, 0.12f, 0.58f, 0.05f).At(0f, SeatHeight - 0.06f, 0.19f).Painted(frame),
            Extrude(Outline.Rectangle(1.02f, 1.05f, 0.36f), 0.1f).At(0f, SeatHeight + 0.42f, 0.52f).Painted(frame),
            Extrude(Outline.Rectangle(0.86f, 0.9f, 0.3f), 0.08f).At(0f, SeatHeight + 0.42f, 0.47f).Painted(Paint.Cream).Matt(),
            Tube(0.04f, [new(0.47f, 0.26f, 0.5f), new(0.49f, 0.24f, 0.1f), new(0.44f, 0.23f, -0.3f)]).At(0f, SeatHeight, 0f).Mirrored().Painted(frame),
            Box(1.04f, 0.07f, 0.38f, 0.033f).At(0f, SeatHeight + 0.265f, -0.41f).Painted(Paint.Yellow).Glossy(0.5f),
            Box(0.7f, 0.05f, 0.2f).At(0f, SeatHeight - 0.32f, -0.22f).Painted(frame),
            leg.Painted(Paint.Wood)).Grounded();
    }

    [Bake("kitchen/fridge")]
    private static Model Fridge()
    {
        Paint enamel = "8FD0F7";
        // The face of the doors: they are centred on -0.3 and 0.14 deep. Handles and decorations
        // are placed from it, so it must follow if the doors change.
        const float Front = -0.37f;
        // The lower door ends at 1.35 and the upper one starts at 1.38, which leaves the seam
        // between them. The foods are flattened in depth to sit on the doors, and since they stand
        // on y = 0 their heights here are those of their lower ends.
        return new Model(
            Box(0.92f, 2.16f, 0.62f, 0.13f).Standing(0.06f).Painted(enamel.Darker(0.08f)),
            (Box(0.88f, 1.22f, 0.14f, 0.065f).At(0f, 0.74f, -0.3f) + Box(0.88f, 0.78f, 0.14f, 0.065f).At(0f, 1.77f, -0.3f)).Painted(enamel),
            (Capsule(new(0f, 0.85f, 0f), new(0f, 1.22f, 0f), 0.035f) + Capsule(new(0f, 1.52f, 0f), new(0f, 1.78f, 0f), 0.035f)).At(-0.29f, 0f, Front - 0.04f),
            Cylinder(0.06f, 0.1f).Standing().At(0.3f, 0f, -0.2f).Mirrored(),
            Foods.Apple().Scaled(0.95f, 0.95f, 0.3f).At(0.06f, 1.6f, Front - 0.01f),
            Foods.Carrot().Scaled(0.8f, 0.8f, 0.35f).At(0.06f, 0.98f, Front - 0.01f),
            Foods.Banana().Scaled(0.8f, 0.8f, 0.35f).At(0.02f, 0.55f, Front - 0.01f)).Grounded(squareness: 1f);
    }

    /// <summary>"Body" is all that shakes. "Hinge" opens the lid and "Lid" is blown off; "Juice" rises from the bottom of the jug.</summary>
    [Bake("kitchen/blender")]
    private static Model Blender()
    {
        // The jug's bottom and top, in the model's space. Child pivots and shapes both use these
        // heights directly, so a shape is not written relative to its pivot.
        const float JugFoot = 0.3f, JugRim = 0.88f;
        var motor = Cone(0.27f, 0.2f, JugFoot, 0.06f).Standing().Painted(Paint.Coral);
        // The motor's side slopes by about 13 degrees, so a turn of 76 instead of 90 makes the
        // dial face straight out of it.
        var dial = (Cylinder(0.075f, 0.04f).Painted(Paint.Cream) + Box(0.028f, 0.08f, 0.11f).Painted(Paint.Orange)).Turned(-76f, 0f, 0f);
        var handle = Tube(0.03f, [new(0.25f, 0.8f, 0f), new(0.37f, 0.76f, 0f), new(0.35f, 0.52f, 0f), new(0.21f, 0.42f, 0f)]);

        var blender = new Model();
        // The shadow belongs to the root and not to "Body", so it stays still while the body
        // shakes.
        blender.Shadow(Vector3.Up * 0.004f, 0.36f, 0.36f);
        var body = blender.Child("Body").Add(
            motor,
            dial.At(motor.Front(0f, 0.15f)),
            Sphere(0.028f).At(motor.Front(0.14f, 0.14f)).Mirrored().Painted(Paint.Yellow),
            Cylinder(0.205f, 0.05f).Standing(JugFoot - 0.02f).Painted(Paint.Cream),
            (handle + Torus(0.265f, 0.018f).At(0f, JugRim, 0f)).Painted(Paint.Blue));
        body.Child("Jug").Add(Cone(0.195f, 0.265f, JugRim - JugFoot).Standing(JugFoot).Painted("7FD2FA").Glossy().SeeThrough(0.27f));
        body.Child("Blades", Vector3.Up * JugFoot).Add(Ellipsoid(0.035f, 0.01f, 0.075f).Turned(-20f, 0f, 0f).At(0f, JugFoot + 0.07f, 0.07f).Ringed(4));
        // The pivot is at the jug's foot, so stretching this part in height keeps its bottom in
        // place. It is slightly narrower than the jug all the way up, 0.24 against about 0.254 at
        // its top, so it does not poke through the glass.
        body.Child("Juice", Vector3.Up * JugFoot).Add(Cone(0.185f, 0.24f, 0.48f).Standing(JugFoot + 0.01f).AsMixture()).Occlusion(0f);
        // "Hinge" pivots at the back of the rim and "Lid" at the rim's middle. As the lid is a
        // child of the hinge, it follows the hinge and can still move by itself.
        body.Child("Hinge", new(0f, JugRim, 0.26f)).Child("Lid", Vector3.Up * JugRim).Add(
            Cylinder(0.28f, 0.07f, 0.03f).Standing(JugRim).Painted(Paint.Coral),
            Ellipsoid(0.07f, 0.055f, 0.07f).At(0f, JugRim + 0.1f, 0f).Painted(Paint.Yellow));
        return blender;
    }

    /// <summary>Runs to the right from x = 0.</summary>
    private static Shape Counter(int cupboards)
    {
        const float Door = 0.64f, Depth = 0.74f;
        // Each cupboard takes 0.64, so five make 3.2. The fronts are 0.07 narrower than that,
        // which leaves the gaps, and the first one is centred at 0.32.
        var width = cupboards * Door;
        var front = Group(
            (Box(Door - 0.07f, 0.66f, 0.05f).At(0f, 0.47f, 0f) + Box(Door - 0.07f, 0.19f, 0.05f).At(0f, 0.94f, 0f)).Painted(Paint.Mint),
            (Sphere(0.035f).At(0f, 0.94f, -0.04f) + Sphere(0.035f).At(0.19f, 0.68f, -0.04f)).Painted(Paint.Wood)).Detail(0.5f);
        return Group(
            Box(width, CounterHeight - 0.06f, Depth, 0.02f).Standing().At(width / 2f, 0f, 0f).Painted(Paint.Cream),
            Box(width + 0.06f, 0.08f, Depth + 0.12f).At(width / 2f, CounterHeight - 0.04f, -0.02f).Painted(Paint.Wood.Lighter(0.25f)),
            front.At(Door / 2f, 0f, -Depth / 2f).Repeated(cupboards, Vector3.Right * Door));
    }

    /// <summary>
    /// The handle is a whole ring set upright and centred on the top of the body at 0.32, so its
    /// lower half disappears inside.
    /// </summary>
    private static Shape Kettle() => Group(
        Ellipsoid(0.2f, 0.17f, 0.2f).At(0f, 0.15f, 0f).Painted(Paint.Violet.Lighter()),
        Capsule(new(-0.15f, 0.15f, 0f), new(-0.28f, 0.28f, 0f), 0.05f, 0.028f).Painted(Paint.Violet.Lighter()),
        Torus(0.13f, 0.02f).Turned(90f, 0f, 0f).At(0f, 0.32f, 0f) + Sphere(0.035f).At(0f, 0.33f, 0f)).Detail(0.7f);

    /// <summary>
    /// Jars are 0.2 and 0.25 high in turn, and each lid starts 0.01 below its jar's top. The
    /// colours are the second to the fifth of Paint.Toys.
    /// </summary>
    private static Shape Pantry() => WallShelf(1f, Paint.White) + Many(4, i => Group(
        Cylinder(0.085f, 0.2f + 0.05f * (i % 2)).Standing().Painted(Paint.Toys[i + 1].Lighter(0.25f)),
        Cylinder(0.092f, 0.05f).Standing(0.19f + 0.05f * (i % 2))).At(-0.35f + 0.23f * i, 0f, -0.14f).Detail(0.6f));

    /// <summary>
    /// The layers come forward in turn: petals to -0.03, face to -0.045, hands around -0.05. The
    /// last move, half the petals' thickness, puts the back flat on the wall.
    /// </summary>
    private static Shape Clock() => Group(
        Extrude(Outline.Flower(0.27f, petals: 12, depth: 0.14f), 0.06f).Painted(Paint.Orange.Lighter(0.2f)),
        Extrude(Outline.Oval(0.19f, 0.19f), 0.09f),
        (Capsule(Vector3.Zero, new(0f, 0.13f, 0f), 0.014f) + Capsule(Vector3.Zero, new(0.08f, -0.045f, 0f), 0.016f)).At(0f, 0f, -0.05f).Painted(Paint.Plum))
        .At(0f, 0f, -0.03f);
}
