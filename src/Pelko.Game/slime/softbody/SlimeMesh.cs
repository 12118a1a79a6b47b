using Pelko.UpdateSystem;
using Velmoor.SlimeSimulation.DeformationSystemModule.Input;
using Velmoor.SlimeSimulation.ViewModule;

namespace Velmoor.SlimeSimulation.DeformationSystemModule;

/// <summary>Moves every vertex of the slime on a worker thread, between the frame's tick and its late tick.</summary>
public sealed class SlimeMesh : ITickable, ILateTickable, IDisposable
{
    /// <summary>Lengths are in the slime's own units.</summary>
    public record struct Settings
    {
        public float ShiftForce;

        /// <summary>Weakens the drag further away from the finger.</summary>
        public float ShiftSmooth;

        /// <summary>How quickly a dragged vertex tires of being dragged.</summary>
        public float ShiftAccumulationFactor;

        public float ShiftAccumulationDecreaseSpeed;
        public float PushForce;
        public float PushRadius;

        /// <summary>Weakens the press where the slime is already dented.</summary>
        public float PushDepthFactor;

        public float PressSpeedFactor;
        public float SpringForce;
        public float Damping;
        public float MaxShiftVelocity;
    }

    private readonly MeshDeformInput input;
    private readonly SlimeView view;
    private readonly UpdateManager updater;
    private UpdateVerticesJob job = new([]);
    private bool allowDeformation;

    public SlimeMesh(MeshDeformInput input, SlimeView view, UpdateManager updater)
    {
        (this.input, this.view, this.updater) = (input, view, updater);
        Enabled = true;
    }

    public event Action? OnUpdateVerticesJobScheduled;

    public event Action? OnUpdateVerticesJobFinished;

    public event Action? OnDeformationInitialized;

    public bool IsInteractionEnabled { get; set; }

    public Settings DeformationSettings { get; set; }

    /// <summary>The worker's, between the tick and the late tick.</summary>
    public Vector3[] Vertices => job.Vertices;

    /// <summary>Whoever needs the vertices before the late tick completes this first.</summary>
    public Job UpdateVerticesJobHandle => job;

    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (value)
            {
                updater.AddTickable(this);
                updater.AddLateTickable(this);
            }
            else
            {
                updater.RemoveTickable(this);
                updater.RemoveLateTickable(this);
            }
        }
    }

    /// <summary>Its present shape becomes the rest shape, and deformation is switched off.</summary>
    public Mesh? Mesh
    {
        get;
        set
        {
            job.Complete();
            (field, job, allowDeformation) = (value, new(value?.Vertices ?? []), false);
            OnDeformationInitialized?.Invoke();
        }
    }

    public void SetDeformationEnabled(bool isEnabled) => allowDeformation = isEnabled;

    public void Tick()
    {
        job.Complete();
        (job.DeltaTime, job.DeformSettings, job.AllowDeformation) = (Time.DeltaTime, DeformationSettings, allowDeformation);
        job.Interactions.Clear();
        if (IsInteractionEnabled)
            CollectInteractions();
        job.Schedule();
        OnUpdateVerticesJobScheduled?.Invoke();
    }

    public void LateTick()
    {
        job.Complete();
        if (Mesh is { } mesh && !Vertices.AsSpan().SequenceEqual(mesh.Vertices))
        {
            Vertices.CopyTo(mesh.Vertices, 0);
            mesh.RecalculateNormals();
            mesh.Apply();
        }

        OnUpdateVerticesJobFinished?.Invoke();
    }

    public void Dispose()
    {
        job.Complete();
        Mesh?.Destroy();
    }

    private void CollectInteractions()
    {
        var toLocal = view.WorldToLocalMatrix;
        for (var i = 0; i < input.Interactions.Count; i++)
        {
            var finger = input.Interactions[i];
            job.Interactions.Add(new(
                Vector3.Transform(finger.Origin, toLocal),
                Vector3.TransformNormal(input.Normal, toLocal),
                Vector3.TransformNormal(finger.Direction, toLocal),
                Vector3.TransformNormal(finger.Shift, toLocal),
                finger.ShiftSpeed,
                finger.PressIntensity));
        }
    }
}
