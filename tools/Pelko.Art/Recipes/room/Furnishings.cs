namespace Pelko.Art;

/// <summary>Furniture and ornaments for any room. What stands, stands on y = 0; what hangs has its back at z = 0.</summary>
public static class Furnishings
{
    /// <summary>A board on two brackets, with its top at y = 0.</summary>
    public static Shape WallShelf(float width, Paint paint) =>
        (Box(width, 0.06f, 0.28f, 0.028f).At(0f, -0.03f, -0.14f)
         + Extrude(Outline.Polygon(0.03f, (0f, 0f), (0.2f, 0f), (0f, -0.18f)), 0.05f).Turned(0f, 90f, 0f).At(width * 0.33f, -0.04f, 0f).Mirrored())
        .Painted(paint);

    /// <summary>A row of books that runs to the right from x = 0.</summary>
    public static Shape Books(int count) => Many(count, i =>
    {
        var height = 0.25f + 0.03f * (i * 2 % 3);
        var band = Box(0.069f, 0.025f, 0.184f, 0.008f).At(0f, height * 0.75f, 0f).Painted(Paint.Cream);
        return (Box(0.066f, height, 0.18f, 0.016f).Standing().Painted(Paint.Toys[(i * 2 + i / 3) % Paint.Toys.Count]) + band).At(i * 0.072f, 0f, 0f);
    }).Detail(0.5f);

    public static Shape Framed(string picture, float width, float height, Paint frame) =>
        Box(width + 0.1f, height + 0.1f, 0.05f, 0.025f).At(0f, 0f, -0.025f).Painted(frame) + Panel(width, height).Textured(picture).Matt().At(0f, 0f, -0.054f);

    /// <summary>Pennants on a string that sags between two pins.</summary>
    public static Shape Bunting(Vector3 from, Vector3 to, float sag)
    {
        var count = (int)(Vector3.Distance(from, to) / 0.24f);
        var pennant = Extrude(Outline.Polygon(0.02f, (-0.095f, 0f), (0.095f, 0f), (0f, -0.22f)), 0.016f);
        var flags = Many(count, i =>
        {
            var along = (i + 0.5f) / count;
            var slope = At(along + 0.01f) - At(along);
            return pennant.Turned(0f, 0f, float.RadiansToDegrees(MathF.Atan2(slope.Y, slope.X))).At(At(along)).Painted(Paint.Toys[i % Paint.Toys.Count].Lighter(0.2f));
        });
        return flags + Tube(0.011f, [.. Enumerable.Range(0, 5).Select(i => At(i / 4f))]).Detail(0.5f) + Sphere(0.03f).At(from) + Sphere(0.03f).At(to);

        Vector3 At(float along) => Vector3.Lerp(from, to, along) + Vector3.Down * (sag * 4f * along * (1f - along));
    }

    public static Shape PottedPlant(Paint pot)
    {
        var leaf = Ellipsoid(0.1f, 0.26f, 0.025f).At(0f, 0.3f, 0f).Graded("58BE78", "9BE6A0").Detail(0.6f);
        return Group(
            Cone(0.15f, 0.2f, 0.3f).Standing().Painted(pot),
            Torus(0.19f, 0.035f).At(0f, 0.3f, 0f).Painted(pot.Lighter()),
            leaf.Turned(35f, 0f, 0f).At(0f, 0.22f, 0f).Ringed(5),
            leaf.Scaled(1.15f).Turned(12f, 30f, 0f).At(0f, 0.27f, 0f).Ringed(3));
    }

    /// <summary>A round top on splayed wooden legs: a stool or a table, by its size. The top's surface is at that height.</summary>
    public static (Shape Top, Shape Legs) RoundTable(float radius, float height, Paint top) => (
        Cylinder(radius, 0.08f, 0.035f).At(0f, height - 0.04f, 0f).Painted(top),
        Capsule(new(radius * 0.6f, height - 0.09f, 0f), new(radius * 0.78f, 0.02f, 0f), 0.045f, 0.033f).Ringed(4).Turned(0f, 45f, 0f).Painted(Paint.Wood));

    public static Shape Cloud(float width) =>
        Capsule(new(-0.32f, 0f, 0f), new(0.32f, 0f, 0f), 0.17f).Blend(0.03f, Sphere(0.25f).At(-0.1f, 0.14f, 0f), Sphere(0.18f).At(0.19f, 0.12f, 0f))
            .Scaled(width, width, width * 0.3f).Triangles(500).Matt();
}
