/*
 * Turns a time into a property value: Interpolate finds the value between the keys, and Sample
 * then combines it with the rest value as the mode demands.
 */
namespace Pelko.Engine;

/// <summary>The keys, in order of time, of one property of one part. It holds its first and its last value.</summary>
public sealed record Track(string Part, AnimatedProperty Property, TrackMode Mode, Keyframe<Vector4>[] Keys)
{
    internal Vector4 Sample(float time, Vector4 rest) => Mode switch
    {
        TrackMode.AddedToRest => rest + Interpolate(time),
        TrackMode.TimesRest => rest * Interpolate(time),
        TrackMode.TurnedFromRest => (rest.AsQuaternion() * Quaternion.Euler(Interpolate(time).AsVector3())).AsVector4(),
        _ => Interpolate(time),
    };

    /// <summary>
    /// Rotations need a quaternion blend; anything else is mixed per component. TurnedFromRest keys
    /// are still angles here, so 0 to 360 makes a full turn.
    /// </summary>
    internal static Vector4 Mix(Vector4 from, Vector4 to, float t, bool isRotation) =>
        isRotation ? Quaternion.Lerp(from.AsQuaternion(), to.AsQuaternion(), t).AsVector4() : from + (to - from) * t;

    private Vector4 Interpolate(float time)
    {
        var keys = Keys;
        var (low, high) = (0, keys.Length - 1);
        if (time >= keys[high].Time)
            return keys[high].Value;
        if (time <= keys[0].Time)
            return keys[0].Value;

        // Keeps keys[low].Time <= time < keys[high].Time, so the division below never meets a zero
        // span, even with duplicate times. With keys at 0, 0.2 and 0.6, time 0.3 ends between the
        // last two, at 0.1 / 0.4 = 0.25 before easing.
        while (high - low > 1)
        {
            var middle = (low + high) / 2;
            (low, high) = keys[middle].Time <= time ? (middle, high) : (low, middle);
        }

        var (from, to) = (keys[low], keys[high]);
        return Mode == TrackMode.Stepped
            ? from.Value
            : Mix(from.Value, to.Value, to.Ease.Evaluate((time - from.Time) / (to.Time - from.Time)), Mode == TrackMode.Quaternions);
    }
}
