namespace Pelko.UpdateSystem;

/// <summary>
/// Ticks objects while they are registered. Each walk goes over a copy: an object added during it waits for the next frame,
/// and one removed during it is still ticked. An object registered twice is ticked twice.
/// </summary>
public sealed class UpdateManager : ITickable, IFixedTickable, ILateTickable
{
    private readonly List<ITickable> tickables = [];
    private readonly List<IFixedTickable> fixedTickables = [];
    private readonly List<ILateTickable> lateTickables = [];

    public IReadOnlyList<ITickable> Tickables => tickables;
    public IReadOnlyList<IFixedTickable> FixedTickables => fixedTickables;
    public IReadOnlyList<ILateTickable> LateTickables => lateTickables;

    public void AddTickable(ITickable item) => tickables.Add(item);

    public void AddFixedTickable(IFixedTickable item) => fixedTickables.Add(item);

    public void AddLateTickable(ILateTickable item) => lateTickables.Add(item);

    public void RemoveTickable(ITickable item) => tickables.Remove(item);

    public void RemoveFixedTickable(IFixedTickable item) => fixedTickables.Remove(item);

    public void RemoveLateTickable(ILateTickable item) => lateTickables.Remove(item);

    public void Tick() => Walk(tickables, static item => item.Tick());

    public void FixedTick() => Walk(fixedTickables, static item => item.FixedTick());

    public void LateTick() => Walk(lateTickables, static item => item.LateTick());

    private static void Walk<T>(List<T> items, Action<T> tick)
    {
        if (items.Count == 0)
            return;

        using var snapshot = PooledList<T>.Rent(items);
        snapshot.ForEach(tick);
    }
}
