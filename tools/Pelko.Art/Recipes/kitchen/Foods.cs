/*
 * Models sixteen foods and draws two small pictures for each, one of its juice and one of the bits
 * in it. The table All drives it: Models, Juices and Toppings each turn its rows into variants
 * under the same Id, so a new row adds a food to all three. A food's method builds its shape
 * around the origin, front towards negative z, and usually turns and lifts it last so that it
 * rests on y = 0. Details are placed with Front or painted by region before that last move,
 * because both work in the coordinates of the moment. Snowflake and Sprinkles are decorations
 * shared by several foods.
 */
namespace Pelko.Art;

/// <summary>Everything the baby can eat. Each stands on y = 0 and fits a plate: about 0.36 high and wide.</summary>
internal static class Foods
{
    private static readonly Paint Leaf = "5CC46E", Biscuit = "EDB56B", Chocolate = "96593F", Ice = "8FDCFA";

    /// <summary>The juice is what it blends to, and the bits are what floats in that.</summary>
    private static readonly (string Id, Func<Shape> Shape, string Juice, string Bits)[] All =
    [
        ("apple", Apple, "FF5F66", "FFE3C2"),
        ("banana", Banana, "FFE066", "FFF8D6"),
        ("carrot", Carrot, "FF9838", "7ED98B"),
        ("milk", Milk, "F4F9FF", "BFE9F7"),
        ("dino_egg", DinoEgg, "A8E68A", "FFF6E8"),
        ("drumstick", Drumstick, "D9894A", "FFD9A8"),
        ("pineapple", Pineapple, "FFC93C", "5CC46E"),
        ("volcano_cake", VolcanoCake, "A8674A", "FF7A45"),
        ("ice_cream", IceCream, "FFB3CB", "FFFFFF"),
        ("popsicle", Popsicle, "6CC8F5", "FFFFFF"),
        ("snow_cupcake", SnowCupcake, "C9B2F5", "FFFFFF"),
        ("snowman", Snowman, "CFF2FA", "FF6B7A"),
        ("star_cookie", StarCookie, "F5C878", "FF6B7A"),
        ("planet_donut", PlanetDonut, "B57BEA", "FFE066"),
        ("moon_cheese", MoonCheese, "FFD84D", "F2A93B"),
        ("rocket_juice", RocketJuice, "4FD6C4", "FF6B7A"),
    ];

    /// <summary>
    /// The row holds the method itself, so the shape is built only when the variant is asked for.
    /// Detail is lowered here for the baked food alone; other callers of the public foods get the
    /// full shape.
    /// </summary>
    [Bake("food/models")]
    private static IEnumerable<Variant> Models() => All.Select(food => new Variant(food.Id, () => new Model(food.Shape().Detail(0.75f))));

    /// <summary>
    /// The bits take the juice's own colour code with a "+" after it, so apple passes "FF5F66" and
    /// "FF5F66+".
    /// </summary>
    [Bake("food/juices")]
    private static IEnumerable<Variant> Juices() => All.Select(food => new Variant(food.Id, () => Juice(food.Juice, food.Juice + "+")));

    [Bake("food/toppings")]
    private static IEnumerable<Variant> Toppings() => All.Select(food => new Variant(food.Id, () => Juice(food.Juice, food.Bits)));

    public static Shape Apple()
    {
        // Two overlapping ellipsoids blend into one wide fruit. The ball cut from the top reaches
        // down to 0.27, and the stem starts at 0.25 so that it still grows out of the hollow.
        var fruit = Ellipsoid(0.125f, 0.145f, 0.14f).At(0.035f, 0.145f, 0f).Blend(0.05f, Ellipsoid(0.125f, 0.145f, 0.14f).At(-0.035f, 0.145f, 0f))
            .Cut(Sphere(0.045f).At(0f, 0.315f, 0f), 0.04f).Graded("F23F52", "FF6B66").Triangles(800).Glossy(0.7f);
        return Group(
            fruit,
            Tube(0.011f, 0.015f, [new(0f, 0.25f, 0f), new(-0.005f, 0.32f, 0f), new(-0.025f, 0.365f, 0f)]).Painted(Chocolate),
            Ellipsoid(0.062f, 0.03f, 0.012f).Turned(0f, 0f, 28f).At(0.055f, 0.34f, 0f).Painted(Leaf));
    }

