/*
 * Decides when the rating popup opens and what each answer does to the saved count. Initialize
 * starts the activity watching unless the count is used up, and a finished activity leads through
 * TryShowAfter to TryShow, which waits until no reward or window is in the way. Later, or a reload
 * that closes the popup, counts as one show and starts a sleep. A rating that meets one of the two
 * conditions ends the prompting for good. The saved record and the scheduler entry under this
 * object are shared by all these paths.
 */
using Pelko.Analytics;
using Pelko.Engine.Injection;
using Pelko.General;
using Pelko.NeedsSystem;
using Pelko.PreferenceSystem;
using Pelko.RewardsSystem;
using Pelko.Schedule;
using Pelko.ScreenSystem;
using Pelko.Signals.General;
using Pelko.UI;

namespace Pelko.RateGameSystem;

/// <summary>Asks for a rating after an activity has gone well, a few times at most. This file holds the asking and the answers.</summary>
public sealed partial class RateGameController : IInitializable
{
    public sealed class Settings
    {
        public bool IsDebugEnabled;

        /// <summary>On the satiety before a meal, for the meal to count.</summary>
        public Condition<float> SatietyCondition = new(Comparison.LessOrEqual, 0.8f);

        public float ShowPopupDelay = 0.5f;
        /// <summary>
        /// The wait between attempts while a reward or another window is in the way.
        /// </summary>
        public float CheckShowPopupDelay = 1f;
        public int ShowsAvailable = 3;
        public float SleepTimeMinutes = 15f;
        public float SleepTimeMinutesOnGameStart = 2f;
        public Condition<int> ShowThanksCondition;
        public Condition<int> OpenStoreCondition;

        /// <summary>{0} is the application's identifier.</summary>
        public string AndroidRatingUrl = "https://store.example/apps/details?id={0}";
    }

    public sealed class SaveData
    {
        /// <summary>
        /// Not strictly a count of shows: Complete raises it to ShowsAvailable to mark the end.
        /// </summary>
        public int ShowsCompleted;

        /// <summary>The prompt sleeps until this moment.</summary>
        public DateTime LastOpened;
    }

    private readonly Settings settings;
    private readonly IScheduler scheduler;
    private readonly IPreferenceManager preferenceManager;
    private readonly RewardPanelController rewardPanel;
    private readonly NeedsManager needsManager;
    private readonly WindowManager windowManager;
    private readonly RateGameAnalyticsController analytics;
    private readonly SignalListeners signals;
    private readonly SaveData saveData;
    private PopupRateGame? window;
    /// <summary>
    /// True while the popup awaits an answer, so that a reload in that time can be counted as a
    /// show.
    /// </summary>
    private bool wasShown;
    private bool isEnabled = true;

    public RateGameController(
        Settings settings, SignalBus signalBus, IScheduler scheduler, IPreferenceManager preferenceManager, RewardPanelController rewardPanel,
        NeedsManager needsManager, WindowManager windowManager, RateGameAnalyticsController analytics)
    {
        (this.settings, this.scheduler, this.preferenceManager, this.rewardPanel) = (settings, scheduler, preferenceManager, rewardPanel);
        (this.needsManager, this.windowManager, this.analytics) = (needsManager, windowManager, analytics);
        signals = new(signalBus);
        saveData = preferenceManager.LoadValue<SaveData>();
        // Subscribed on the bus itself and not through signals, so it outlives the Clear in
        // Complete.
        signalBus.Subscribe<OnTutorialModeChanged>(signal => SetEnabled(!signal.IsTutorialMode));
    }

    public int ShowsCompleted => saveData.ShowsCompleted;
    public DateTime ReadyTime => saveData.LastOpened;
    /// <summary>
    /// Compared with the current setting: a saved 3 is complete at ShowsAvailable 3, but no longer
    /// if the setting is raised to 5.
    /// </summary>
    public bool IsCompleted => ShowsCompleted >= settings.ShowsAvailable;

    private bool IsReadyToShow => isEnabled && Time.UtcNow >= ReadyTime;

