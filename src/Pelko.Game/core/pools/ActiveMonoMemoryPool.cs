/*
 * Keeps idle items active and moves them to a far position instead of switching them off. The
 * factory builds each item under the same parent, so the single parent noted at creation serves
 * for every item that comes back.
 */
namespace Pelko;

/// <summary>A pool that never deactivates its items: an idle one is parked far away.</summary>
public sealed class ActiveMonoMemoryPool<TValue>(PoolSettings settings, ComponentFromPrefabFactory<TValue> factory)
    : MemoryPool<TValue>(factory.Create, settings)
    where TValue : Component
{
    private static readonly Vector3 farAwayPosition = new(100f);

    private Transform? originalParent;

    protected override void OnCreated(TValue item)
    {
        item.Transform.Position = farAwayPosition;
        originalParent = item.Transform.Parent;
    }

    protected override void OnDespawned(TValue item)
    {
        item.Transform.Position = farAwayPosition;
        item.Transform.SetParent(originalParent, keepWorldPose: false);
    }

    protected override void OnDiscarded(TValue item) => item.SceneObject.Destroy();
}
