namespace Pelko.Art;

/// <summary>Plates, and what lies on them when it is not plain food. Each stands on y = 0.</summary>
internal static class Tableware
{
    [Bake("kitchen/plate")]
    private static Model Plate() => new Model(
        Lathe(0.01f, (0.13f, 0f), (0.222f, 0.04f), (0.215f, 0.056f), (0.14f, 0.028f)).Glossy(0.6f),
        Torus(0.213f, 0.013f).At(0f, 0.05f, 0f).Painted(Paint.Pink).Glossy(0.6f)).Grounded();

    /// <summary>One for each kind of mixture: the more special, the more stars. "Liquid" shows the mixture.</summary>
    [Bake("food/bottles")]
    private static IEnumerable<Variant> Bottles() =>
    [
        new("Default", () => Bottle(Paint.Blue, stars: 0)),
        new("HalfSpecial", () => Bottle(Paint.Violet, stars: 1)),
        new("Special", () => Bottle("FFC933", stars: 2)),
    ];

    /// <summary>A covered dish: a surprise, with the sign of an ad on it.</summary>
    [Bake("kitchen/surprise")]
    private static Model Surprise() => new(
        Lathe(0.09f, (0.17f, 0f), (0.17f, 0.15f), (0.08f, 0.24f), (0.001f, 0.245f)).Painted(Paint.Violet).Glossy(),
        (Torus(0.165f, 0.016f).At(0f, 0.02f, 0f) + Sphere(0.038f).At(0f, 0.27f, 0f)).Painted(Paint.Yellow).Glossy(),
        Panel(0.23f, 0.23f).Textured("ui/icon/ad").Unlit().SeeThrough().Turned(15f, 0f, 0f).At(0f, 0.135f, -0.185f));

    [Bake("kitchen/plus")]
    private static Model Plus()
    {
        var bar = Box(0.27f, 0.095f, 0.08f, 0.038f);
        return new((bar + bar.Turned(0f, 0f, 90f)).Standing(0.02f).Painted("62D474").Glossy());
    }

    /// <summary>Streaks that meet at the left and right edges, as they scroll round the blender.</summary>
    [Bake("food/swirl")]
    private static Picture Swirl() => Picture.Paint(64, 64, uv =>
        new(new Vector3(0.5f + 0.3f * MathF.Sin(MathF.Tau * (2f * uv.X + 2.5f * uv.Y)) + 0.15f * MathF.Sin(MathF.Tau * (3f * uv.X - uv.Y))), 1f));

    public static Shape AsMixture(this Shape liquid) => liquid.Mapped(Wrap.Around).Finished(finish => finish with { Shader = "mixture" });

    private static Model Bottle(Paint trim, int stars)
    {
        var bottle = new Model(
            (Torus(0.076f, 0.018f).Standing() + Cylinder(0.085f, 0.055f).Standing(0.245f)).Painted(trim).Glossy(),
            (Ellipsoid(0.058f, 0.045f, 0.058f).At(0f, 0.3f, 0f) + Capsule(new(0f, 0.32f, 0f), new(0f, 0.375f, 0f), 0.022f)).Painted("FFCFA3"));
        for (var i = 0; i < stars; i++)
            bottle.Add(Extrude(Outline.Star(0.036f), 0.018f).At(0f, 0.272f, -0.086f).Turned(0f, 50f * i - 25f * (stars - 1), 0f));
        bottle.Child("Liquid").Add(Cylinder(0.088f, 0.245f, 0.025f).Standing(0.01f).AsMixture()).Occlusion(0f);
        return bottle;
    }
}
