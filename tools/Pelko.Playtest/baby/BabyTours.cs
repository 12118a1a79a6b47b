/*
 * Drives the game to show the baby at play and with its needs run low, one named picture after
 * another. Each tour starts its own game after the tutorial, and its steps build on one another:
 * where the finger is and what the baby is doing carry over from stop to stop.
 */
using Pelko.Baby;
using Pelko.NeedsSystem;

namespace Pelko.Playtest;

internal static class BabyTours
{
    [Tour("baby")]
    private static void Playing(Tour tour)
    {
        using var game = GameDriver.AfterTutorial();
        game.Wait(2f);
        tour.Show(game, "sitting");

        game.Tap(game.Baby.View);
        game.Wait(0.6f);
        tour.Show(game, "tickled");
        game.Wait(1.5f);

        game.CarryBabyTo(() => new(200f, 1500f));
        // CarryBabyTo leaves the finger down, so this sweep from x 200 to 950 swings the baby
        // until Release lets it go.
        game.MoveTo(new Vector2(950f, 1450f), 0.3f);
        tour.Show(game, "swinging");

        game.Wait(0.5f);
        game.Release();
        game.Wait(0.7f);
        tour.Show(game, "landing");

        game.WaitUntil(() => game.Baby.Transform.Position.X < 0.5f);
        tour.Show(game, "crawling");
    }

    [Tour("baby-needs")]
    private static void Neglected(Tour tour)
    {
        using var game = GameDriver.AfterTutorial().WithNeed(NeedType.Satiety, 0.1f);
        game.Wait(2f);
        tour.Show(game, "hungry");

        game.Baby.PlayPoolAnimation(BabyAnimation.Tears);
        game.Wait(1.8f);
        tour.Show(game, "crying");

        game.WaitUntil(() => !game.Baby.IsActionActive);
        game.WithNeed(NeedType.CleanlinessBaby, 0.1f).WithNeed(NeedType.CleanlinessDiaper, 0.1f).Wait(3f);
        tour.Show(game, "dirty");

        game.WithNeed(NeedType.CleanlinessBaby, 1f).WithNeed(NeedType.Wakefulness, 0.1f).Wait(1f);
        tour.Show(game, "sleepy");

        game.Restart(away: TimeSpan.FromMinutes(72));
        game.Wait(2f);
        tour.Show(game, "asleep");
    }
}
