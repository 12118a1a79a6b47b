namespace Pelko.Art;

public static class InParallel
{
    /// <summary>Keeps the order. It may be nested, unlike a parallel query, which blocks its thread until the pool has grown.</summary>
    public static TResult[] Map<T, TResult>(IReadOnlyList<T> items, Func<T, TResult> make)
    {
        var results = new TResult[items.Count];
        Parallel.For(0, items.Count, i => results[i] = make(items[i]));
        return results;
    }
}
