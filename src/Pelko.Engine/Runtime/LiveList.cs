namespace Pelko.Engine;

/// <summary>
/// An ordered set that may change while it is walked: an item removed during a walk is skipped, an added one waits for
/// the next. It empties itself when a run ends, so it belongs in a static field.
/// </summary>
public sealed class LiveList<T>
    where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> indices = new(ReferenceEqualityComparer.Instance);
    private int walks;

    public LiveList() => Application.ResetAfterEachRun(() =>
    {
        slots.Clear();
        indices.Clear();
    });

    public int Count => indices.Count;

    public void Add(T item)
    {
        if (slots.Count > 2 * Count + 16)
            CloseGaps();
        if (indices.TryAdd(item, slots.Count))
            slots.Add(item);
    }

    public void Remove(T item)
    {
        if (indices.Remove(item, out var index))
            slots[index] = null;
    }

    /// <summary>Calls back for each item; a failure is logged and the walk goes on.</summary>
    public void ForEach(Action<T> callback)
    {
        foreach (var item in this)
            Debug.Guard(item, callback);
    }

    public Enumerator GetEnumerator()
    {
        CloseGaps();
        walks++;
        return new(this, slots.Count);
    }

    private void CloseGaps()
    {
        if (walks > 0 || slots.Count == Count)
            return;

        slots.RemoveAll(static item => item is null);
        for (var i = 0; i < slots.Count; i++)
            indices[slots[i]!] = i;
    }

    public struct Enumerator(LiveList<T> list, int count) : IDisposable
    {
        private int index = -1;

        public readonly T Current => list.slots[index]!;

        public bool MoveNext()
        {
            while (++index < count)
            {
                if (list.slots[index] is not null)
                    return true;
            }

            return false;
        }

        public readonly void Dispose() => list.walks--;
    }
}
