/*
 * Buys packs through the purchase manager and checks the balance, the celebrations, the analytics
 * lines and the state of the local store. A real-money purchase first opens an offer in the store,
 * which the driver then confirms or cancels; the pack is granted when the store delivers it, and
 * the callback receives its price. The constructor waits for the store and then notes the
 * crystals, so gains are measured from that point. Outages make single stages fail, and restarts
 * show what was kept.
 */
using Pelko.AdsSystem.Signals;
using Pelko.CurrencySystem;
using Pelko.General.IapSystem;
using Pelko.Iap;
using Pelko.LocalServices;
using Pelko.TradeSystem;
using Pelko.UI;

namespace Pelko.Tests;

public sealed class PurchaseTests : IDisposable
{
    private const string Pack = "crystals_small";
    private const float PackSize = 20f;

    private readonly GameDriver game = GameDriver.AfterTutorial();
    /// <summary>
    /// Filled by the purchase callback, so its length tells how often a purchase was celebrated.
    /// </summary>
    private readonly List<Price> celebrated = [];
    private readonly float startCrystals;

    public PurchaseTests()
    {
        // The store starts some time after the game, and a purchase made before that is refused.
        game.WaitUntil(() => game.Get<IapStoreListener>().WasInitialized);
        startCrystals = Balance(CurrencyType.Crystal);
    }

    private float CrystalsGained => Balance(CurrencyType.Crystal) - startCrystals;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_pack_is_granted_once_on_a_double_tap_is_reported_without_its_receipt_and_survives_a_restart()
    {
        Buy(Pack);
        // The second tap comes while the first offer is still open and must not lead to a second
        // pack.
        Buy(Pack);
        game.ConfirmPurchase();
        game.Wait(0.5f);

        Assert.Equal([new(CurrencyType.Crystal, PackSize)], celebrated);
        Assert.Contains($"store_purchase crystal_packs={Pack}", game.AnalyticsEvents("header"));
        Assert.Contains($"store_purchase_crystal_packs {Pack}", game.AnalyticsEvents("flat"));
        // The whole line has to match, so a receipt added to it would fail the check.
        Assert.Contains($"transaction ProductID=com.velmoor.pelko.{Pack} Price=0.99 Currency=USD Quantity=1", game.AnalyticsEvents("attribution"));

        game.Restart();
        game.Wait(0.5f);
        // The gain is still 20 after the restart: the pack was saved, and the store did not
        // deliver it a second time.
        Assert.Equal(PackSize, CrystalsGained);
    }

    [Theory]
    [InlineData("UserCancelled")]
    [InlineData("PaymentDeclined")]
    public void A_purchase_that_falls_through_grants_nothing_and_the_next_one_works(string reason)
    {
        game.ExpectError($"Reason: {reason}");
        game.ExpectError($"Purchase for iap with id \"{Pack}\" failed.");
        Outages.Active = Outage.StorePayment;
        Buy(Pack);
        // The payment outage is active in both cases. Cancelling ends the purchase before payment,
        // while confirming runs into the declined payment.
        if (reason == "UserCancelled")
            game.CancelPurchase();
        else
            game.ConfirmPurchase();
        Assert.Equal(0f, CrystalsGained);

        Outages.Active = Outage.None;
        Buy(Pack);
        game.ConfirmPurchase();

        // One celebration in total shows that the failed attempt neither called back nor blocked
        // the next one.
        Assert.Equal((PackSize, 1), (CrystalsGained, celebrated.Count));
    }

    [Fact]
    public void A_purchase_cut_off_by_a_quit_is_granted_once_at_the_next_start()
    {
        Buy(Pack);
        // Confirms in the store itself, so the payment is made while the game has not yet handled
        // the delivery. Quitting here leaves a paid pack that was not granted.
        game.Get<LocalStore>().Confirm();
        Assert.Equal(0f, CrystalsGained);

        // The first start must deliver the pack and the second must not repeat it, so the gain is
        // 20 both times and not 40.
        for (var start = 0; start < 2; start++)
        {
            game.Restart();
            game.Wait(0.5f);
            Assert.Equal(PackSize, CrystalsGained);
        }
    }

