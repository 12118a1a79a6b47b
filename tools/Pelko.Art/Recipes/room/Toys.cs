/*
 * Makes toys out of simple solids, as shapes that a recipe can turn, scale and put on a shelf or
 * table. The methods keep no state and depend only on their arguments. Most are built at their
 * final size, while Present is built one unit wide and scaled at the end, and Block takes its
 * figure as a fraction of its size. Details are laid into surfaces and stand out by a few
 * thousandths, so nothing has to be cut out.
 */
namespace Pelko.Art;

/// <summary>Toys to furnish any room with. Each stands on y = 0 and faces the camera.</summary>
public static class Toys
{
    /// <summary>About half a unit high.</summary>
    public static Shape Teddy(Paint fur)
    {
        // The blend melts head, ears, arms and legs into one skin. The belly and the feet both
        // reach down to y = 0, so a change of radius needs a change of height.
        var body = Ellipsoid(0.13f, 0.15f, 0.11f).At(0f, 0.15f, 0f).Blend(0.015f,
            Ellipsoid(0.135f, 0.118f, 0.115f).At(0f, 0.38f, 0f),
            Ellipsoid(0.05f, 0.05f, 0.03f).At(0.1f, 0.48f, 0f).Mirrored(),
            Capsule(new(0.1f, 0.24f, 0f), new(0.17f, 0.15f, -0.06f), 0.045f).Mirrored(),
            Capsule(new(0.07f, 0.055f, -0.02f), new(0.13f, 0.06f, -0.14f), 0.052f, 0.06f).Mirrored());
        // The pale patches are sunk into the fur: the belly's reaches z = -0.12 where the body
        // ends at -0.11.
        var patches = Ellipsoid(0.075f, 0.085f, 0.03f).At(0f, 0.14f, -0.09f) + Ellipsoid(0.056f, 0.044f, 0.04f).At(0f, 0.352f, -0.095f)
            + (Ellipsoid(0.028f, 0.028f, 0.012f).At(0.103f, 0.484f, -0.023f) + Ellipsoid(0.034f, 0.038f, 0.015f).At(0.138f, 0.06f, -0.188f)).Mirrored();
        // The eyes are looked up on the body's surface, but the nose has fixed coordinates and
        // must be moved by hand along with the muzzle.
        var face = Sphere(0.015f).At(body.Front(0.056f, 0.405f)).Mirrored() + Ellipsoid(0.02f, 0.014f, 0.012f).At(0f, 0.368f, -0.131f);
        var bow = Ellipsoid(0.04f, 0.027f, 0.018f).At(0.04f, 0.262f, -0.09f).Mirrored() + Sphere(0.019f).At(0f, 0.262f, -0.1f);
        var plush = body.Painted(fur).Triangles(1300) + patches.Painted(fur.Lighter(0.6f));
        return Group(plush.Glossy(0.08f), face.Painted(Paint.Plum), bow.Painted(Paint.Coral)).Detail(0.7f);
    }

    /// <summary>
    /// The three coloured segments are 60 degrees wide and 120 apart, so equal gaps keep the
    /// unpainted colour. They meet at the pole, where the white cap goes over them. Painting comes
    /// before turning and lifting because the regions are laid out about the origin.
    /// </summary>
    public static Shape Ball(float radius, Paint first, Paint second) =>
        Sphere(radius).Painted(first, Segment(0f)).Painted(second, Segment(120f)).Painted(Paint.Yellow, Segment(240f))
            .Painted(Paint.White, Sphere(radius * 0.3f).At(0f, radius, 0f)).Turned(-40f, 25f, 0f).At(0f, radius, 0f).Glossy(0.7f);

    /// <summary>A cube with a raised figure on its front and its top.</summary>
    public static Shape Block(float size, Paint paint, Outline figure)
    {
        // The badge lies on the front face of a cube centred on the origin. A quarter turn about x
        // carries a copy to the top, so the lift to y = 0 must come last.
        var badge = Extrude(figure, 0.1f).Scaled(size).At(0f, 0f, -size / 2f).Painted(Paint.Cream);
        return (Box(size, size, size, size * 0.14f).Painted(paint) + badge + badge.Turned(90f, 0f, 0f)).At(0f, size / 2f, 0f);
    }

    /// <summary>
    /// Rings are 0.1 thick but only 0.085 apart, so they settle into one another. The fifth has a
    /// radius of 0.051 against a tube of 0.05, so a sixth at this step would have no hole.
    /// Paint.Toys needs at least five colours.
    /// </summary>
    public static Shape StackingRings() =>
        Many(5, i => Torus(0.135f - 0.021f * i, 0.05f).At(0f, 0.05f + 0.085f * i, 0f).Painted(Paint.Toys[i])) + Sphere(0.062f).At(0f, 0.475f, 0f).Painted(Paint.Violet);

