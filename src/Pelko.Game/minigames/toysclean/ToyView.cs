using Pelko.DragSystem;

namespace MiniGamesSystem.Games.ToysClean;

/// <summary>One toy of the pile. Two are twins when they were made from the same template.</summary>
public sealed class ToyView : Component, IDraggableObject, ITickable, ICollisionListener
{
    /// <summary>From a place of the box to the toy that lies in it.</summary>
    public Vector3 Shift;

    /// <summary>Euler angles in the box and in the tidy layout.</summary>
    public Vector3 Rotation;
    public RigidBody? rb;

    private float dropCoolDown = 0.25f;
    private Vector3 targetScale = new(1.2f);
    private float lerpSpeed = 7f;

    public event Action<ToyView>? OnStartDrag;

    /// <summary>With the other toy.</summary>
    public event Action<ToyView>? onCollideWithToy;

    public ToyView? SourceTemplate { get; set; }

    public bool CanBeDragged { get; set; } = true;

    public bool NowDragging { get; private set; }

    public float DropTimer { get; private set; }

    public RigidBody Body => rb ??= Require<RigidBody>();

    public void Initialize(float cooldown, float dragScale, float lerpSpeed)
    {
        (dropCoolDown, targetScale, this.lerpSpeed) = (cooldown, new(dragScale), lerpSpeed);
        onCollideWithToy = null;
    }

    public void StartDrag()
    {
        NowDragging = true;
        OnStartDrag?.Invoke(this);
    }

    public void PointerDown() => NowDragging = true;

    public void PointerUp() => (NowDragging, DropTimer) = (false, dropCoolDown);

    public void Dropped() => PointerUp();

    public void Tick()
    {
        if (DropTimer > 0f)
            DropTimer -= Time.DeltaTime;

        Transform.LocalScale = Vector3.LerpClamped(Transform.LocalScale, NowDragging ? targetScale : Vector3.One, lerpSpeed * Time.DeltaTime);
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Collider.GetComponent<ToyView>() is { } other)
            onCollideWithToy?.Invoke(other);
    }
}
