namespace Pelko.RewardsSystem.Scenarios;

/// <summary>One step of a presentation that runs in stages.</summary>
public abstract class RewardScenarioStage(RewardPanelScenario scenario)
{
    private readonly List<Tween> tweens = [];

    public event Action<RewardScenarioStage>? OnBegin;
    public event Action<RewardScenarioStage>? OnCancel;
    public event Action<RewardScenarioStage>? OnDone;

    public bool IsDone { get; private set; }

    protected PresentationServices Services => scenario.Services;
    protected RewardController Card => scenario.Card;
    protected ShineController Shine => scenario.Shine;
    protected CounterController Counter => scenario.Counter;
    protected RewardContainer Reward => scenario.Reward;
    protected IRewardReceiver? Receiver => scenario.RewardReceiver;
    protected bool IsLastReward => scenario.IsLastReward;

    public void Start()
    {
        IsDone = false;
        OnBegin?.Invoke(this);
        InnerStart();
    }

    /// <summary>A stage that is done is left alone, and so are the timers that it still has.</summary>
    public void Cancel()
    {
        if (IsDone)
            return;

        OnCancel?.Invoke(this);
        Halt();
        InnerCancel();
    }

    /// <summary>Stops the stage's timers and tweens where they are.</summary>
    public void Halt()
    {
        Services.Scheduler.UnScheduleAll(this);
        tweens.ForEach(tween => tween.Kill());
        tweens.Clear();
    }

    protected abstract void InnerStart();

    protected abstract void InnerCancel();

    protected void Done()
    {
        IsDone = true;
        OnDone?.Invoke(this);
    }

    /// <summary>The callback is dropped if another animation replaces this one.</summary>
    protected static void SetAnimationCallback(TrackEntry entry, Action callback) => entry.Complete += _ => callback();

    protected void After(float delay, Action action) => Services.Scheduler.Schedule(this, delay, action);

    protected void Run(Tween tween) => tweens.Add(tween);
}
