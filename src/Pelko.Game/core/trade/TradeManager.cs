/*
 * Charges a price to the player's balance and, when that falls short, opens the popup that suits
 * the currency. The item methods look the price up in the manager that owns the item and hand it
 * to TryBuy. A shortfall in tickets or coins can be covered with crystals, which runs TryBuy again
 * with a crystal price, so a lack of crystals leads on to the shop. Whatever comes of a popup
 * arrives later through the callbacks, after TryBuy has already returned false.
 */
using BabySystem.Baby.Customization;
using Pelko.AdsSystem;
using Pelko.AdsSystem.Signals;
using Pelko.Analytics;
using Pelko.Bathroom;
using Pelko.Coloring;
using Pelko.CurrencySystem;
using Pelko.Kitchen;
using Pelko.RewardsSystem;
using Pelko.UI;

namespace Pelko.TradeSystem;

/// <summary>Takes every payment in a currency, and offers a way out when it runs short. The buyer grants what was bought.</summary>
public sealed class TradeManager
{
    private readonly SignalBus signalBus;
    private readonly CurrencyManager currencyManager;
    private readonly WindowManager windowManager;
    private readonly FoodManager foodManager;
    private readonly SoapManager soapManager;
    private readonly DiaperManager diaperManager;
    private readonly CustomizationManager customizationManager;
    private readonly PaintingManager paintingManager;
    private readonly MallController mallController;
    private readonly MallAnalyticsController mallAnalytics;
    private readonly MallFlatAnalyticsController mallFlatAnalytics;
    private readonly RewardsManager rewardsManager;
    private readonly RewardPanelController rewardPanelController;
    private readonly IAdsManager adsManager;

    public TradeManager(
        SignalBus signalBus, CurrencyManager currencyManager, WindowManager windowManager,
        FoodManager foodManager, SoapManager soapManager, DiaperManager diaperManager,
        CustomizationManager customizationManager, PaintingManager paintingManager,
        MallController mallController, MallAnalyticsController mallAnalytics, MallFlatAnalyticsController mallFlatAnalytics,
        RewardsManager rewardsManager, RewardPanelController rewardPanelController, IAdsManager adsManager)
    {
        (this.signalBus, this.currencyManager, this.windowManager) = (signalBus, currencyManager, windowManager);
        (this.foodManager, this.soapManager, this.diaperManager) = (foodManager, soapManager, diaperManager);
        (this.customizationManager, this.paintingManager) = (customizationManager, paintingManager);
        (this.mallController, this.mallAnalytics, this.mallFlatAnalytics) = (mallController, mallAnalytics, mallFlatAnalytics);
        (this.rewardsManager, this.rewardPanelController, this.adsManager) = (rewardsManager, rewardPanelController, adsManager);
        this.Log("On Board!");
    }

    /// <summary>True only when the price was paid at once.</summary>
    public bool TryBuy(
        Price price, Action? onSuccess, Action? onFail = null, bool showNotEnoughPopup = true,
        Action? onCurrencyConversionCallback = null, Action? onCurrencyConversionOpenCallback = null)
    {
        // On success onSuccess runs before the return, so a caller that grants the goods in the
        // callback must not grant them again on true.
        if (currencyManager.TrySubtractCurrency(price, out var shortfall))
        {
            onSuccess?.Invoke();
            return true;
        }

        // Without a popup the refusal is final, and onFail runs inside this call. With one, onFail
        // is handed on to the popup and false only means "not paid yet".
        if (!showNotEnoughPopup)
        {
            onFail?.Invoke();
            return false;
        }

        // Joined delegates run in order, the conversion callback before onSuccess, and a null on
        // either side is simply left out. Tickets and coins use the result; the crystal branch
        // does not, so after a visit to the shop the purchase has to be started again.
        var onConverted = onCurrencyConversionCallback + onSuccess;
        switch (price.CurrencyType)
        {
            case CurrencyType.Ticket:
                OfferTickets(price, shortfall, onConverted, onFail);
                break;
            case CurrencyType.Coin:
                var (crystals, convert) = Conversion(CurrencyType.Coin, shortfall, onConverted, onFail);
                windowManager.ShowNotEnoughCoinsPopup(crystals, shortfall, convert, onFail);
                onCurrencyConversionOpenCallback?.Invoke();
                break;
            case CurrencyType.Crystal:
                OfferShop(shortfall, onFail);
                break;
            // An unknown currency is only logged: neither callback runs, and the caller just gets
            // false.
            default:
                this.LogError($"Unexpected Currency type {price.CurrencyType}");
                break;
        }

        return false;
    }

    /// <summary>
    /// An unknown type is logged and gives false without running any callback, so callers can't
    /// count on onFail for it. The soap, diaper, clothing and painting methods behave alike.
    /// </summary>
    public bool TryBuyIngredient(
        string type, Action? onSuccess, Action? onFail = null, bool showNotEnoughPopup = true,
        Action? onCurrencyConversionCallback = null, Action? onCurrencyConversionOpenCallback = null) =>
        foodManager.TryGetInfo(type, out var info)
            ? TryBuy(info.Price, onSuccess, onFail, showNotEnoughPopup, onCurrencyConversionCallback, onCurrencyConversionOpenCallback)
            : MissingItem(type);

