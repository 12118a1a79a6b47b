/*
 * Covers three playthings with one formula: All gives the size and roundness of each, and Draped
 * bends a grid into hanging cloth and sets a bow on top.
 */
namespace Pelko.Art;

/// <summary>Dust sheets that hide the playthings. Each stands on the origin of what it covers.</summary>
internal static class Cloaks
{
    [Bake("playroom/cloak")]
    private static IEnumerable<Variant> All() =>
    [
        new("craft_table", () => Draped(0.5f, 0.5f, 1.16f, squareness: 2f, Paint.Butter)),
        new("toys_shelf", () => Draped(0.66f, 0.3f, 1.9f, squareness: 8f, Paint.Lilac)),
        new("soap_bubbles", () => Draped(0.24f, 0.2f, 0.84f, squareness: 2f, Paint.Aqua)),
    ];

    /// <summary>Cloth that hangs in folds from a rounded top, with a bow on it.</summary>
    private static Model Draped(float halfWidth, float halfDepth, float height, float squareness, Paint cloth)
    {
        const float Hem = 0.02f;
        var sheet = Sheet(96, 12, (u, v) =>
        {
            var (sin, cos) = MathF.SinCos(u * MathF.Tau);
            var rise = MathF.Sin(v * MathF.PI / 2f);
            // With squareness 2 this is 1, an ellipse; with 8 it reaches about 1.3 on the
            // diagonals, nearly a rectangle.
            var rim = MathF.Pow(MathF.Pow(MathF.Abs(cos), squareness) + MathF.Pow(MathF.Abs(sin), squareness), -1f / squareness);
            // Stays near 1 up the side and drops to 0 at the top, closing the sheet. Max guards
            // against a negative base, which would give NaN.
            var shoulder = MathF.Pow(MathF.Max(1f - MathF.Pow(rise, 4f * squareness), 0f), 0.5f / squareness);
            // Never negative, so folds only push outwards. Sixteen whole waves let the seam meet.
            var fold = (0.012f + 0.03f * (1f - rise)) * (1f + MathF.Sin(u * MathF.Tau * 16f));
            return new(cos * shoulder * (halfWidth * rim + fold), Hem + rise * (height - Hem), sin * shoulder * (halfDepth * rim + 2f * fold));
        });
        var bow = Torus(0.06f, 0.026f).Turned(70f, 0f, 25f).At(0.075f, height + 0.05f, 0f).Mirrored() + Sphere(0.04f).At(0f, height + 0.02f, 0f);
        return new(sheet.Painted(cloth).Matt(), bow.Painted(Paint.Coral));
    }
}
