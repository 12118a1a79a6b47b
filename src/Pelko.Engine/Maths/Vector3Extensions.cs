/*
 * Adds named directions, projection, angles and eased motion to Vector3. Normalized is the base
 * for much of it: it gives zero for very short vectors instead of dividing by almost nothing, and
 * Project passes that behaviour on.
 */
namespace Pelko.Engine;

/// <summary>Space is left-handed: x right, y up, z away from the default camera.</summary>
public static class Vector3Extensions
{
    private const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The unit vector, or zero when too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Mathf.Clamp01(t));

        // Comparing squares spares a root, and an infinite limit leaves finite vectors as they
        // are.
        public static Vector3 ClampMagnitude(Vector3 value, float maxLength) =>
            value.LengthSquared() > maxLength * maxLength ? Vector3.Normalize(value) * maxLength : value;

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDelta)
        {
            var distance = Vector3.Distance(current, target);
            // The zero test prevents a division by zero when maxDelta is negative.
            return distance == 0f || distance <= maxDelta ? target : current + (target - current) / distance * maxDelta;
        }

        // A zero axis projects to zero, so ProjectOnPlane then returns its value unchanged.
        public static Vector3 Project(Vector3 value, Vector3 axis) => axis.Normalized * Vector3.Dot(value, axis.Normalized);

        public static Vector3 ProjectOnPlane(Vector3 value, Vector3 normal) => value - Vector3.Project(value, normal);

        // Atan2 needs no unit vectors and stays accurate near 0 and 180, where an arc cosine would
        // not.
        public static float Angle(Vector3 from, Vector3 to) => MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Mathf.Rad2Deg;

        // Positive when the turn about the axis goes from the first to the second: Forward to
        // Right about Up is +90.
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * Mathf.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

        /// <summary>The point at <paramref name="t"/> between b and c on a smooth curve through all four.</summary>
        public static Vector3 CatmullRom(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
            b + 0.5f * t * (c - a + t * (2f * a - 5f * b + 4f * c - d + t * (3f * (b - c) + d - a)));

        /// <summary>A critically damped spring that never passes its target.</summary>
        public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float maxSpeed = float.PositiveInfinity, float? deltaTime = null)
        {
            var step = deltaTime ?? Time.DeltaTime;
            // Keeps the stiffness finite when the smooth time is zero.
            smoothTime = MathF.Max(smoothTime, 1e-4f);
            var stiffness = 2f / smoothTime;
            // The spring is solved exactly for the step, so a long frame does not make it
            // unstable.
            var decay = MathF.Exp(-stiffness * step);
            // Limiting the pull limits the speed; the spring then aims at current - offset, which
            // is nearer than the target.
            var offset = Vector3.ClampMagnitude(current - target, maxSpeed * smoothTime);
            var drift = (velocity + stiffness * offset) * step;
            velocity = (velocity - stiffness * drift) * decay;
            var next = current - offset + (offset + drift) * decay;
            // A positive product means the step went past: from 0 to 10, landing on 11 gives 10 *
            // 1. It then stops on the target with no velocity left.
            if (Vector3.Dot(target - current, next - target) <= 0f)
                return next;

            velocity = Vector3.Zero;
            return target;
        }
    }
}
