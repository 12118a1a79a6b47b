/*
 * Holds items with their chances in a list and draws one by its share of TotalChance, so the
 * chances needn't add up to 1. AddItem ignores a chance of 0 or less and puts heavier entries
 * first, which lets the scan in TryGetRandomIndex end sooner. TryTake leaves the drawn entry in
 * the pool, TryPop removes it, and both return false on an empty pool. GetTestDispersion counts
 * repeated takes, and Test prints the counts.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Module.General.Utils;

/// <summary>Draws items at random by weight, with or without putting them back.</summary>
public class RandomObjectPool<T>
    where T : notnull
{
    /// <summary>How an item fared in a test; <paramref name="percent"/> is its share of all chances, from 0 to 1.</summary>
    public record struct Dispersion(float chance, float percent, int count);

    private readonly List<(T Item, float Chance)> pool = [];

    public RandomObjectPool()
    {
    }

    /// <summary>Takes the pairs as they are, unchecked and unsorted.</summary>
    public RandomObjectPool(IEnumerable<(T Item, float Chance)> pairs) => pool.AddRange(pairs);

    /// <summary>
    /// Goes through AddItem, so these entries are checked and sorted.
    /// </summary>
    public RandomObjectPool(IDictionary<T, float> chances) => AddRange(chances);

    public int Count => pool.Count;

    public float TotalChance
    {
        get
        {
            var total = 0f;
            foreach (var entry in pool)
                total += entry.Chance;
            return total;
        }
    }

    /// <summary>
    /// Inserts after the last entry whose chance is at least as large: adding 3 to 5, 3, 1 puts it
    /// third, before the 1. Adding 9 finds no such entry, and -1 + 1 puts it first.
    /// </summary>
    public void AddItem(T item, float chance)
    {
        if (chance <= 0f)
            Debug.Log($"<b>Element {item} with chance {chance} ignored.</b>\n{GetType().Name}: chance must be > 0.");
        else
            pool.Insert(pool.FindLastIndex(entry => entry.Chance >= chance) + 1, (item, chance));
    }

    public void AddItem((T Item, float Chance) pair) => AddItem(pair.Item, pair.Chance);

    public void AddRange(IEnumerable<(T Item, float Chance)> pairs)
    {
        foreach (var pair in pairs)
            AddItem(pair);
    }

    public void AddRange(IEnumerable<T> items, float chance) => AddRange(items.Select(item => (item, chance)));

    public void AddRange(IDictionary<T, float> chances) => AddRange(chances.Select(entry => (entry.Key, entry.Value)));

    /// <summary>Removes the item's first entry only.</summary>
    public void RemoveItem(T item)
    {
        if (pool.FindIndex(entry => entry.Item.Equals(item)) is >= 0 and var index)
            pool.RemoveAt(index);
    }

    public void RemoveRange(IEnumerable<T> items)
    {
        // Distinct makes an item that is listed twice lose one entry, not two.
        foreach (var item in items.Distinct())
            RemoveItem(item);
    }

    public void Clear() => pool.Clear();

    public bool TryTake([MaybeNullWhen(false)] out T element)
    {
        element = TryGetRandomIndex(out var index) ? pool[index].Item : default;
        return index >= 0;
    }

    public bool TryPop([MaybeNullWhen(false)] out T element)
    {
        element = default;
        if (!TryGetRandomIndex(out var index))
            return false;

        element = pool[index].Item;
        pool.RemoveAt(index);
        return true;
    }

    /// <summary>An item that stands in the pool twice is reported once, with its chances added up.</summary>
    public Dictionary<T, Dispersion> GetTestDispersion(int iterations)
    {
        var total = TotalChance;
        var result = pool.AggregateBy(entry => entry.Item, 0f, (sum, entry) => sum + entry.Chance)
            .ToDictionary(entry => entry.Key, entry => new Dispersion(entry.Value, entry.Value / total, 0));
        // A take leaves the pool as it was, so the odds stay the same throughout; an empty pool
        // ends the loop at once. The draws use up numbers from Rng like any other take.
        for (var i = 0; i < iterations && TryTake(out var item); i++)
            result[item] = result[item] with { count = result[item].count + 1 };
        return result;
    }

    public virtual string Test(int iterations)
    {
        var report = new StringBuilder().AppendLine($"Test:\t{TotalChance}\t100%\t{iterations:###,###,###,###,###,###}");
        // The share becomes a percentage here, and a count of 0 prints as nothing, because # shows
        // no zero.
        foreach (var (item, (chance, percent, count)) in GetTestDispersion(iterations))
            report.AppendLine($"{item}\t{chance}\t{percent * 100f:F2}\t{count:###,###,###,###,###,###}");
        return report.ToString();
    }

    private bool TryGetRandomIndex(out int index)
    {
        // The scan stops where the running sum reaches the draw: with chances 5, 3, 2 a draw of 6
        // passes 5 and stops at 8, so the index is 1.
        var draw = Rng.Range(0f, TotalChance);
        var sum = 0f;
        for (index = 0; index < pool.Count; index++)
        {
            if ((sum += pool[index].Chance) >= draw)
                return true;
        }

        // An empty pool ends here with -1 and false; otherwise a draw that no sum reached gets the
        // last entry.
        index = pool.Count - 1;
        return index >= 0;
    }
}
