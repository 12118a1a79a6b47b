/*
 * Models the bath, shower parts, bench, changing table and the things used with them, each
 * returned by a method marked Bake. Large pieces are assembled from named parts, and some parts
 * are placed by asking an earlier one for a point on its surface with Front, so the order of the
 * locals matters. Several models have to fit one another by numbers alone: the drawer is laid out
 * in the changing table's coordinates, and both take their fronts from DrawerFront.
 */
namespace Pelko.Art;

/// <summary>The bath, the changing table and what belongs to them, each about its own origin.</summary>
internal static class Fittings
{
    /// <summary>
    /// Height of the water's surface. The water disc is 0.06 thick and centred 0.03 lower, so its
    /// top lies exactly here, just under the middle of the rim at 0.745.
    /// </summary>
    private const float WaterLevel = 0.74f;

    /// <summary>The tub's depth, as a share of its width.</summary>
    private const float Oval = 0.76f;
    private static readonly Paint Chrome = "DDE6F5";

    /// <summary>
    /// Bowl, rim and water are all squeezed by Oval in z, and must stay so to fit together. The
    /// dots ask the bowl for its front surface, so it has to be scaled before they are placed. They
    /// run from x = -0.51 to 0.51 in steps of 0.17, the larger ones higher up. One foot becomes
    /// four by repeating it in z and mirroring it in x. The dish rests on the rim: changing the
    /// rim's radius or Oval means moving the dish too.
    /// </summary>
    [Bake("bathroom/tub")]
    private static Model Tub()
    {
        var bowl = Lathe(0.08f, (0f, 0.13f), (0.62f, 0.13f), (0.78f, 0.42f), (0.83f, 0.7f), (0f, 0.7f)).Scaled(1f, 1f, Oval).Painted(Paint.Pink);
        var rim = Torus(0.81f, 0.07f).Scaled(1f, 1f, Oval).At(0f, 0.745f, 0f).Detail(1.4f);
        var water = Cylinder(0.79f, 0.06f).Scaled(1f, 1f, Oval).At(0f, WaterLevel - 0.03f, 0f).Painted("7FD4F7");
        var feet = Ellipsoid(0.1f, 0.11f, 0.1f).At(0.48f, 0.1f, -0.3f).Repeated(2, new(0f, 0f, 0.6f)).Mirrored().Painted(Paint.Yellow).Detail(0.6f);
        var dots = Many(7, i => Sphere(i % 2 == 0 ? 0.045f : 0.03f).Scaled(1f, 1f, 0.4f).At(bowl.Front(0.17f * (i - 3), i % 2 == 0 ? 0.58f : 0.52f)));
        var dish = Cone(0.11f, 0.18f, 0.06f, 0.02f).At(-0.6f, 0.83f, -0.42f).Painted(Paint.Mint.Mixed(Paint.Green, 0.5f));
        return new Model(Group(bowl, rim, water, feet, dots.Detail(1.2f), dish).Glossy(0.7f)).Grounded();
    }

    /// <summary>The collar of foam that floats round the baby.</summary>
    [Bake("bathroom/foam")]
    private static Model Foam()
    {
        var model = new Model(Many(22, i =>
        {
            // Odd beads form the outer ring and even ones the inner, while i % 3 varies the size.
            // Bead 0 has size 0.095 and lies at (0, 0, 0.252); bead 1 has size 0.072 and lies near
            // (0.11, 0, 0.337). The count should stay even, or two inner beads would meet where
            // the ring closes.
            var (angle, isOuter) = (MathF.Tau * i / 22f, i % 2 == 1);
            var (reach, size) = (isOuter ? 0.39f : 0.28f, (isOuter ? 0.06f : 0.095f) + 0.012f * (i % 3));
            return Sphere(size).At(reach * MathF.Sin(angle), 0f, 0.9f * reach * MathF.Cos(angle));
        }).Detail(0.8f).Glossy());
        model.Occlusion(0.2f);
        return model;
    }

    [Bake("bathroom/duck")]
    private static Model Duck() => new(Toys.Duck().Scaled(1.7f).Glossy(0.7f));

    /// <summary>
    /// The legs are 0.34 high and the seat begins at 0.32, so they run 0.02 into it. One leg
    /// becomes four, at x = ±0.7 and z = ±0.12.
    /// </summary>
    [Bake("bathroom/bench")]
    private static Model Bench() => new Model(
        Box(1.7f, 0.08f, 0.42f, 0.035f).Standing(0.32f).Painted(Paint.Cream),
        Cone(0.04f, 0.055f, 0.34f).Standing().At(0.7f, 0f, -0.12f).Repeated(2, new(0f, 0f, 0.24f)).Mirrored().Painted(Paint.Wood).Detail(0.6f))
        .Grounded(squareness: 1f);

    /// <summary>Its origin is the middle of the rose; the hose joins the handle at (0.22, 0.1, 0.38).</summary>
    [Bake("bathroom/shower_head")]
    private static Model ShowerHead()
    {
        // Built facing straight down about the origin and tilted only when the model is put
        // together. The nozzles, a ring of eight and one of three, poke out of the plate's
        // underside.
        var rose = Group(
            Cone(0.18f, 0.07f, 0.13f, 0.035f).At(0f, 0.06f, 0f).Painted(Paint.Blue),
            Cylinder(0.15f, 0.03f).At(0f, -0.005f, 0f),
            (Sphere(0.016f).At(0.095f, -0.018f, 0f).Ringed(8) + Sphere(0.016f).At(0.035f, -0.018f, 0f).Ringed(3)).Detail(0.35f).Painted(Paint.Blue.Darker()));
        // Given in the model's final coordinates and left out of the tilt; turning it with the
        // rose would move its last point away from where the hose joins.
        var handle = Tube(0.05f, 0.042f, [new(0f, 0.07f, 0.06f), new(0.1f, 0.17f, 0.2f), new(0.22f, 0.1f, 0.38f)]).Painted(Paint.Yellow);
        return new((rose.Turned(48f, 0f, 0f) + handle).Glossy());
    }

