/*
 * Fills collections up with the values of an enumeration, and adds small lookups and random picks
 * for lists.
 */
namespace Velmoor.Utils;

public static class CollectionExtensions
{
    /// <summary>Leaves exactly one entry for every member of the enumeration, in its order, keeping the values that were there.</summary>
    public static void RefillKeys<TKey, TValue>(this IDictionary<TKey, TValue> obj)
        where TKey : struct, Enum
    {
        // ToList has to run the query before Clear, or the old values would be gone by the time
        // they are read. New keys get the default value.
        var pairs = Enum.GetValues<TKey>().Select(key => KeyValuePair.Create(key, obj.TryGetValue(key, out var value) ? value : default!)).ToList();
        obj.Clear();
        pairs.ForEach(obj.Add);
    }

    /// <summary>
    /// Appends what is missing at the end; present items keep their order.
    /// </summary>
    public static void RefillItems<TEnum>(this IList<TEnum> list)
        where TEnum : struct, Enum
    {
        // Adding inside the loop is allowed because the query walks the array of enum values, not
        // the list.
        foreach (var value in Enum.GetValues<TEnum>().Where(value => !list.Contains(value)))
            list.Add(value);
    }

    public static void RefillItemsReordered<TEnum>(this IList<TEnum> list)
        where TEnum : struct, Enum
    {
        list.Clear();
        list.RefillItems();
    }

    public static Dictionary<TKey, TValue?> CreateDictionary<TKey, TValue>(this IList<TKey> list)
        where TKey : notnull => list.ToDictionary(key => key, _ => default(TValue));

    /// <summary>The collection must not be empty.</summary>
    public static T GetRandom<T>(this IEnumerable<T> collection) => collection.ElementAt(Rng.Range(0, collection.Count()));

    /// <summary>
    /// Null and empty lists give the default value instead of failing.
    /// </summary>
    public static T? GetRandomItem<T>(this IList<T>? list) => list is null or [] ? default : list[Rng.Range(0, list.Count)];

    /// <summary>
    /// Goes by the first occurrence: in [1, 2, 1] the item 1 does not count as last.
    /// </summary>
    public static bool IsLast<T>(this IList<T> list, T item) => list.IndexOf(item) + 1 == list.Count;
}
