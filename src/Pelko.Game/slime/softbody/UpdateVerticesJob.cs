/*
 * Computes one frame of the slime's motion on a worker. SlimeMesh completes the previous run,
 * fills in the fingers, the time step, the settings and AllowDeformation, then schedules the job.
 * Execute puts each vertex to rest or moves it; Move sums Drag and Press over the fingers, then
 * applies the spring, the damping and the speed limit. Vertices and verticesData match index by
 * index, and belong to the worker until the job is completed.
 */
namespace Velmoor.SlimeSimulation.DeformationSystemModule;

/// <summary>The soft body: fingers drag and press each vertex, and a damped spring pulls it home. No vertex knows of another.</summary>
public sealed class UpdateVerticesJob(Vector3[] restShape) : Job
{
    /// <summary>One finger, in the slime's own space.</summary>
    public readonly record struct Finger(Vector3 Origin, Vector3 Normal, Vector3 Direction, Vector3 Shift, float ShiftSpeed, float PressIntensity);

    private record struct VertexData(Vector3 OriginalPosition, Vector3 Velocity = default, float AccumulatedVelocity = 0f);

    /// <summary>The spring and the damping act once a frame, whatever its length.</summary>
    private const float PerFrame = 0.015f;

    /// <summary>A vertex that has bounced far outwards would otherwise divide the press by zero, or turn it round.</summary>
    private const float LeastDepthResistance = 0.1f;

    /// <summary>Closer to rest than this, a vertex stops, instead of creeping on through ever smaller and slower numbers.</summary>
    private const float RestSquared = 1e-8f;

    private readonly VertexData[] verticesData = Array.ConvertAll(restShape, position => new VertexData(position));

    public Vector3[] Vertices { get; } = [.. restShape];

    public List<Finger> Interactions { get; } = [];

    public float DeltaTime { get; set; }

    public SlimeMesh.Settings DeformSettings { get; set; }

    public bool AllowDeformation { get; set; }

    protected override void Execute()
    {
        var settings = DeformSettings;
        for (var i = 0; i < Vertices.Length; i++)
        {
            // Drag and Press divide by DeltaTime, so a frame of no length leaves the vertices
            // where they are.
            if (!AllowDeformation)
                Rest(ref Vertices[i], ref verticesData[i]);
            else if (DeltaTime > 0f)
                Move(ref Vertices[i], ref verticesData[i], settings);
        }
    }

    private static void Rest(ref Vector3 position, ref VertexData data) => (position, data) = (data.OriginalPosition, new(data.OriginalPosition));

    private void Move(ref Vector3 position, ref VertexData data, in SlimeMesh.Settings settings)
    {
        var (displacement, velocity, accumulated) = (position - data.OriginalPosition, data.Velocity, data.AccumulatedVelocity);
        foreach (var finger in Interactions)
        {
            // Finds where the finger's ray crosses the plane through the vertex at right angles to
            // Normal, so Direction must not run parallel to that plane. With Origin (0, 5, 0) and
            // both Direction and Normal (0, -1, 0), a vertex at (3, 1, 4) gives 4 along the ray
            // and a distance of 5.
            var alongRay = Vector3.Dot(position - finger.Origin, finger.Normal) / Vector3.Dot(finger.Direction, finger.Normal);
            var distance = Vector3.Distance(position, finger.Origin + finger.Direction * alongRay);
            var drag = Drag(finger, distance, accumulated, settings);
            // Grows within the loop, so one finger's drag weakens the next one's.
            accumulated += drag.Length() * settings.ShiftAccumulationFactor;
            velocity += drag + Press(finger, distance, displacement, settings);
        }

        // With SpringForce 20 and Damping 10, a still vertex displaced by 1 gets (0 - 0.3) * 0.85
        // = -0.255.
        velocity = (velocity - displacement * (settings.SpringForce * PerFrame)) * (1f - settings.Damping * PerFrame);
        velocity = Vector3.ClampMagnitude(velocity, settings.MaxShiftVelocity);
        position += velocity * DeltaTime;
        // Both must be small, since a vertex swinging through its rest position is near but fast.
        // Landing exactly on it lets SlimeMesh find nothing changed and skip the mesh update.
        if (velocity.LengthSquared() < RestSquared && displacement.LengthSquared() < RestSquared)
            (position, velocity) = (data.OriginalPosition, Vector3.Zero);

        data.Velocity = velocity;
        data.AccumulatedVelocity = Mathf.MoveTowards(accumulated, 0f, DeltaTime * settings.ShiftAccumulationDecreaseSpeed);
    }

    private Vector3 Drag(in Finger finger, float distance, float accumulated, in SlimeMesh.Settings settings)
    {
        var closeness = 1f / (distance * distance + 1f);
        // Dividing by DeltaTime cancels the multiplication in Move: a ShiftForce of 100 moves a
        // fresh vertex under the finger by the whole Shift, before spring, damping and limit. At
        // distance 1 closeness is 0.5, and a ShiftSmooth of 2 leaves 0.5 / 2, a quarter of that.
        return finger.Shift * (settings.ShiftForce / (accumulated + 1f) / DeltaTime / 100f * closeness / ((1f - closeness) * settings.ShiftSmooth + 1f));
    }

    private Vector3 Press(in Finger finger, float distance, Vector3 displacement, in SlimeMesh.Settings settings)
    {
        // This also keeps a PushRadius of 0 from reaching the division below.
        if (distance >= settings.PushRadius)
            return Vector3.Zero;

        var falloff = 1f - distance / settings.PushRadius;
        // A dent of 0.5 along Normal with a PushDepthFactor of 2 gives 2, which halves the press.
        var resistance = MathF.Max(Vector3.Dot(displacement, finger.Normal) * settings.PushDepthFactor + 1f, LeastDepthResistance);
        var haste = settings.PressSpeedFactor * finger.ShiftSpeed + 1f;
        return finger.Normal * (settings.PushForce * finger.PressIntensity * falloff / resistance * haste / DeltaTime / 10000f);
    }
}
