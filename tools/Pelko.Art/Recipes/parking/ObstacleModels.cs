/*
 * Builds five separate models for the car park, with the ground at height 0 and footprints that
 * stay within one unit. Most are fixed in a single expression; only the gate has a moving part of
 * its own. Shapes set off to +x are completed by Mirrored or Ringed, so moving one moves its
 * counterparts too.
 */
namespace Pelko.Art;

/// <summary>What stands in the cars' way, a cell each.</summary>
internal static class ObstacleModels
{
    /// <summary>
    /// A width of 0.96 leaves a thin gap between walls in neighbouring cells. The top panels lie
    /// 0.01 above the box, as faces at the same height would flicker.
    /// </summary>
    [Bake("parking/wall")]
    private static Model Wall() => new(
        Box(0.96f, 0.55f, 0.96f, 0.08f).Standing().Painted("D9A9C8").Detail(0.3f),
        Panel(0.72f, 0.33f).Turned(90f, 0f, 0f).At(0f, 0.56f, -0.2f).Repeated(2, new(0f, 0f, 0.4f)).Painted("F3D3E6"));

    /// <summary>
    /// The cone starts at 0.1, inside the 0.12 high plate, so no gap shows at its foot.
    /// </summary>
    [Bake("parking/pole")]
    private static Model Pole() => new(
        Box(0.8f, 0.12f, 0.8f).Standing().Painted(Paint.Orange).Detail(0.35f),
        Cone(0.32f, 0.09f, 0.95f).Standing(0.1f).Painted(Paint.Orange).Striped(Paint.White, 0.22f, Vector3.Up).Detail(0.4f));

    /// <summary>"Posts" sinks into the plate.</summary>
    [Bake("parking/gate")]
    private static Model Gate()
    {
        var model = new Model(
            Box(0.94f, 0.06f, 0.94f, 0.03f).Standing().Painted(Paint.Yellow).Detail(0.35f),
            Cylinder(0.18f, 0.07f, 0f).Standing().At(0.23f, 0f, 0.23f).Ringed(4).Painted(Paint.Green).Detail(0.35f));
        // Four posts at the same spots as the collars, whose radius of 0.18 leaves room for the
        // post at 0.16 and its band at 0.17. They are a separate part so that they can move while
        // plate and collars stay.
        model.Child("Posts").Add(Group(Cylinder(0.16f, 0.8f).Standing().Painted(Paint.Coral), Cylinder(0.17f, 0.25f, 0f).Standing(0.3f))
            .At(0.23f, 0f, 0.23f).Ringed(4).Detail(0.35f));
        return model;
    }

    /// <summary>
    /// Blend melts head and tail into the body as one skin, while the other pieces merely overlap
    /// it. The duck looks along +z.
    /// </summary>
    [Bake("parking/duck")]
    private static Model Duck() => new(Group(
        Ellipsoid(0.34f, 0.28f, 0.42f).At(0f, 0.36f, -0.04f).Blend(0.08f, Sphere(0.24f).At(0f, 0.78f, 0.16f), Sphere(0.1f).At(0f, 0.56f, -0.42f))
            .Painted(Paint.Yellow).Triangles(600),
        Ellipsoid(0.08f, 0.15f, 0.24f).At(0.33f, 0.4f, -0.06f).Mirrored().Painted(Paint.Yellow.Mixed(Paint.Orange, 0.4f)),
        Ellipsoid(0.13f, 0.05f, 0.14f).At(0f, 0.74f, 0.42f).Painted(Paint.Orange),
        Ellipsoid(0.11f, 0.04f, 0.17f).At(0.15f, 0.04f, 0.15f).Mirrored().Painted(Paint.Orange),
        Sphere(0.05f).At(0.12f, 0.91f, 0.31f).Mirrored().Painted(Paint.Plum)).Detail(0.6f));

    /// <summary>
    /// The star is thicker than the disc, 0.16 against 0.12, so it stands out instead of being
    /// buried.
    /// </summary>
    [Bake("parking/coin")]
    private static Model Coin() => new(
        Cylinder(0.4f, 0.12f).Painted(Paint.Yellow), Extrude(Outline.Star(0.25f), 0.16f).Turned(90f, 0f, 0f).Painted(Paint.Orange));
}
