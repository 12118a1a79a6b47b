/*
 * Shows the parking game in its lobby, at its first board, with a car driving off at level 15, and
 * at level 30.
 */
using Pelko.MiniGame;

namespace Pelko.Playtest;

internal static class ParkingTour
{
    [Tour("parking")]
    private static void Parking(Tour tour)
    {
        using var game = GameDriver.AfterTutorial().OpenGame(MiniGameType.CarsParking);
        tour.Show(game, "lobby");
        tour.Show(game.PlayLevel().AwaitParkingBoard(), "tutorial");
        game.WinParkingLevel().CollectWin().AtLevel(15).PlayLevel().AwaitParkingBoard();
        // Solve reads the board as it stands, so the cars must be ready first; it gives null when
        // it finds no way.
        var (car, direction) = ParkingSolver.Solve()![0];
        game.SwipeCar(car, direction);
        game.Wait(0.35f);
        tour.Show(game, "leaving");
        game.EndLevel(isVictory: true);
        tour.Show(game.CollectWin().AtLevel(30).PlayLevel().AwaitParkingBoard(), "crowded");
    }
}
