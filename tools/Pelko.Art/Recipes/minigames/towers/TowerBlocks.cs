namespace Pelko.Art;

/// <summary>The floors and roofs of the towers, and the scenery. Each floor and roof is one mesh of one finish, so that looks can be swapped.</summary>
internal static class TowerBlocks
{
    private const float Width = 0.92f;
    private const float Height = 0.58f;
    private const float Depth = 0.3f;
    private const float Wall = 0.05f;

    [Bake("towers/floors")]
    private static IEnumerable<Variant> Floors() =>
    [
        new("orange", () => Floor(Paint.Orange, Paint.Butter, Outline.Star(0.035f))),
        new("violet", () => Floor(Paint.Violet, Paint.Lilac, Outline.Flower(0.035f))),
        new("pink", () => Floor("FF8FB8", "FFDCE8", Outline.Heart(0.032f))),
        new("teal", () => Floor("4FCFC4", "CDF5EA", Outline.Oval(0.025f, 0.025f))),
    ];

    [Bake("towers/roofs")]
    private static IEnumerable<Variant> Roofs() =>
    [
        new("gable", () => Roof(Paint.Coral, Paint.Yellow, Outline.Polygon(0.04f, (-0.5f, 0.04f), (0.5f, 0.04f), (0f, 0.4f)))),
        new("dome", () => Roof(Paint.Blue, Paint.Coral, Outline.Polygon(0.3f, (-0.46f, 0.02f), (0.46f, 0.02f), (0.38f, 0.27f), (0f, 0.39f), (-0.38f, 0.27f)))),
    ];

    /// <summary>A painted board on a bank of grass, as in a toy theatre. The top of the bank is at height 0.</summary>
    [Bake("towers/scenery")]
    private static Model Scenery()
    {
        var sky = Extrude(Outline.Rectangle(3f, 5.5f, 0.1f), 0.02f).At(0f, 1.75f, 0.4f)
            .Textured("towers/meadow", Wrap.FrontAt(new(0f, 1.7f), new(3f, 3.68f))).Unlit();

        // The bank ends just before the towers, so that it cuts off neither a fight cloud nor a falling figure.
        var grass = Box(4f, 0.7f, 0.58f, 0.02f).At(0f, -0.35f, 0.12f).Graded("5FC477", "A5E8A0").Matt();
        var flowers = Many(14, i => Flower(Paint.Toys[i % 3 * 2 + 1]).At(-1.05f + i * 0.16f, -0.07f - i * 7 % 5 * 0.025f, -0.172f));
        return (Model)new Model(sky, grass, flowers).Occlusion(0f);

        static Shape Flower(Paint paint) =>
            Extrude(Outline.Flower(0.04f, 5), 0.01f, bevel: 0f).Painted(paint.Lighter(0.5f)) + Sphere(0.015f).Detail(0.4f).Painted(Paint.Yellow);
    }

    [Bake("towers/shadow")]
    private static Model Shadow() => (Model)new Model().Shadow(new(0f, 0.004f, 0.05f), 0.62f, 0.22f, squareness: 1f);

    /// <summary>A room that is open at the front, centred on the origin.</summary>
    private static Model Floor(Paint frame, Paint paper, Outline motif)
    {
        var back = Box(Width - Wall, Height - Wall, 0.02f).At(0f, 0f, Depth / 2f - 0.02f).Painted(paper);
        var slabs = Box(Width, Wall, Depth).At(0f, (Wall - Height) / 2f, 0f).Repeated(2, new(0f, Height - Wall, 0f));
        var sides = Box(Wall, Height, Depth).At((Width - Wall) / 2f, 0f, 0f).Mirrored();
        var pattern = Many(5, i => Extrude(motif, 0.01f, bevel: 0f).At(-0.32f + i * 0.16f, i % 2 == 0 ? 0.13f : 0.02f, Depth / 2f - 0.05f));
        return (Model)new Model(back, (slabs + sides).Painted(frame), pattern.Painted(paper.Mixed(frame, 0.4f))).Occlusion(0.2f);
    }

    /// <summary>It stands on the origin.</summary>
    private static Model Roof(Paint tiles, Paint flag, Outline gable) => new(
        Extrude(gable, Depth).Painted(tiles),
        Box(Width + 0.06f, 0.06f, Depth + 0.05f).Standing().Painted(Paint.Cream),
        Torus(0.06f, 0.016f).Turned(90f, 0f, 0f).At(0f, 0.18f, -Depth / 2f).Painted(Paint.Cream),
        Extrude(Outline.Oval(0.06f, 0.06f), 0.01f).At(0f, 0.18f, -Depth / 2f).Painted(Paint.Butter),
        Capsule(new(0f, 0.3f, 0f), new(0f, 0.55f, 0f), 0.012f).Painted(Paint.Cream),
        Extrude(Outline.Polygon(0.01f, (0f, 0.42f), (0.2f, 0.48f), (0f, 0.55f)), 0.015f).Painted(flag));
}
