namespace Pelko.Engine;

public static class Easing
{
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>Every family is defined by its "in" form; "out" mirrors it and "in-out" joins the two.</summary>
    public static float Evaluate(this Ease ease, float t, float overshoot = DefaultOvershoot)
    {
        if (ease == Ease.Linear || t is <= 0f or >= 1f)
            return Mathf.Clamp01(t);

        var form = ((int)ease - 1) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t, overshoot),
            1 => 1f - In(family, 1f - t, overshoot),
            _ => t < 0.5f ? In(family, 2f * t, overshoot) / 2f : 1f - In(family, 2f - 2f * t, overshoot) / 2f,
        };
    }

    private static float In(Ease family, float t, float overshoot) => family switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
        Ease.InExpo => MathF.Pow(2f, 10f * (t - 1f)),
        Ease.InElastic => MathF.Pow(2f, 10f * (t - 1f)) * MathF.Cos((t - 1f) * MathF.Tau / 0.3f),
        Ease.InBack => t * t * ((overshoot + 1f) * t - overshoot),
        _ => 1f - Bounce(1f - t),
    };

    // Four parabolas, each half as long and a quarter as deep as the one before.
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (apex, halfWidth) = x < 1f ? (0f, 1f) : x < 2f ? (1.5f, 0.5f) : x < 2.5f ? (2.25f, 0.25f) : (2.625f, 0.125f);
        return 1f - halfWidth * halfWidth + (x - apex) * (x - apex);
    }
}
