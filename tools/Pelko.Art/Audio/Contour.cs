namespace Pelko.Art.Audio;

/// <summary>A value that moves over the length of a sound, written as evenly spaced points: [300, 600, 450] rises and falls back.</summary>
public static class Contour
{
    /// <summary>A smooth curve through the points; progress runs from 0 to 1.</summary>
    public static float At(float[] points, float progress)
    {
        var last = points.Length - 1;
        var position = Math.Clamp(progress, 0f, 1f) * last;
        var index = (int)position;
        var t = position - index;
        var (from, to) = (points[index], points[Math.Min(index + 1, last)]);
        var (leaving, arriving) = ((to - points[Math.Max(index - 1, 0)]) / 2f, (points[Math.Min(index + 2, last)] - from) / 2f);
        var value = float.Lerp(from, to, Ease(t)) + t * (1f - t) * ((1f - t) * leaving - t * arriving);
        return Math.Max(value, 0f);
    }

    public static float Ease(float t) => t <= 0f ? 0f : t >= 1f ? 1f : t * t * (3f - 2f * t);
}
