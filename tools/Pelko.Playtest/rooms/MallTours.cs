/*
 * Rides to two shops in one visit to the mall and opens the loot box of the first. Fixed waits
 * catch the ride, and the box's state tells when the package is ready.
 */
using Pelko.CurrencySystem;
using Pelko.ScreenSystem;
using static Pelko.RewardsSystem.Scenarios.LootBox.LootBoxScenario;

namespace Pelko.Playtest;

internal static class MallTours
{
    [Tour("mall")]
    private static void Riding(Tour tour)
    {
        using var game = GameDriver.AfterTutorial().WithCurrency(CurrencyType.Ticket, 250f).On(ScreenType.Mall);
        game.Wait(1f);
        tour.Show(game, "waiting");
        game.TapShop(ShopType.SpaceShop);
        game.Wait(3.6f);
        tour.Show(game, "rainbow");
        game.Wait(2f);
        tour.Show(game, "door");
        game.WaitUntil(() => game.LootBoxState == States.PackageClosetIdle);
        tour.Show(game, "package");
        game.OpenLootBox();
        game.Wait(1.5f);
        tour.Show(game, "garment");
        // OpenLootBox has already waited until this button can be touched, and leaving the box
        // frees the mall for the second ride.
        game.Tap(game.LootBoxParts.btnExit);
        game.Wait(2f);
        game.TapShop(ShopType.DinoShop);
        game.Wait(5.3f);
        tour.Show(game, "second-ride");
    }
}
