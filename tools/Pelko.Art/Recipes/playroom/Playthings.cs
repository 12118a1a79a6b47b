/*
 * Builds the playroom's baked models: a toy shelf, a craft table, a stool and a bottle of soap
 * bubbles. The methods join shapes from Toys and Furnishings with a few private ones, ground the
 * model and return it. The shelf's toys, the things on the table and the spot for bubbles become
 * named children. A child's origin and its shape are both given in the model's coordinates, so
 * Child and At must get the same offset, or the toy no longer stands on its own origin.
 */
namespace Pelko.Art;

/// <summary>What can be played with in the playroom. Each stands on its own origin, so that it can bounce and grow there.</summary>
internal static class Playthings
{
    private const float TableHeight = 0.66f;
    private const float RowHeight = 0.5f;
    private const float LowestBoard = 0.17f;

    /// <summary>Two places in each of three rows. The parts that hold a game's toy are named after the game.</summary>
    [Bake("playroom/toys_shelf")]
    private static Model ToysShelf()
    {
        // The sides run from Middle - 0.75 = 0.14, the height of the feet, up to 1.64, just inside
        // the coral top at 1.67.
        const float Width = 1.1f, Depth = 0.42f, Height = 3f * RowHeight, Middle = LowestBoard + Height / 2f - 0.03f;
        Paint[] backs = [Paint.Lilac, Paint.Lilac, Paint.Butter, Paint.Aqua, Paint.Pink, Paint.Butter];
        // The boards' centres lie half a thickness below LowestBoard, so their upper faces are at
        // 0.17, 0.67 and 1.17, the levels that Place returns.
        var frame = Group(
            Box(0.07f, Height, Depth).At(Width / 2f - 0.035f, Middle, 0f).Mirrored(),
            Box(0.045f, Height, Depth - 0.06f).At(0f, Middle, 0.01f),
            Box(Width - 0.06f, 0.055f, Depth - 0.02f).At(0f, LowestBoard - 0.0275f, 0f).Repeated(3, Vector3.Up * RowHeight)).Painted(Paint.Cream);
        // Eight scallops at steps of 0.14 run from -0.49 to 0.49, so start, step and count must
        // change together to stay centred.
        var scallop = Ellipsoid(0.07f, 0.062f, 0.018f).At(-0.49f, LowestBoard + Height - 0.04f, -Depth / 2f - 0.012f);
        var foot = Cone(0.035f, 0.055f, 0.14f).Standing().At(0.45f, 0f, -0.13f).Detail(0.6f);
        var shelf = new Model(
            frame.Detail(0.7f),
            Many(6, i => Panel(Width / 2f - 0.03f, RowHeight).At(Place(i) + new Vector3(0f, RowHeight / 2f - 0.03f, 0.17f)).Painted(backs[i])),
            Box(Width + 0.1f, 0.09f, Depth + 0.07f, 0.04f).At(0f, LowestBoard + Height, 0f).Painted(Paint.Coral),
            scallop.Repeated(8, Vector3.Right * 0.14f).Painted(Paint.Coral),
            foot.Mirrored().Repeated(2, Vector3.Forward * 0.26f).Painted(Paint.Wood));
        shelf.Grounded(squareness: 1f).Occlusion(0.55f);

        (string Name, Shape Toy)[] places =
        [
            ("ComingSoon1", Toys.Present(0.26f, Paint.Mint, Paint.White).Turned(0f, 15f, 0f)),
            ("ComingSoon2", Toys.Present(0.26f, Paint.Aqua, Paint.White).Turned(0f, -12f, 0f)),
            ("MergeCubes", Cubes()),
            ("CarsParking", Toys.Car(Paint.Coral).Turned(0f, -18f, 0f)),
            ("Towers", Toys.Castle()),
            ("ToysClean", ToyBasket()),
        ];
        foreach (var (index, (name, toy)) in places.Index())
        {
            // Vector3.Back brings the toy 0.04 towards the front, away from the back panels.
            var place = Place(index) + Vector3.Back * 0.04f;
            shelf.Child(name, place).Add(toy.At(place)).ShadedBy(Below(place.Y));
        }

        return shelf;

        // Fills left then right, from the lowest row up; the integer division picks the row. Index
        // 5 gives x = 0.25 and y = 0.17 + 2 * 0.5 = 1.17. The back panels and their colours use
        // the same index, and a seventh place would land on top of the shelf.
        static Vector3 Place(int index) => new(index % 2 == 0 ? -0.25f : 0.25f, LowestBoard + index / 2 * RowHeight, 0f);
    }

