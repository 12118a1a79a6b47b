/*
 * Builds two models and the carpet picture that one of them wears. Pen finds the picture by the
 * name "toys_clean/carpet", which must match the Bake name on Carpet. PenWidth sizes the toy box
 * as well as the pen, and BoxHeight is the level at which the well, stars and doors of the box are
 * stacked, so changing either moves several shapes together.
 */
namespace Pelko.Art;

/// <summary>The play pen and the toy box. Each is built round its own middle, on the floor.</summary>
internal static class ToysCleanModels
{
    private const float PenWidth = 4.6f;
    private const float PenDepth = 5.2f;
    private const float BoxHeight = 0.6f;

    [Bake("toys_clean/pen")]
    private static Model Pen()
    {
        const int Cushions = 5;
        const float Thickness = 0.3f;
        var carpet = Panel(PenWidth, PenDepth).Turned(90f, 0f, 0f).At(0f, 0.01f, 0f).Textured("toys_clean/carpet", Wrap.Top).Matt();
        // Half a cushion's thickness is added to half the pen's width, which puts the middle at x
        // = 2.45 and the inner face at 2.3, flush with the carpet's edge.
        var side = Many(Cushions, i => Cushion(PenDepth / Cushions, i).Turned(0f, 90f, 0f).At((PenWidth + Thickness) / 2f, 0f, Along(PenDepth, i)));
        // Colours start one step later than on the sides, so at the +x corner index 4 meets index
        // 5. Nothing is built at -z, which leaves the front open.
        var back = Many(Cushions, i => Cushion(PenWidth / Cushions, i + 1).At(Along(PenWidth, i), 0f, (PenDepth + Thickness) / 2f));
        var post = Cylinder(0.22f, 0.62f, 0.1f).Standing().At((PenWidth + Thickness) / 2f, 0f, (PenDepth + Thickness) / 2f).Painted(Paint.Cream);
        var pen = new Model(carpet, Group(side.Mirrored(), back, post.Mirrored()).Detail(0.5f));
        pen.Occlusion(0.6f, 0.3f);
        return pen;

        // Gives the middle of one of five equal stretches centred on 0: for length 5.2, index 0
        // gives -2.08, index 2 gives 0 and index 4 gives 2.08.
        static float Along(float length, int index) => length * ((index + 0.5f) / Cushions - 0.5f);

        static Shape Cushion(float length, int index) =>
            Box(length, 0.46f, Thickness, 0.13f).Standing().Painted(Paint.Toys[index % Paint.Toys.Count].Lighter(0.35f));
    }

    [Bake("toys_clean/carpet")]
    private static Picture Carpet()
    {
        // Odd rows have six dots instead of seven and start 28 further right, so both kinds are
        // centred on x = 230, half of the 460 width. The picture has 100 pixels to a unit of the
        // pen, which keeps the dots round.
        var dots = from row in Enumerable.Range(0, 8)
                   from column in Enumerable.Range(0, 7 - row % 2)
                   select $"""<circle cx="{62 + 56 * column + 28 * (row % 2)}" cy="{64 + 56 * row}" r="9" fill="$D3C6F4"/>""";
        return Picture.Drawn(460, 520, $"""
            <rect width="460" height="520" fill="$B5A3E6"/>
            <rect x="22" y="22" width="416" height="476" rx="36" fill="$C5B6EE" stroke="#fff" stroke-width="4" stroke-dasharray="12 11" stroke-linecap="round"/>
            {string.Concat(dots)}
            """);
    }

    /// <summary>"DoorLeft" and "DoorRight" each carry one place, and slide apart over a dark well.</summary>
    [Bake("toys_clean/box")]
    private static Model ToyBox()
    {
        var star = Extrude(Outline.Star(0.3f), 0.06f).Turned(90f, 0f, 0f).At(1.9f, BoxHeight, 0f).Painted(Paint.Yellow);
        var box = new Model(
            Box(PenWidth + 0.5f, BoxHeight - 0.06f, 1.8f, 0.16f).Standing().Painted(Paint.Blue.Darker(0.1f)),
            Box(PenWidth + 0.3f, 0.2f, 1.62f, 0.09f).Standing(BoxHeight - 0.2f).Painted(Paint.Blue),
            Slab(2.9f, 1.5f, 0.04f).Painted(Paint.White),
            Slab(2.6f, 1.24f, 0.06f).Painted(Paint.Plum).Matt(),
            star.Mirrored());

        foreach (var (name, x) in new[] { ("DoorLeft", -0.68f), ("DoorRight", 0.68f) })
        {
            var plate = Cylinder(0.54f, 0.03f).Painted(Paint.Butter) + Torus(0.55f, 0.045f).Painted(Paint.White);
            // The position is given twice, as the part's origin and in the placing of its shapes,
            // so change both together. At 1.35 wide and 0.68 off centre, the doors leave a gap of
            // 0.01 and overlap the edges of the 2.6 wide well.
            box.Child(name, new(x, BoxHeight, 0f))
                .Add(Box(1.35f, 0.08f, 1.34f, 0.04f).At(x, BoxHeight + 0.06f, 0f).Painted(Paint.Orange), plate.At(x, BoxHeight + 0.1f, 0f).Detail(0.7f));
        }

        return box;

        static Shape Slab(float width, float depth, float height) =>
            Extrude(Outline.Rectangle(width, depth, 0.16f), height).Turned(90f, 0f, 0f).At(0f, BoxHeight, 0f);
    }
}
