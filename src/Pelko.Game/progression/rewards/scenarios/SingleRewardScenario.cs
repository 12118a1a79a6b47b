/*
 * Runs one reward through a chain of callbacks: ShowReward prepares the card and schedules
 * ShowCounter, whose fade opens the gate for the tap, and the tap starts the flight that pays the
 * receiver. Subclasses choose when ShowReward is called, how the card appears and when the
 * scenario completes. IsReadyForTap is the gate between the two halves, and Initialize closes it
 * again for the next play.
 */
namespace Pelko.RewardsSystem.Scenarios;

/// <summary>The course of the presentations of one reward: it appears, its count follows, and a tap flies it to the HUD.</summary>
public abstract class SingleRewardScenario(SingleRewardScenario.Course course, PresentationServices services) : RewardPanelScenario(services)
{
    public abstract class Course
    {
        public RectTransform shinePosition = null!;
        public RectTransform counterPosition = null!;
        public Graphic gTapToContinue = null!;
        public float backgroundShowDuration = 1f;
        public float backgroundHideDuration = 1f;
        public float counterShowDelay = 0.5f;
        public float counterShowDuration = 0.5f;
        public float counterHideDuration = 0.5f;
    }

    private Tween? promptFade;
    /// <summary>
    /// Taken before the receiver is brought out, so that one which was already on screen is not
    /// hidden after the flight.
    /// </summary>
    private bool isReceiverWasVisible;

    public bool IsReadyForTap { get; private set; }

    /// <summary>For a tutorial, which has a finger of its own.</summary>
    public void HidePrompt() => course.gTapToContinue.SceneObject.SetActive(false);

    public override void Initialize()
    {
        // A fade left running would still reach its completion and open the gate for taps after it
        // was closed here.
        promptFade?.Kill();
        IsReadyForTap = false;
        course.gTapToContinue.SetAlpha(0f);
        HidePrompt();
    }

    public override void Begin()
    {
        base.Begin();
        Shine.Transform.Position = Card.Transform.Position = course.shinePosition.Position;
        Counter.Transform.Position = course.counterPosition.Position;
        // A duration of zero makes the background transparent at once, ready for ShowBackground to
        // fade it in.
        Background.DoFade(0f, 0f);
    }

    protected void ShowBackground() => Background.DoFade(1f, course.backgroundShowDuration);

    protected void HideBackground(Action? callback) => Background.DoFade(0f, course.backgroundHideDuration, callback);

    protected void ShowReward()
    {
        // This sets Reward and RewardReceiver, which everything below relies on.
        SetNextReward();
        if (RewardReceiver is null)
        {
            // With nowhere to fly, nothing would ever end the presentation.
            CompleteThis();
            return;
        }

        isReceiverWasVisible = RewardReceiver.IsVisible;
        RewardReceiver.ShowBeforeReward(instantly: false);
        Card.PrepareReward(Reward);
        PresentCard();
        EnableLighting();
        Services.Scheduler.Schedule(this, course.counterShowDelay, ShowCounter);
    }

    protected abstract void PresentCard();

    protected virtual void SetReadyForUserTap() => IsReadyForTap = true;

    protected override void OnTap()
    {
        if (!IsReadyForTap)
            return;

        // Closing the gate before the flight starts keeps a second tap from collecting the same
        // reward again.
        IsReadyForTap = false;
        this.Log($"Given reward: {Reward}");
        promptFade = course.gTapToContinue.TweenFade(0f, course.counterHideDuration);
        // Leftover rewards are only logged. The flight goes on with the current one.
        if (!IsLastReward)
            this.LogError("It must be last reward!");

        Shine.Hide();
        Card.PlayRewardCollect(() => Counter.DoFade(0f, course.counterHideDuration), OnRewardReachedUI, OnRewardFlyCompleted);
    }

    protected virtual void OnRewardReachedUI()
    {
        // The receiver is paid on arrival, while its hiding waits for the end of the flight in
        // OnRewardFlyCompleted.
        RewardReceiver?.ReceiveReward();
        RevertLighting();
    }

    protected virtual void OnRewardFlyCompleted()
    {
        Card.HideReward();
        if (!isReceiverWasVisible)
            RewardReceiver?.HideAfterReward(instantly: false, null, hideOnComplete: true);
        RewardReceiver?.CompleteAfterRewardReceived();
    }

    private void ShowCounter()
    {
        Counter.SetText("{0}".Format(Reward.Count));
        Counter.DoFade(1f, course.counterShowDuration);
        course.gTapToContinue.SceneObject.SetActive(true);
        // Taps count only once the prompt has fully faded in. With the default values that is 0.5
        // s of delay plus 0.5 s of fade, so 1 s after ShowReward.
        promptFade = course.gTapToContinue.TweenFade(1f, course.counterShowDuration).OnComplete(SetReadyForUserTap);
    }
}
