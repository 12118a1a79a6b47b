/*
 * Checks the tutorials inside the mini-games, starting from a save that is past the first run. The
 * finger may show only while a level is being played, and leaving early must neither complete the
 * tutorial nor leave it running. The slime tutorial differs in that it switches on tutorial mode
 * and locks the exit button, so its tests also check that both are undone, whether the slime is
 * finished or abandoned.
 */
using Brisantel;
using Pelko.Analytics;
using Pelko.MiniGame;
using Pelko.ScreenSystem;
using Pelko.UI;

namespace Pelko.Tests;

public sealed class MiniGameTutorialTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Seeded(Seeds.PastFirstRun);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(MiniGameType.CarsParking)]
    [InlineData(MiniGameType.Towers)]
    [InlineData(MiniGameType.ToysClean)]
    public void The_finger_shows_only_during_play_comes_back_after_leaving_and_teaches_the_game(MiniGameType type)
    {
        game.OpenGame(type).Wait(1.5f);
        Assert.False(game.IsFingerShown);
        game.PlayLevel().AwaitFinger();

        var wasShownOverQuestion = false;
        // Looks 0.2 seconds after each window opens, which gives the finger time to go. Unscaled
        // time lets the check run even if game time is stopped.
        game.Get<WindowManager>().OnWindowShown += _ => Tween.Delay(0.2f, () => wasShownOverQuestion |= game.IsFingerShown, unscaled: true);
        game.AnswerExitQuestion(isLeaving: true);
        Assert.False(wasShownOverQuestion || game.IsFingerShown || game.TutorialOf(type).IsCompleted);

        // Leaving did not complete the tutorial, so it has to start again in the new game.
        game.OpenGame(type).PlayLevel().FollowFingerUntil(() => game.TutorialOf(type).IsCompleted);
        Assert.False(game.IsFingerShown);
    }

    [Fact]
    public void A_game_that_is_closed_at_once_leaves_no_tutorial_behind()
    {
        var (screens, games) = (game.Get<ScreenManager>(), game.Get<MiniGameManager>());
        screens.SetScreen(ScreenType.CraftTable);
        game.WaitUntil(() => games.CurrentMiniGameBehavior is not null);
        game.Wait(0.3f);

        // Within the second that the tutorial leaves the board to be laid out.
        screens.SetScreen(ScreenType.KitchenRoom);
        // Waits past the tutorial's delayed start, so that a start which was not cancelled would
        // show.
        game.Wait(2f);

        Assert.False(game.TutorialOf(MiniGameType.Slime).IsRunning || game.IsInTutorialMode);
    }

    [Fact]
    public void The_parking_finger_backs_a_car_whose_way_forward_is_blocked()
    {
        game.PlayParking().Wait(1f);
        var (car, other) = (LevelObjectsSpawner.GetCar(0), LevelObjectsSpawner.GetCar(1));
        // Reads the finger's drag anew on each call, so the same function gives the direction
        // before and after the other car is moved.
        Vector2 Suggestion() => game.Finger.Drag!.Value.End - game.Finger.Drag!.Value.Start;
        var forwards = Suggestion();

        // Puts the other car in line ahead with a gap of 0.5. At a length of 4 its centre lies 2.5
        // beyond the first car's front.
        other.Transform.SetPositionAndRotation(car.ForwardPosition + car.Transform.Forward * (other.Length / 2f + 0.5f), car.Transform.Rotation);
        // Closing the question brings the finger back, now chosen for the changed board.
        game.AnswerExitQuestion(isLeaving: false);
        game.AwaitFinger();

        // A negative dot product means the drag points the opposite way, whatever its length.
        Assert.True(Vector2.Dot(forwards, Suggestion()) < 0f);
    }

    [Fact]
    public void The_finger_makes_the_first_slime_and_later_only_stirs_after_a_pause()
    {
        game.OpenCraftTable().AwaitFinger();
        var exit = SceneManager.Find<CraftTableScreenView>()!.BtnExit;
        Assert.Equal((true, false), (game.IsInTutorialMode, exit.IsInteractable));

        game.FollowFingerUntil(() => game.TutorialOf(MiniGameType.Slime).IsCompleted);
        Assert.Equal((1, false, true), (game.SavedSlimes.Count, game.IsInTutorialMode, exit.IsInteractable));

        // The second slime is unguided: no finger at the start, and one only after a pause once an
        // ingredient has been chosen.
        game.On(ScreenType.PlayRoom).Settle().OpenCraftTable().StartSlime().Wait(3f);
        Assert.False(game.IsFingerShown);
        game.ChooseSlimeIngredient("slime_base_base");
        Assert.InRange(game.AwaitFinger(), 1.5f, 4f);
        game.KneadSlime(0.2f);
        Assert.False(game.IsFingerShown);

        // Only the guided slime counts as tutorial steps.
        var steps = game.AnalyticsEvents("flat").Where(line => line.StartsWith("tutorial_steps ")).Select(line => line.Split(' ')[1]).ToList();
        Assert.Equal(("f15_slime_start_creation", "f20_play_with_slime"), (steps.FirstOrDefault(), steps.LastOrDefault()));
    }

    [Fact]
    public void Leaving_the_first_slime_half_made_ends_tutorial_mode()
    {
        game.OpenCraftTable().FollowFinger();
        var exit = SceneManager.Find<CraftTableScreenView>()!.BtnExit;

        game.On(ScreenType.Mall).Step();

        Assert.Equal((false, true, false), (game.IsInTutorialMode, exit.Button!.Interactable, game.IsFingerShown));
        Assert.False(game.Get<SlimeAnalyticsController>().IsTrackTutorialEventsEnabled || game.TutorialOf(MiniGameType.Slime).IsCompleted);
    }
}
