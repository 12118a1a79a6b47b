namespace Pelko;

/// <summary>One pool for each key, each with its own template. Re-parent what you spawn: an item under the holder counts as idle.</summary>
public sealed class MultipleMonoPool<TInput, TOutput> : IMultipleMonoPool<TInput, TOutput>
    where TInput : notnull
    where TOutput : Component
{
    private readonly Transform parent = new SceneObject($"MultipleMonoPool<{typeof(TInput).Name}, {typeof(TOutput).Name}>").Transform;

    public MultipleMonoPool(Container container, IDictionary<TInput, TOutput> map, PoolSettings memoryPoolSettings)
    {
        foreach (var (key, template) in map)
            Pools.Add(key, new(memoryPoolSettings, new(template.SceneObject, container, parent)));
    }

    public Dictionary<TInput, ActiveMonoMemoryPool<TOutput>> Pools { get; } = [];

    public TOutput? Spawn(TInput arg) => Find(arg)?.Spawn();

    public void Despawn(TInput arg, TOutput instance)
    {
        if (Find(arg) is not { } pool || instance.Transform.Parent == parent)
            return;

        instance.Transform.SetParent(parent);
        pool.Despawn(instance);
    }

    /// <summary>Destroys the holder and every item under it.</summary>
    public void Destroy() => parent.SceneObject.Destroy();

    private ActiveMonoMemoryPool<TOutput>? Find(TInput key)
    {
        if (!Pools.TryGetValue(key, out var pool))
            this.LogError($"Pool for arg {key} does not exists!");
        return pool;
    }
}
