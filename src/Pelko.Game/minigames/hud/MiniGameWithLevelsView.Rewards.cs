/*
 * Shows the level's points, waits for the player to collect them, and fills the reward bar.
 * ShowLevelCompleted and OnExtraPointsReceived both end in AwaitCollection; a tap then leads to
 * CollectLevelScore, whose clip launches the stars that start PlayNextFilling. That method works
 * through fillingData from the front, and a step with rewards holds the queue until the reward
 * panel reports back. An empty queue ends the sequence with OnRewardProgressAnimationDone. The
 * boolean fields tell CallTap which stage a tap belongs to.
 */
using MiniGamesSystem;
using Pelko.MiniGame.Signals;
using Pelko.RewardsSystem.Scenarios;
using Pelko.SoundSystem;

namespace Pelko.UI;

// The level's points are shown, perhaps doubled, and collected into the reward bar.
public sealed partial class MiniGameWithLevelsView
{
    public Image imgLevelCompletedBack = null!;
    public Text txtLevelCompleted = null!;
    public Text txtContinue = null!;
    public Text txtLevelPoints = null!;
    public Image iconStar = null!;
    public Image imgShine = null!;
    public float updateExtraPointsDuration = 0.5f;

    public Image imgProgressBack = null!;
    public Mask progressMask = null!;
    public Text txtProgressBar = null!;
    public Image iconProgressScore = null!;
    public Image iconProgressReward = null!;
    public Curve progressFillEase = Curve.Linear();
    public int collectBatchSize = 3;
    public float collectTargetScale = 0.5f;

    /// <summary>Lifts the ticket above the reward panel's background.</summary>
    public int canvasOrderOnReward = 9;

    public string canvasNameOnReward = "UI";
    public float ticketFallDuration = 0.5f;
    public Curve ticketFallEase = Curve.Linear();

    private List<ProgressFillingData> fillingData = [];
    /// <summary>
    /// Links the "Get Reward" clip to the reward panel; null until a filling has paid a reward,
    /// hence the null-conditional calls.
    /// </summary>
    private MiniGameAnimationMediator? mediator;
    private Canvas? ticketCanvas;
    private Tween? filling;
    private Tween? ticketFall;
    /// <summary>
    /// Whether the filling now shown ends in a reward; a tap does not hurry such a filling.
    /// </summary>
    private bool isRewardAvailable;
    private bool isAnimationSkipAvailable;
    private bool isWaitingScoreCollection;
    private bool isWaitingProgressFilling;
    /// <summary>
    /// True while the reward clip plays as a preview; a real reward clears it.
    /// </summary>
    private bool isTest;

    /// <summary>
    /// The order of the checks matters. AwaitCollection sets the skip and the collection flag
    /// together, so the first tap only finishes the clip and the second collects the points.
    /// </summary>
    public void CallTap()
    {
        if (isConversionAnimationActive)
        {
            // Nothing is cut off here: the step under way plays on, and the next star to land ends
            // the conversion.
            isConversionAnimationBroken = true;
            SetActive(false, panelTap);
        }
        else if (isAnimationSkipAvailable)
        {
            // The length serves as a normalised time, so it reaches the end only of a clip that lasts a second or more.
            var state = animator.GetCurrentState();
            animator.Play(state.Name, state.Length);
            isAnimationSkipAvailable = false;
        }
        else if (isWaitingScoreCollection)
        {
            isWaitingScoreCollection = false;
            CollectLevelScore();
        }
        else if (isWaitingProgressFilling && !isRewardAvailable)
        {
            // Completed, not just killed, because the queue moves on only through OnBarStopped.
            filling?.Kill(complete: true);
        }
    }

    /// <summary>An event of the "Collect Points" clip.</summary>
    public void LaunchStarsBatch() =>
        LaunchStars(iconStar.Transform.Position, iconProgressScore.Transform.Position, collectBatchSize, new(collectTargetScale), PlayNextFilling);

    /// <summary>The events of the "Get Reward" clip.</summary>
    public void OnGetRewardEvent(RewardAnimationEvent moment)
    {
        // In a preview End must not run either, as it would put the ticket back and ask for the
        // reward.
        if (isTest && moment != RewardAnimationEvent.BeginFall)
            return;
        switch (moment)
        {
            case RewardAnimationEvent.Begin:
                mediator?.CallShowBackground();
                break;
            case RewardAnimationEvent.BeginFall:
                // The ticket's height above the background's origin, in the background's own
                // units. At 300 the ticket is moved to an anchored Y of -300, which relies on its
                // resting position being zero, as RestoreTicket leaves it.
                var height = imgBackground.Transform.InverseTransformPoint(iconProgressReward.Transform.Position).Y;
                ticketFall = iconProgressReward.RectTransform.TweenAnchoredY(-height, ticketFallDuration).SetEase(ticketFallEase);
                break;
            case RewardAnimationEvent.End:
                RestoreTicket();
                mediator?.CallShowReward();
                break;
        }
    }

    public void SetWaitingRewardState() => ShowOnly(RewardBar);

    private void OnRewardProgressSet(OnRewardProgressSet progress) => SetProgress(progress.Value, progress.Max);

