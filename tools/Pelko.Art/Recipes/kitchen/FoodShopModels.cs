/*
 * Builds the food shop's room, its wall tiles, four variants of one showcase, and a basket.
 * Showcases pairs two colours with a crest and a badge for each variant, and Showcase puts them on
 * a cabinet that is otherwise the same. The crest helpers draw around the middle of the cabinet's
 * top, with y = 0 on its surface and negative z towards the viewer. The cabinet's measures are
 * shared constants, so a change to them moves shelves, panel and crest together, but not the
 * crests' own numbers.
 */
namespace Pelko.Art;

/// <summary>The food shop: a room, four themed showcases of two shelves, and the basket.</summary>
internal static class FoodShopModels
{
    private const float WallZ = 0.6f;
    private const float Width = 1.72f, Depth = 0.6f, Top = 2.45f;
    /// <summary>
    /// Both are measured to the surface that things stand on: the shelves' tops are at 0.9 and 0.9
    /// + 0.8 = 1.7.
    /// </summary>
    private const float LowerShelf = 0.9f, ShelfStep = 0.8f;

    [Bake("food-shop/room")]
    private static Model Room()
    {
        var room = new Model();
        var wall = Panel(8f, 5f).At(0f, 2.48f, WallZ).Textured("food-shop/wall", Wrap.Tiles(0.5f)).Matt();
        room.Child("Wall").Add(wall, Box(8f, 0.24f, 0.08f).At(0f, 0.08f, WallZ).Painted(Paint.Blue.Lighter())).Occlusion(0f);
        room.Child("Floor").Add(RoomShell.Floor(WallZ, "kitchen/tiles", 0.9f)).Occlusion(0f);
        return room;
    }

    /// <summary>
    /// Four tiles in a chequer of two tints. Each keeps 2 pixels from its quarter's edge, so the
    /// joints are 4 wide inside the picture and also where it repeats.
    /// </summary>
    [Bake("food-shop/wall")]
    private static Picture WallTiles() => Picture.Drawn(128, 128, """
        <rect width="128" height="128" fill="$F2FBFF"/>
        <path fill="$D3F0FA" d="M2 2H62V62H2ZM66 66H126V126H66Z"/>
        <path fill="$DFF5FC" d="M66 2H126V62H66ZM2 66H62V126H2Z"/>
        """);

    /// <summary>
    /// The shapes are made inside the lambdas, so a crest is built only when its variant is. The
    /// apple stands on y = 0, unlike the other badges, and is lowered by 0.2 to centre it.
    /// </summary>
    [Bake("food-shop/showcases")]
    private static IEnumerable<Variant> Showcases() =>
    [
        new("BaseShop", () => Showcase("FF8F9A", "FFF0D0", Awning(), Foods.Apple().Scaled(1.1f, 1.1f, 0.3f).At(0f, -0.2f, 0f))),
        new("DinoShop", () => Showcase("6FCF7F", "E6F7C8", Dinosaur(), Footprint())),
        new("IceQueenShop", () => Showcase("8FD0F7", "CDD9FB", Crown(), Foods.Snowflake(0.2f))),
        new("SpaceShop", () => Showcase("9A7BE0", "5A559E", Planets(), Extrude(Outline.Star(0.22f), 0.06f).Painted(Paint.Yellow))),
    ];

    [Bake("food-shop/basket")]
    private static Model Basket()
    {
        // Only the bowl and rim are stretched, which puts the rim's side at 0.38 × 1.45 = 0.551.
        // The grips are placed outside that at 0.6 and left unscaled, so their rings stay round.
        const float Stretch = 1.45f;
        var wicker = Lathe(0.02f, (0.3f, 0f), (0.39f, 0.3f), (0.36f, 0.3f), (0.28f, 0.05f)).Painted(Paint.Wood).Striped("D99A5E", 0.045f, Vector3.Up);
        var rim = Torus(0.38f, 0.04f).At(0f, 0.31f, 0f).Painted(Paint.Coral);
        var grip = Torus(0.1f, 0.026f).Turned(0f, 0f, 50f).At(0.6f, 0.35f, 0f).Mirrored().Painted(Paint.Coral);
        // The wall of the basket widens by 0.09 over a height of 0.3, about 16.7 degrees, and the
        // heart leans by 16 to lie along it.
        var heart = Extrude(Outline.Heart(0.085f), 0.04f).Turned(-16f, 0f, 0f).At(0f, 0.15f, -0.355f).Painted(Paint.Cream);
        return new Model((wicker + rim).Scaled(Stretch, 1f, 1f), grip, heart).Grounded();
    }