    public static Shape Banana()
    {
        // Both ends are named because they are used twice: the tapering capsules run to them, and
        // the dark caps are set on them. The capsules begin at the tube's own end points, which
        // keeps the blend smooth.
        Vector3 stalk = new(0.14f, 0.29f, 0f), tip = new(-0.185f, 0.1f, 0f);
        var fruit = Tube(0.064f, [new(-0.11f, 0.072f, 0f), new(0f, 0.072f, 0f), new(0.09f, 0.135f, 0f), new(0.125f, 0.2f, 0f)])
            .Blend(0.02f, Capsule(new(-0.11f, 0.072f, 0f), tip, 0.055f, 0.02f), Capsule(new(0.125f, 0.2f, 0f), stalk, 0.055f, 0.02f));
        return fruit.Painted("FFDD4A").Triangles(700)
            + (Sphere(0.02f).At(tip + Vector3.Left * 0.008f) + Capsule(stalk, stalk + new Vector3(0.004f, 0.04f, 0f), 0.021f)).Painted(Chocolate);
    }

    public static Shape Carrot()
    {
        var root = Capsule(new(0f, 0.25f, 0f), new(0f, 0.01f, 0f), 0.08f, 0.022f).Painted("FF9233").Detail(1.8f);
        // The marks are set on the surface while the root is still upright, and are turned with it
        // afterwards.
        var marks = Many(3, i => Ellipsoid(0.028f, 0.006f, 0.012f).At(root.Front(i == 1 ? 0.015f : -0.012f, 0.11f + 0.06f * i))).Painted("E8701F");
        var tops = Many(3, i => Ellipsoid(0.03f, 0.075f, 0.025f).At(0f, 0.07f, 0f).Turned(0f, 0f, 32f * (i - 1)).At(0f, 0.31f, 0f)).Painted(Leaf);
        // Upright, the carrot has its tip near the origin. Turning by -48 degrees lays the leaves
        // over to the right, and the shift of -0.14 brings the whole back to the middle.
        return Group(root, marks, tops).Turned(0f, 0f, -48f).At(-0.14f, 0.02f, 0f);
    }

    /// <summary>
    /// The gable's outline is turned by 90 degrees so that its slopes face front and back. It
    /// starts at 0.25, inside the box that ends at 0.26, and the badge sits on the box's front at z
    /// = -0.095.
    /// </summary>
    public static Shape Milk() => Group(
        Box(0.2f, 0.26f, 0.19f, 0.018f).Standing().Painted(Paint.Blue, Below(0.06f)),
        Extrude(Outline.Polygon(0.012f, (-0.098f, 0.25f), (0.098f, 0.25f), (0f, 0.35f)), 0.2f, 0.01f).Turned(0f, 90f, 0f).Painted(Paint.Blue),
        Box(0.2f, 0.05f, 0.022f).At(0f, 0.35f, 0f),
        Extrude(Outline.Polygon(0.04f, (0f, 0.085f), (-0.06f, -0.02f), (0f, -0.06f), (0.06f, -0.02f)), 0.016f).At(0f, 0.15f, -0.095f).Painted(Paint.Blue))
        .Turned(0f, 20f, 0f);

