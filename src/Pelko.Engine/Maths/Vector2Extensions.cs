namespace Pelko.Engine;

public static class Vector2Extensions
{
    extension(Vector2 vector)
    {
        /// <summary>The unit vector, or zero when too short to have a direction.</summary>
        public Vector2 Normalized => vector.WithZ(0f).Normalized.XY;

        public Vector3 WithZ(float z = 0f) => new(vector, z);
    }
}