    /// <summary>The crest stands on its top, and the badge is for the front of its plinth.</summary>
    private static Model Showcase(Paint frame, Paint back, Shape crest, Shape badge)
    {
        var body = Group(
            Box(0.11f, Top, Depth, 0.05f).Standing().At(Width / 2f - 0.055f, 0f, 0f).Mirrored(),
            Box(Width + 0.08f, 0.14f, Depth + 0.08f, 0.06f).At(0f, Top, 0f),
            Box(Width - 0.06f, LowerShelf - 0.06f, Depth - 0.08f, 0.04f).Standing()).Painted(frame);
        // Lowered by half its thickness so that its top, not its middle, is at LowerShelf. The
        // second copy is one ShelfStep higher.
        var shelves = Box(Width - 0.14f, 0.07f, Depth).At(0f, LowerShelf - 0.035f, 0f).Repeated(2, Vector3.Up * ShelfStep);
        // It starts at 0.8, below the plinth's top at 0.84, so no slit shows behind the lower
        // shelf.
        var panel = Sheet(12, 14, (u, v) => new((u - 0.5f) * (Width - 0.1f), float.Lerp(LowerShelf - 0.1f, Top, v), Depth / 2f - 0.03f)).Painted(back).Matt();
        // Scaled before it is moved, or the position would shrink too. The mirror then gives one
        // badge on each side, just in front of the plinth's face at z = -0.26.
        var badges = badge.Scaled(0.75f).At(0.55f, 0.3f, -Depth / 2f + 0.03f).Mirrored();
        var showcase = new Model(body, shelves, panel, badges).Grounded(squareness: 1f);
        // The top board is 0.14 thick around Top, so its surface is 0.07 higher. The crest is a
        // child of its own, apart from the cabinet's mesh.
        showcase.Child("Crest").Add(crest.At(0f, Top + 0.07f, 0f));
        return showcase;
    }

    /// <summary>
    /// Nine strips of 0.21 at a spacing of 0.205 overlap slightly. Counting from i - 4 centres
    /// them, and an odd number gives both ends the same colour.
    /// </summary>
    private static Shape Awning() => Many(9, i =>
        Extrude(Outline.Rectangle(0.21f, 0.55f, 0.1f), 0.06f).Turned(32f, 0f, 0f).At(0.205f * (i - 4), 0.1f, -0.32f).Painted(i % 2 == 0 ? Paint.Coral : Paint.White));

    private static Shape Dinosaur()
    {
        var body = Ellipsoid(0.3f, 0.17f, 0.16f).At(0.05f, 0.14f, 0f).Blend(0.05f,
            Tube(0.085f, 0.065f, [new(-0.15f, 0.16f, 0f), new(-0.3f, 0.25f, 0f), new(-0.34f, 0.38f, 0f)]),
            Ellipsoid(0.135f, 0.095f, 0.1f).At(-0.39f, 0.41f, 0f),
            Tube(0.09f, 0.025f, [new(0.26f, 0.11f, 0f), new(0.46f, 0.08f, 0f), new(0.62f, 0.19f, 0f)]),
            Capsule(new(-0.08f, 0.08f, -0.1f), new(-0.1f, 0.02f, -0.14f), 0.06f).Repeated(2, Vector3.Right * 0.28f));
        // Each plate is raised to 0.33 before it is turned, so it swings around the origin and
        // follows the back: 18, -1, -20 and -39 degrees, from the head's side to the tail's.
        var plates = Many(4, i => Cone(0.06f, 0.008f, 0.13f).At(0f, 0.33f, 0f).Turned(0f, 0f, 18f - 19f * i).At(0.02f, 0.01f, 0f));
        // Front finds the point on the body's surface at a given x and y. It is asked before the
        // group moves by -0.15, so face and body must move together.
        var face = Sphere(0.018f).At(body.Front(-0.39f, 0.44f)) + Tube(0.007f, [body.Front(-0.48f, 0.39f), body.Front(-0.43f, 0.372f), body.Front(-0.38f, 0.385f)]);
        var fern = Many(3, i => Ellipsoid(0.05f, 0.16f, 0.02f).At(0f, 0.14f, 0f).Turned(0f, 0f, 35f * (i - 1))).At(0.76f, 0f, 0.05f).Mirrored();
        return Group(body.Painted("A5E36B"), plates.Painted(Paint.Orange), face.Painted(Paint.Plum), fern.Painted("4DB868")).At(0f, 0f, -0.15f);
    }