    private static Shape DinoEgg()
    {
        var shell = Capsule(new(0f, 0.145f, 0f), new(0f, 0.265f, 0f), 0.135f, 0.1f).Detail(2.2f);
        (float X, float Y, float Size)[] spots = [(-0.05f, 0.26f, 0.04f), (0.06f, 0.18f, 0.05f), (-0.07f, 0.11f, 0.038f), (0.045f, 0.32f, 0.028f), (0.04f, 0.06f, 0.028f)];
        var nest = Ellipsoid(0.04f, 0.02f, 0.075f).Turned(-25f, 0f, 0f).At(0f, 0.04f, 0.11f).Ringed(8).Painted(Leaf).Detail(0.6f);
        // The balls are not added to the egg: they mark where the second paint applies. Centred on
        // the surface, each colours a round spot of about its own radius.
        return shell.Painted("FFF3D1").Painted("6FCF7F", Group(spots.Select(spot => Sphere(spot.Size).At(shell.Front(spot.X, spot.Y))))) + nest;
    }

    /// <summary>
    /// The thick end is a ball of radius 0.112 around the origin, so the turn leaves its lowest
    /// point where it was, and lifting by 0.112 sets it on the plate.
    /// </summary>
    private static Shape Drumstick() => Group(
        Capsule(new(0f, 0f, 0f), new(0f, 0.13f, 0f), 0.112f, 0.055f).Graded("C96F35", "E89A55").Glossy(0.6f).Detail(2.2f),
        (Capsule(new(0f, 0.15f, 0f), new(0f, 0.27f, 0f), 0.026f) + Sphere(0.036f).At(0.027f, 0.285f, 0f).Mirrored()).Painted(Paint.Cream))
        .Turned(0f, 0f, -48f).At(-0.075f, 0.112f, 0f);

    private static Shape Pineapple()
    {
        var blade = Ellipsoid(0.026f, 0.07f, 0.014f).At(0f, 0.06f, 0f).Detail(0.6f);
        // The two stripe directions are at right angles, so the bands cross into diamonds.
        var fruit = Ellipsoid(0.115f, 0.135f, 0.115f).At(0f, 0.135f, 0f).Painted("FFD23C")
            .Striped("FFB830", 0.032f, Vector3.Normalize(new(1f, 1f, 0f))).Striped("F5A427", 0.032f, Vector3.Normalize(new(-1f, 1f, 0f)));
        // One blade makes both rings: six lean far out by 48 degrees, and three higher ones stand
        // steeper at 16, turned by 30 to stagger them.
        return fruit + (blade.Turned(48f, 0f, 0f).At(0f, 0.25f, 0f).Ringed(6) + blade.Turned(16f, 30f, 0f).At(0f, 0.275f, 0f).Ringed(3)).Painted(Leaf);
    }

    private static Shape VolcanoCake()
    {
        // Even drips end at y = 0.16 and odd ones at 0.11. The cake is wider lower down, about
        // 0.127 against 0.105, so the longer ones also reach 0.022 further out and stay on its
        // side.
        var drips = Many(5, i => Capsule(new(0f, 0.235f, -0.06f), new(0f, 0.16f - 0.05f * (i % 2), -0.093f - 0.022f * (i % 2)), 0.03f, 0.02f).Turned(0f, 72f * i, 0f));
        return Group(
            Cone(0.175f, 0.065f, 0.25f, 0.025f).Standing().Painted(Chocolate).Painted(Biscuit, Below(0.045f)),
            (Ellipsoid(0.08f, 0.04f, 0.08f).At(0f, 0.25f, 0f) + drips).Painted("FF6A3D").Glossy(),
            Sphere(0.042f).At(0f, 0.315f, 0f).Painted(Paint.Yellow).Glossy());
    }

    private static Shape IceCream() => Group(
        Cone(0.04f, 0.095f, 0.17f).Standing().Painted(Biscuit).Striped("DB9A4D", 0.02f, Vector3.Normalize(new(1f, 1f, 0f))),
        (Sphere(0.098f).At(0f, 0.225f, 0f) + Sphere(0.036f).At(0f, 0.18f, 0.082f).Ringed(9).Detail(0.6f)).Painted("FFA3C2"),
        Sphere(0.068f).At(0f, 0.32f, 0f).Painted(Paint.Cream),
        Sphere(0.025f).At(0.01f, 0.395f, 0f).Painted(Paint.Coral).Glossy());

