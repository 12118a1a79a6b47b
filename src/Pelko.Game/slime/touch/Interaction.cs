/*
 * Follows one touch as a damped point in the world, and derives the ray and the shift from it. The
 * pool ties an instance to a touch, which sets the starting point and subscribes Update; each
 * position event then draws the point towards the finger. Despawning calls Dispose, which only
 * unsubscribes, so the same instance can be spawned again.
 */
using Velmoor.SlimeSimulation.InputSystem;

namespace Velmoor.SlimeSimulation.DeformationSystemModule.Input;

/// <summary>One finger on the slime, followed smoothly through the world.</summary>
public sealed class Interaction : IDisposable
{
    public sealed class Settings
    {
        public float smoothTime = 0.05f;
        public float maxPointerSpeed = 100f;

        public float SmoothTime => smoothTime;

        public float MaxPointerSpeed => maxPointerSpeed;
    }

    public sealed class Pool(Settings settings, IMeshDeformCamera camera)
        : MemoryPool<Interaction>(() => new(settings, camera), new() { InitialSize = 5 }), IDisposable
    {
        public Interaction Spawn(ITouch touch)
        {
            var interaction = Spawn();
            interaction.InitializeTouch(touch);
            return interaction;
        }

        public void Dispose() => Clear();

        protected override void OnDespawned(Interaction item) => item.Dispose();

        protected override void OnDiscarded(Interaction item) => Debug.LogWarning($"~{nameof(Interaction)}()");
    }

    private readonly Settings settings;
    private readonly IMeshDeformCamera camera;
    private ITouch? touch;
    private Vector3 position;
    /// <summary>
    /// Carried from one SmoothDamp call to the next, which both reads and updates it.
    /// </summary>
    private Vector3 velocity;

    public Interaction(Settings settings, IMeshDeformCamera camera)
    {
        (this.settings, this.camera) = (settings, camera);
        this.Log("on board");
    }

    public Vector3 Origin { get; private set; }

    public Vector3 Direction { get; private set; }

    /// <summary>The movement in this frame.</summary>
    public Vector3 Shift { get; private set; }

    public float ShiftSpeed => velocity.Length();

    public float PressIntensity => 1f;

    /// <summary>
    /// Without this a despawned instance would go on moving with its former touch.
    /// </summary>
    public void Dispose() => touch?.OnPositionChanged -= Update;

    private void InitializeTouch(ITouch finger)
    {
        touch = finger;
        // Set before MoveTo, so that the first shift is zero and not a jump from wherever the
        // instance was last used.
        position = camera.ScreenToWorldPoint(finger.Position);
        MoveTo(position);
        finger.OnPositionChanged += Update;
    }

    /// <summary>
    /// When no time has passed the point stays where it is and the shift becomes zero.
    /// </summary>
    private void Update(Vector2 screenPosition) => MoveTo(Time.DeltaTime > 0f
        ? Vector3.SmoothDamp(position, camera.ScreenToWorldPoint(screenPosition), ref velocity, settings.SmoothTime, settings.MaxPointerSpeed)
        : position);

    /// <summary>
    /// The right side is worked out before anything is assigned, so the shift still sees the old
    /// position: going from x = 2 to x = 5 gives 3.
    /// </summary>
    private void MoveTo(Vector3 point) => (Shift, position, Origin, Direction) = (point - position, point, camera.GetOrigin(point), camera.GetDirection(point));
}
