/*
 * Keeps idle items on a stack, so the last one returned is the first reused. Spawn grows the stack
 * when it is empty, and Despawn pushes items back until MaxSize are idle, discarding the surplus.
 * Subclasses hook into each step through the virtual methods.
 */
namespace Pelko.Engine.Injection;

/// <summary>Hands out reusable items, making more when it runs dry.</summary>
public class MemoryPool<T>(Func<T> create, PoolSettings? settings = null)
    where T : class
{
    private readonly Stack<T> idle = new();
    private readonly PoolSettings settings = settings ?? new();

    public int ActiveCount { get; private set; }

    public T Spawn()
    {
        // With Doubles set and 8 items active, 8 more are made; without it, one.
        if (idle.Count == 0)
            Grow(ActiveCount == 0 ? settings.InitialSize : settings.Doubles ? ActiveCount : 1);

        var item = idle.Pop();
        ActiveCount++;
        OnSpawned(item);
        return item;
    }

    public void Despawn(T item)
    {
        // A second push would hand one item to two users.
        if (idle.Contains(item))
        {
            Debug.LogError($"{item} was returned to its pool twice.", item);
            return;
        }

        ActiveCount--;
        OnDespawned(item);
        if (idle.Count < settings.MaxSize)
            idle.Push(item);
        else
            OnDiscarded(item);
    }

    /// <summary>Discards the idle items.</summary>
    public void Clear()
    {
        while (idle.TryPop(out var item))
            OnDiscarded(item);
    }

    protected virtual void OnCreated(T item) { }

    protected virtual void OnSpawned(T item) { }

    protected virtual void OnDespawned(T item) { }

    protected virtual void OnDiscarded(T item) { }

    private void Grow(int count)
    {
        // Makes at least one item even for a count of zero, because Spawn pops straight
        // afterwards.
        for (var i = 0; i < Math.Max(count, 1); i++)
        {
            var item = create();
            OnCreated(item);
            idle.Push(item);
        }
    }
}
