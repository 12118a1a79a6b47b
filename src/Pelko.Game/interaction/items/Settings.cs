using Pelko.Database;

namespace Pelko.General.ItemSystem;

public class Settings<I, V>
    where I : ItemInfo<V>
    where V : ItemView
{
    /// <summary>Each kind needs its own, or they overwrite each other's stock.</summary>
    public string storageKey = "ENTER STORAGE KEY";

    public ItemsDataBase<I> Database = null!;

    /// <summary>For how many seconds of play one item is offered for an ad.</summary>
    public float UpdateItemForRewardTime = 300f;
}
