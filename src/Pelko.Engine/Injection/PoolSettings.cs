namespace Pelko.Engine.Injection;

public sealed class PoolSettings
{
    public int InitialSize;

    /// <summary>Items returned beyond this many are destroyed instead of kept.</summary>
    public int MaxSize = int.MaxValue;

    /// <summary>Whether an empty pool doubles instead of growing by one.</summary>
    public bool Doubles;
}
