namespace Module.General;

/// <summary>The copies of one template.</summary>
internal sealed class PoolCollection(Transform parentContainer)
{
    public Transform ParentContainer => parentContainer;

    /// <summary>The idle copies, oldest return first.</summary>
    public Queue<PoolContainer> PassiveList { get; } = new();

    public List<PoolContainer> ActiveList { get; } = [];
}
