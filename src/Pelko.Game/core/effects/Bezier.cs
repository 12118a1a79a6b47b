/*
 * Turns a few points into arrays of positions, either as a smooth curve through all of them or as
 * a quadratic arc pulled towards a middle point.
 */
namespace Velmoor.Utils;

public static class Bezier
{
    /// <summary>
    /// Counts steps, so an arc has 11 points, both ends included.
    /// </summary>
    private const int MAX_POINT = 10;

    /// <summary>Samples a Catmull-Rom curve through the points, which leaves the first at zero speed.</summary>
    public static Vector3[] GetCurved(IReadOnlyList<Vector3> points, int resolution = 10)
    {
        if (points.Count < 2 || resolution < 1)
            return [.. points];

        // Each leg needs a neighbour on both sides, so one extra point is put at either end. Three
        // points make 5 controls and 2 legs; at resolution 10 that gives 50 steps and 51 samples.
        Vector3[] controls = [points[1], .. points, points[^1]];
        var samples = resolution * controls.Length;
        var curve = new Vector3[samples + 1];
        for (var i = 0; i <= samples; i++)
        {
            var along = (controls.Length - 3) * ((float)i / samples);
            // At the last sample of that example along is 2, which would read past the controls;
            // capped at leg 1 with fraction 1, it lands on the last point.
            var leg = Math.Min((int)along, controls.Length - 4);
            curve[i] = Vector3.CatmullRom(controls[leg], controls[leg + 1], controls[leg + 2], controls[leg + 3], along - leg);
        }

        return curve;
    }

    /// <summary>
    /// The curve reaches half the offset: an offset of 4 upwards lifts its middle by 2.
    /// </summary>
    public static Vector3[] GetQuadraticBezier(Vector3 startPoint, Vector3 endPoint, Vector3 offset) =>
        GetQuadraticBezier([startPoint, GetMiddlePoint(startPoint, endPoint) + offset, endPoint]);

    public static Vector3[] GetQuadraticBezier(Vector3[] points) =>
    [
        .. from i in Enumerable.Range(0, MAX_POINT + 1)
           let t = (float)i / MAX_POINT
           select Vector3.Lerp(Vector3.Lerp(points[0], points[1], t), Vector3.Lerp(points[1], points[2], t), t),
    ];

    public static Vector3 GetMiddlePoint(Vector3 a, Vector3 b) => (a + b) / 2f;
}