    /// <summary>One link of the hose, along z.</summary>
    [Bake("bathroom/hose")]
    private static Model Hose() => new(Capsule(new(0f, 0f, -0.07f), new(0f, 0f, 0.07f), 0.03f).Painted(Paint.Blue).Detail(0.5f).Glossy());

    /// <summary>
    /// The spout points to +z and the two flower handles sit on the -z side, coral at negative x
    /// and blue at positive x.
    /// </summary>
    [Bake("bathroom/tap")]
    private static Model Tap() => new(Group(
        Capsule(new(-0.14f, 0f, 0f), new(0.14f, 0f, 0f), 0.05f).Painted(Chrome),
        Capsule(Vector3.Zero, new(0f, 0f, 0.14f), 0.06f).Painted(Chrome),
        Extrude(Outline.Flower(0.065f), 0.05f).At(-0.14f, 0f, -0.06f).Painted(Paint.Coral),
        Extrude(Outline.Flower(0.065f), 0.05f).At(0.14f, 0f, -0.06f).Painted(Paint.Blue)).Detail(0.6f).Glossy());

    /// <summary>The baby lies on its pad at a height of 0.98.</summary>
    [Bake("bathroom/changing_table")]
    private static Model ChangingTable()
    {
        // Centred at 0.93 and 0.1 thick, so its top is at 0.98, the height at which the baby lies.
        // Its lower part sinks 0.04 into the table top, which ends at 0.92.
        var pad = Box(1f, 0.1f, 1.72f, 0.045f).At(0f, 0.93f, 0.03f).Painted(Paint.Mint).Striped(Paint.Mint.Lighter(0.55f), 0.125f, Vector3.Right);
        // Bolsters line both long sides and the +z end; the -z end stays open.
        var bolsters = Capsule(new(0.66f, 0.97f, -0.3f), new(0.66f, 0.97f, 0.8f), 0.075f).Mirrored()
            + Capsule(new(-0.66f, 0.97f, 0.85f), new(0.66f, 0.97f, 0.85f), 0.075f);
        return new Model(
            Box(1.48f, 0.76f, 1.76f, 0.05f).Standing(0.1f).Painted(Paint.Cream),
            Box(1.6f, 0.08f, 1.86f, 0.035f).Standing(0.84f).Painted(Paint.Wood.Lighter(0.2f)),
            Sphere(0.08f).At(0.6f, 0.07f, -0.75f).Repeated(2, new(0f, 0f, 1.5f)).Mirrored().Painted(Paint.Wood).Detail(0.5f),
            DrawerFront(Paint.Blue.Lighter()).At(0f, 0.31f, -0.89f),
            pad,
            bolsters.Painted(Paint.Green.Lighter())).Grounded(squareness: 1f);
    }

    /// <summary>In the table's space, when it is shut.</summary>
    [Bake("bathroom/drawer")]
    private static Model Drawer() => new(
        Box(1.4f, 0.04f, 0.8f).At(0f, 0.56f, -0.5f).Painted(Paint.Butter),
        Box(0.04f, 0.22f, 0.8f).At(0.69f, 0.65f, -0.5f).Mirrored().Painted(Paint.Wood.Lighter()),
        DrawerFront(Paint.Pink).At(0f, 0.66f, -0.9f));

    /// <summary>A smiling cloud, lying on its back, that hides the baby from the waist to the knees.</summary>
    [Bake("bathroom/cover")]
    private static Model Cover()
    {
        // Each puff is moved out from the centre before it is turned, so the turns of 45 degrees
        // spread the eight into a ring; the other way round they would all land in one place.
        // Radii alternate between 0.14 and 0.16.
        var puffs = Ellipsoid(0.3f, 0.28f, 0.28f).Blend(0.025f, Many(8, i => Sphere(0.14f + 0.02f * (i % 2)).At(0.25f, 0f, -0.06f).Turned(0f, 0f, 45f * i)))
            .Triangles(1800);
        // Front finds points on the finished cloud, so the face follows its surface if the puffs
        // change. The middle point is 0.025 lower than the ends, which curves the mouth into a
        // smile.
        var smile = Tube(0.01f, [puffs.Front(-0.045f, -0.05f), puffs.Front(0f, -0.075f), puffs.Front(0.045f, -0.05f)]);
        var model = new Model(
            puffs.Matt(),
            (Sphere(0.022f).At(puffs.Front(0.085f, 0f)).Mirrored() + smile).Painted(Paint.Plum),
            Ellipsoid(0.035f, 0.025f, 0.02f).At(puffs.Front(0.14f, -0.055f)).Mirrored().Painted(Paint.Pink));
        model.Occlusion(0.3f);
        return model;
    }

    /// <summary>
    /// Shared by the table's fixed lower front and the sliding drawer so that they match. At y =
    /// 0.31 and 0.66 they are 0.05 apart. The star stands out 0.05 from the panel.
    /// </summary>
    private static Shape DrawerFront(Paint paint) =>
        Box(1.42f, 0.3f, 0.06f, 0.025f).Painted(paint) + Extrude(Outline.Star(0.085f), 0.06f).At(0f, 0f, -0.05f).Painted(Paint.Yellow);
}
