/*
 * Visits the playroom's covers, shelf and craft table in one game, returning to the room between
 * them.
 */
using Pelko.NeedsSystem;
using Pelko.ScreenSystem;

namespace Pelko.Playtest;

internal static class PlaythingsTour
{
    [Tour("playthings")]
    private static void Playthings(Tour tour)
    {
        using var game = GameDriver.AfterTutorial();
        game.PlayRoom.SetItemsCloaks(true);
        game.Wait(1f);
        tour.Show(game, "cloaks");
        game.PlayRoom.SetItemsCloaks(false);

        game.OpenToysShelf().Wait(1.2f);
        tour.Show(game, "shelf");

        game.On(ScreenType.PlayRoom).OpenCraftTable().Wait(1f);
        tour.Show(game, "craft-table");

        // Wakefulness is lowered before the shelf is tapped, so the picture shows the answer to a
        // tired baby.
        game.On(ScreenType.PlayRoom).WithNeed(NeedType.Wakefulness, 0.1f).Wait(1f);
        game.Tap(game.PlayRoom.ToysShelf);
        game.Wait(0.6f);
        tour.Show(game, "too-sleepy");
    }
}
