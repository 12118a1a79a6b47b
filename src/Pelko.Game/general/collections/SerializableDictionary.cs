/*
 * Keeps the pairs in order in list, while keyPositions maps a key to its place there, so a lookup
 * needn't scan. The two must change together: Add extends both, Clear empties both, and Remove and
 * the loading constructor rebuild the index with MakeKeyPositions. Add refuses a key that is
 * already indexed, so repeated and null keys can come only from stored pairs. Count, Keys and
 * Values go by the list and include those pairs too.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Module.General;

public abstract class SerializableDictionary
{
    /// <summary>For tools that display the dictionary.</summary>
    public bool IsSingleLineView = true;

    /// <summary>Maps every position to the first position that holds an equal key.</summary>
    public abstract Dictionary<int, int> GetKeysFirstIndexes();
}

/// <summary>
/// The dictionary of the settings records: an ordered list of pairs with an index for lookups. A loaded list may hold a null
/// or a repeated key; lookups then see the last occurrence, and enumeration sees every pair.
/// </summary>
public class SerializableDictionary<TKey, TValue> : SerializableDictionary, IDictionary<TKey, TValue>
    where TKey : notnull
{
    private readonly List<SerializableKeyValuePair> list = [];
    private readonly Dictionary<TKey, int> keyPositions = [];

    public SerializableDictionary()
    {
    }

    /// <summary>Takes the pairs as they were stored, unchecked.</summary>
    public SerializableDictionary(IEnumerable<KeyValuePair<TKey, TValue>> stored)
    {
        list.AddRange(stored.Select(pair => new SerializableKeyValuePair(pair.Key, pair.Value)));
        MakeKeyPositions();
    }

    public int Count => list.Count;
    public bool IsReadOnly => false;
    public ICollection<TKey> Keys => list.Select(pair => pair.Key).ToArray();
    public ICollection<TValue> Values => list.Select(pair => pair.Value).ToArray();

    public TValue this[TKey key]
    {
        // Throws KeyNotFoundException for a missing key, unlike TryGetValue.
        get => list[keyPositions[key]].Value;
        set
        {
            // A known key gets its new value in place and keeps its position in the order.
            if (keyPositions.TryGetValue(key, out var position))
                list[position].SetValue(value);
            else
                Add(key, value);
        }
    }

    public void Add(TKey key, TValue value)
    {
        // Count is the position the new pair is about to take, so the key must be indexed before
        // the list grows. A repeated key is logged and the old value stays.
        if (keyPositions.TryAdd(key, Count))
            list.Add(new(key, value));
        else
            Debug.LogError("ArgumentException: An element with the same key already exists in the dictionary.");
    }

    public void Add(KeyValuePair<TKey, TValue> item) => Add(item.Key, item.Value);

    public bool ContainsKey(TKey key) => keyPositions.ContainsKey(key);

    public bool Contains(KeyValuePair<TKey, TValue> item) => ContainsKey(item.Key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        var isFound = keyPositions.TryGetValue(key, out var position);
        value = isFound ? list[position].Value : default;
        return isFound;
    }

    public TValue? GetValueOrDefault(TKey key) => TryGetValue(key, out var value) ? value : default;

    public bool Remove(TKey key)
    {
        if (!keyPositions.TryGetValue(key, out var position))
            return false;

        // Later pairs move down by one, so their positions must be worked out again. With loaded
        // keys a, b, a this removes the last a, and lookups then find the first.
        list.RemoveAt(position);
        MakeKeyPositions();
        return true;
    }

    public bool Remove(KeyValuePair<TKey, TValue> item) => Remove(item.Key);

    public void Clear()
    {
        list.Clear();
        keyPositions.Clear();
    }

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex)
    {
        // Too little room is logged, and the array is left untouched.
        if (array.Length - arrayIndex < Count)
        {
            Debug.LogError("ArgumentException: arrayIndex");
            return;
        }

        foreach (var pair in this)
            array[arrayIndex++] = pair;
    }

    public override Dictionary<int, int> GetKeysFirstIndexes() => Enumerable.Range(0, Count).ToDictionary(
        position => position,
        position => list.FindIndex(earlier => earlier.Key is null || earlier.Key.Equals(list[position].Key)) is var first && first >= 0 ? Math.Min(first, position) : position);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator()
    {
        // Replacing a known key's value during a walk is allowed, because the list itself doesn't
        // change; adding or removing a pair makes the walk throw.
        foreach (var pair in list)
            yield return new(pair.Key, pair.Value);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void MakeKeyPositions()
    {
        keyPositions.Clear();
        for (var i = 0; i < list.Count; i++)
        {
            // A Dictionary can't hold a null key, so such pairs are passed over. Later positions
            // overwrite earlier ones: keys a, b, a give a = 2 and b = 1.
            if (list[i].Key is { } key)
                keyPositions[key] = i;
        }
    }

    /// <summary>
    /// A class, so that SetValue changes the pair inside the list and not a copy of it.
    /// </summary>
    private sealed class SerializableKeyValuePair(TKey key, TValue value)
    {
        public TKey Key => key;
        public TValue Value { get; private set; } = value;

        public void SetValue(TValue newValue) => Value = newValue;
    }
}
