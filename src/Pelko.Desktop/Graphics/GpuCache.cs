namespace Pelko.Desktop;

/// <summary>The graphics card's copies of engine objects, made on first use and freed after a while out of use.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> create, int framesKept)
    where TSource : class
    where TCopy : IDisposable
{
    private readonly Dictionary<TSource, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private int frame;

    public TCopy this[TSource source]
    {
        get
        {
            if (!entries.TryGetValue(source, out var entry))
                entries[source] = entry = new(create(source));
            entry.LastUsed = frame;
            return entry.Copy;
        }
    }

    public int Count => entries.Count;

    /// <summary>The copy, if one was made and not yet freed.</summary>
    public TCopy? Find(TSource source) => entries.TryGetValue(source, out var entry) ? entry.Copy : default;

    /// <summary>Has the copy freed at the next sweep. Needs no graphics context.</summary>
    public void Expire(TSource source)
    {
        if (entries.GetValueOrDefault(source) is { } entry)
            Expire(entry);
    }

    /// <summary>Has every copy freed at the next sweep, but for those whose source is kept.</summary>
    public void ExpireAll(Func<TSource, bool> isKept)
    {
        foreach (var (source, entry) in entries)
        {
            if (!isKept(source))
                Expire(entry);
        }
    }

    /// <summary>Call once for each frame. True when a copy was freed.</summary>
    public bool Sweep()
    {
        frame++;
        var count = entries.Count;
        foreach (var (source, entry) in entries)
        {
            if (frame - entry.LastUsed <= framesKept)
                continue;

            entry.Copy.Dispose();
            entries.Remove(source);
        }

        return entries.Count < count;
    }

    private void Expire(Entry entry) => entry.LastUsed = frame - framesKept;

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy => copy;
        public int LastUsed { get; set; }
    }
}
