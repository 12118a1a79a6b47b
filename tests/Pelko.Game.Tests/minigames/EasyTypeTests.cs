/*
 * Checks easing functions at single points: the quartic values 0.03125 and 0.96875 and the elastic
 * values 0.78455 and 0.21545 each sum to 1, and the in-out elastic curve crosses 0.5 halfway.
 */
using Holvex;

namespace Pelko.Tests;

public sealed class EasyTypeTests
{
    [Theory]
    [InlineData(LerpType.EaseInOutQuart, 0.25f, 0.03125f)]
    [InlineData(LerpType.EaseInOutQuart, 0.75f, 0.96875f)]
    [InlineData(LerpType.EaseInElastic, 0.1f, 0.78455f)]
    [InlineData(LerpType.EaseOutElastic, 0.9f, 0.21545f)]
    [InlineData(LerpType.EaseInOutElastic, 0.45f, 0.10772f)]
    [InlineData(LerpType.EaseInOutElastic, 0.5f, 0.5f)]
    public void Eases_have_their_values(LerpType ease, float t, float expected) => Assert.Equal(expected, EasyType.MatchedLerpType(ease, t), 1e-4f);
}
