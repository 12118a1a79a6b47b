namespace Pelko.Engine;

/// <summary>A scratch list that goes back to a pool when disposed: <c>using var copy = PooledList&lt;T&gt;.Rent(source);</c></summary>
public sealed class PooledList<T> : List<T>, IDisposable
{
    private static readonly Stack<PooledList<T>> Free = new();

    public static PooledList<T> Rent() => Free.TryPop(out var list) ? list : [];

    public static PooledList<T> Rent(IEnumerable<T> items)
    {
        var list = Rent();
        list.AddRange(items);
        return list;
    }

    public void Dispose()
    {
        Clear();
        Free.Push(this);
    }
}
