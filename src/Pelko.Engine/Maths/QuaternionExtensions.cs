/*
 * Builds, measures and reads rotations, taking degrees and converting to radians at the calls that
 * need them. Directions are normalised here, so callers may pass vectors of any length, and those
 * too short to have a direction fall back to a defined rotation.
 */
namespace Pelko.Engine;

/// <summary>Euler angles are in degrees and applied z, x, y. <c>a * b</c> turns by b first.</summary>
public static class QuaternionExtensions
{
    extension(Quaternion rotation)
    {
        /// <summary>Each angle is in [0, 360).</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                // The matrix rows are the turned axes, so this is the horizontal length of the
                // turned forward axis.
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var pitch = MathF.Atan2(-m.M32, level);
                // When forward points straight up or down, yaw and roll turn about the same line;
                // roll is then set to 0 and yaw is read from the turned x axis.
                return level > 1e-4f
                    ? new(Wrap(pitch), Wrap(MathF.Atan2(m.M31, m.M33)), Wrap(MathF.Atan2(m.M12, m.M22)))
                    : new(Wrap(pitch), Wrap(MathF.Atan2(-m.M13, m.M11)), 0f);
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Mathf.Deg2Rad, x * Mathf.Deg2Rad, z * Mathf.Deg2Rad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.Normalized == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Mathf.Deg2Rad);

        public static Quaternion LookRotation(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            // Forward is parallel to up, or one of them is zero, so no sideways axis exists.
            if (x == Vector3.Zero)
                return Quaternion.FromToRotation(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f));
        }

        public static Quaternion FromToRotation(Vector3 from, Vector3 to)
        {
            var (a, b) = (from.Normalized, to.Normalized);
            var cosine = Vector3.Dot(a, b);
            // Normalising this gives half the angle without trigonometry: at 90 degrees the cross
            // product's length and w are both 1, which is a half angle of 45.
            if (cosine > -0.999999f)
                return Quaternion.Normalize(new(Vector3.Cross(a, b), 1f + cosine));

            // Opposite vectors have no cross product to turn about, so any perpendicular axis
            // serves; the second choice avoids crossing a with an axis it nearly lies along.
            return Quaternion.AngleAxis(180f, Vector3.Cross(a, MathF.Abs(a.X) < 0.9f ? Vector3.Right : Vector3.Up));
        }

        // A quaternion and its negative are the same rotation, hence the absolute value; the
        // minimum keeps rounding from giving Acos more than 1.
        public static float Angle(Quaternion a, Quaternion b) => 2f * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1f)) * Mathf.Rad2Deg;

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
        {
            var angle = Quaternion.Angle(from, to);
            // Equal rotations return here, before a division by a zero angle. With 90 degrees to
            // go and 30 allowed, it slerps by a third.
            return angle <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
        }
    }

    private static float Wrap(float radians)
    {
        var degrees = radians * Mathf.Rad2Deg;
        // Tiny negative angles are rounding noise and become 0 rather than almost 360; -90 becomes
        // 270.
        return degrees < -1e-4f ? degrees + 360f : MathF.Max(degrees, 0f);
    }
}
