/*
 * Shops for food and checks the stock, the balance and the showcases. InShop gives the coins and
 * enters through the fridge in the kitchen. Shown picks the showcase in view and Offer an item in
 * it, either one with a price or one for an ad. That item is the live object of the shop, so its
 * state can be read again after a purchase.
 */
using Pelko.CurrencySystem;
using Pelko.Kitchen;
using Pelko.ScreenSystem;
using Pelko.StageSystem;
using Pelko.TradeSystem;
using Pelko.UI;

namespace Pelko.Tests;

public class FoodShopTests
{
    [Fact]
    public void Food_is_bought_on_the_press_and_flies_into_the_basket_until_that_is_full()
    {
        using var game = InShop(coins: 1000);
        var (id, offer) = Offer(game, isForAds: false);
        var stage = game.Stage<FoodShopView>();

        game.Press(offer);
        // Read before the release: the press alone pays and delivers.
        Assert.Equal((1, 1000 - offer.Price.Value), (game.Food.GetAmount(id), game.Balance(CurrencyType.Coin)));
        game.Release();
        for (var i = 0; i < 14; i++)
            game.Tap(offer);
        game.Wait(1.2f);
        // One press and 14 taps make 15 units, while the basket takes no more than 12 of them.
        Assert.Equal((15, 12), (game.Food.GetAmount(id), stage.Basket.GetComponentsInChildren<IngredientPresenter>().Count));

        // Leaving at once catches this last food on its way; it must be in the stock and gone from
        // the scene.
        game.Tap(offer);
        game.Tap(((FoodShopScreenView)game.Get<UIManager>().CurrentScreenView!).btnExit);
        Assert.Equal((ScreenType.KitchenRoom, 16), (game.CurrentScreen, game.Food.GetAmount(id)));
        Assert.Empty(SceneManager.FindAll<IngredientPresenter>());
        Assert.Empty(stage.Basket.GetComponentsInChildren<IngredientPresenter>(includeInactive: true));
    }

    [Fact]
    public void Each_showcase_has_one_ad_offer_which_moves_on_when_it_is_taken()
    {
        using var game = InShop(coins: 0).WithAdsLoaded();
        var (id, offer) = Offer(game, isForAds: true);

        game.Tap(offer);
        game.WatchAd();

        Assert.Equal((1, false), (game.Food.GetAmount(id), offer.IsForAds));
        // The ad offer has passed to another item of the same showcase, and the other three keep
        // one each.
        Assert.Equal([1, 1, 1, 1], game.Stage<FoodShopView>().Shop.Collection.Select(showcase => showcase.Items.Values.Count(item => item.IsForAds)));

        // With milk as the only id listed, it must carry the ad offer once the shop has been
        // entered again.
        game.Get<Shop.Settings>().ItemsByType[ShopType.BaseShop] = ["milk"];
        game.On(ScreenType.FoodShop).On(ScreenType.FoodShop);
        Assert.Equal("milk", Offer(game, isForAds: true).Id);
    }

    [Fact]
    public void A_purchase_paid_with_crystals_is_reported_step_by_step_in_both_families()
    {
        using var game = InShop(coins: 0).WithCurrency(CurrencyType.Crystal, 50);
        var (id, offer) = Offer(game, isForAds: false);

        game.Tap(offer);
        // The purchase is completed from the window, without a second tap on the offer.
        game.Tap(game.OpenedWindow<PopupNotEnough>(WindowType.NotEnoughCoins).btnBuy!);

        Assert.Equal(1, game.Food.GetAmount(id));
        foreach (var (service, opened) in ((string, string)[])[("header", "coin_convert_window_open"), ("flat", "window_open")])
        {
            // Collection demands exactly these three events in this order. The services differ in
            // the name of the first one.
            Assert.Collection(
                game.AnalyticsEvents(service).Where(line => line.Contains("fridge")),
                line => Assert.Contains(opened, line),
                line => Assert.Contains("convert_gems_into_coins", line),
                line => Assert.Matches($"fridge_buy_food.*{id}", line));
        }
    }

    [Fact]
    public void A_short_swipe_springs_back_a_long_one_moves_one_showcase_and_the_next_visit_starts_at_the_first()
    {
        using var game = InShop(coins: 0);
        var start = new Vector2(900f, 550f);

        // A swipe of 80 pixels is too short to shift the shop. The 850 further down still move it
        // by just one showcase.
        game.Drag(start, start with { X = 820f });
        game.Wait(0.3f);
        Assert.Equal(ShopType.BaseShop, Shown(game).Type);
        Assert.Equal(0f, Shown(game).Transform.Position.X, 0.001f);

        game.Drag(start, start with { X = 50f }, seconds: 1f);
        Assert.Equal(ShopType.DinoShop, Shown(game).Type);

        // This time the shop is entered from the blender, so the exit leads there and not to the
        // kitchen.
        game.On(ScreenType.FoodCombine).On(ScreenType.FoodShop);
        Assert.Equal(ShopType.BaseShop, Shown(game).Type);
        game.Tap(((FoodShopScreenView)game.Get<UIManager>().CurrentScreenView!).btnExit);
        Assert.Equal(ScreenType.FoodCombine, game.CurrentScreen);
    }

    [Fact]
    public void A_gleam_crosses_the_price_boards_of_a_showcase_one_after_another_now_and_then()
    {
        using var game = InShop(coins: 0);
        var boards = Shown(game).GetComponentsInChildren<PriceBoardShineController>().Select(board => board.Require<MeshRenderer>()).ToArray();
        Assert.Equal(Shown(game).Items.Count, boards.Length);
        var crossings = new List<int>();
        var wasCrossing = new bool[boards.Length];

        for (var frame = 0; frame < 11 * 30; frame++)
        {
            // One frame at a time, since a larger step could jump over the narrow band that counts
            // as a crossing.
            game.Step(1);
            foreach (var (index, board) in boards.Index())
            {
                var isCrossing = board.SharedMaterial.Floats["_ShineLocation"] is > 0.4f and < 0.6f;
                // A gleam may stay in the band for several frames; only its entry counts, so that
                // one pass is noted once.
                if (isCrossing && !wasCrossing[index])
                    crossings.Add(index);
                wasCrossing[index] = isCrossing;
            }
        }

        // Each board in its turn, from wherever the round stood when the shop opened, and again in the next round.
        Assert.All(boards.Index(), board => Assert.InRange(crossings.Count(index => index == board.Index), 2, 3));
        // The last board is followed by the first: with four boards, 3 is followed by 0.
        Assert.All(crossings.Zip(crossings.Skip(1)), pair => Assert.Equal((pair.First + 1) % boards.Length, pair.Second));
        Assert.All(boards, board => Assert.Equal("shine", board.SharedMaterial.Shader));
    }

    private static GameDriver InShop(int coins)
    {
        var game = GameDriver.AfterTutorial().WithCurrency(CurrencyType.Coin, coins).On(ScreenType.KitchenRoom);
        game.Tap(game.KitchenStage.Fridge);
        game.Wait(0.5f);
        return game;
    }

    /// <summary>
    /// Single fails if no showcase or more than one is in view.
    /// </summary>
    private static Showcase Shown(GameDriver game) => game.Stage<FoodShopView>().Shop.GetVisibleItems().Single();

    private static (string Id, ShowcaseItem Item) Offer(GameDriver game, bool isForAds) =>
        Shown(game).Items.Where(entry => entry.Value.IsForAds == isForAds).Select(entry => (entry.Key, entry.Value)).First();
}