    /// <summary>"TableTop" holds the things on the table, which leave its front to the slime game's bowl.</summary>
    [Bake("playroom/craft_table")]
    private static Model CraftTable()
    {
        // The top stays apart from the legs because it gets finer detail and later shades the
        // things that stand on it.
        var (top, legs) = Furnishings.RoundTable(0.43f, TableHeight, Paint.Yellow);
        var table = new Model(top.Detail(1.6f), legs).Grounded();

        var bowl = Lathe(0.015f, (0.09f, 0f), (0.17f, 0.07f), (0.19f, 0.16f), (0.165f, 0.16f), (0.14f, 0.08f)).Painted(Paint.Blue);
        var slime = Ellipsoid(0.165f, 0.075f, 0.165f).At(0f, 0.16f, 0f).Blend(0.03f,
            Ellipsoid(0.115f, 0.12f, 0.11f).At(0f, 0.23f, 0f),
            Capsule(new(0.07f, 0.16f, -0.16f), new(0.075f, 0.07f, -0.165f), 0.022f, 0.028f),
            Capsule(new(-0.06f, 0.16f, -0.165f), new(-0.06f, 0.12f, -0.178f), 0.022f));
        // Front finds points on the slime's surface, so the eyes and mouth follow its shape. They
        // are in the slime's untransformed units, so face, slime and bowl must be grouped before
        // they are scaled and turned.
        var face = Ellipsoid(0.013f, 0.018f, 0.01f).At(slime.Front(0.042f, 0.28f)).Mirrored()
            + Tube(0.006f, [slime.Front(-0.026f, 0.248f), slime.Front(0f, 0.236f), slime.Front(0.026f, 0.248f)]);
        var things = Group(
            Group(bowl, slime.Painted("9BF07A").Triangles(800).Glossy(), face.Painted(Paint.Plum)).Scaled(0.82f).Turned(0f, -10f, 0f).At(0f, 0f, 0.27f),
            Jar(Paint.Violet).At(-0.28f, 0f, 0.14f),
            Jar(Paint.Coral).Scaled(0.85f).At(0.29f, 0f, 0.12f));
        table.Child("TableTop", Vector3.Up * TableHeight).Add(things.At(0f, TableHeight, 0f)).ShadedBy(top)
            .Shadow(new(0f, TableHeight - 0.008f, 0.25f), 0.18f, 0.16f, strength: 0.3f);
        return table;
    }

    [Bake("playroom/stool")]
    private static Model Stool()
    {
        var (seat, legs) = Furnishings.RoundTable(0.2f, 0.36f, Paint.Green);
        return new Model(seat, legs).Grounded();
    }

    /// <summary>"Ring" marks the middle of the wand's ring, where bubbles come from.</summary>
    [Bake("playroom/soap_bubbles")]
    private static Model SoapBubbles()
    {
        // The wand's loop, the film and the "Ring" child all take this point, so they move
        // together.
        var ring = new Vector3(0.05f, 0.62f, 0f);
        var bottle = Lathe(0.04f, (0.14f, 0f), (0.15f, 0.27f), (0.075f, 0.33f), (0.075f, 0.38f)).Painted(Paint.Violet).Glossy(0.7f);
        // The spots shrink from 0.062 to 0.046 and 0.03; the first sits left at height 0.14, the
        // others right at 0.2 and 0.1.
        var label = Many(3, i => Ellipsoid(0.062f - 0.016f * i, 0.062f - 0.016f * i, 0.018f)
            .At(bottle.Front(i == 0 ? -0.035f : 0.05f, i == 0 ? 0.14f : 0.3f - 0.1f * i))).Painted(Paint.Aqua.Lighter()).Glossy(0.7f);
        // The stick starts below the bottle's mouth at 0.38, which hides its end, and stops about
        // 0.1 from the ring's centre, where the loop's tube is.
        var wand = Capsule(new(0f, 0.34f, 0f), ring + new Vector3(-0.018f, -0.1f, 0f), 0.018f) + Torus(0.1f, 0.022f).Turned(90f, 0f, 0f).At(ring);
        var film = Panel(0.19f, 0.19f).Textured("fx/bubble").At(ring).Unlit().SeeThrough();
        var toy = new Model(bottle, label, Torus(0.078f, 0.026f).At(0f, 0.375f, 0f).Painted(Paint.Yellow), wand.Painted(Paint.Orange), film).Grounded();
        toy.Child("Ring", ring);
        return toy;
    }

    /// <summary>
    /// The lid starts at 0.16, overlapping the jar's top at 0.17, so no gap shows between them.
    /// </summary>
    private static Shape Jar(Paint paint) => Group(
        Cylinder(0.075f, 0.17f).Standing().Painted(paint),
        Cylinder(0.083f, 0.045f).Standing(0.16f),
        Extrude(Outline.Star(0.042f), 0.02f).At(0f, 0.085f, -0.072f).Painted(Paint.Cream));

    /// <summary>
    /// The lower blocks' centres are 0.19 apart and the blocks 0.17 wide, so the third, raised by
    /// 0.17, rests across both. The figures' sizes are fractions of a block.
    /// </summary>
    private static Shape Cubes() => Group(
        Toys.Block(0.17f, Paint.Blue, Outline.Star(0.34f)).Turned(0f, 8f, 0f).At(-0.095f, 0f, 0f),
        Toys.Block(0.17f, Paint.Blue, Outline.Star(0.34f)).Turned(0f, -6f, 0f).At(0.095f, 0f, 0f),
        Toys.Block(0.17f, Paint.Orange, Outline.Heart(0.3f)).Turned(0f, 14f, 0f).At(0f, 0.17f, 0f));

    /// <summary>
    /// The duck and the ball start 0.02 below the rim at 0.16, so they look sunk into a full
    /// basket.
    /// </summary>
    private static Shape ToyBasket() => Group(
        Cone(0.13f, 0.17f, 0.16f).Standing().Painted(Paint.Green),
        Torus(0.165f, 0.02f).At(0f, 0.16f, 0f).Painted(Paint.Cream),
        Toys.Duck().Scaled(0.95f).Turned(0f, -15f, 0f).At(-0.04f, 0.14f, -0.04f),
        Toys.Ball(0.085f, Paint.Coral, Paint.Blue).At(0.08f, 0.14f, 0.04f));
}
