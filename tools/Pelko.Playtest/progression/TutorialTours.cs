/*
 * Lets the tutorial's finger lead the game and pictures what it points at. The callback given to
 * the finger-following verbs runs just before each gesture, so a picture shows the prompt and not
 * its result. Counters outside the callbacks number the stops.
 */
using Pelko.MiniGame;
using Pelko.NeedsSystem;
using Pelko.ScreenSystem;

namespace Pelko.Playtest;

public static class TutorialTours
{
    [Tour("first-run")]
    private static void FirstRun(Tour tour)
    {
        using var game = GameDriver.Fresh();
        var (stops, lastPoint) = (0, Vector2.Zero);
        game.PlayFirstRun(onShown: () =>
        {
            // A finger that stays at the same point gives no second picture; the names run 01, 02
            // and so on.
            if (game.FingerPoint != lastPoint)
                tour.Show(game, $"{++stops:D2}-{game.CurrentScreen}");

            lastPoint = game.FingerPoint;
        });
        game.Wait(1.5f);
        tour.Show(game, "done");
    }

    [Tour("lessons")]
    private static void Lessons(Tour tour)
    {
        foreach (var type in (MiniGameType[])[MiniGameType.CarsParking, MiniGameType.Towers, MiniGameType.ToysClean, MiniGameType.Slime])
        {
            using var game = GameDriver.Seeded(Seeds.PastFirstRun);
            // Counted afresh for each lesson. The third gesture is still carried out after its
            // picture, and then the lesson ends.
            var stops = 0;
            (type == MiniGameType.Slime ? game.OpenCraftTable() : game.OpenGame(type).PlayLevel())
                .FollowFingerUntil(() => stops == 3 || game.TutorialOf(type).IsCompleted, () => tour.Show(game, $"{type}-{++stops}"));
        }
    }

    [Tour("hints")]
    private static void Hints(Tour tour)
    {
        using var game = GameDriver.Seeded(Seeds.PastFirstRun).WithFood("apple", 3);
        foreach (var room in (ScreenType[])[ScreenType.KitchenRoom, ScreenType.BathRoom, ScreenType.PlayRoom, ScreenType.BedRoom])
        {
            for (var stage = 1; stage <= 2; stage++)
            {
                // Only the bedroom's second stage gets 0.3 wakefulness; the other seven get 0.9.
                game.WithNeed(NeedType.Wakefulness, room == ScreenType.BedRoom && stage == 2 ? 0.3f : 0.9f).On(room);
                game.FollowFinger(() => tour.Show(game, $"{room}-{stage}"));
                game.Wait(1.5f);
                tour.Show(game, $"{room}-{stage}-{game.CurrentScreen}");
            }
        }

        // Carries on from the bedroom, the last room visited, with one more gesture.
        game.FollowFinger();
        game.Wait(1f);
        tour.Show(game, "rocking");
    }
}
