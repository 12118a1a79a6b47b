/*
 * Watches signals to find out when the player has finished an activity, and then asks for the
 * rating prompt. Each activity has a Tracker that counts its steps in order; screen changes supply
 * the entering and leaving, and game signals supply the playing. Feeding is the exception, with
 * one step only. Whichever tracker finishes first calls OnActivityDone, which resets them all and
 * schedules the prompt. WatchActivities must run before any of this, since it creates the
 * trackers.
 */
using Pelko.NeedsSystem;
using Pelko.ScreenSystem;
using Pelko.Signals.Bathroom;
using Pelko.Signals.Bedroom;
using Pelko.Signals.General;
using Pelko.Signals.Kitchen;
using Pelko.Signals.Playroom;

namespace Pelko.RateGameSystem;

// The activities after which the prompt may show: the player goes in, does the thing, and comes back to the room.
public sealed partial class RateGameController
{
    private const int Entered = 1;
    private const int Played = 2;
    private const int Left = 3;

    private sealed class Tracker(int stepsCount, Action onComplete)
    {
        private int currentStep;

        public void Reset() => currentStep = 0;

        public void Restart()
        {
            // Needed because TrackStep(Entered) on a tracker that stands at Played would only
            // reset it to 0, and the new visit would go uncounted.
            Reset();
            TrackStep(Entered);
        }

        public void TrackStep(int step)
        {
            // Only the next step advances; a repeated or skipped one is ignored, and a lower one
            // resets. With three steps, 1, 2, 2, 3 completes, while 1, 3 stays at 1, so leaving
            // without having played does not count.
            if (step < currentStep)
                Reset();
            else if (step == currentStep + 1 && ++currentStep == stepsCount)
                onComplete();
        }
    }

    private Tracker miniGamesTracker = null!;
    private Tracker slimeTracker = null!;
    private Tracker bubbleGameTracker = null!;
    private Tracker coloringBookTracker = null!;
    private Tracker bathTracker = null!;
    private Tracker diaperTracker = null!;
    private Tracker feedTracker = null!;

    private void WatchActivities()
    {
        (miniGamesTracker, slimeTracker, bubbleGameTracker) = (Visit(), Visit(), Visit());
        (coloringBookTracker, bathTracker, diaperTracker) = (Visit(), Visit(), Visit());
        // A single step, so the first TrackStep(Entered) after a reset completes it.
        feedTracker = new(Entered, OnActivityDone);

        signals.Add<OnScreenWasChanged>(OnScreenWasChanged);
        signals.Add<OnMiniGameLevelCompleted>(() => miniGamesTracker.TrackStep(Played));
        signals.Add<OnSlimeWasCreated>(() => slimeTracker.TrackStep(Played));
        signals.Add<OnPlayWithSlime>(() => slimeTracker.TrackStep(Played));
        signals.Add<OnBubbleWasPopped>(OnBubbleWasPopped);
        signals.Add<OnColoringFirstTouch>(() => coloringBookTracker.TrackStep(Played));
        signals.Add<OnWashLastBubble>(() => bathTracker.TrackStep(Played));
        signals.Add<OnDiaperWasChanged>(() => diaperTracker.TrackStep(Played));
        signals.Add<OnFoodWillEaten>(OnFoodWillEaten);

        Tracker Visit() => new(Left, OnActivityDone);
    }

    private void OnScreenWasChanged(OnScreenWasChanged change)
    {
        // While the prompt sleeps or is disabled, no entry is recorded, and the Played signals of
        // such a visit are ignored because step 1 is missing.
        if (!IsReadyToShow)
            return;

        switch (change.CurrentScreen, change.PreviousScreen)
        {
            case (ScreenType.CraftTable, _):
                slimeTracker.Restart();
                break;
            case (ScreenType.PlayRoom, ScreenType.CraftTable):
                slimeTracker.TrackStep(Left);
                break;
            case (ScreenType.ToysShelf, ScreenType.PlayRoom):
                miniGamesTracker.Restart();
                break;
            // Several activities lead back to PlayRoom, so the previous screen tells which one was
            // left. Going from ToysShelf to PlayRoomGames matches no case and leaves the visit
            // open.
            case (ScreenType.PlayRoom, ScreenType.ToysShelf or ScreenType.PlayRoomGames):
                miniGamesTracker.TrackStep(Left);
                break;
            case (ScreenType.PlayroomBabyGamesSelector, ScreenType.PlayRoom):
                bubbleGameTracker.Restart();
                break;
            case (ScreenType.PlayRoom, ScreenType.PlayroomBabyGamesSelector):
                bubbleGameTracker.TrackStep(Left);
                break;
            case (ScreenType.KitchenRoom, _):
                feedTracker.Reset();
                break;
            case (ScreenType.Bath, _):
                bathTracker.Restart();
                break;
            case (ScreenType.ChangingTable, _):
                diaperTracker.Restart();
                break;
            // Both bathroom activities return here, so both trackers are told; only one that
            // stands at Played completes.
            case (ScreenType.BathRoom, _):
                bathTracker.TrackStep(Left);
                diaperTracker.TrackStep(Left);
                break;
            case (ScreenType.Painting, _):
                coloringBookTracker.Restart();
                break;
            case (ScreenType.BedRoom, _):
                coloringBookTracker.TrackStep(Left);
                break;
        }
    }

    private void OnBubbleWasPopped(OnBubbleWasPopped pop)
    {
        // Bubbles that pop by themselves do not count as playing.
        if (pop.IsPoppetByUser)
            bubbleGameTracker.TrackStep(Played);
    }

    private void OnFoodWillEaten()
    {
        // With the default condition, a satiety of 0.6 lets the meal count and 0.9 does not.
        if (IsReadyToShow && needsManager.GetValue(NeedType.Satiety).IsComparisonTrue(settings.SatietyCondition))
            feedTracker.TrackStep(Entered);
    }

    private void OnActivityDone()
    {
        Tracker[] all = [miniGamesTracker, slimeTracker, bubbleGameTracker, coloringBookTracker, bathTracker, diaperTracker, feedTracker];
        // The finished tracker needs this as well: it stands at its last step, where the same step
        // again is ignored. The others lose their half-done visits, so one prompt is not followed
        // by another from an older visit.
        Array.ForEach(all, tracker => tracker.Reset());
        TryShowAfter(settings.ShowPopupDelay);
    }
}
