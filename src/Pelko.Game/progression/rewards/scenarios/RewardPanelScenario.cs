/*
 * Holds the list of rewards and the state of the game around a presentation, while subclasses
 * decide what is shown and when. SetRewards loads the list and rewinds it, Begin takes hold of the
 * HUD and records light and baby, SetNextReward steps through the list, and End puts everything
 * back. SetRewards must come before Begin, because Begin and End find the receivers through that
 * list. CompleteThis only raises OnCompleted; calling End is left to whoever listens.
 */
using Pelko.Baby;
using Pelko.EnvironmentSystem;
using Pelko.UI;

namespace Pelko.RewardsSystem.Scenarios;

/// <summary>One way of presenting a list of rewards. It is reused for every play, and leaves the game as it found it.</summary>
public abstract class RewardPanelScenario(PresentationServices services)
{
    private List<RewardContainer> rewards = [];
    private int nextIndex;
    private DayState previousLighting;
    private bool previousBabyActive;
    private string? previousBabyBaseIdleId;

    /// <summary>
    /// A static event keeps its subscribers for as long as the process lives, so its clearing is
    /// registered here once for the type.
    /// </summary>
    static RewardPanelScenario() => Application.ResetAfterEachRun(() => OnTapRequired = null);

    /// <summary>A presentation now waits for the player's tap.</summary>
    public static event Action? OnTapRequired;

    public event Action? OnCompleted;

    public abstract RewardingType Type { get; }
    public float AspectFactor { get; set; } = 1f;

    /// <summary>The reward on show.</summary>
    public RewardContainer Reward { get; private set; }

    /// <summary>
    /// The index already points past the reward on show. With two rewards it is 1 after the first
    /// SetNextReward, giving false, and 2 after the second, giving true. An empty list counts as
    /// being at its end.
    /// </summary>
    public bool IsLastReward => nextIndex >= rewards.Count;
    public GuiElement ActiveGuiElementType { get; private set; }
    public IRewardReceiver? RewardReceiver { get; private set; }

    internal PresentationServices Services => services;
    internal RewardController Card => services.Panel.RewardController;
    internal ShineController Shine => services.Panel.ShineController;
    internal BackgroundController Background => services.Panel.BackgroundController;
    internal CounterController Counter => services.Panel.CounterController;

    /// <summary>Hides the presentation's own objects.</summary>
    public abstract void Initialize();

    public virtual void Begin()
    {
        services.UI.SetCurrenciesAutoUpdateEnabled(false);
        services.UI.BottomPanelController.SetButtonsEnabled(false);
        foreach (var receiver in Receivers())
            receiver.SetCanvasReorderingEnabled(true);

        // Light and baby must be read before a subclass changes them, since End restores whatever
        // is recorded here.
        previousLighting = services.Environment.CurrentLightingState;
        (previousBabyActive, previousBabyBaseIdleId) = (services.Baby.IsActive, services.Baby.AnimationController.GetBaseIdleId());
    }

    public virtual void Break()
    {
    }

    public virtual void End()
    {
        // Steps scheduled under this scenario go first, so that none of them fires into a
        // presentation already taken down.
        services.Scheduler.UnScheduleAll(this);
        services.UI.SetCurrenciesAutoUpdateEnabled(true);
        services.UI.BottomPanelController.SetButtonsEnabled(true);
        foreach (var receiver in Receivers())
        {
            // One whose reward never flew would stay deaf to touches.
            receiver.CompleteAfterRewardReceived();
            receiver.SetCanvasReorderingEnabled(false);
        }

        RevertLighting();
        RevertBabyActive();
        RevertBabyBaseIdle();
        // The scenario is played again later, so its own objects return to their hidden starting
        // state.
        Initialize();
        services.Panel.HideParts();
    }

    public void Tap() => OnTap();

    public void CompleteThis() => OnCompleted?.Invoke();

    public void SetTapRequired() => OnTapRequired?.Invoke();

    public float GetAspectValue(SerializableRange range) => range.Lerp(AspectFactor);

    /// <summary>
    /// The list is copied, so later changes to the caller's collection do not reach a presentation
    /// under way.
    /// </summary>
    public void SetRewards(IEnumerable<RewardContainer> list) =>
        (rewards, nextIndex, Reward, ActiveGuiElementType, RewardReceiver) = ([.. list], 0, default, GuiElement.None, null);

    /// <summary>Rewards of no kind are passed over unless they are last.</summary>
    public void SetNextReward()
    {
        if (IsLastReward)
        {
            // The previous reward and receiver stay in place when the list is used up.
            this.LogError("There is no rewards left!");
            return;
        }

        do
        {
            // At least one reward is taken on each call. From None, None, X the first call stops
            // at X with the index at 3; a list of a single None stops at that None.
            Reward = rewards[nextIndex++];
            this.Log($"Given reward: {Reward}");
        }
        while (Reward.RewardType == RewardType.None && !IsLastReward);

        ActiveGuiElementType = RewardController.GetRelativeGuiElement(Reward);
        // The receiver may be null, and callers have to allow for it. An element of None is
        // accepted silently, while any other element without a receiver is logged.
        RewardReceiver = services.UI.RewardReceivers.GetValueOrDefault(ActiveGuiElementType);
        if (RewardReceiver is null && ActiveGuiElementType != GuiElement.None)
            this.LogError($"There is no {nameof(IRewardReceiver)} for {ActiveGuiElementType}");
    }

    protected abstract void OnTap();

    protected void EnableLighting()
    {
        // Only a presentation that began at night needs the light. RevertLighting later goes back
        // to the recorded state.
        if (previousLighting == DayState.Night)
            services.Environment.TurnLightOn();
    }

    protected void RevertLighting() => services.Environment.SetLighting(previousLighting);

    protected void RevertBabyActive()
    {
        var baby = services.Baby;
        if (baby.IsActive == previousBabyActive)
            return;

        baby.SetActive(previousBabyActive);

        // While it was hidden its animator stood still, so a landing or a clip that was under way would never end.
        if (baby.DragController.DragState != DragState.Idle)
            baby.Reset();
        else if (baby.IsActionActive)
            baby.FinishLostClips();
    }

    protected void RevertBabyBaseIdle()
    {
        var animation = services.Baby.AnimationController;
        // A null id means that no base idle was recorded, and the current one is then kept.
        if (previousBabyBaseIdleId is { } id && animation.GetBaseIdleId() != id)
            animation.SetBaseIdle(id);
    }

    /// <summary>
    /// The query runs afresh on each enumeration, and OfType drops rewards that have no receiver.
    /// Two rewards with the same element yield the same receiver twice.
    /// </summary>
    private IEnumerable<IRewardReceiver> Receivers() =>
        rewards.Select(reward => services.UI.RewardReceivers.GetValueOrDefault(RewardController.GetRelativeGuiElement(reward))).OfType<IRewardReceiver>();
}
