/*
 * Dot and Line both go through Show, which puts a mark on a new scene object with a limited
 * lifetime; Paint then builds the shape from camera-facing points at each call.
 */
namespace Pelko.DragSystem;

/// <summary>A short-lived stroke with round ends, facing the camera, that shows a developer where the pointer's ray went.</summary>
public sealed class DebugMark : FlatRenderer
{
    private const int Sides = 16;
    private const float LineWidth = 0.004f;

    private Vector3 span;
    private float width;
    private Color color;

    public static void Dot(Vector3 point, float size, Color color, float lifetime) => Show(point, new() { width = size, color = color }, lifetime);

    public static void Line(Vector3 from, Vector3 to, Color color, float lifetime) =>
        Show(from, new() { span = to - from, width = LineWidth, color = color }, lifetime);

    public override void Paint(DrawList list, Camera camera)
    {
        var (start, end) = (Transform.Position, Transform.Position + span);
        // A dot has a zero span, so start and end coincide and each quad collapses into a slice
        // from the centre to the rim.
        for (var i = 0; i < Sides; i++)
        {
            var (first, second) = (Rim(i), Rim(i + 1));
            list.AddQuad(null, BlendMode.Alpha, Corner(start + first), Corner(start + second), Corner(end + second), Corner(end));
        }

        // Width is a diameter. Side 4 of 16 lies at 90 degrees, and side 16 lands on side 0 again,
        // which closes the ring.
        Vector3 Rim(int side) => camera.Transform.Rotation * Quaternion.Euler(0f, 0f, 360f * side / Sides) * (Vector3.Right * width / 2f);

        FlatVertex Corner(Vector3 position) => new(position, default, color);
    }

    private static void Show(Vector3 position, DebugMark mark, float lifetime) =>
        new SceneObject(nameof(DebugMark)).At(position).Add(mark).SceneObject.Destroy(lifetime);
}
