using Pelko.Baby;
using Pelko.NeedsSystem;
using Pelko.Signals.Kitchen;

namespace Pelko.ScreenSystem;

// A feed sequence is a run of meals in quick succession. Its timer runs only between them.
public sealed partial class KitchenScreen
{
    private const int MealsForBigBurp = 5;

    private bool isFeedSequenceEnabled;
    private bool isSequenceStartedInFull;
    private int feedSequenceCount;

    /// <param name="satietyBefore">Satiety as it was before this meal: a run is judged by how it began, not by its first bite.</param>
    private void IncreaseFeedSequence(float satietyBefore)
    {
        if (!isFeedSequenceEnabled)
            (isFeedSequenceEnabled, isSequenceStartedInFull) = (true, satietyBefore == 1f);

        feedSequenceCount++;
        sequenceTimer.UpdateTime();
        LogDebug($"IncreaseFeedSequence: {feedSequenceCount}");
    }

    private void SetSequenceTimerEnabled(bool value)
    {
        sequenceTimer.IsEnabled = value;
        LogDebug($"Set FeedSequence Enabled: {value}");
    }

    private void SetSequenceTimerPaused(bool value)
    {
        if (!isFeedSequenceEnabled)
            return;

        sequenceTimer.IsPaused = value;
        LogDebug($"Set FeedSequence Paused: {value}");
    }

    private void OnSequenceTimerCompleted()
    {
        var meals = feedSequenceCount;
        (isFeedSequenceEnabled, sequenceTimer.IsEnabled, feedSequenceCount) = (false, false, 0);
        LogDebug($"FeedSequence Completed: {meals}");
        signalBus.Fire<OnFeedSequenceEnd>();

        if (isSequenceStartedInFull)
            baby.PlayAction(meals switch { 1 => BabyAnimation.LikeFood, < MealsForBigBurp => BabyAnimation.BurpSmall, _ => BabyAnimation.BurpBig });
        else if (needs.IsFull(NeedType.Satiety))
            baby.PlayAction(BabyAnimation.AteFood);
    }
}
