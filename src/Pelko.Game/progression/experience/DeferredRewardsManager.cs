/*
 * Stores earned experience by need or by position, and gives it to BabyLevelController when the
 * screen allows it and no window or reward is in the way. AddExp fills the stores and schedules
 * TryGiveExp for the next frame; a refused attempt leaves hasPendingExp set, so that later events
 * can try again. If icons are flying after a gift, the class attaches itself as a transition
 * processor until OnAnimationsDone or a reload releases it. The amounts live in memory alone.
 */
using Pelko.Baby;
using Pelko.Baby.Leveling;
using Pelko.Database;
using Pelko.NeedsSystem;
using Pelko.RewardsSystem;
using Pelko.Schedule;
using Pelko.ScreenSystem;
using Pelko.UI;

namespace Pelko.DeferredRewardSystem;

/// <summary>
/// Collects experience in memory and hands it to the baby's level at a calm moment. While the icons fly, it drops requests for
/// screens that cannot show them.
/// </summary>
public sealed partial class DeferredRewardsManager(
    DeferredRewardsManager.Settings settings,
    IScheduler scheduler,
    ScreenManager screenManager,
    NeedsManager needsManager,
    WindowManager windowManager,
    RewardPanelController rewardPanel,
    BabyController baby,
    BabyLevelController levelController,
    IScreenTransitionManager transitionManager,
    SignalBus signalBus) : IInitializable, IScreenTransitionProcessor
{
    public sealed class Settings
    {
        public bool IsDebugEnabled;
        public ActivityRewardDataBase DataBase = null!;

        /// <summary>Whether a screen that is not among the exceptions may show experience.</summary>
        public bool DefaultShowRule;

        public SerializableDictionary<ScreenType, bool> RuleException = [];
        public int WavesForOneExp = 5;
        public int BubblesPopForExp = 3;
    }

    /// <summary>
    /// These are the needs that can hold experience, in the order in which it is given; AddExp
    /// refuses others.
    /// </summary>
    private static readonly NeedType[] Buckets = [NeedType.Wakefulness, NeedType.Satiety, NeedType.CleanlinessTotal, NeedType.Mood];

    private readonly Dictionary<NeedType, float> accumulatedExp = Buckets.ToDictionary(need => need, _ => 0f);
    /// <summary>
    /// The exact position is the key, so gains at the same point add up and are given together.
    /// </summary>
    private readonly Dictionary<Vector3, float> accumulatedCustomExp = [];
    private Guid nextAttempt;
    private bool hasPendingExp;
    private bool isReadyToGiveInKitchen;
    private bool isTransitionProcessActive;

    public void AddExp(float value, NeedType need)
    {
        // Washing and diaper changes share one bucket: 2 for the baby and 3 for the diaper are
        // given as 5.
        var bucket = need is NeedType.CleanlinessBaby or NeedType.CleanlinessDiaper ? NeedType.CleanlinessTotal : need;
        if (!accumulatedExp.ContainsKey(bucket))
        {
            this.LogError($"Unexpected NeedType {need}!");
            return;
        }

        accumulatedExp[bucket] += value;
        LogDebug("Gain {0} Exp for {1}. Total: {2}", value, bucket, accumulatedExp[bucket]);
        GiveSoon();
    }

    /// <summary>The icons will fly from that point of the room.</summary>
    public void AddExp(float value, Vector3 position)
    {
        accumulatedCustomExp[position] = accumulatedCustomExp.GetValueOrDefault(position) + value;
        LogDebug("Gain {0} Exp in {1}. Total: {2}", value, position, accumulatedCustomExp[position]);
        GiveSoon();
    }

    public bool IsTransitionAvailable(ScreenType? nextScreen) => nextScreen is not { } screen || CanShowOn(screen);

    public void RequestTransition(ScreenType? nextScreen, Action callback)
    {
        // A request for a screen that may not show experience is not kept, so its callback will
        // not run later.
        if (nextScreen is { } screen && CanShowOn(screen))
            callback();
    }

    /// <summary>
    /// An exception wins over the default either way: with a default of true, an entry of false
    /// still forbids its screen.
    /// </summary>
    private bool CanShowOn(ScreenType screen) => settings.RuleException.TryGetValue(screen, out var canShow) ? canShow : settings.DefaultShowRule;

    private void GiveSoon()
    {
        hasPendingExp = true;
        // Replacing the waiting attempt joins several gains in one frame into a single try on the
        // next.
        scheduler.UnSchedule(nextAttempt);
        nextAttempt = scheduler.ScheduleNextFrame(this, TryGiveExp);
    }

    private void TryGiveExp()
    {
        // Returning here keeps both the amounts and hasPendingExp, so nothing is lost by an
        // attempt at a bad moment.
        if (!hasPendingExp || !CanShowOn(screenManager.CurrentScreen) || rewardPanel.IsRewardActive || windowManager.IsAnyWindowOpened())
            return;

        // Cleared before the loop, because TryGive sets it again for a bucket that must wait;
        // clearing it afterwards would forget that bucket.
        hasPendingExp = false;
        var wasGiven = false;
        // The |= operator does not short-circuit, so every bucket is tried even after one has been
        // given.
        foreach (var bucket in Buckets)
            wasGiven |= TryGive(bucket);

        foreach (var (position, amount) in accumulatedCustomExp)
        {
            if (amount <= 0f)
                continue;

            LogDebug("Give {0} Exp in {1}", amount, position);
            levelController.IncreaseProgress(amount, position);
            wasGiven = true;
        }

        accumulatedCustomExp.Clear();

        // A gift too small to move the bar launches no icon, whose landing would end the hold.
        if (wasGiven && levelController.IsExpFlying)
            HoldTransitions();
    }

    private bool TryGive(NeedType bucket)
    {
        var amount = accumulatedExp[bucket];
        if (amount <= 0f)
            return false;

        if (!IsAllowedNow(bucket))
        {
            // The amount stays in its bucket, and the flag makes the next attempt look at it
            // again.
            hasPendingExp = true;
            return false;
        }

        LogDebug("Give {0} Exp for {1}", amount, bucket);
        // Emptied before the call, so that an attempt started from within it could not give the
        // same amount twice.
        accumulatedExp[bucket] = 0f;
        levelController.IncreaseProgress(amount, bucket);
        return true;
    }

    /// <summary>
    /// Satiety waits in the kitchen until a meal has ended, and wakefulness waits until the baby is
    /// awake. The other buckets have no condition of their own.
    /// </summary>
    private bool IsAllowedNow(NeedType bucket) => bucket switch
    {
        NeedType.Satiety => screenManager.CurrentScreen != ScreenType.KitchenRoom || isReadyToGiveInKitchen,
        NeedType.Wakefulness => !baby.IsSleep,
        _ => true,
    };

    private void HoldTransitions()
    {
        // A second gift may come while icons from the first still fly; the check keeps the
        // processor and the handler from being attached twice.
        if (isTransitionProcessActive)
            return;

        isTransitionProcessActive = true;
        transitionManager.AttachTransitionProcessor(this);
        levelController.OnAnimationsDone += ReleaseTransitions;
    }

    private void ReleaseTransitions()
    {
        // Both the end of the animations and a reload lead here, and the reload may come when
        // nothing is held.
        if (!isTransitionProcessActive)
            return;

        isTransitionProcessActive = false;
        levelController.OnAnimationsDone -= ReleaseTransitions;
        transitionManager.DetachTransitionProcessor(this);
    }

    private void LogDebug(string format, params ReadOnlySpan<object?> values)
    {
        // The text is formatted only when debugging is on, with the invariant culture so that
        // numbers look the same on every device.
        if (settings.IsDebugEnabled)
            this.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, format, values));
    }
}
