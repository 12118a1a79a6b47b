/*
 * Records where the object has been and draws the way as quads that face the camera. LateUpdate
 * drops expired points and adds new ones; Paint then joins neighbouring points, with Edge giving
 * each its width and opacity by age. Disabling clears the way, so a trail does not bridge the gap
 * when enabled again.
 */
namespace Pelko.Engine;

/// <summary>A ribbon along the way its object has come, thinning towards its tail. In a canvas it moves with the canvas.</summary>
public sealed class TrailRenderer : FlatRenderer, IColored
{
    /// <summary>
    /// Oldest first, in the space of the enclosing canvas if there is one, otherwise in world
    /// space.
    /// </summary>
    private readonly List<(Vector3 Point, double Born)> points = [];

    /// <summary>In the object's own units.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>How many real seconds a point of the way stays.</summary>
    public float Lifetime { get; set; } = 0.5f;

    public Color Color { get; set; } = Color.White;

    private Transform? Ground => GetComponentInParent<Canvas>()?.Transform;

    public void Clear() => points.Clear();

    public override void Paint(DrawList list, Camera camera)
    {
        for (var i = 1; i < points.Count; i++)
        {
            var (from, to) = (Edge(i - 1, camera), Edge(i, camera));
            list.AddQuad(null, BlendMode.Alpha, from.Left, from.Right, to.Right, to.Left);
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    protected override void LateUpdate()
    {
        while (points.Count > 0 && Time.UnscaledNow - points[0].Born > Lifetime)
            points.RemoveAt(0);

        var here = Ground?.InverseTransformPoint(Transform.Position) ?? Transform.Position;
        // Skips tiny moves: at a width of 0.1, a new point needs more than 0.0125 units of travel.
        if (points.Count == 0 || Vector3.Distance(points[^1].Point, here) > Width / 8f)
            points.Add((here, Time.UnscaledNow));
    }

    private (FlatVertex Left, FlatVertex Right) Edge(int index, Camera camera)
    {
        // Falls from 1 at birth to 0 at the end: 0.2 seconds into a lifetime of 0.5 it is 0.6,
        // scaling both width and alpha.
        var life = 1f - (float)(Time.UnscaledNow - points[index].Born) / Lifetime;
        // Runs between both neighbours to smooth the corners; WorldPoint clamps the index, so an
        // end point uses its single segment.
        var along = WorldPoint(index + 1) - WorldPoint(index - 1);
        var across = Vector3.Cross(along, camera.Transform.Forward).Normalized * (Width * Transform.WorldScale.X * life / 2f);
        Color32 color = Color.WithAlpha(Color.A * life);
        return (new(WorldPoint(index) - across, default, color), new(WorldPoint(index) + across, default, color));
    }

    private Vector3 WorldPoint(int index)
    {
        var point = points[Math.Clamp(index, 0, points.Count - 1)].Point;
        return Ground?.TransformPoint(point) ?? point;
    }
}