    /// <summary>Seen from its side, 0.4 long.</summary>
    public static Shape Car(Paint paint)
    {
        // The hub is 0.008 longer than the tyre, so it shows on both sides.
        var wheel = (Cylinder(0.052f, 0.04f).Painted(Paint.Plum.Lighter(0.15f)) + Cylinder(0.026f, 0.048f)).Turned(90f, 0f, 0f);
        // The car points to -x, where its lamps are. The glass is 0.006 longer and wider than the
        // cabin, so it stands out by 0.003 on each side.
        return Group(
            (Box(0.4f, 0.12f, 0.2f, 0.05f).At(0f, 0.105f, 0f) + Box(0.24f, 0.2f, 0.18f, 0.07f).At(0.02f, 0.175f, 0f)).Painted(paint),
            (Box(0.07f, 0.065f, 0.186f, 0.02f).At(-0.022f, 0.205f, 0f).Repeated(2, new(0.084f, 0f, 0f))
             + Box(0.246f, 0.06f, 0.11f, 0.025f).At(0.02f, 0.205f, 0f)).Painted(Paint.Aqua.Lighter()),
            Sphere(0.024f).At(-0.19f, 0.12f, -0.055f).Repeated(2, new(0f, 0f, 0.11f)).Painted(Paint.Yellow),
            wheel.At(0.11f, 0.052f, -0.092f).Mirrored().Repeated(2, new(0f, 0f, 0.184f)));
    }

    public static Shape Castle()
    {
        var keep = Tower(0.085f, 0.25f, Paint.Coral);
        var gate = Extrude(Outline.Rectangle(0.07f, 0.11f, 0.033f), 0.03f).At(0f, 0.055f, -0.078f).Painted(Paint.Wood.Darker());
        // Mirrored applies to the blue tower alone, which gives one on each side of the keep.
        return keep + gate + Tower(0.058f, 0.16f, Paint.Blue).At(0.135f, 0f, -0.01f).Mirrored();

        // The roof is wider than the wall and starts 0.01 below its top, so the joint is hidden.
        static Shape Tower(float radius, float height, Paint roof) => Group(
            Cylinder(radius, height).Standing().Painted(Paint.Cream),
            Cone(radius * 1.35f, 0.005f, radius * 1.8f, 0.012f).Standing(height - 0.01f).Painted(roof),
            Ellipsoid(radius * 0.26f, radius * 0.36f, 0.012f).At(0f, height * 0.7f, -radius + 0.003f).Painted(Paint.Violet.Darker()));
    }

    /// <summary>
    /// The bill points to -x, so the duck is seen from its side until it is turned.
    /// </summary>
    public static Shape Duck() => Group(
        Ellipsoid(0.1f, 0.07f, 0.075f).At(0f, 0.07f, 0f)
            .Blend(0.02f, Sphere(0.058f).At(-0.04f, 0.165f, 0f), Capsule(new(0.06f, 0.08f, 0f), new(0.11f, 0.125f, 0f), 0.03f, 0.014f))
            .Painted(Paint.Yellow).Triangles(500),
        Ellipsoid(0.034f, 0.013f, 0.028f).At(-0.1f, 0.155f, 0f).Painted(Paint.Orange),
        Sphere(0.01f).At(-0.07f, 0.182f, -0.044f).Repeated(2, new(0f, 0f, 0.088f)).Painted(Paint.Plum));

    public static Shape Present(float size, Paint paper, Paint ribbon)
    {
        // The band is 1.1 deep against the lid's 1.08 and ends at 0.84 against 0.82, so it shows
        // round the lid; a copy turned by 90 degrees makes the cross.
        var band = Box(0.18f, 0.86f, 1.1f, 0.03f).Standing(-0.02f);
        var bow = Torus(0.15f, 0.06f).Turned(70f, 0f, 25f).At(0.19f, 0.95f, 0f).Mirrored();
        return Group(
            (Box(1f, 0.7f, 1f, 0.08f).Standing() + Box(1.08f, 0.22f, 1.08f, 0.06f).Standing(0.6f)).Painted(paper),
            (band + band.Turned(0f, 90f, 0f) + bow).Painted(ribbon)).Scaled(size).Detail(0.6f);
    }

    /// <summary>A region: a sixth of the turn round the y axis.</summary>
    private static Shape Segment(float angle) =>
        Beyond(Vector3.Zero, Vector3.Right).Within(Beyond(Vector3.Zero, Quaternion.Euler(0f, 120f, 0f) * Vector3.Right), 0.001f).Turned(0f, angle, 0f);
}
