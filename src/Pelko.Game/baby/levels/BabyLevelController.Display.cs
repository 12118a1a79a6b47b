using Pelko.EffectsSystem;
using Pelko.NeedsSystem;
using Pelko.RewardsSystem;
using Pelko.SoundSystem;
using Pelko.UI;

namespace Pelko.Baby.Leveling;

// Icons fly to the avatar, its bar fills, and the level-ups are shown one after another.
public sealed partial class BabyLevelController
{
    private readonly Queue<IEnumerable<RewardContainer>> rewardsQueue = [];
    private readonly HashSet<Guid> flyAnimationIds = [];

    /// <summary>Above 1 while level-ups wait to be shown.</summary>
    private float pendingProgress;

    private int pendingLevel;
    private bool isRewardStarted;

    /// <summary>The last icon in flight has landed.</summary>
    public event Action? OnAnimationsDone;

    public bool IsExpFlying => flyAnimationIds.Count > 0;

    private float BarTarget => MathF.Min(pendingProgress, 1f);

    public bool TryPlayExpFly(NeedType from, float progress, Action? onFirstItemFlyCompleted) =>
        FindButton(from) is { } point && TryPlayExpFly(point, progress, onFirstItemFlyCompleted);

    /// <summary><paramref name="from"/> is a point of the canvas.</summary>
    public bool TryPlayExpFly(Vector3 from, float progress, Action? onFirstItemFlyCompleted)
    {
        var canvas = uiManager.Root;
        var sample = settings.ExpIconTemplate.Instantiate(canvas, icon => icon.Transform.Position = from);
        var path = EffectsManager.GetArcPath(from, avatar.Position, settings.ExpFlyArcMultiplier, settings.ExpFlyResolution, canvas);
        var count = Math.Max(1, (int)(progress / settings.ExpFlyIconPerValue));

        var id = Guid.Empty;
        id = effectsManager.SendToFlyBatch(
            sample, path, settings.ExpFlyDuration, settings.ExpFlyLaunchDuration, count,
            onItemLaunched: () => soundManager.PlayOneShot(SoundId.coins),
            onFirstItemFlyComplete: onFirstItemFlyCompleted,
            onLastItemFlyComplete: () => OnBatchLanded(id),
            ease: settings.ExpFlyEase,
            pathParent: canvas);
        flyAnimationIds.Add(id);
        sample.SceneObject.Destroy();
        return true;
    }

    /// <summary>Abandons whatever still waits to be shown, without raising <see cref="OnAnimationsDone"/>.</summary>
    public void BreakBehavior()
    {
        rewardsQueue.Clear();
        scheduler.UnScheduleAll(this);
        isRewardStarted = false;
        ResetProgress(Progress);
        avatar.SetVfxProgressActive(false);
        ResetLevel(Level);

        foreach (var id in flyAnimationIds)
            effectsManager.BreakBatchFly(id);
        flyAnimationIds.Clear();
    }

    private Vector3? FindButton(NeedType need)
    {
        var anchor = uiManager.GetGuiElementAnchor(UIManager.GetRelativeGuiElement(need));
        if (anchor is null)
            this.LogError($"There is no GuiElement for {need}!");
        return anchor?.Position;
    }

    private void ShowProgress(Vector3? source)
    {
        if (isRewardStarted)
            return;

        // Taken afresh from the record, as two running sums round apart and could disagree on whether a level was reached.
        pendingProgress = rewardsQueue.Count + Progress;
        if (rewardsQueue.TryDequeue(out var rewards))
        {
            avatar.SetNextLevel(++pendingLevel);
            isRewardStarted = true;
            rewardPanel.PlayLevelUp(rewards, OnRewardDone);
        }

        if (source is { } point && BarTarget > avatar.CurrentProgress)
            TryPlayExpFly(point, BarTarget - avatar.CurrentProgress, FillBar);
        else
            FillBar();
    }

    // The target is read now, not at the launch: an older, lower one would stop the bar short of a level-up.
    private void FillBar()
    {
        if (BarTarget > avatar.CurrentProgress)
            avatar.PlayProgressAnimation(BarTarget);
    }

    private void OnBatchLanded(Guid id)
    {
        flyAnimationIds.Remove(id);
        if (!IsExpFlying)
            OnAnimationsDone?.Invoke();
    }

    private void OnBarStarted()
    {
        scheduler.UnSchedule(this, PlayProgressSound);
        scheduler.ScheduleNextFrame(this, PlayProgressSound);
    }

    private void PlayProgressSound() => soundManager.PlayOneShot(SoundId.scales);

    private void OnBarFilled()
    {
        if (avatar.CurrentProgress < 1f || !isRewardStarted)
            return;

        avatar.PlayLevelUp();
        soundManager.PlayOneShot(SoundId.level_up);
        pendingProgress--;
    }

    private void OnRewardDone()
    {
        isRewardStarted = false;

        // Another presentation may have cut this one short.
        avatar.StopProgressAnimation();
        avatar.SetLevel(pendingLevel);

        avatar.SetProgress(0f);
        avatar.SetVfxProgressActive(false);
        scheduler.ScheduleNextFrame(this, () => ShowProgress(source: null));
    }
}
