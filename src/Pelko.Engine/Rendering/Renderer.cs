namespace Pelko.Engine;

/// <summary>
/// Something a camera draws. Opaque meshes come first; everything else follows by <see cref="SortingOrder"/> and then
/// from far to near.
/// </summary>
public abstract class Renderer : Component
{
    /// <summary>The active and enabled renderers.</summary>
    public static LiveList<Renderer> All { get; } = new();

    public int SortingOrder { get; set; }

    /// <summary>In world space.</summary>
    public virtual Bounds Bounds => new(Transform.Position, Vector3.Zero);

    public virtual bool IsDrawnBy(Camera camera) => camera.CullingMask.Contains(SceneObject.Layer);

    protected override void OnEnabled() => All.Add(this);

    protected override void OnDisabled() => All.Remove(this);
}
