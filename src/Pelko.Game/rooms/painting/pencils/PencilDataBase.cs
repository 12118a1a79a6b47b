using Pelko.Database;

namespace Pelko.Coloring;

public sealed class PencilDataBase : ItemsDataBase<PencilSetInfo>
{
    /// <summary>The ids, in the order in which the sets are shown.</summary>
    public List<string> Ordered = [];
}
