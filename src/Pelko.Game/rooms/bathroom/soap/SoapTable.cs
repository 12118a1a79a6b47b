/*
 * Adapts the general item belt to soaps. It supplies the drag processor that tilts a soap, the
 * handler that shows prices, and the size of a worn bar, which it takes from SoapManager.
 */
using System.Diagnostics.CodeAnalysis;
using Pelko.DragSystem;
using Pelko.DragSystem.Processors;
using Pelko.General.ItemSystem;
using Pelko.General.UI;
using Pelko.TradeSystem;
using Pelko.UI.Tags;

namespace Pelko.Bathroom;

/// <summary>The belt of soaps in front of the bath.</summary>
public sealed class SoapTable : ItemBeltServer<SoapManager, SoapManager.Settings, SoapInfo, SoapView, SoapStorage, StoredSoap, SoapHolder>, IShopBelt
{
    /// <summary>At its height a dragged soap is not tilted.</summary>
    public Transform soapRotationAxis = null!;

    /// <summary>Degrees for each unit of height.</summary>
    public float tilt = 60f;

    /// <summary>
    /// The height of the axis is read once, when the processor is made.
    /// </summary>
    protected override DragProcessor GetDragProcessor(SoapHolder holder) =>
        new SoapDragProcessor(updater, holder.ItemTransform, soapRotationAxis.Position.Y, tilt);

    protected override BeltServerUIHandler<string, SoapHolder> GetUIHandler(TagManager tagManager) =>
        new BuyItemsAvailableHandler<string, SoapHolder>(tagManager, currencyManager, GetItemCost);

    protected override bool TryPrepare(string id, [NotNullWhen(true)] out SoapHolder? prepared)
    {
        if (!base.TryPrepare(id, out prepared))
            return false;

        // With the default smallest size of 0.3, a bar that is half used is drawn at 0.3 + 0.7 *
        // 0.5 = 0.65.
        prepared.ItemTransform.LocalScale = new(manager.GetSoapSize(id));
        return true;
    }

    /// <summary>
    /// An unknown id is logged and gets the default price, so the tag handler still receives a
    /// value.
    /// </summary>
    private Price GetItemCost(SoapHolder holder)
    {
        if (!manager.TryGetInfo(holder.Id, out var info))
            this.LogError($"There is no SoapInfo for {holder.Id}");
        return info?.Price ?? default;
    }
}
