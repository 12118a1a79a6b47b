/*
 * Plays one visit that touches the store, needs, fridge, mall, slime and mini games, then looks
 * for its events in three analytics services. Balances, ads and the empty need are set up first,
 * since the later steps depend on them. AssertReported reads one service's lines and wants each
 * given beginning at the start of some line, in whatever order.
 */
using Pelko.CurrencySystem;
using Pelko.MiniGame;
using Pelko.NeedsSystem;
using Pelko.ScreenSystem;

namespace Pelko.Tests;

public sealed class ReportingTests
{
    [Fact]
    public void One_visit_is_reported_by_the_controllers_of_every_area_and_their_flat_twins()
    {
        using var game = GameDriver.AfterTutorial().WithAdsLoaded().WithCurrency(CurrencyType.Ticket, 500f);
        // Cleanliness at zero brings about the needs_zero event and gives the bath a reason.
        game.WithCurrency(CurrencyType.Coin, 100f).WithNeed(NeedType.CleanlinessBaby, 0f);

        game.BuyCrystals();
        game.Bathe();
        game.BuyCheapFood(1);
        game.RideTo(ShopType.DinoShop);
        // Cancelling straight after the start, with no base chosen, decides the step named in the
        // slime event.
        game.Visit(ScreenType.PlayRoom).OpenCraftTable().StartSlime().CancelSlime();
        game.BackToRoom().OpenGame(MiniGameType.CarsParking).PlayLevel().WinParkingLevel();

        // A beginning that stops at "=" leaves the value open, so price or food may change without
        // breaking the test.
        AssertReported("header",
            "store_purchase crystal_packs=", "needs needs_zero=cleanliness_baby", "baby_activities take_bath", "tap soap_common",
            "go_to CarsParking", "fridge_activities fridge_buy_food=", "mall_activities lootbox_open=dino", "fps_meter",
            "slime_activities slime_cancel=step_didnot_choose_base", "mini_games_activities cars=tutorial_mission_completed");
        AssertReported("flat",
            "store_purchase_crystal_packs", "needs_zero cleanliness_baby", "baby_activities_take_bath", "fridge_buy_food",
            "mall_lootbox_open dino", "slime_cancel_creation step_didnot_choose_base", "games_cars_mission_completed tutorial_mission");
        AssertReported("attribution", "transaction ProductID=");

        void AssertReported(string service, params string[] beginnings)
        {
            var events = game.AnalyticsEvents(service);
            Assert.All(beginnings, beginning => Assert.Contains(events, line => line.StartsWith(beginning)));
        }
    }
}
