/*
 * Stores a pose relative to the parent and derives the world matrix and rotation from it on
 * demand. Changes to local values mark this transform and its descendants stale, and reading a
 * world value runs Recompute, which refreshes stale ancestors first. World setters convert to
 * local values through the parent. SetParent alters the tree links, then has the SceneObject
 * update its scene and active flags.
 */
namespace Pelko.Engine;

/// <summary>An object's place in the tree and its pose.</summary>
public class Transform : Component
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    /// <summary>
    /// Valid, like the rotation below, only while isStale is false.
    /// </summary>
    private Matrix4x4 localToWorld;
    private Quaternion rotation;
    private bool isStale = true;

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;

    /// <summary>In sibling order. Change it only through <see cref="SetParent"/> and <see cref="SiblingIndex"/>.</summary>
    public List<Transform> Children { get; } = [];

    public int SiblingIndex
    {
        get => Parent?.Children.IndexOf(this) ?? 0;
        // Removing first makes the clamp use the count without this child: among 4 siblings,
        // int.MaxValue becomes 3, the last place. A root ignores the value.
        set
        {
            Parent?.Children.Remove(this);
            Parent?.Children.Insert(Math.Clamp(value, 0, Parent.Children.Count), this);
        }
    }

    /// <summary>
    /// Recompute and InverseTransformPoint read this property, not the field, so that an override
    /// counts.
    /// </summary>
    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorldMatrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Recompute();
            return rotation;
        }
        // The conjugate undoes the parent's turn: under a parent turned 90 degrees about y, a
        // world turn of 120 about y becomes a local 30.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales up the tree; exact unless a stretched ancestor is also turned.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? localScale : Parent.WorldScale * localScale;
        // Under a parent scaled 2, a world scale of 3 is stored as 1.5. On an axis where the
        // parent's scale is 0, the local scale stays as it is.
        set => LocalScale = Divide(value, Parent?.WorldScale ?? Vector3.One, localScale);
    }

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>For row vectors: <c>Vector3.Transform(point, matrix)</c>.</summary>
    public ref readonly Matrix4x4 LocalToWorldMatrix
    {
        get
        {
            Recompute();
            // Refers to the cache itself, so copy the matrix if it must outlast a later change.
            return ref localToWorld;
        }
    }

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent?.IsChildOf(this) == true)
            throw new InvalidOperationException($"{this} cannot become its own descendant.");

        // World values must be read before the parent changes, since they are derived through it.
        var (position, turn, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        parent?.Children.Add(this);
        Invalidate();
        if (keepWorldPose)
        {
            SetPositionAndRotation(position, turn);
            WorldScale = scale;
        }

        // Needed even within one scene, for it also updates the list of roots and the active
        // flags.
        SceneObject.MoveTo(parent is null ? SceneObject.Scene : parent.SceneObject.Scene);
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>True also for the transform itself.</summary>
    public bool IsChildOf(Transform ancestor) => this == ancestor || Parent?.IsChildOf(ancestor) == true;

    /// <summary>A child by name, or a descendant by a path of names joined with "/".</summary>
    public Transform? Find(string path) =>
        path.Split('/').Aggregate((Transform?)this, (node, name) => node?.Children.Find(child => child.Name == name));

    /// <summary>The first descendant of that name at any depth.</summary>
    public Transform? FindDeep(string name)
    {
        foreach (var child in Children)
        {
            if ((child.Name == name ? child : child.FindDeep(name)) is { } found)
                return found;
        }

        return null;
    }

    public void SetPositionAndRotation(Vector3 position, Quaternion turn) => (Position, Rotation) = (position, turn);

    /// <summary>
    /// An offset in own space is turned but not scaled, so its length is in world units.
    /// </summary>
    public void Translate(Vector3 offset, Space space = Space.Self) => Position += space == Space.Self ? Rotation * offset : offset;

    /// <summary>
    /// The right-hand factor acts first, so a turn placed there is about the object's own axes, and
    /// one on the left is about the world's.
    /// </summary>
    public void Rotate(Vector3 eulerAngles, Space space = Space.Self) =>
        Rotation = space == Space.Self ? Rotation * Quaternion.Euler(eulerAngles) : Quaternion.Euler(eulerAngles) * Rotation;

    public void LookAt(Vector3 point, Vector3? up = null) => Rotation = Quaternion.LookRotation(point - Position, up);

    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, LocalToWorldMatrix);

    public Vector3 TransformVector(Vector3 vector) => Vector3.TransformNormal(vector, LocalToWorldMatrix);

    public Vector3 TransformDirection(Vector3 direction) => Rotation * direction;

    /// <summary>
    /// Undoes one pose at a time from the root down, with no matrix inversion, so an axis scaled to
    /// 0 yields 0. With a parent at x = 10 scaled 2 and this at local x = 1, world x = 14 becomes
    /// 2, then 1.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 point) => Unscale((Parent?.InverseTransformPoint(point) ?? point) - LocalPosition);

    public Vector3 InverseTransformDirection(Vector3 direction) => Quaternion.Conjugate(Rotation) * direction;

    /// <summary>
    /// Leaves cached values, scene and active flags alone; SetParent updates them afterwards.
    /// </summary>
    internal void Detach()
    {
        Parent?.Children.Remove(this);
        Parent = null;
    }

    internal void TakePlaceOf(Transform other)
    {
        Parent = other.Parent;
        // Taking over the same slot keeps the sibling order.
        Parent?.Children[other.SiblingIndex] = this;
        Children.AddRange(other.Children);
        foreach (var child in Children)
        {
            child.Parent = this;
            // A newly made transform is already stale, which would stop the walk of Invalidate
            // before it reached the children, so they are marked here.
            child.Invalidate();
        }

        (LocalPosition, localRotation, localScale) = (other.localPosition, other.localRotation, other.localScale);
    }

    private protected void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;

        field = value;
        Invalidate();
    }

    // A stale transform has only stale descendants, so the walk can stop at one.
    private void Invalidate()
    {
        if (isStale)
            return;

        isStale = true;
        foreach (var child in Children)
            child.Invalidate();
    }

    private void Recompute()
    {
        if (!isStale)
            return;

        localToWorld = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        // Set after scale and turn are combined, so that neither acts on the offset.
        localToWorld.Translation = LocalPosition;
        rotation = localRotation;
        if (Parent is not null)
        {
            // This getter refreshes the parent, which is why the next line can read the parent's
            // rotation field directly.
            localToWorld *= Parent.LocalToWorldMatrix;
            rotation = Parent.rotation * localRotation;
        }

        isStale = false;
    }

    private Vector3 Unscale(Vector3 vector) => Divide(Quaternion.Conjugate(localRotation) * vector, localScale, Vector3.Zero);

    private static Vector3 Divide(Vector3 value, Vector3 divisor, Vector3 whereZero) => new(
        divisor.X == 0f ? whereZero.X : value.X / divisor.X,
        divisor.Y == 0f ? whereZero.Y : value.Y / divisor.Y,
        divisor.Z == 0f ? whereZero.Z : value.Z / divisor.Z);
}
