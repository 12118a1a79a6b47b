/*
 * Turns the game's signals into visible elements, texts and tweens, and turns button clicks back
 * into signals for the game to act on. OnShow subscribes and OnHide unsubscribes the same
 * handlers, so the view answers the game only between those two calls. The lobby and the play both
 * begin with ShowOnly, which clears the previous set of elements before the next one appears.
 * Score changes meet in SetScoreValue, either directly or when the first star of LaunchStars
 * arrives, and currentScore is what both routes count from. Construct has to run before OnShow,
 * which already needs the signal bus.
 */
using Pelko.General;
using Pelko.EffectsSystem;
using Pelko.MiniGame.Signals;
using Pelko.RewardsSystem;
using Pelko.Schedule;
using Pelko.SoundSystem;

namespace Pelko.UI;

/// <summary>
/// The HUD of all levelled games. It knows nothing of them: it follows their signals and answers with its own.
/// This file holds its elements, the lobby and the play.
/// </summary>
public sealed partial class MiniGameWithLevelsView : MiniGameView
{
    /// <summary>
    /// These names reach the animator as plain strings through PlayAnimation, so each must match a
    /// trigger of the animator letter for letter, spaces included.
    /// </summary>
    public const string ShowLevelTrigger = "Show Level";
    public const string CompleteLevelTrigger = "CompleteLevel";
    public const string ExtraPointsTrigger = "Play ExtraPoints";
    public const string CollectPointsTrigger = "Collect Points";
    public const string GetRewardTrigger = "Get Reward";

    /// <summary>
    /// Caps the stars of one gain: 3 points send 3 stars, while 12 points send 5. The score itself
    /// is not affected.
    /// </summary>
    private const int MaxScoreStars = 5;
    private const int PathResolution = 6;

    public Image imgBackground = null!;
    public AnimatedButton btnExit = null!;
    public AnimatedButton btnPlay = null!;
    public AnimatedButton btnExtraPoints = null!;
    public Button panelTap = null!;

    public Image imgCounter = null!;
    public Text txtCounter = null!;
    public Text lblCounter = null!;
    public string counterTimeTerm = "";
    public string counterTurnsTerm = "";

    public Image imgMultiplier = null!;
    public Text txtMultiplier = null!;
    public Image imgMultiplierBar = null!;
    /// <summary>
    /// The fill amounts of an empty and a full bar. With 0.1 and 0.9, half of the time left gives a
    /// fill of 0.5.
    /// </summary>
    public SerializableRange multiplierBarRabge = new(0f, 1f);

    public Image imgLevelBack = null!;
    public Text txtLevelLabel = null!;
    public string levelTerm = "";
    /// <summary>
    /// {0} takes the translated word and {1} the level number, so the default gives "Level 3" for
    /// the word "Level".
    /// </summary>
    public string levelNumberFormat = "{0} {1}";

    public Image scorePanel = null!;
    public Image iconScore = null!;
    public Text txtScorePoints = null!;
    public float updateScoreDuration = 0.5f;
    public float updateScorePower = 0.5f;

    public FadeEffectProjectile starProjectile = null!;
    public float collectScoreFlyDuration = 1.5f;

    /// <summary>The span over which a batch of stars sets off, and also the length of a filling of the bar.</summary>
    public float collectScoreLaunchDuration = 0.5f;

    public Curve collectScoreFlyEase = Curve.Linear();
    public float collectPathCoef = 0.1f;
    public Animator animator = null!;

    /// <summary>
    /// The batches still in flight. A batch leaves the set when its last star arrives, and
    /// StopEverything breaks those that remain.
    /// </summary>
    private readonly HashSet<Guid> starBatches = [];
    private SignalBus signalBus = null!;
    private SoundManager soundManager = null!;
    private IScheduler scheduler = null!;
    private EffectsManager effectsManager = null!;
    private RewardPanelController rewardPanelController = null!;
    private string levelWord = "";
    /// <summary>
    /// The score that the text is heading for, not the number on screen: it is set as soon as a
    /// count begins.
    /// </summary>
    private int currentScore;
    private Tween? scoreCount;
    private Tween? scoreShake;

    /// <summary>
    /// Groups elements that are hidden and shown together, so that ShowOnly and the lobby cannot
    /// disagree on what belongs to the bar.
    /// </summary>
    private Component[] RewardBar => [imgProgressBack, iconProgressScore, iconProgressReward];

    private Component[] LevelPoints => [panelTap, imgLevelCompletedBack, txtLevelCompleted, txtContinue, txtLevelPoints, iconStar, imgShine];

    public void Construct(
        SignalBus signalBus, SoundManager soundManager, IScheduler scheduler, EffectsManager effectsManager, RewardPanelController rewardPanelController)
    {
        (this.signalBus, this.soundManager, this.scheduler) = (signalBus, soundManager, scheduler);
        (this.effectsManager, this.rewardPanelController) = (effectsManager, rewardPanelController);
    }

