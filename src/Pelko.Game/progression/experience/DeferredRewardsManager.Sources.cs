/*
 * Turns game events into experience: Initialize subscribes to needs, mini-games, wishes, rocking
 * and bubbles, and each handler looks up its row in the experience table and passes the amount to
 * AddExp. AddExp only stores it and schedules an attempt for the next frame. Other events here,
 * such as a window closing, a reward ending, a meal ending or a screen being ready, call or
 * schedule TryGiveExp again, since an earlier attempt may have been refused.
 */
using Pelko.MiniGame;
using Pelko.NeedsSystem;
using Pelko.ScreenSystem;
using Pelko.Signals.Bedroom;
using Pelko.Signals.General;
using Pelko.Signals.Kitchen;
using Pelko.Signals.Playroom;
using static Pelko.DeferredRewardSystem.ActivityRewardId;

namespace Pelko.DeferredRewardSystem;

// What earns experience, and the moments at which giving it is tried.
public sealed partial class DeferredRewardsManager
{
    /// <summary>
    /// A need without a row here earns nothing when it rises. The two cleanliness needs have
    /// separate rows, though AddExp later puts them in one bucket.
    /// </summary>
    private static readonly Dictionary<NeedType, ActivityRewardId> NeedRows = new()
    {
        [NeedType.Satiety] = exp_satiety,
        [NeedType.Wakefulness] = exp_active_wakefullness,
        [NeedType.Mood] = exp_mood,
        [NeedType.CleanlinessBaby] = exp_cleanliness,
        [NeedType.CleanlinessDiaper] = exp_diaper,
    };

    private static readonly Dictionary<MiniGameType, ActivityRewardId> GameRows = new()
    {
        [MiniGameType.Towers] = exp_towers,
        [MiniGameType.ToysClean] = exp_toys,
        [MiniGameType.MergeCubes] = exp_cubes,
        [MiniGameType.CarsParking] = exp_parking,
    };

    private int rockingWavesCompleted;

    public void Initialize()
    {
        screenManager.OnScreenWasInitialized += OnScreenWasInitialized;
        needsManager.OnNeedValuesChanged += OnNeedValuesChanged;
        // An open window and an active reward both block giving, so the end of either is a moment
        // to try again.
        windowManager.OnWindowHidden += _ => TryGiveExp();
        rewardPanel.OnRewardScenarioCompleted += TryGiveExp;
        signalBus.Subscribe<OnApplicationReloading>(OnReloading);
        signalBus.Subscribe<OnRockingWaveCompleted>(_ => OnRockingWave());
        signalBus.Subscribe<OnMiniGameLevelCompleted>(OnLevelWon);
        signalBus.Subscribe<OnDesireCompleted>(_ => OnWishFulfilled());
        signalBus.Subscribe<OnBubblesGameSessionCompleted>(OnBubblesOver);
        signalBus.Subscribe<OnFeedSequenceEnd>(_ => OnMealOver());
        CollectOfflineSleep();
    }

    /// <summary>
    /// A member's name must match its table id exactly; a row that is not found gives null, and the
    /// callers then add nothing.
    /// </summary>
    private float? ExpOf(ActivityRewardId row) => settings.DataBase.TryGetInfo(row.ToString(), out var info) ? info.Exp : null;

    /// <summary>
    /// The table's amount is per unit: a row worth 2 and a need that rose by 0.25 give 0.5.
    /// </summary>
    private void Earn(ActivityRewardId row, NeedType need, float units = 1f)
    {
        if (ExpOf(row) is { } exp)
            AddExp(exp * units, need);
    }

    private void OnNeedValuesChanged(Dictionary<NeedType, float> changes)
    {
        foreach (var (need, change) in changes)
        {
            // Falling needs are skipped, so experience is never taken away by them.
            if (change < 0f || !NeedRows.TryGetValue(need, out var row))
                continue;

            LogDebug("NeedType {0} delta: {1:F6}", need, change);
            Earn(row, need, change);
        }
    }

    private void CollectOfflineSleep()
    {
        var restored = needsManager.WakefulnessRestoredOnLoad;
        if (restored <= 0f)
            return;

        LogDebug("NeedType {0} OFFLINE delta: {1:F6}", NeedType.Wakefulness, restored);
        Earn(exp_offline_wakefullness, NeedType.Wakefulness, restored);
    }

    // A reload takes the icons out of the air, so their landing will never be reported.
    private void OnReloading(OnApplicationReloading signal)
    {
        // The signal comes at both ends of a reload: the start lets go of screen transitions, the
        // end collects the sleep restored by the new load.
        if (signal.IsReloadingDone)
            CollectOfflineSleep();
        else
            ReleaseTransitions();
    }

    private void OnLevelWon(OnMiniGameLevelCompleted signal)
    {
        if (GameRows.TryGetValue(signal.Type, out var row))
            Earn(row, NeedType.Mood);
    }

    private void OnWishFulfilled()
    {
        // A wish belongs to no need, so its experience is stored under the icon's position.
        if (ExpOf(exp_wish) is { } exp)
            AddExp(exp, baby.View.DesireIcon.Transform.Position);
    }

    private void OnRockingWave()
    {
        // With the default of 5, waves one to four return here and the fifth earns the row and
        // restarts the count.
        if (++rockingWavesCompleted < settings.WavesForOneExp)
            return;

        rockingWavesCompleted = 0;
        Earn(exp_bed_swing, NeedType.Wakefulness);
    }

    private void OnBubblesOver(OnBubblesGameSessionCompleted signal)
    {
        if (signal.BubblesPopped >= settings.BubblesPopForExp)
            Earn(exp_game_bubbles, NeedType.Mood);
    }

    private void OnMealOver()
    {
        // Satiety experience is held back in the kitchen unless this flag is set. TryGiveExp runs
        // synchronously, so the flag need cover just this call; if the attempt is refused, the
        // experience stays pending for a later one.
        isReadyToGiveInKitchen = true;
        TryGiveExp();
        isReadyToGiveInKitchen = false;
    }

    private void OnScreenWasInitialized(ScreenType screen)
    {
        // Waves do not carry over from one visit to the bed to the next.
        if (screen == ScreenType.Bed)
            rockingWavesCompleted = 0;
        if (hasPendingExp)
            scheduler.ScheduleNextFrame(this, TryGiveExp);
    }
}