    public void Initialize()
    {
        if (IsCompleted)
        {
            LogDebug("Already completed. Skip initialization.");
            return;
        }

        signals.Add<OnApplicationReloading>(OnApplicationReloading);
        WatchActivities();
        // Sets the ready time anew at each start, in place of the one loaded from the save.
        SleepFor(settings.SleepTimeMinutesOnGameStart);
        LogDebug("Initialized");
    }

    public void SetEnabled(bool value)
    {
        isEnabled = value;
        // Enabling starts a full sleep, so the prompt does not come right after a tutorial ends.
        if (value)
            SleepFor(settings.SleepTimeMinutes);
    }

    public void HideWindow()
    {
        // The reference and the flag are dropped together below, so a later reload does not count
        // an answered popup once more.
        window?.Hide();
        (window, wasShown) = (null, false);
    }

    private void TryShowAfter(float delay)
    {
        // A second attempt left waiting would open the popup again as soon as it has been answered.
        scheduler.UnScheduleAll(this);
        scheduler.Schedule(this, delay, TryShow);
    }

    private void TryShow()
    {
        if (rewardPanel.IsRewardActive || windowManager.IsAnyWindowOpened())
        {
            // Repeats until the way is clear or SleepFor removes the waiting attempt.
            TryShowAfter(settings.CheckShowPopupDelay);
            return;
        }

        windowManager.ShowWindow(WindowType.RateUs);
        // On failure wasShown stays false, so an attempt without a window does not use up a show.
        if (!windowManager.TryGetWindow(WindowType.RateUs, out window))
        {
            this.LogError("Can't get Rate window!");
            return;
        }

        (window.OnRateCallback, window.OnLaterCallback, window.OnRateStarClickCallback) = (OnRate, OnLater, analytics.SendRateStars);
        wasShown = true;
        analytics.SendWindowOpen();
    }

    private void OnRate(int rating)
    {
        LogDebug($"Rating — {rating}");
        // The two conditions are independent and a rating can meet both; the second Complete then
        // writes the same count again.
        if (rating.IsComparisonTrue(settings.ShowThanksCondition))
        {
            Complete();
            // Has to come before HideWindow, which hides the popup and drops the reference to it.
            window?.SetHideWithThanks();
            analytics.SendThanksForFeedback();
        }

        if (rating.IsComparisonTrue(settings.OpenStoreCondition))
        {
            Complete();
            Application.OpenUrl(settings.AndroidRatingUrl.SafeStringFormat(Application.Options.Identifier));
        }

        HideWindow();
        analytics.SendRateButton();
    }

    private void OnLater()
    {
        LogDebug("Rating — Skipped");
        HideWindow();
        // With three shows available and two already counted, this one makes three and completes
        // the prompting.
        CountShow();
        analytics.SendRateLater();
    }

    private void OnApplicationReloading(OnApplicationReloading signal)
    {
        // Only the end of a reload counts, and only if the popup was open and unanswered.
        if (!signal.IsReloadingDone || !wasShown)
            return;

        // The reload has closed the popup.
        (window, wasShown) = (null, false);
        CountShow();
    }

    private void CountShow()
    {
        // Raised before SleepFor, because that call saves the record.
        saveData.ShowsCompleted++;
        SleepFor(settings.SleepTimeMinutes);
        LogDebug($"Shows left: {settings.ShowsAvailable - ShowsCompleted}");
        if (IsCompleted)
            Complete();
    }

    private void Complete()
    {
        LogDebug("Completed");
        // The remaining shows are given up: a rating at the first popup takes the count from 0
        // straight to 3 by default. It has to be set before SleepFor, which writes it to the
        // preferences.
        saveData.ShowsCompleted = settings.ShowsAvailable;
        // Called for its side effects, the save and the removal of a waiting show; a sleep of zero
        // minutes delays nothing.
        SleepFor(0f);
        // Stops the activity and reload listeners, so no further prompt is scheduled.
        signals.Clear();
    }

    /// <summary>Saves the whole record, and drops a show that is still waiting.</summary>
    private void SleepFor(float minutes)
    {
        scheduler.UnScheduleAll(this);
        saveData.LastOpened = Time.UtcNow.AddMinutes(minutes);
        preferenceManager.SaveValue(saveData);
    }

    private void LogDebug(string message)
    {
        if (settings.IsDebugEnabled)
            this.Log(message);
    }
}