    private static Shape Footprint() =>
        Many(3, i => Capsule(Vector3.Zero, Vector3.Up * 0.3f, 0.085f, 0.02f).Turned(0f, 0f, 38f * (i - 1)))
            .Scaled(1f, 1f, 0.35f).At(0f, -0.12f, 0f).Painted("3FA35C");

    private static Shape Crown()
    {
        var outline = Outline.Polygon(0.025f, (-0.3f, 0f), (0.3f, 0f), (0.42f, 0.33f), (0.18f, 0.2f), (0f, 0.44f), (-0.18f, 0.2f), (-0.42f, 0.33f));
        // Mirrored binds to the second sphere only, so the middle point gets one pearl and the
        // outer points one each.
        var pearls = Sphere(0.045f).At(0f, 0.44f, 0f) + Sphere(0.04f).At(0.41f, 0.33f, 0f).Mirrored();
        var crystals = Many(3, i => Cone(0.06f, 0.005f, 0.2f + 0.1f * (i % 2)).Standing().At(0.56f + 0.12f * i, 0f, 0f)).Mirrored().Painted(Paint.Lilac);
        // The first radius is the lower one, so these cones point down. Odd ones are longer, 0.16
        // against 0.1.
        var icicles = Many(11, i => Cone(0.006f, 0.045f, 0.1f + 0.06f * (i % 2)).At(0.16f * (i - 5), -0.17f, -0.12f)).Detail(0.5f);
        var snow = Ellipsoid(0.14f, 0.075f, 0.07f).At(-0.8f, -0.03f, -0.13f).Repeated(9, Vector3.Right * 0.2f).Detail(0.6f);
        return Group(Extrude(outline, 0.1f).Painted("B79BF2").Glossy(), pearls, Foods.Snowflake(0.09f).At(0f, 0.15f, -0.055f), crystals, icicles, snow).At(0f, 0f, -0.2f);
    }

    private static Shape Planets()
    {
        var ringed = Sphere(0.22f).Painted(Paint.Orange).Striped(Paint.Yellow, 0.07f, Vector3.Up) + Torus(0.34f, 0.03f).Scaled(1f, 0.6f, 1f).Painted(Paint.Pink);
        // The remainders scatter the stars the same way on each run: i = 3 gives x = -0.7 + 0.19
        // and y = -0.3 - 1.11. They hang below the crest's foot, in front of the back panel at z =
        // 0.27, so they stay outside the group that is moved forward.
        var sky = Many(12, i => Extrude(Outline.Star(0.04f), 0.02f).At(-0.7f + i * 0.53f % 1.4f, -0.3f - i * 0.37f % 1.25f, 0.25f)).Detail(0.4f).Painted(Paint.Butter);
        return sky + Group(
            ringed.Turned(-18f, 0f, 18f).At(0f, 0.23f, 0f),
            Sphere(0.13f).At(-0.62f, 0.13f, 0f).Painted(Paint.Blue).Painted(Paint.Green, Sphere(0.08f).At(-0.58f, 0.17f, -0.11f)),
            Extrude(Outline.Star(0.17f), 0.07f).At(0.62f, 0.14f, 0f).Painted(Paint.Yellow)).At(0f, 0f, -0.15f);
    }
}