    public override void OnShow()
    {
        // Flags left over from an earlier show would make the view believe that it is still
        // waiting for an animation.
        isAnimationSkipAvailable = isWaitingScoreCollection = isWaitingProgressFilling = false;
        ShowOnly();
        levelWord = Localization.Translate(levelTerm);
        // Every subscription here needs its counterpart in OnHide. Without it a hidden view would
        // go on reacting, and the next show would add the handler a second time.
        signalBus.Subscribe<OnLevelPrepared>(OnLevelPrepared);
        signalBus.Subscribe<OnLevelLaunched>(OnLevelLaunched);
        signalBus.Subscribe<OnLevelTimerUpdate>(OnLevelTimerUpdate);
        signalBus.Subscribe<OnLevelTurnsCountUpdate>(OnLevelTurnsCountUpdate);
        signalBus.Subscribe<OnLevelBonusMultiplierUpdate>(OnBonusMultiplierUpdate);
        signalBus.Subscribe<OnLevelBonusMultiplierTimerUpdate>(OnBonusMultiplierTimerUpdate);
        signalBus.Subscribe<OnScoreChanged>(OnScoreChanged);
        signalBus.Subscribe<OnRewardProgressSet>(OnRewardProgressSet);
        signalBus.Subscribe<OnFillingDataChanged>(OnFillingDataChanged);
        signalBus.Subscribe<OnLevelCompleted>(OnLevelCompleted);
        signalBus.Subscribe<OnExtraPointsReceived>(OnExtraPointsReceived);
        AnimationEventsHandler.OnEnter += OnAnimationStateEnter;
        base.OnShow();
    }

    public override void OnHide()
    {
        signalBus.Unsubscribe<OnLevelPrepared>(OnLevelPrepared);
        signalBus.Unsubscribe<OnLevelLaunched>(OnLevelLaunched);
        signalBus.Unsubscribe<OnLevelTimerUpdate>(OnLevelTimerUpdate);
        signalBus.Unsubscribe<OnLevelTurnsCountUpdate>(OnLevelTurnsCountUpdate);
        signalBus.Unsubscribe<OnLevelBonusMultiplierUpdate>(OnBonusMultiplierUpdate);
        signalBus.Unsubscribe<OnLevelBonusMultiplierTimerUpdate>(OnBonusMultiplierTimerUpdate);
        signalBus.Unsubscribe<OnScoreChanged>(OnScoreChanged);
        signalBus.Unsubscribe<OnRewardProgressSet>(OnRewardProgressSet);
        signalBus.Unsubscribe<OnFillingDataChanged>(OnFillingDataChanged);
        signalBus.Unsubscribe<OnLevelCompleted>(OnLevelCompleted);
        signalBus.Unsubscribe<OnExtraPointsReceived>(OnExtraPointsReceived);
        AnimationEventsHandler.OnEnter -= OnAnimationStateEnter;
        // Comes after the unsubscribing, so that no signal can start a new tween or flight once
        // the old ones have been stopped.
        StopEverything();
        base.OnHide();
    }

    public void PlayAnimation(string trigger)
    {
        // The animator is switched on before the trigger is set, so a caller need not know whether
        // it was left disabled.
        animator.Enabled = true;
        animator.SetTrigger(trigger);
    }

    protected override void OnCreated()
    {
        // The buttons decide nothing themselves; the game checks its own state and may ignore a
        // click. The lambdas read signalBus at the click, not when they are attached.
        btnPlay.onClick += () => signalBus.Fire<OnButtonPlayClick>();
        btnExit.onClick += () => signalBus.Fire<OnButtonExitClick>();
        btnExtraPoints.onClick += () => signalBus.Fire<OnButtonExtraPointsClick>();
        panelTap.OnClick += CallTap;
        MakeSpareConversionItems();
    }

    private void OnLevelPrepared(OnLevelPrepared prepared)
    {
        txtLevelLabel.Value = levelNumberFormat.Format(levelWord, prepared.Level);
        ShowOnly([btnExit, btnPlay, txtLevelLabel, imgLevelBack, .. RewardBar]);
        PlayAnimation(ShowLevelTrigger);
    }

    private void OnLevelLaunched(OnLevelLaunched launched)
    {
        // Also hides the counter and the multiplier, so a level without limits shows neither
        // unless a later step turns it on.
        ShowOnly(btnExit, scorePanel);
        // Has to follow ShowOnly, which switches the background on with every set.
        SetActive(false, imgBackground);
        // Full opacity is restored on all three elements, because a fade during an earlier level
        // would otherwise carry over into this one.
        scorePanel.Color = scorePanel.Color.WithAlpha(1f);
        iconScore.Color = iconScore.Color.WithAlpha(1f);
        txtScorePoints.Color = txtScorePoints.Color.WithAlpha(1f);
        SetScoreValue(0, instantly: true);
        if (!launched.IsTimerEnabled && !launched.IsTurnsCounterEnabled)
            return;
        SetActive(true, imgCounter);
        // When a level has both limits, the label names the turns.
        lblCounter.Value = Localization.Translate(launched.IsTurnsCounterEnabled ? counterTurnsTerm : counterTimeTerm);
    }

    private void OnLevelTimerUpdate(OnLevelTimerUpdate update) => txtCounter.Value = update.Seconds.ToTimeString();