    public bool TryBuySoap(string type, Action? onSuccess, Action? onFail = null, bool showNotEnoughPopup = true) =>
        soapManager.TryGetInfo(type, out var info) ? TryBuy(info.Price, onSuccess, onFail, showNotEnoughPopup) : MissingItem(type);

    public bool TryBuyDiaper(string type, Action? onSuccess, Action? onFail = null, bool showNotEnoughPopup = true) =>
        diaperManager.TryGetInfo(type, out var info) ? TryBuy(info.Price, onSuccess, onFail, showNotEnoughPopup) : MissingItem(type);

    /// <summary>
    /// Passes no onFail, so a refusal shows only in the false result. That same false is returned
    /// while a popup is open that may still lead to onSuccess.
    /// </summary>
    public bool TryMallRide(Action? onSuccess, bool showNotEnoughPopup = true, Action? onCurrencyConversionCallback = null) =>
        TryBuy(mallController.TicketsForMallRide, onSuccess, onFail: null, showNotEnoughPopup, onCurrencyConversionCallback);

    public bool TryBuyClothing(string id, Action? onSuccess, Action? onFail = null, bool showNotEnoughPopup = true) =>
        customizationManager.TryGetInfo(id, out var info)
            ? TryBuy(info.Price, onSuccess, onFail, showNotEnoughPopup)
            : Missing($"There is no Clothing with id {id}!");

    public bool TryBuyPainting(string id, Action? onSuccess = null, bool showNotEnoughPopup = true) =>
        paintingManager.TryGetInfo(id, out var info)
            ? TryBuy(info.Price, onSuccess, onFail: null, showNotEnoughPopup)
            : Missing($"There is no Painting with id {id}!");

    /// <summary>The crystals that cover the shortfall, and the action that pays them and leaves only the change as the balance.</summary>
    private (Price Crystals, Action Convert) Conversion(CurrencyType type, float shortfall, Action? onConverted, Action? onFail)
    {
        var crystals = new Price(CurrencyType.Crystal, currencyManager.GetPriceInCrystals(type, shortfall, out var rest));
        void OnPaid()
        {
            // Sets the balance instead of adding to it, because the old balance and the bought
            // amount both go into the price. With 70 coins held, 100 due and 50 bought, 20 remain.
            // The price is not subtracted again, and the balance must be right before onConverted
            // lets the buyer act on it.
            currencyManager.SetCurrencyValue((type, rest));
            onConverted?.Invoke();
        }

        // Popups are left on for this inner purchase, so too few crystals lead to OfferShop. The
        // chain ends there, as crystals are not converted further.
        return (crystals, () => TryBuy(crystals, OnPaid, onFail));
    }

    /// <summary>
    /// Offers two ways out that end differently: the conversion completes the purchase, while the
    /// ad only grants tickets and leaves the buying to another attempt.
    /// </summary>
    private void OfferTickets(Price price, float shortfall, Action? onConverted, Action? onFail)
    {
        var (crystals, convert) = Conversion(CurrencyType.Ticket, shortfall, onConverted, onFail);
        void WatchAd() => signalBus.Fire(new RewardAdsRequest
        {
            Placement = adsManager.AdsPlacements.PopupTicketsNotEnough,
            WatchResultCallback = wasWatched => OnTicketsAdEnded(wasWatched, price, onFail),
        });

        windowManager.ShowNotEnoughTicketsPopup(crystals, shortfall, mallController.TicketsForAdWatching, convert, WatchAd, onFail);
        mallAnalytics.SendNoTicketsWindowOpen();
        mallFlatAnalytics.SendNoTicketsWindowOpen();
    }

    /// <summary>
    /// Runs when the ad is over. An ad that was not watched to the end changes nothing here, and
    /// onFail stays silent. After a reward, onFail runs only if the balance still does not cover
    /// the whole price, not just the former shortfall.
    /// </summary>
    private void OnTicketsAdEnded(bool wasWatched, Price price, Action? onFail)
    {
        if (!wasWatched)
            return;

        windowManager.HideWindow(WindowType.NotEnoughTickets);
        mallAnalytics.SendSuccessfulWatchRewardTickets();
        mallFlatAnalytics.SendSuccessfulWatchRewardTickets();
        var rewards = rewardsManager.GenerateCurrencyReward(CurrencyType.Ticket, (int)mallController.TicketsForAdWatching);
        rewardPanelController.SaveReward(rewards);
        rewardPanelController.PlaySingleShot(rewards, null);
        if (!currencyManager.IsCurrencyEnough(price))
            onFail?.Invoke();
    }

    private void OfferShop(float shortfall, Action? onFail)
    {
        void OpenShop() => windowManager.ShowShop(CurrencyType.Crystal, onFail);

        // With the shop already open the popup is skipped and the shop turns to crystals at once.
        // Otherwise the popup gets OpenShop as the action to offer.
        if (windowManager.IsWindowOpened(WindowType.IapShop))
            OpenShop();
        else
            windowManager.ShowNotEnoughCrystalsPopup(shortfall, OpenShop, onFail);
    }

    private bool MissingItem(string id) => Missing($"There is no ItemInfo for {id}!");

    /// <summary>
    /// Returns false so that it can stand as the other branch of the lookups' conditional
    /// expressions.
    /// </summary>
    private bool Missing(string message)
    {
        this.LogError(message);
        return false;
    }
}
