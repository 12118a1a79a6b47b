/*
 * Makes the baby wish for slime, then fires the signal for playing with it instead of playing, and
 * shows both moments.
 */
using Pelko.Signals.Playroom;

namespace Pelko.Playtest;

internal static class WishesTour
{
    [Tour("wish")]
    private static void Wish(Tour tour)
    {
        using var game = GameDriver.AfterTutorial().Wishing("Slime");
        tour.Show(game, "asked");

        game.Get<SignalBus>().Fire<OnPlayWithSlime>();
        game.Wait(0.5f);
        tour.Show(game, "done");
    }
}
