namespace Pelko.Engine;

/// <summary>
/// An authored function through keys (x = time, y = value). It is smooth, never overshoots a key, and holds its end values.
/// In content it is a list of [time, value] pairs.
/// </summary>
public sealed class Curve(params Vector2[] keys)
{
    public IReadOnlyList<Vector2> Keys => keys;

    public float Duration => keys.Length == 0 ? 0f : keys[^1].X;

    public static Curve Linear(float from = 0f, float to = 1f) => new(new(0f, from), new(1f, to));

    public static Curve Constant(float value) => Linear(value, value);

    /// <summary>The shape of a named ease.</summary>
    public static Curve Of(Ease ease)
    {
        const int Steps = 16;
        return new([.. Enumerable.Range(0, Steps + 1).Select(step => (float)step / Steps).Select(t => new Vector2(t, ease.Evaluate(t)))]);
    }

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0f;
        if (time <= keys[0].X)
            return keys[0].Y;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].X)
                continue;

            var span = keys[i].X - keys[i - 1].X;
            var t = (time - keys[i - 1].X) / span;
            return Mathf.SmoothStep(keys[i - 1].Y, keys[i].Y, t) + span * t * (1f - t) * (Slope(i - 1) * (1f - t) - Slope(i) * t);
        }

        return keys[^1].Y;
    }

    private float Slope(int index)
    {
        var before = Secant(Math.Max(index - 1, 0));
        var after = Secant(Math.Min(index, keys.Length - 2));
        return before * after > 0f ? 2f * before * after / (before + after) : 0f;
    }

    private float Secant(int index) => keys[index + 1] - keys[index] is { X: > 0f } step ? step.Y / step.X : 0f;
}
