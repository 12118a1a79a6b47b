/*
 * Keeps Count elements in a fixed array, beginning at slot start and wrapping past the end, so a
 * push or pop at either end moves no other element. InternalIndex turns a position counted from
 * the front into a slot, and CheckedIndex first rejects positions outside 0 to Count - 1. A push
 * onto a full buffer first pops at the opposite end, which frees the slot it needs.
 */
using System.Collections;

namespace Module.General;

/// <summary>A double-ended ring of fixed capacity. Pushing onto a full one drops the element at the other end.</summary>
public sealed class CircularBuffer<T> : IReadOnlyList<T>
{
    private const string EmptyAccess = "Cannot access an empty buffer.";
    private const string EmptyTake = "Cannot take elements from an empty buffer.";

    private readonly T[] buffer;
    private int start;

    public CircularBuffer(int capacity) : this(capacity, [])
    {
    }

    public CircularBuffer(int capacity, T[] items)
    {
        // InternalIndex takes a remainder by Capacity, so there must be at least one slot.
        if (capacity < 1)
            throw new ArgumentException("Circular buffer cannot have negative or zero capacity.", nameof(capacity));
        ArgumentNullException.ThrowIfNull(items);
        if (items.Length > capacity)
            throw new ArgumentException("Too many items to fit circular buffer", nameof(items));

        buffer = new T[capacity];
        items.CopyTo(buffer, 0);
        Count = items.Length;
    }

    public int Capacity => buffer.Length;
    public int Count { get; private set; }
    public bool IsFull => Count == Capacity;
    public bool IsEmpty => Count == 0;
    public T Front => IsEmpty ? throw new InvalidOperationException(EmptyAccess) : this[0];
    public T Back => IsEmpty ? throw new InvalidOperationException(EmptyAccess) : this[Count - 1];

    /// <summary>Counted from the front.</summary>
    public T this[int index]
    {
        get => buffer[CheckedIndex(index)];
        set => buffer[CheckedIndex(index)] = value;
    }

    public void PushBack(T item)
    {
        if (IsFull)
            PopFront();
        // The old Count gives the slot: with capacity 3, start 2 and Count 2 it is (2 + 2) % 3 =
        // 1.
        buffer[InternalIndex(Count++)] = item;
    }

    public void PushFront(T item)
    {
        if (IsFull)
            PopBack();
        // Adding Capacity - 1 steps back one slot without going negative: with capacity 4, start 0
        // becomes 3.
        start = InternalIndex(Capacity - 1);
        buffer[start] = item;
        Count++;
    }

    public void PopBack()
    {
        ThrowIfEmpty();
        buffer[InternalIndex(--Count)] = default!;
    }

    public void PopFront()
    {
        ThrowIfEmpty();
        // Emptied so that the array doesn't keep the removed element alive.
        buffer[start] = default!;
        start = InternalIndex(1);
        Count--;
    }

    public void Clear() => Count = start = 0;

    public T[] ToArray() => [.. this];

    public IEnumerator<T> GetEnumerator()
    {
        // Start and count are read once, when the walk begins, but the elements are read live from
        // the array.
        for (int i = 0, first = start, count = Count; i < count; i++)
            yield return buffer[(first + i) % Capacity];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private int InternalIndex(int index) => (start + index) % Capacity;

    private int CheckedIndex(int index) => index >= 0 && index < Count
        ? InternalIndex(index)
        : throw new IndexOutOfRangeException($"Cannot access index {index}. {(IsEmpty ? "Buffer is empty" : $"Buffer size is {Count}")}");

    private void ThrowIfEmpty()
    {
        if (IsEmpty)
            throw new InvalidOperationException(EmptyTake);
    }
}
