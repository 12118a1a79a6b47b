/*
 * Turns a sequence of data into belt items and connects the belt with the handler that draws tags
 * over them. Construct must run before Serve, because the handler learns of a shown item only
 * through the belt's events. Serve hands each piece of data to TryPrepare and adds what that
 * yields; a removed item ends in Trash. Subclasses report a new amount through
 * CallOnItemAmountChanged, to which the handler listens.
 */
using System.Diagnostics.CodeAnalysis;
using Pelko.CurrencySystem;
using Pelko.DragSystem;
using Pelko.General.UI;
using Pelko.UI.Tags;
using Pelko.UpdateSystem;

namespace Pelko.General;

/// <summary>A draggable belt that is filled from data of type <typeparamref name="D"/> and has a tag over each shown item.</summary>
public abstract class BeltServer<D, T> : DraggableObjectsBelt<T>
    where T : DragArea
{
    protected CurrencyManager currencyManager = null!;
    protected UpdateManager updater = null!;

    public event Action<T, int>? onItemAmountChanged;

    public BeltServerUIHandler<D, T> UIHandler { get; private set; } = null!;

    public void Construct(TagManager tagManager, CurrencyManager currencyManager, UpdateManager updater)
    {
        (this.currencyManager, this.updater) = (currencyManager, updater);
        // The managers are stored first, so an override of GetUIHandler can already pass them to
        // its handler.
        UIHandler = GetUIHandler(tagManager);
        UIHandler.OnButtonClick += OnItemButtonBuyClicked;
        UIHandler.Attach(this);
    }

    public void Serve(IEnumerable<D> items)
    {
        foreach (var id in items)
        {
            if (TryPrepare(id, out var prepared))
                Add(prepared);
        }
    }

    public abstract int GetAmount(T item);

    protected virtual void OnItemButtonBuyClicked(T item) { }

    protected virtual BeltServerUIHandler<D, T> GetUIHandler(TagManager tagManager) => new(tagManager);

    protected abstract bool TryPrepare(D id, [NotNullWhen(true)] out T? prepared);

    /// <summary>Disposes of an item that has left the belt.</summary>
    protected abstract void Trash(T item);

    protected override void RemoveProcessing(T item, bool instantly)
    {
        // The base works on the item first, since Trash may destroy it.
        base.RemoveProcessing(item, instantly);
        Trash(item);
    }

    protected void CallOnItemAmountChanged(T item, int amount) => onItemAmountChanged?.Invoke(item, amount);
}