    private void OnFillingDataChanged(OnFillingDataChanged change) => fillingData = change.FillingData;

    private void ShowLevelCompleted()
    {
        // Cleared first, or the next tap would count as breaking the conversion instead of
        // skipping the clip.
        isConversionAnimationActive = false;
        // Taken from the signal and not from the animated sum, so a broken conversion still shows
        // everything: stopped at 35 of 58, it shows 58.
        txtLevelPoints.Value = $"{conversion.FinalScore}";
        ShowOnly([scorePanel, btnExtraPoints, .. LevelPoints]);
        btnExtraPoints.Button?.Interactable = true;
        soundManager.PlayShowScreen();
        signalBus.Fire<OnScoreConversionDone>();
        AwaitCollection(CompleteLevelTrigger);
    }

    private void OnExtraPointsReceived(OnExtraPointsReceived points)
    {
        soundManager.PlayOneShot(SoundId.scales);
        // Unlike in ShowLevelCompleted, the list leaves out btnExtraPoints, so the offer is not
        // repeated with the raised points.
        ShowOnly(LevelPoints);
        txtLevelPoints.PlayIncreasing(points.From, points.To, updateExtraPointsDuration).SetTarget(this);
        AwaitCollection(ExtraPointsTrigger);
    }

    private void AwaitCollection(string trigger)
    {
        isAnimationSkipAvailable = isWaitingScoreCollection = true;
        PlayAnimation(trigger);
    }

    private void CollectLevelScore()
    {
        // Fired before the clip starts, so that fillings sent in answer can be in place when the
        // stars land and PlayNextFilling reads them.
        signalBus.Fire<OnLevelWin>();
        SetActive(false, scorePanel);
        SetActive(true, RewardBar);
        // A tap must not skip this clip, because its event launches the stars that set the bar
        // going.
        isAnimationSkipAvailable = false;
        PlayAnimation(CollectPointsTrigger);
    }

    private void PlayNextFilling()
    {
        // Reads the front entry but leaves it in the list; OnFillingDone removes it when the step
        // is over.
        if (fillingData is not [var step, ..])
        {
            signalBus.Fire<OnRewardProgressAnimationDone>();
            return;
        }

        if (IsDebugEnabled)
            this.Log($"{step}");
        isRewardAvailable = step.Rewards is { Count: > 0 };
        isWaitingProgressFilling = true;
        // Killed without completing, so that an older filling does not run OnBarStopped and use up
        // an entry.
        filling?.Kill();
        // Set at once because a step brings its own start and maximum, which may differ from where
        // the last one stopped.
        SetProgress(step.From, step.Max);
        filling = Tween.Value(step.From, step.To, collectScoreLaunchDuration, value => SetProgress(value, step.Max))
            .SetEase(progressFillEase).SetTarget(this).OnComplete(() => OnBarStopped(step));
        soundManager.PlayOneShot(SoundId.scales);
    }

    private void OnBarStopped(ProgressFillingData step)
    {
        SetWaitingRewardState();
        isWaitingProgressFilling = false;
        // Remembers which list this step came from. OnFillingDone compares references, so a new
        // list with equal entries still counts as a different one.
        var queue = fillingData;
        if (!isRewardAvailable)
        {
            OnFillingDone(queue);
            return;
        }

        // The next filling starts only from this callback, so the bar stands still while the
        // reward is shown.
        mediator = rewardPanelController.PlayMiniGame(step.Rewards!, () => OnFillingDone(queue));
        // Added once and kept until RestoreTicket destroys it and clears the field.
        ticketCanvas ??= iconProgressReward.SceneObject.Add(
            new Canvas { OverrideSorting = true, SortingOrder = canvasOrderOnReward, SortingLayerName = canvasNameOnReward });
        // Cleared before the clip plays, or its Begin and End events would be ignored after an
        // earlier preview.
        isTest = false;
        PlayAnimation(GetRewardTrigger);
    }

    private void OnFillingDone(List<ProgressFillingData> queue)
    {
        // The reward panel may close after the game that paid the reward has been left.
        if (queue != fillingData)
            return;
        fillingData.RemoveAt(0);
        PlayNextFilling();
    }

    /// <summary>A bar without a maximum stays empty.</summary>
    private void SetProgress(float value, float max)
    {
        // For 45 of 55 the mask shows about 0.82 and the text reads "45/55".
        progressMask.ShowShare(max > 0f ? value / max : 0f);
        txtProgressBar.Value = "{0:F0}/{1:F0}".Format(value, max);
    }

    private void RestoreTicket()
    {
        // The fall is stopped before the position is reset; a tween still running would move the
        // ticket away again.
        ticketFall?.Kill();
        ticketCanvas?.DestroyImmediately();
        ticketCanvas = null;
        iconProgressReward.Color = iconProgressReward.Color.WithAlpha(1f);
        iconProgressReward.RectTransform.AnchoredPosition = Vector2.Zero;
    }

    private void OnAnimationStateEnter(Animator source, string key)
    {
        // Reports from other animators are ignored. For its own, the clip counts as finished: a
        // tap can no longer skip it, and the animator is switched off.
        if (source == animator)
            isAnimationSkipAvailable = animator.Enabled = false;
    }
}
