/*
 * Runs purchases through the TradeManager of a running game and checks the balances, windows and
 * callbacks that follow. xUnit builds a new instance for each case, so the driver and the list of
 * calls start fresh and Dispose ends that driver. Purchases by Price go through TryBuy, whose
 * callbacks each write a word into calls, so the list shows which of them fired and in what order.
 */
using Pelko.CurrencySystem;
using Pelko.Iap;
using Pelko.TradeSystem;
using Pelko.UI;

namespace Pelko.Tests;

public sealed class TradeTests : IDisposable
{
    private static readonly Price Ride = new(CurrencyType.Ticket, 100f);

    /// <summary>
    /// A Ride of 100 leaves 25 tickets missing, which 4 crystals can cover; they can't cover 100
    /// coins.
    /// </summary>
    private readonly GameDriver game = GameDriver.AfterTutorial().WithCurrency(CurrencyType.Ticket, 75f).WithCurrency(CurrencyType.Crystal, 4f);
    private readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Missing_tickets_are_bought_for_crystals_and_the_change_is_kept()
    {
        Assert.False(TryBuy(Ride));
        game.Step(3);
        var popup = game.Get<RootCanvas>().PopupNotEnoughResource[CurrencyType.Ticket];
        // Three frames after the request the popup must still ignore its button; the same tap
        // works after the half second.
        game.Tap(popup.btnBuy!);
        Assert.Empty(calls);

        game.Wait(0.5f);
        Assert.Equal(("25", "3", "50"), (popup.txtLeft.Value, popup.btnBuy!.txtPriceValue.Value, popup.txtReward!.Value));
        game.Tap(popup.btnBuy);

        Assert.Equal(["converted", "success"], calls);
        // Three crystals bring 30 tickets, so 75 + 30 - 100 leaves 5. The 50 shown in the popup is
        // the reward for an ad.
        Assert.Equal((1f, 5f), (game.Balance(CurrencyType.Crystal), game.Balance(CurrencyType.Ticket)));
    }

    [Theory]
    [InlineData(100f, "")]
    [InlineData(200f, "fail")]
    public void An_ad_grants_tickets_but_never_completes_the_purchase(float price, string outcome)
    {
        game.WithAdsLoaded();
        TryBuy(Ride with { Value = price });
        game.Tap(game.OpenedWindow<PopupNotEnough>(WindowType.NotEnoughTickets).btnAds!);
        game.WatchAd();

        // The ad lifts 75 to 125. That would cover 100, yet nothing is charged or called back; 200
        // stays out of reach and ends in one fail.
        Assert.Equal((125f, outcome), (game.Balance(CurrencyType.Ticket), string.Concat(calls)));
        Assert.False(game.Get<WindowManager>().IsWindowOpened(WindowType.NotEnoughTickets));
    }

    [Fact]
    public void Too_few_crystals_for_the_coins_lead_to_the_shop_whose_closing_fails_the_purchase()
    {
        game.WithCurrency(CurrencyType.Coin, 0f);
        TryBuy(new(CurrencyType.Coin, 100f));
        game.Tap(game.OpenedWindow<PopupNotEnough>(WindowType.NotEnoughCoins).btnBuy!);
        var popup = game.OpenedWindow<PopupNotEnough>(WindowType.NotEnoughCrystals);
        // With 4 crystals in hand, 6 missing means that 100 coins cost 10.
        Assert.Equal("6", popup.txtLeft.Value);

        game.Tap(popup.btnSelect!);
        game.Tap(game.OpenedWindow<IapShopView>(WindowType.IapShop).btnExit);
        game.Get<WindowManager>().CloseAllOpenedWindows();

        Assert.Equal(["fail"], calls);
        Assert.Equal(4f, game.Balance(CurrencyType.Crystal));
    }

    [Theory]
    [InlineData(0f, "success", 75f)]
    [InlineData(75f, "success", 0f)]
    [InlineData(76f, "fail", 75f)]
    public void Without_popups_a_price_is_paid_or_refused_at_once(float price, string outcome, float left)
    {
        Assert.Equal(outcome == "success", TryBuy(Ride with { Value = price }, showPopup: false));
        // Single throws unless exactly one callback ran; a refusal at 76 must leave the 75
        // untouched.
        Assert.Equal((outcome, left), (calls.Single(), game.Balance(CurrencyType.Ticket)));
        Assert.False(game.Get<WindowManager>().IsAnyWindowOpened());
    }

    [Fact]
    public void What_no_catalogue_knows_is_an_error_and_calls_nobody_back()
    {
        var trade = game.Get<TradeManager>();
        void Called() => calls.Add("called");
        game.ExpectError("There is no ItemInfo for moon!");
        game.ExpectError("There is no Clothing with id moon!");
        game.ExpectError("There is no Painting with id moon!");

        // The || goes on only after a false, so a later call runs only if the ones before it
        // refused.
        Assert.False(trade.TryBuyIngredient("moon", Called, Called) || trade.TryBuySoap("moon", Called, Called) || trade.TryBuyDiaper("moon", Called, Called));
        Assert.False(trade.TryBuyClothing("moon", Called, Called) || trade.TryBuyPainting("moon", Called));
        Assert.Empty(calls);
    }

    private bool TryBuy(Price price, bool showPopup = true) =>
        game.Get<TradeManager>().TryBuy(price, () => calls.Add("success"), () => calls.Add("fail"), showPopup, () => calls.Add("converted"));
}