    /// <summary>
    /// The violet part is painted before the tilt, so its border leans with the ice. The ice is
    /// 0.085 thick, which puts its front at -0.0425 and the snowflake just on it.
    /// </summary>
    private static Shape Popsicle() => Group(
        Extrude(Outline.Rectangle(0.19f, 0.28f, 0.075f), 0.085f).At(0f, 0.245f, 0f).Painted("5FC0F5").Painted(Paint.Violet, Below(0.17f)).Glossy(),
        Snowflake(0.06f).At(0f, 0.275f, -0.044f),
        Box(0.05f, 0.14f, 0.022f).Standing().Painted(Paint.Wood)).Turned(0f, 0f, -10f);

    /// <summary>
    /// The twelve ribs follow the slope of the cup. The three layers shrink from 0.145 to 0.105 and
    /// 0.065 and get lighter as they rise.
    /// </summary>
    private static Shape SnowCupcake() => Group(
        Capsule(new(0f, 0.02f, 0.07f), new(0f, 0.13f, 0.11f), 0.022f, 0.028f).Ringed(12).Detail(0.5f).Painted("B293EE"),
        Cone(0.08f, 0.12f, 0.14f).Standing().Painted("B293EE"),
        Many(3, i => Ellipsoid(0.145f - 0.04f * i, 0.05f, 0.145f - 0.04f * i).At(0f, 0.175f + 0.05f * i, 0f).Painted(Ice.Lighter(0.3f + 0.3f * i))),
        Snowflake(0.05f).At(0f, 0.345f, 0f).Painted(Paint.Blue));

    private static Shape Snowman()
    {
        // Kept unpainted and apart from the rest, because the eyes and buttons ask it for points
        // on its surface.
        var snow = Sphere(0.115f).At(0f, 0.11f, 0f) + Sphere(0.088f).At(0f, 0.265f, 0f);
        return Group(
            snow,
            Torus(0.07f, 0.022f).At(0f, 0.2f, 0f).Painted(Paint.Coral),
            (Cylinder(0.075f, 0.016f).Standing(0.33f) + Cylinder(0.05f, 0.06f).Standing(0.335f)).Painted(Paint.Blue),
            Capsule(new(0f, 0.26f, -0.08f), new(0.015f, 0.255f, -0.135f), 0.016f, 0.006f).Painted(Paint.Orange),
            Group(
                Sphere(0.012f).At(snow.Front(0.034f, 0.29f)).Mirrored(),
                Many(2, i => Sphere(0.014f).At(snow.Front(0f, 0.085f + 0.055f * i)))).Painted(Chocolate).Detail(0.6f));
    }

    /// <summary>
    /// Each layer must come further forward than the last: the biscuit's front is at -0.03, the
    /// icing's at -0.042, and the sprinkles lie at -0.043. Standing comes after the tilt, as the
    /// star is centred on the origin until then.
    /// </summary>
    private static Shape StarCookie() => Group(
        Extrude(Outline.Star(0.21f), 0.06f).Painted(Biscuit),
        Extrude(Outline.Star(0.165f), 0.04f).At(0f, 0f, -0.022f).Painted("FFF07A").Glossy(),
        Sprinkles(5, 0.07f).At(0f, 0f, -0.043f)).Turned(14f, 0f, 0f).Standing();

