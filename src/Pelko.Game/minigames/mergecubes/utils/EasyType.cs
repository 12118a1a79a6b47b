/*
 * Turns a linear share of time into an eased one. MatchedLerpType picks the curve, and the power
 * curves all come from In: Out is its mirror, and InOut joins both at half size. Each curve gives
 * 0 at 0 and 1 at 1, so an animation ends on its target; the elastic ones may leave that range in
 * between.
 */
namespace Holvex;

/// <summary>Easing functions of t from 0 to 1.</summary>
public static class EasyType
{
    public static float MatchedLerpType(LerpType lerpType, float t) => lerpType switch
    {
        LerpType.EaseInQuad => In(t, 2),
        LerpType.EaseOutQuad => Out(t, 2),
        LerpType.EaseInOutQuad => InOut(t, 2),
        LerpType.EaseInCubic => In(t, 3),
        LerpType.EaseOutCubic => Out(t, 3),
        LerpType.EaseInOutCubic => InOut(t, 3),
        LerpType.EaseInQuart => In(t, 4),
        LerpType.EaseOutQuart => Out(t, 4),
        LerpType.EaseInOutQuart => InOut(t, 4),
        LerpType.EaseInQuint => In(t, 5),
        LerpType.EaseOutQuint => Out(t, 5),
        LerpType.EaseInOutQuint => InOut(t, 5),
        LerpType.EaseInElastic => (t - 1f) * Sinc(25f * t) + 1f,
        LerpType.EaseOutElastic => t * Sinc(25f * (t - 1f)),
        LerpType.EaseInOutElastic => t < 0.5f ? t * Sinc(50f * (t - 0.5f)) : (t - 1f) * Sinc(50f * (t - 0.5f)) + 1f,
        _ => t,
    };

    private static float In(float t, int power) => MathF.Pow(t, power);

    private static float Out(float t, int power) => 1f - In(1f - t, power);

    /// <summary>
    /// With power 4, t = 0.25 gives 0.5^4 / 2 = 0.03125, and t = 0.75 gives 0.96875.
    /// </summary>
    private static float InOut(float t, int power) => t < 0.5f ? In(2f * t, power) / 2f : 1f - In(2f - 2f * t, power) / 2f;

    /// <summary>sin(x) / x, without its gap at 0.</summary>
    private static float Sinc(float x) => x == 0f ? 1f : MathF.Sin(x) / x;
}