    [Fact]
    public void Neither_a_torn_receipt_nor_a_failing_celebration_loses_the_pack()
    {
        game.ExpectError("No confetti");
        Outages.Active = Outage.StoreReceipts;

        // Calls the manager directly because the callback has to throw. The pack must be granted
        // even so, and although the receipt is damaged.
        game.Get<IapManager>().TryPurchase(Pack, _ => throw new InvalidOperationException("No confetti"), forAds: false);
        game.ConfirmPurchase();

        Assert.Equal(PackSize, CrystalsGained);
    }

    [Theory]
    [InlineData(Pack, null, "failed")]
    [InlineData("unicorn", "{}", "not found")]
    public void A_delivery_without_a_receipt_or_of_an_unknown_product_stays_pending(string id, string? receipt, string error)
    {
        game.ExpectError(error);

        // Hands the listener a delivery without going through the store. Nothing is granted, so
        // the answer has to be Pending, as completing it would lose a paid purchase.
        var answer = game.Get<IapStoreListener>().ProcessPurchase(new($"com.velmoor.pelko.{id}") { Receipt = receipt });

        Assert.Equal((PurchaseProcessingResult.Pending, 0f), (answer, CrystalsGained));
    }

    [Fact]
    public void A_store_that_failed_to_start_is_started_again_by_the_next_tap()
    {
        Array.ForEach(["Billing failed", "Configuring 3", "Billing disabled!", "Listener not initialized"], game.ExpectError);
        game.Restart(whileClosed: () => Outages.Active = Outage.StoreStart);
        game.Wait(0.2f);
        Outages.Active = Outage.None;

        // This tap finds no working store and starts it again. It opens no offer itself, but the
        // price being known afterwards shows that the store now runs.
        Buy(Pack);
        game.Wait(0.2f);

        Assert.Null(game.Get<LocalStore>().Offer);
        Assert.Equal("$0.99", game.Get<IapStoreListener>().GetProductPrice($"com.velmoor.pelko.{Pack}"));
    }

    [Fact]
    public void Coins_are_had_for_crystals_or_for_a_whole_ad()
    {
        game.WithAdsLoaded().Get<CurrencyManager>().SetCurrencyValue((CurrencyType.Crystal, 50f), (CurrencyType.Coin, 0f));

        Buy("coins_small", forAds: true);
        Assert.Equal("IapAdsCoins", game.AdCard?.Placement);
        // An ad closed early pays nothing; the same pack must be available again for the next ad.
        game.CloseAd();
        Assert.Empty(celebrated);

        Buy("coins_small", forAds: true);
        game.WatchAd();
        // The pack paid for by an ad adds 100 coins and leaves the 50 crystals alone.
        Assert.Equal((50f, 100f), (Balance(CurrencyType.Crystal), Balance(CurrencyType.Coin)));

        Buy("coins_small");
        Buy("coins_medium", forAds: true);
        // The two calls together spend the 50 crystals and add 600 coins.
        Assert.Equal((0f, 700f), (Balance(CurrencyType.Crystal), Balance(CurrencyType.Coin)));
        // The single store event names the medium pack, so the small one that the ad paid for was
        // not reported as a purchase.
        Assert.Equal("store_purchase coin_packs=coins_medium", Assert.Single(game.AnalyticsEvents("header"), line => line.StartsWith("store_")));
    }

    [Fact]
    public void Offline_an_ad_request_opens_the_no_internet_window_and_the_store_sells_nothing()
    {
        // The options are replaced before the restart, because the game has to start offline.
        game.WithAdsLoaded().Options = game.Options with { IsOffline = true };
        game.Restart();
        game.Wait(1f);
        game.ExpectError("Listener not initialized");
        var answers = new List<bool>();

        game.Get<SignalBus>().Fire(new RewardAdsReadyStateRequest(answers.Add));
        game.Get<SignalBus>().Fire(new RewardAdsRequest(answers.Add, answers.Add, "GetFoodInShop"));
        Buy(Pack);
        game.Wait(1f);

        // The ad request has two callbacks that write to the same list. One answer per request
        // means that just one of the two was called.
        Assert.Equal([false, false], answers);
        Assert.True(game.Get<WindowManager>().TryGetWindow<Window>(WindowType.NoInternet, out var window) && window.IsShown);
        Assert.Null(game.Get<LocalStore>().Offer);
    }

    private void Buy(string id, bool forAds = false) => game.Get<IapManager>().TryPurchase(id, celebrated.Add, forAds);

    private float Balance(CurrencyType type) => game.Get<CurrencyManager>().GetCurrencyValue(type);
}
