namespace Pelko.Engine;

public static class PlaneExtensions
{
    extension(Plane plane)
    {
        public static Plane Through(Vector3 point, Vector3 normal) => new(normal.Normalized, -Vector3.Dot(normal.Normalized, point));

        /// <summary>False when the ray is parallel to the plane or points away from it.</summary>
        public bool Raycast(Ray ray, out float distance)
        {
            var approach = Vector3.Dot(ray.Direction, plane.Normal);
            distance = MathF.Abs(approach) < 1e-7f ? 0f : -Plane.DotCoordinate(plane, ray.Origin) / approach;
            return distance > 0f;
        }
    }
}
