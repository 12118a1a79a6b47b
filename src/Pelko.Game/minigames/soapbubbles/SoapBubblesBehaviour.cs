/*
 * Drives the round as a cycle of states: BeginNewCycle raises the hands, OnHandsShown opens the
 * lobby, a touch starts the spray, and the end of the spray clip calls StartSession, which hands
 * the bubbles to the spawner. The spawner answers by signals, and the last bubble rewards the
 * baby's mood and begins the cycle again. A request to leave is granted at once during a session;
 * in other states it waits in onHandsHidden until the hands are down. Initialize ties all this
 * together and Dispose unties it.
 */
using Pelko.Analytics;
using Pelko.Baby;
using Pelko.General;
using Pelko.MiniGame;
using Pelko.NeedsSystem;
using Pelko.ScreenSystem;
using Pelko.Signals.Playroom;
using Pelko.SoundSystem;
using Pelko.StageSystem;
using Pelko.UI.Signals;

namespace MiniGamesSystem.Games.SoapBubbles;

/// <summary>An endless round: the hands come up, a tap blows, and the bubbles fall to be popped. Leaving puts the hands away first.</summary>
public sealed class SoapBubblesBehaviour(
    SoapBubblesBehaviour.Settings settings,
    BabyController baby,
    RandomIntervalRepeater repeater,
    NeedsManager needsManager,
    StageManager stageManager,
    SoundManager soundManager,
    MiniGamesAnalyticsController analytics,
    IScreenTransitionManager transitionManager,
    SignalBus signalBus) : MiniGameBehavior, IScreenTransitionProcessor
{
    public sealed class Settings
    {
        public SessionParameters Parameters;
        public SerializableRange BabyAnimationsWaitingGameInterval = new(4f, 4f);
        public SerializableRange BabyAnimationsInGameInterval = new(4f, 4f);

        /// <summary>Where the blowing hand goes for a finger at the left and at the right edge of the screen.</summary>
        public SerializableRange SprayHandRange = new(0.005f, 0f);

        public float MoodPerLevel = 0.2f;
    }

    public enum GameState
    {
        ShowingHands = 0,
        Lobby = 1,
        Spray = 2,
        Game = 3,
    }

    private readonly RandomObjectPool<BabyAnimation> babyAnimationsPool = new();
    private PlayRoomBabyGamesView playroom = null!;
    private IBubblesSpawner? spawner;
    /// <summary>
    /// Callbacks of those who wait to leave; null when nobody does.
    /// </summary>
    private Action? onHandsHidden;
    /// <summary>
    /// Kept across sessions, so that a new session does not open with the animation that closed the
    /// last one.
    /// </summary>
    private BabyAnimation previousBabyInGameAnimation;
    private int bubblesPoppedInSession;
    private int collectedRewardsInSession;

    // While it is set nothing else may move the hands, or they would never report that they have hidden.
    private bool isHidingHands;

    public GameState State { get; private set; }

    private HandsControllerView Hands => playroom.Hands;

    public override void Initialize()
    {
        // Subscribed first of all, because the view announces its spawner only once, in the frame
        // after it is shown.
        signalBus.Subscribe<OnBubblesSpawnerInitialized>(OnSpawnerInitialized);
        signalBus.Subscribe<OnBubblesInteractionTouch>(OnTouch);
        signalBus.Subscribe<OnBubblesInteractionDrag>(OnDrag);
        signalBus.Subscribe<OnBubbleWasPopped>(OnBubbleWasPopped);
        signalBus.Subscribe<OnLastBubbleWasPopped>(OnLastBubbleWasPopped);

        // The current view must already be the playroom; with another one the cast throws.
        playroom = (PlayRoomBabyGamesView)stageManager.CurrentView!;
        Hands.OnShowCompleted += OnHandsShown;
        Hands.OnHideCompleted += OnHandsHidden;
        Hands.OnSprayCompleted += StartSession;
        babyAnimationsPool.AddRange([BabyAnimation.CatchingAir, BabyAnimation.ClappingHands, BabyAnimation.Lol], 1f);

        baby.SetActive(true);
        baby.SetPositionAndRotation(playroom.BabyBubblesGamePosition);
        baby.Reset();
        baby.SetBaseIdle(BabyAnimation.BaseIdle);
        baby.TurnOffFaceWeight(instantly: false);
        baby.PoolController.IsEnabled = false;
        baby.OnActionDone += repeater.UpdateTime;

        transitionManager.AttachTransitionProcessor(this);
        analytics.SendEnterSoapBubblesEvent();
        // The cycle starts only when the hands' events, the baby and the base class are ready,
        // since it plays the hands at once.
        base.Initialize();
        BeginNewCycle();
    }

    public override void Dispose()
    {
        signalBus.Unsubscribe<OnBubblesSpawnerInitialized>(OnSpawnerInitialized);
        signalBus.Unsubscribe<OnBubblesInteractionTouch>(OnTouch);
        signalBus.Unsubscribe<OnBubblesInteractionDrag>(OnDrag);
        signalBus.Unsubscribe<OnBubbleWasPopped>(OnBubbleWasPopped);
        signalBus.Unsubscribe<OnLastBubbleWasPopped>(OnLastBubbleWasPopped);
        // The hands belong to the playroom's view, so handlers left on them would still call into
        // this game after its end.
        Hands.OnShowCompleted -= OnHandsShown;
        Hands.OnHideCompleted -= OnHandsHidden;
        Hands.OnSprayCompleted -= StartSession;

        baby.OnActionDone -= repeater.UpdateTime;
        baby.RestoreFaceWeight(instantly: false);
        baby.PoolController.IsEnabled = true;
        // The repeater is handed in from outside and would otherwise go on prompting the baby.
        repeater.IsEnabled = false;

        transitionManager.DetachTransitionProcessor(this);
        analytics.SendGameExitEvent();
        base.Dispose();
    }

    public void SetGameState(GameState state) => State = state;

    /// <summary>Asking while the hands blow also puts them away.</summary>
    public bool IsTransitionAvailable(ScreenType? nextScreen)
    {
        if (State == GameState.Spray)
            HideHands();
        // During a session the screen may change at once. In other states the answer is no, and
        // RequestTransition gives the caller a way to wait for the hands.
        return State == GameState.Game;
    }

    public void RequestTransition(ScreenType? nextScreen, Action callback)
    {
        if (State == GameState.Game)
        {
            callback();
            return;
        }

        // Added and not assigned, so that several requests made during one descent are all called
        // back. HideHands ignores the repeated calls.
        onHandsHidden += callback;
        HideHands();
    }

    private void BeginNewCycle()
    {
        repeater.IsEnabled = false;
        soundManager.PlayOneShot(SoundId.bubble_bottle_put_out);
        Hands.PlayShow();
        SetGameState(GameState.ShowingHands);
    }

    private void OnHandsShown()
    {
        // The show clip may still report its end after hiding has begun; moving on to the lobby
        // would then start the baby's prompts.
        if (isHidingHands)
            return;
        SetGameState(GameState.Lobby);
        PromptBaby(settings.BabyAnimationsWaitingGameInterval, () => BabyAnimation.BubblePointing);
    }

    private void OnTouch()
    {
        // Only the lobby takes a tap, so further taps during the spray do not start it again.
        if (State != GameState.Lobby || isHidingHands)
            return;
        analytics.SendStartNewGameEvent();
        soundManager.PlayOneShot(SoundId.bubble_blow);
        Hands.PlaySpray();
        SetGameState(GameState.Spray);
        baby.PlayAction(BabyAnimation.BubbleReactionSit);
    }

    private void OnDrag(OnBubblesInteractionDrag drag)
    {
        // The finger's place becomes a share of the screen's width: with the default range, a
        // finger in the middle moves the hand to 0.0025.
        if (State == GameState.Spray && !isHidingHands)
            Hands.SetManipulator(settings.SprayHandRange.Lerp(drag.Position.X / Screen.Width));
    }

    private void StartSession()
    {
        // The spray clip can end after the hands were told to hide, and must not start a session
        // then.
        if (isHidingHands)
            return;
        // Reset before the spawner starts, as its signals count up from here.
        bubblesPoppedInSession = collectedRewardsInSession = 0;
        SetGameState(GameState.Game);
        PromptBaby(settings.BabyAnimationsInGameInterval, DrawInGameAnimation);
        signalBus.Fire<OnBubblesGameSessionStarted>();

        // Last, as a session of no bubbles ends within this call.
        spawner?.StartSession(settings.Parameters);
    }

    private void OnBubbleWasPopped(OnBubbleWasPopped bubble)
    {
        // The sound is for each bubble that goes, but only those popped by the player count. With
        // 4 popped, one of them with a reward, and 2 that fell through, the session reports 4 and
        // 1.
        soundManager.PlayOneShot(SoundId.bubble_pop);
        if (!bubble.IsPoppetByUser)
            return;
        bubblesPoppedInSession++;
        if (bubble.HasReward)
            collectedRewardsInSession++;
    }

    private void OnLastBubbleWasPopped()
    {
        analytics.SendGameFinishedEvent();
        signalBus.Fire(new OnBubblesGameSessionCompleted(bubblesPoppedInSession, collectedRewardsInSession));
        // Given once for each finished session, however many bubbles were popped.
        needsManager.Increase(NeedType.Mood, settings.MoodPerLevel);
        BeginNewCycle();
    }

    private void HideHands()
    {
        // A second trigger is not sent while the first descent is under way.
        if (isHidingHands)
            return;
        isHidingHands = true;
        Hands.StopSpray();
        Hands.PlayHide();
    }

    // With nobody waiting to leave, the game goes on.
    private void OnHandsHidden()
    {
        // Taken out and cleared before the call, because the callback may end the game or begin a
        // new cycle, and both must find the hands free.
        var next = onHandsHidden ?? BeginNewCycle;
        (onHandsHidden, isHidingHands) = (null, false);
        next();
    }

    private void OnSpawnerInitialized(OnBubblesSpawnerInitialized announcement) => spawner = announcement.Spawner;

    private void PromptBaby(SerializableRange interval, Func<BabyAnimation> nextAnimation)
    {
        // The one repeater serves both the lobby and the session, so both delegates are replaced
        // each time. The interval is drawn anew whenever the repeater asks for it.
        repeater.IntervalGetter = () => interval.RandomValue;
        repeater.OnInvoke = () =>
        {
            // A prompt that comes while the baby is busy is dropped, not put off.
            if (!baby.IsActionActive)
                baby.PlayAction(nextAnimation());
        };
        repeater.IsEnabled = true;
        repeater.UpdateTime();
    }

    private BabyAnimation DrawInGameAnimation()
    {
        BabyAnimation animation;
        // Draws until the animation differs from the last one. The pool must hold at least two
        // different animations, or this would not end.
        do
            babyAnimationsPool.TryTake(out animation);
        while (animation == previousBabyInGameAnimation);
        return previousBabyInGameAnimation = animation;
    }
}
