using Pelko.TradeSystem;

namespace Pelko.General.ItemSystem;

public abstract class ItemInfo<V> : DataAsset
    where V : ItemView
{
    public string Id = "";
    public Price Price;

    /// <summary>The template of its view. A kind whose items all share one model may leave it out.</summary>
    public V? Prefab;
}
