/*
 * Shows the confirmation sheet for as long as the store has an offer, and passes the player's
 * answer back. The store owns the offer; the sheet only reads it at each late update.
 */
using Pelko.SoundSystem;

namespace Pelko.LocalServices;

/// <summary>Asks whether to go through with the store's offer, and says that no money is charged.</summary>
public sealed class StoreSheetView : Component
{
    public PopUp popUp = null!;
    public Text amount = null!;
    public Text price = null!;
    public Button confirmButton = null!;
    public Button cancelButton = null!;

    private LocalStore store = null!;

    public void Construct(LocalStore store, SoundManager sounds)
    {
        this.store = store;
        Action click = () => sounds.PlayClickSound(true);
        // Delegates run in the order they are joined, so the click sounds before the store acts.
        confirmButton.OnClick += click + store.Confirm;
        cancelButton.OnClick += click + store.Cancel;
    }

    protected override void LateUpdate()
    {
        popUp.SetShown(store.Offer is not null);
        // With no offer the old texts stay, so they remain readable while the sheet fades out.
        if (store.Offer is { } product)
            (amount.Value, price.Value) = (product.Title, product.LocalizedPriceString);
    }
}
