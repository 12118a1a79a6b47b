/*
 * Paints the darkness as two rings of quads around the hole: one that fades in across the blur,
 * and a solid one that reaches out beyond it. Without a positive radius in the material it paints
 * as a plain image. Paint works out the hole in pixels, and Corner turns each point of the rings
 * into world space.
 */
namespace Pelko.UI;

/// <summary>Covers the screen with its colour but for a soft elliptical hole, which its material describes in pixels from the top left.</summary>
public sealed class SpotlightImage : Image
{
    public const string Center = "_Center";
    public const string Radius = "_Radius";
    public const string FactorA = "_FactorA";
    public const string FactorB = "_FactorB";
    public const string Blur = "_Blur";
    public const string PlaneDistance = "_PlaneDistance";

    private const int Segments = 48;
    private const float BeyondScreen = 2f * Screen.Height;

    protected override void Paint(DrawList list, Camera camera, Color tint)
    {
        if (Material?.Floats.GetValueOrDefault(Radius) is not (> 0f and var radius))
        {
            base.Paint(list, camera, tint);
            return;
        }

        var hole = Material.Vectors.GetValueOrDefault(Center);
        var pixel = new Vector2(hole.X, Screen.Height - hole.Y);
        var centre = RectTransform.ScreenToWorldPoint(pixel);
        // The world-space step for one pixel to the right, measured across the whole screen width;
        // the next line does the same upwards.
        var right = (RectTransform.ScreenToWorldPoint(pixel + new Vector2(Screen.Width, 0f)) - centre) / Screen.Width;
        var up = (RectTransform.ScreenToWorldPoint(pixel + new Vector2(0f, Screen.Height)) - centre) / Screen.Height;
        // FactorA is width over height, so a radius of 200 with A = 2 and B = 1 gives 200 by 100.
        var shape = new Vector2(1f, Material.Floats.GetValueOrDefault(FactorB, 1f) / Material.Floats.GetValueOrDefault(FactorA, 1f)) * radius;
        var blur = Material.Floats.GetValueOrDefault(Blur);

        FlatVertex Corner(int segment, float beyondEdge, Color color)
        {
            // The modulo makes corner 48 the same as corner 0, so the ring closes without a seam.
            var (sin, cos) = MathF.SinCos(segment % Segments * MathF.Tau / Segments);
            return new(centre + right * cos * (shape.X + beyondEdge) + up * sin * (shape.Y + beyondEdge), default, color);
        }

        var clear = tint.WithAlpha(0f);
        for (var i = 0; i < Segments; i++)
        {
            list.AddQuad(null, Blend, Corner(i, 0f, clear), Corner(i, blur, tint), Corner(i + 1, blur, tint), Corner(i + 1, 0f, clear));
            list.AddQuad(null, Blend, Corner(i, blur, tint), Corner(i, BeyondScreen, tint), Corner(i + 1, BeyondScreen, tint), Corner(i + 1, blur, tint));
        }
    }
}
