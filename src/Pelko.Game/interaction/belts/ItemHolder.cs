using Pelko.General.ItemSystem;

namespace General.Belt;

public class ItemHolder<V> : TransformHolder
    where V : ItemView
{
    /// <summary>Whether it holds <see cref="payloadItem"/> from the start.</summary>
    public bool usePayload;

    public V? payloadItem;

    public string Id { get; set; } = "";

    /// <summary>Only while it holds an item.</summary>
    public V Item { get; private set; } = null!;

    /// <summary>The item's local pose now applies under the anchor.</summary>
    public void SetItem(V item)
    {
        (Item, Id, targetTransform) = (item, item.Id, item.Transform);
        item.Transform.SetParent(target, keepWorldPose: false);
    }

    protected override void OnCreated()
    {
        if (usePayload && payloadItem is not null)
            SetItem(payloadItem);
        base.OnCreated();
    }
}
