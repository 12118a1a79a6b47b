namespace Pelko.Engine.Injection;

/// <summary>A pool of injected copies of a template, inactive and back under their parent while idle.</summary>
public class ComponentPool<T>(Container container, T template, Transform? parent = null, PoolSettings? settings = null)
    : MemoryPool<T>(() => container.Instantiate(template, parent), settings)
    where T : Component
{
    protected override void OnCreated(T item) => item.SceneObject.SetActive(false);

    protected override void OnSpawned(T item) => item.SceneObject.SetActive(true);

    protected override void OnDespawned(T item)
    {
        item.SceneObject.SetActive(false);
        item.Transform.SetParent(parent, keepWorldPose: false);
    }

    protected override void OnDiscarded(T item) => item.SceneObject.Destroy();
}
