/*
 * Follows one soap bubble session from its opening to a popped prize, with waits that set the
 * moment of each picture.
 */
using MiniGamesSystem.Games.SoapBubbles;

namespace Pelko.Playtest;

internal static class SoapBubblesTour
{
    [Tour("soap-bubbles")]
    private static void Bubbles(Tour tour)
    {
        using var game = GameDriver.AfterTutorial().OpenBabyGames();
        game.Wait(0.4f);
        tour.Show(game, "opening");
        game.Wait(3.5f);
        tour.Show(game, "hands");
        game.BlowBubbles().Wait(1.6f);
        tour.Show(game, "blowing");

        game.Wait(5.5f);
        tour.Show(game, "falling");
        // Searches anew at each call, because bubbles move; the tap therefore comes straight after
        // the wait that found one.
        SoapBubble? Prize() => game.BubblesView.FallingBubbles.FirstOrDefault(
            bubble => bubble.HasReward && game.CanTouch(bubble) && game.ScreenPointOf(bubble).Y < 1500f);
        game.WaitUntil(() => Prize() is not null, timeout: 30f);
        game.Tap(Prize()!);
        game.Wait(0.15f);
        tour.Show(game, "popped");
    }
}
