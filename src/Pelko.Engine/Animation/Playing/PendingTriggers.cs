/*
 * Queues fired triggers and tracks which layers have taken them. Take marks an entry instead of
 * removing it, and EndUpdate does the removing, so one firing can serve several layers and indexes
 * hold while a layer takes its pick.
 */
namespace Pelko.Engine;

/// <summary>The triggers that wait, oldest first. Every layer may take each of them once before it is gone.</summary>
internal sealed class PendingTriggers
{
    private readonly List<Entry> entries = [];

    public int Count => entries.Count;

    public void Fire(string name, TriggerKind kind)
    {
        // Firing again replaces the waiting entry and moves it to the back, unless it is counted,
        // which adds one more.
        var index = kind == TriggerKind.Counted ? -1 : IndexOfUntaken(name);
        if (index >= 0)
            entries.RemoveAt(index);
        entries.Add(new(name, kind == TriggerKind.Expiring));
    }

    public void Clear() => entries.Clear();

    public void Clear(string name)
    {
        while (IndexOfUntaken(name) is >= 0 and var index)
            entries.RemoveAt(index);
    }

    /// <summary>Null if that layer has taken it already.</summary>
    public string? NameAt(int index, int layer) => entries[index].TakenBy.Contains(layer) ? null : entries[index].Name;

    public void Take(int index, int layer) => entries[index] = entries[index] with { TakenBy = new(entries[index].TakenBy.Bits | (1 << layer)) };

    public void BeginUpdate()
    {
        // An entry fired after this stays unmarked, so an expiring one is kept through the next
        // update.
        for (var i = 0; i < entries.Count; i++)
            entries[i] = entries[i] with { WasOffered = true };
    }

    public void EndUpdate() => entries.RemoveAll(static entry => entry.TakenBy != LayerMask.None || (entry.Expires && entry.WasOffered));

    private int IndexOfUntaken(string name)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i].Name == name && entries[i].TakenBy == LayerMask.None)
                return i;
        }

        return -1;
    }

    private readonly record struct Entry(string Name, bool Expires, bool WasOffered = false, LayerMask TakenBy = default);
}
