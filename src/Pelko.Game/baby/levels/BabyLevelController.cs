using Pelko.Analytics;
using Pelko.CameraSystem;
using Pelko.EffectsSystem;
using Pelko.NeedsSystem;
using Pelko.PreferenceSystem;
using Pelko.RewardsSystem;
using Pelko.Schedule;
using Pelko.SoundSystem;
using Pelko.UI;

namespace Pelko.Baby.Leveling;

/// <summary>The baby's level. This file holds the saved truth, which changes at once; the display follows at its own pace.</summary>
public sealed partial class BabyLevelController
{
    public sealed class Settings
    {
        /// <summary>The needs whose flag <see cref="ResetProgressTimers"/> clears.</summary>
        public List<NeedType> ProgressNeeds = [];

        public FadeEffectProjectile ExpIconTemplate = null!;
        public float ExpFlyArcMultiplier = -0.2f;
        public float ExpFlyDuration = 0.6f;
        public float ExpFlyLaunchDuration = 0.2f;
        public Curve? ExpFlyEase;

        /// <summary>The progress that one icon stands for. A level is 1.</summary>
        public float ExpFlyIconPerValue = 0.05f;

        public int ExpFlyResolution = 5;
    }

    public sealed class SaveData
    {
        public int Level = 1;
        public float Progress;
        public Dictionary<NeedType, bool> IsProgressReady = Enum.GetValues<NeedType>().ToDictionary(need => need, _ => true);
    }

    /// <summary>The rewards of the level just gained. Whoever hears them being saved may put another list here to be shown.</summary>
    public IEnumerable<RewardContainer> givenRewards = [];

    private readonly Settings settings;
    private readonly SoundManager soundManager;
    private readonly IScheduler scheduler;
    private readonly IPreferenceManager preferenceManager;
    private readonly UIManager uiManager;
    private readonly CameraManager cameraManager;
    private readonly EffectsManager effectsManager;
    private readonly RewardPanelController rewardPanel;
    private readonly RewardsManager rewardsManager;
    private readonly BabyActivitiesAnalyticsController analytics;
    private readonly BabyActivitiesFlatAnalyticsController flatAnalytics;
    private readonly BabyAvatarView avatar;
    private readonly SaveData saveData;

    public BabyLevelController(
        Settings settings,
        SoundManager soundManager,
        IScheduler scheduler,
        IPreferenceManager preferenceManager,
        UIManager uiManager,
        CameraManager cameraManager,
        EffectsManager effectsManager,
        RewardPanelController rewardPanel,
        RewardsManager rewardsManager,
        BabyActivitiesAnalyticsController analytics,
        BabyActivitiesFlatAnalyticsController flatAnalytics,
        BabyAvatarView avatar)
    {
        (this.settings, this.soundManager, this.scheduler, this.preferenceManager) = (settings, soundManager, scheduler, preferenceManager);
        (this.uiManager, this.cameraManager, this.effectsManager, this.avatar) = (uiManager, cameraManager, effectsManager, avatar);
        (this.rewardPanel, this.rewardsManager, this.analytics, this.flatAnalytics) = (rewardPanel, rewardsManager, analytics, flatAnalytics);

        saveData = preferenceManager.LoadValue<SaveData>();
        if (Progress is not (>= 0f and < 1f))
        {
            this.LogError($"The saved progress {Progress} is out of range.");
            saveData.Progress = 0f;
        }

        ResetLevel(Level);
        ResetProgress(Progress);
        avatar.OnAnimationDone += OnBarFilled;
        avatar.OnProgressAnimationBegin += OnBarStarted;
    }

    /// <summary>Setting it saves nothing.</summary>
    public int Level
    {
        get => saveData.Level;
        set => saveData.Level = value;
    }

    /// <summary>Towards the next level; always below 1.</summary>
    public float Progress => saveData.Progress;

    /// <summary>The icons fly from the need's button.</summary>
    public void IncreaseProgress(float value, NeedType type) => Increase(value, FindButton(type));

    /// <summary>The icons fly from a point of the room; without one the bar just fills.</summary>
    public void IncreaseProgress(float value, Vector3? from = null) =>
        Increase(value, from is { } point ? uiManager.RootRect.ScreenToWorldPoint(cameraManager.CameraMain.WorldToScreenPoint(point).XY) : null);

    /// <summary>Saves nothing.</summary>
    public void ResetLevel(int value) => avatar.SetLevel(Level = pendingLevel = value);

    public void ResetProgress(float value)
    {
        saveData.Progress = pendingProgress = value;
        avatar.StopProgressAnimation();

        // A bar that is set full would never report that it has filled, and the level-up would wait for ever.
        avatar.SetProgress(value < 1f ? value : 0f);
        Increase(0f, source: null);
    }

    public void ResetProgressTimers()
    {
        foreach (var need in settings.ProgressNeeds)
            saveData.IsProgressReady[need] = false;
        preferenceManager.SaveValue(saveData);
    }

    private void Increase(float value, Vector3? source)
    {
        saveData.Progress += value;
        while (saveData.Progress >= 1f)
        {
            saveData.Progress--;
            saveData.Level++;
            LevelUp();
        }

        preferenceManager.SaveValue(saveData);
        pendingProgress += value;
        ShowProgress(source);
    }

    private void LevelUp()
    {
        givenRewards = rewardsManager.GenerateLevelUpReward() ?? [];
        uiManager.SetCurrenciesAutoUpdateEnabled(false);
        rewardPanel.SaveReward(givenRewards);
        rewardsQueue.Enqueue(givenRewards);
        analytics.SendBabyLevelUp(Level);
        flatAnalytics.SendBabyLevelUp(Level);
    }
}