    private void OnLevelTurnsCountUpdate(OnLevelTurnsCountUpdate update) => txtCounter.Value = $"{update.TurnsLeft}";

    private void OnBonusMultiplierUpdate(OnLevelBonusMultiplierUpdate update)
    {
        // A multiplier of 1 is no bonus and hides the badge. The game sends 1 on every reset,
        // which is how the badge disappears.
        SetActive(update.Multiplier > 1, imgMultiplier);
        txtMultiplier.Value = $"x{update.Multiplier}";
    }

    private void OnBonusMultiplierTimerUpdate(OnLevelBonusMultiplierTimerUpdate update)
    {
        // A total of 0 would make the division yield no usable fill, so the bar keeps its last
        // state. With 3 of 5 seconds left the share is 0.6.
        if (update.TotalSeconds != 0f)
            imgMultiplierBar.FillAmount = multiplierBarRabge.Lerp(update.Seconds / update.TotalSeconds);
    }

    private void OnScoreChanged(OnScoreChanged change)
    {
        // Without a flight the text starts counting at once. With one, it waits until the first
        // star reaches the icon, so the number rises as the stars land.
        if (!change.UseBatchFly)
        {
            SetScoreValue(change.Score, instantly: false);
            return;
        }

        var (count, scale) = (Math.Min(change.Count, MaxScoreStars), iconScore.Transform.LocalScale);
        LaunchStars(OnCanvas(change.StartPosition), iconScore.Transform.Position, count, scale, () =>
        {
            // The end bonus may have overtaken these stars.
            if (change.Score > currentScore)
                SetScoreValue(change.Score, instantly: false);
        });
    }

    private void SetScoreValue(int score, bool instantly)
    {
        // A running count would keep writing its own numbers over the new ones, so it is dropped
        // wherever it stands. The shake is completed instead, so that the scale is back at rest
        // before another shake begins.
        scoreCount?.Kill();
        scoreShake?.Kill(complete: true);
        if (instantly)
        {
            txtScorePoints.Value = $"{score}";
        }
        else
        {
            // Counts from the previous target, even if that count was cut short: 100 to 150
            // interrupted by 180 continues as 150 to 180. SetTarget lets StopEverything find the
            // tween through KillAll.
            scoreCount = txtScorePoints.PlayIncreasing(currentScore, score, updateScoreDuration).SetTarget(this);
            scoreShake = txtScorePoints.Transform.TweenShakeScale(updateScoreDuration, new(updateScorePower));
        }

        currentScore = score;
    }

    private void LaunchStars(Vector3 from, Vector3 to, int count, Vector3 endScale, Action onFirstArrived)
    {
        // One star is created at the start point as the model for the batch, and destroyed again
        // once the batch has been handed over.
        var sample = starProjectile.Instantiate(from, iconStar.Transform.Rotation, iconStar.Transform.Parent);
        var path = EffectsManager.GetArcPath(from, to, collectPathCoef, PathResolution);
        // Declared ahead of the call because the callback for the last star needs the id that the
        // call returns. The callback reads the variable when it runs, and by then it holds the
        // real id.
        var batch = Guid.Empty;
        batch = effectsManager.SendToFlyBatch(
            sample, path, collectScoreFlyDuration, collectScoreLaunchDuration, count,
            onFirstItemFlyComplete: onFirstArrived, onLastItemFlyComplete: () => starBatches.Remove(batch),
            ease: collectScoreFlyEase, targetScale: endScale);
        starBatches.Add(batch);
        sample.SceneObject.Destroy();
    }

    /// <summary>The point of the canvas that covers a point of the world.</summary>
    private Vector3 OnCanvas(Vector3 worldPoint) => RectTransform.ScreenToWorldPoint(Camera.Main!.WorldToScreenPoint(worldPoint).XY);

    /// <summary>The background comes with every set of elements.</summary>
    private void ShowOnly(params Component[] elements)
    {
        // Hiding comes first, so an element that is in both the hidden and the wanted set ends up
        // visible.
        SetActive(false, [btnExit, btnPlay, btnExtraPoints, imgCounter, imgMultiplier, imgLevelBack, txtLevelLabel, scorePanel]);
        SetActive(false, [.. RewardBar, .. LevelPoints]);
        SetActive(true, [imgBackground, .. elements]);
    }

    // The view outlives the game, so nothing that one game began may go on into the next.
    private void StopEverything()
    {
        // Reaches the tweens and scheduled calls registered with this view as their target; star
        // flights belong to the effects manager and are broken one by one below.
        Tween.KillAll(this);
        scheduler.UnScheduleAll(this);
        foreach (var batch in starBatches)
            effectsManager.BreakBatchFly(batch);
        starBatches.Clear();
        StopConversion();
        RestoreTicket();
        // A new list is taken instead of clearing the old one. The game sends its own list object
        // with OnFillingDataChanged, and clearing a shared list would empty the game's as well.
        fillingData = [];
        animator.Rewind();
    }

    private static void SetActive(bool active, params Component[] elements)
    {
        foreach (var element in elements)
            element.SceneObject.SetActive(active);
    }
}
