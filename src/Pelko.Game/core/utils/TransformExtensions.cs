namespace Velmoor.Utils;

public static class TransformExtensions
{
    public static void SetPositionAndRotation(this Transform transform, Transform source) =>
        transform.SetPositionAndRotation(source.Position, source.Rotation);

    public static void SetPositionAndRotation(this Transform transform, Vector3 position, Vector3 euler) =>
        transform.SetPositionAndRotation(position, Quaternion.Euler(euler));

    /// <summary>Takes the source's world position and world scale, and keeps its own rotation and parent.</summary>
    public static void SetPositionAndScale(this Transform transform, Transform source)
    {
        transform.Position = source.Position;
        transform.WorldScale = source.WorldScale;
    }
}
