/*
 * Builds three vehicles from one common recipe. Car, Van and Truck give Vehicle their size and two
 * shapes: paint, which joins the recolourable part, and trim, which keeps its own colours. Vehicle
 * adds the lower body, wheels and eyes, placed from width and length. A shape passed in the wrong
 * argument would therefore be recoloured, or fail to be.
 */
namespace Pelko.Art;

/// <summary>The cars of the car park. They head along +z, a unit is a cell, and the game colours the part "Paint".</summary>
internal static class Vehicles
{
    private const float Coarse = 0.36f;
    private static readonly Paint Glass = "D8F3FF";

    /// <summary>
    /// Sizes stay a little below whole cells, here one by two, so that neighbours do not touch.
    /// </summary>
    [Bake("parking/car")]
    private static Model Car() => Vehicle(
        width: 0.84f, length: 1.82f,
        paint: Box(0.7f, 0.14f, 0.7f, 0.07f).At(0f, 0.86f, -0.2f),
        trim: Box(0.72f, 0.5f, 1.02f, 0.2f).At(0f, 0.62f, -0.16f).Painted(Glass) + Badge(0.22f, 0.93f, -0.2f));

    /// <summary>
    /// The window posts are in paint so that they take the body colour. They stand at x = 0.39,
    /// just outside the glass at 0.38.
    /// </summary>
    [Bake("parking/van")]
    private static Model Van() => Vehicle(
        width: 0.86f, length: 2.82f,
        paint: Box(0.82f, 0.16f, 1.95f, 0.08f).At(0f, 0.98f, -0.38f) + Panel(0.12f, 0.4f).Turned(0f, -90f, 0f).At(0.39f, 0.74f, -1.15f).Mirrored().Repeated(4, new(0f, 0f, 0.5f)),
        trim: Box(0.76f, 0.6f, 2.15f, 0.18f).At(0f, 0.68f, -0.28f).Painted(Glass) + Badge(0.22f, 1.06f, -0.95f).Repeated(3, new(0f, 0f, 0.57f)));

    /// <summary>
    /// The load is a two by two grid: i % 2 picks the side and the whole-number i / 2 the row, so i
    /// = 3 lies at x = 0.36, z = -0.37.
    /// </summary>
    [Bake("parking/truck")]
    private static Model Truck() => Vehicle(
        width: 1.76f, length: 3.8f,
        paint: Box(1.5f, 0.18f, 0.75f, 0.09f).At(0f, 1.16f, 0.78f) + Box(1.72f, 0.6f, 2.15f, 0.14f).At(0f, 0.75f, -0.8f),
        trim: Group(
            Box(1.5f, 0.75f, 1f, 0.22f).At(0f, 0.78f, 0.86f).Painted(Glass),
            Panel(1.44f, 1.87f).Turned(90f, 0f, 0f).At(0f, 1.06f, -0.8f).Painted(Paint.Cream),
            Many(4, i => Sphere(0.36f).At(i % 2 * 0.72f - 0.36f, 1.18f, i / 2 * 0.85f - 1.22f).Painted(Paint.Toys[i + 1]))));

    private static Model Vehicle(float width, float length, Shape paint, Shape trim)
    {
        var (side, nose) = (width / 2f, length / 2f);
        // The radius equals the height of the axle, so the wheels just touch the ground.
        var wheel = Extrude(Disc(0.21f), 0.16f, 0f).Turned(0f, 90f, 0f).Painted(Paint.Plum);
        var eye = Sphere(0.14f) + Sphere(0.075f).At(0f, 0.085f, 0.04f).Painted(Paint.Plum);
        // Axles lie 0.42 from either end: for the car at z = -0.49 and 0.49. Eyes grow with the
        // square root of the width, so the truck's are about 1.45 times the car's, not twice.
        var model = new Model(Group(
            trim,
            wheel.At(side - 0.03f, 0.21f, 0.42f - nose).Mirrored().Repeated(2, new(0f, 0f, length - 0.84f)),
            eye.Scaled(MathF.Sqrt(width / 0.84f)).At(side * 0.48f, 0.55f, nose - 0.24f).Mirrored()).Detail(Coarse));
        model.Occlusion(0f);
        // Left unpainted, as the colour comes from outside. Being a separate part, it needs its
        // own detail and occlusion settings.
        model.Child("Paint").Add((Box(width, 0.46f, length, 0.2f).At(0f, 0.35f, 0f) + paint).Detail(Coarse)).Occlusion(0f);
        return model;
    }

    /// <summary>
    /// A five-pointed star. Columns are 36 degrees apart and alternate between full and half
    /// radius, while v runs from the rim to the middle. The first and the eleventh column are both
    /// even, so the seam closes. It floats 0.01 above y, the height of the roof.
    /// </summary>
    private static Shape Badge(float radius, float y, float z) => Sheet(10, 1, (u, v) =>
        Quaternion.Euler(0f, 360f * u, 0f) * Vector3.Forward * radius * (1f - v) * (MathF.Round(10f * u) % 2f == 0f ? 1f : 0.5f), _ => Vector3.Up)
        .At(0f, y + 0.01f, z);

    /// <summary>
    /// Eight points are enough for a small wheel and keep the mesh light.
    /// </summary>
    private static Outline Disc(float radius) => Outline.Curve(8, angle => new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius);
}
