namespace Pelko.Art.Meshing;

/// <param name="Triangles">For a sculpted piece.</param>
/// <param name="Factor">Multiplies the segments of round things and the triangles of sculpted ones.</param>
/// <param name="Enlargement">The square root of the scale that the shape will end up at.</param>
/// <param name="Care">How much more a sculpted piece's simplification may cost at a place than elsewhere, in the piece's own space; null for the same everywhere.</param>
internal readonly record struct Fineness(int Triangles, float Factor, float Enlargement, Func<Vector3, float>? Care = null)
{
    public static readonly Fineness Default = new(1200, 1f, 1f);

    /// <summary>Sides for a circle of that radius, so that every circle strays about as little from its true line.</summary>
    public int Segments(float radius) => 2 * Math.Max(3, (int)MathF.Round(Factor * Math.Clamp(26f * MathF.Sqrt(radius) * Enlargement, 4f, 24f)));

    /// <summary>Cells along a flat stretch of that length, which give the occlusion vertices to lie on.</summary>
    public int Cells(float length) => Math.Clamp((int)(Factor * 6.5f * MathF.Pow(length * Enlargement * Enlargement, 0.7f)), 1, 14);
}