    /// <summary>
    /// The glaze is thinner than the dough but 0.018 further forward, so it shows at the front
    /// (-0.074 against -0.062) and stays hidden at the back. The final lift is the dough's outer
    /// radius, 0.108 + 0.062 = 0.17.
    /// </summary>
    private static Shape PlanetDonut() => Group(
        Torus(0.108f, 0.062f).Turned(90f, 0f, 0f).Painted(Biscuit),
        Torus(0.108f, 0.056f).Turned(90f, 0f, 0f).At(0f, 0f, -0.018f).Painted("B57BEA").Glossy(),
        Sprinkles(9, 0.11f).At(0f, 0f, -0.072f),
        Torus(0.2f, 0.012f).Scaled(1f, 1f, 0.6f).Turned(-28f, 0f, 0f).Turned(0f, 0f, 20f).Painted(Paint.Yellow)).Turned(12f, 0f, 0f).At(0f, 0.17f, 0f);

    private static Shape MoonCheese()
    {
        var moon = Extrude(Outline.Oval(0.175f, 0.175f), 0.11f, 0.03f).Cut(Sphere(0.135f).At(0.105f, 0.05f, 0f), 0.015f);
        var holes = Sphere(0.036f).At(-0.1f, 0.01f, -0.066f) + Sphere(0.028f).At(-0.02f, -0.105f, -0.062f) + Sphere(0.022f).At(-0.075f, 0.1f, -0.06f);
        // The holes are cut after the moon is painted and bring their own colour for the inside.
        // Both are still centred on the origin here; the lift of 0.175 is the moon's radius.
        return moon.Painted("FFD84D").Cut(holes, 0.006f, "F2A93B").At(0.01f, 0.175f, 0f);
    }

    private static Shape RocketJuice() => Group(
        Lathe(0.04f, (0.06f, 0.02f), (0.098f, 0.12f), (0.092f, 0.26f), (0.004f, 0.4f)).Painted("4FD6C4").Painted(Paint.Coral, Above(0.285f)).Glossy(),
        Extrude(Outline.Polygon(0.015f, (0.06f, 0.17f), (0.06f, 0.04f), (0.16f, -0.005f), (0.15f, 0.09f)), 0.03f).Mirrored().Painted(Paint.Coral),
        (Torus(0.04f, 0.011f) + Cylinder(0.04f, 0.012f).Painted(Paint.Yellow)).Turned(90f, 0f, 0f).At(0f, 0.195f, -0.092f),
        Tube(0.011f, [new(0.04f, 0.3f, 0f), new(0.08f, 0.37f, 0f), new(0.135f, 0.38f, 0f)]));

    /// <summary>
    /// Three bars through the centre, 60 degrees apart, make six arms. Their thickness is a share
    /// of the radius, so the flake keeps its look at any size.
    /// </summary>
    public static Shape Snowflake(float radius) =>
        Many(3, i => Capsule(new(0f, -radius, 0f), new(0f, radius, 0f), radius * 0.19f).Turned(0f, 0f, 60f * i)).Detail(0.5f);

    /// <summary>
    /// The order of the turns matters: the first spins a sprinkle about its own middle, and the
    /// second, after the move to the ring, carries it around the origin. With five, i = 1 is spun
    /// by 55 degrees and carried by 72.
    /// </summary>
    private static Shape Sprinkles(int count, float ring) => Many(count, i =>
        Capsule(new(-0.012f, 0f, 0f), new(0.012f, 0f, 0f), 0.009f).Turned(0f, 0f, 55f * i).At(0f, ring, 0f).Turned(0f, 0f, 360f * i / count)
            .Painted(i % 2 == 0 ? Paint.Coral : Paint.Aqua)).Detail(0.4f);

    private static Picture Juice(string juice, string bits)
    {
        // The dots are spread by a remainder: x runs 10, 29, 48, 22, 41, 15, 34 while y goes down
        // by 8. With radii of 3 and 4 none is cut by the picture's edge. The "$" before a brace is
        // plain text and ends up in front of the colour.
        var dots = Enumerable.Range(0, 7).Select(i => $"""<circle cx="{10 + i * 19 % 45}" cy="{8 + i * 8}" r="{3 + i % 2}" fill="${bits}"/>""");
        return Picture.Drawn(64, 64, $"""<rect width="64" height="64" fill="${juice}"/>{string.Concat(dots)}""");
    }
}
