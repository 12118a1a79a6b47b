namespace General.Utils;

/// <summary>The small operations of one visual sequence, so that all can be stopped together.</summary>
public sealed class CancellablesGroup
{
    private readonly List<ICancellable> pool = [];

    public void Add(ICancellable member) => pool.Add(member);

    public void AddAndStart(ICancellableAction member)
    {
        Add(member);
        member.Start();
    }

    /// <summary>Also cancels the members that a cancellation adds.</summary>
    public void CancelAll()
    {
        for (var i = 0; i < pool.Count; i++)
            pool[i].Cancel();
        ClearAll();
    }

    /// <summary>Forgets the members and leaves them running.</summary>
    public void ClearAll() => pool.Clear();
}
