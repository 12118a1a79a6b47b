/*
 * Runs at most one reward presentation at a time and, as a separate step, puts rewards into their
 * stores. A caller passes the list to SaveReward and then to one of the Play methods, which all
 * lead to PlayScenario. That method ends whatever is playing, hands the rewards to the scenario
 * for the type and waits for its OnCompleted. Complete and BreakCurrentScenario both finish
 * through Close, but only Complete tells the caller and the listeners. Taps from the view go to
 * the current scenario, and ticks drive the shine and the background while a presentation plays.
 */
using Pelko.CurrencySystem;
using Pelko.RewardsSystem.Scenarios;
using Pelko.RewardsSystem.Scenarios.LootBox;
using Pelko.SoundSystem;
using Pelko.UpdateSystem;

namespace Pelko.RewardsSystem;

/// <summary>Grants rewards and presents them. Callers grant first, so that a reward is never lost with its presentation.</summary>
public sealed class RewardPanelController : ITickable
{
    private const int TestAmount = 66;
    private const float TestPrizeDuration = 1f;

    private readonly PresentationServices services;
    private readonly RewardPanelView view;
    private readonly UpdateManager updater;
    private readonly RewardsManager rewardsManager;
    /// <summary>
    /// One mediator serves all mini-game presentations: the scenario receives it in the constructor
    /// and PlayMiniGame returns it, so the caller's signals reach that scenario.
    /// </summary>
    private readonly MiniGameAnimationMediator miniGameMediator = new();
    private readonly LootBoxScenario lootBoxScenario;
    /// <summary>
    /// Filled once and reused for each presentation. The types must differ, since ToDictionary
    /// throws on a repeated key.
    /// </summary>
    private readonly Dictionary<RewardingType, RewardPanelScenario> scenarios;
    /// <summary>
    /// Set from PlayScenario until Close. IsRewardActive is nothing more than a null check on it.
    /// </summary>
    private RewardPanelScenario? currentScenario;
    private Action? onScenarioComplete;

    /// <summary>
    /// A static event outlives the controller, so its subscribers are dropped after each run.
    /// </summary>
    static RewardPanelController() => Application.ResetAfterEachRun(() => OnTapCalled = null);

    public RewardPanelController(PresentationServices services, UpdateManager updater, RewardsManager rewardsManager)
    {
        (this.services, view, this.updater, this.rewardsManager) = (services, services.Panel, updater, rewardsManager);
        // These controllers are reached through the view, so the view has to be assigned first.
        BackgroundController.Initialize();
        RewardController.Initialize(services);
        view.OnTap += OnTap;
        view.OnTestScenario += TestScenario;
        view.HideParts();

        lootBoxScenario = new(view.LootBoxParameters, services);
        RewardPanelScenario[] all =
        [
            lootBoxScenario,
            new LevelUpScenario(view.LevelUpParameters, services),
            new MiniGameScenario(view.MiniGameParameters, miniGameMediator, services),
            new SingleShotScenario(view.SingleShotParameters, services),
        ];
        scenarios = all.ToDictionary(scenario => scenario.Type);
        Array.ForEach(all, scenario => scenario.Initialize());
    }

    public static event Action? OnTapCalled;

    public event Action? OnRewardScenarioBegin;
    public event Action? OnRewardScenarioCompleted;
    public event Action<RewardingType>? OnRewardScenarioTypeCompleted;

    /// <summary>Before anything is granted, and also while granting is off.</summary>
    public event Action<IEnumerable<RewardContainer>>? OnRewardsSave;

    public bool IsSavingEnabled { get; set; } = true;
    public bool IsRewardActive => currentScenario is not null;
    public RewardPanelScenario? CurrentScenario => currentScenario;

    public RewardController RewardController => view.RewardController;
    public ShineController ShineController => view.ShineController;
    public BackgroundController BackgroundController => view.BackgroundController;
    public CounterController CounterController => view.CounterController;

    /// <summary>
    /// The sequence is walked here and possibly by listeners too, so pass a list rather than a lazy
    /// query that could give different rewards each time.
    /// </summary>
    public void SaveReward(IEnumerable<RewardContainer> rewards)
    {
        OnRewardsSave?.Invoke(rewards);
        if (!IsSavingEnabled)
            return;

        foreach (var reward in rewards)
        {
            // A reward that no store accepts is logged and passed over, and the rest are still
            // granted.
            if (!services.Inventories.TryAdd(reward))
                this.LogError($"Unsupported reward type \"{reward.RewardType}\"");
        }
    }

    public void PlayLootBox(ShopType shopType, IEnumerable<RewardContainer> rewards, Action? callback)
    {
        // The skin is chosen before the scenario begins, because Begin makes the package visible.
        lootBoxScenario.SetShopType(shopType);
        PlayScenario(RewardingType.LootBox, rewards, callback);
        services.Sounds.PlayOneShot(SoundId.window_screen_open);
    }

    public void PlayLevelUp(IEnumerable<RewardContainer> rewards, Action? callback) => PlayScenario(RewardingType.LevelUp, rewards, callback);

    /// <summary>Nothing shows until the caller says so through the mediator.</summary>
    public MiniGameAnimationMediator PlayMiniGame(IEnumerable<RewardContainer> rewards, Action? callback)
    {
        PlayScenario(RewardingType.MiniGame, rewards, callback);
        services.Sounds.PlayOneShot(SoundId.window_screen_open);
        return miniGameMediator;
    }

    public void PlaySingleShot(IEnumerable<RewardContainer> rewards, Action? callback) => PlayScenario(RewardingType.SingleShot, rewards, callback);

    /// <summary>The callback runs when the presentation completes or another replaces it, never when it is broken.</summary>
    public void PlayScenario(RewardingType type, IEnumerable<RewardContainer> rewards, Action? callback)
    {
        // Whoever hears of a completion may start a presentation of their own, which must not be left running under this one.
        while (IsRewardActive)
            Complete();

        // A type without a scenario, such as None, only ends what was playing.
        if (!scenarios.TryGetValue(type, out var scenario))
            return;

        (currentScenario, onScenarioComplete) = (scenario, callback);
        // Ticking lasts exactly as long as the presentation, as Close removes the controller
        // again.
        updater.AddTickable(this);
        // Begin may place and show things at once, so the aspect and the rewards must be handed
        // over before it.
        scenario.AspectFactor = view.AspectFactor;
        scenario.SetRewards(rewards);
        // Subscribed anew for each presentation and removed in Close. Scenarios are reused, so a
        // leftover subscription would call Complete more than once.
        scenario.OnCompleted += Complete;
        scenario.Begin();
        OnRewardScenarioBegin?.Invoke();
    }

    /// <summary>
    /// Ends the presentation without running the callback or raising the completion events. Does
    /// nothing when none is playing.
    /// </summary>
    public void BreakCurrentScenario()
    {
        if (currentScenario is not { } scenario)
            return;

        scenario.Break();
        Close(scenario);

        // The counters were waiting for a count-up that will not come.
        services.UI.TopPanelController.ShowBalances();
    }

    public void Tick()
    {
        if (ShineController.IsActive)
            ShineController.Update();
        if (BackgroundController.IsActive)
            BackgroundController.Update();
    }

    private void Complete()
    {
        if (currentScenario is not { } scenario)
            return;

        // Close clears the field, so the callback is kept here. Closing comes before the callback
        // because the callback may start a new presentation, which a later Close would tear down.
        // The type is read from the local scenario for the same reason: by then the field may hold
        // another one.
        var callback = onScenarioComplete;
        Close(scenario);
        callback?.Invoke();
        OnRewardScenarioCompleted?.Invoke();
        OnRewardScenarioTypeCompleted?.Invoke(scenario.Type);
    }

    private void Close(RewardPanelScenario scenario)
    {
        RewardController.CancelAllActions();
        RewardController.HideReward();
        scenario.End();
        scenario.OnCompleted -= Complete;
        (currentScenario, onScenarioComplete) = (null, null);
        updater.RemoveTickable(this);
    }

    /// <summary>
    /// The scenario reacts first, so listeners see the state after the tap. They are told of taps
    /// even when nothing is playing.
    /// </summary>
    private void OnTap()
    {
        currentScenario?.Tap();
        OnTapCalled?.Invoke();
    }

    /// <summary>
    /// Shows generated rewards without calling SaveReward, so a test changes no balance and unlocks
    /// nothing.
    /// </summary>
    private void TestScenario(RewardingType type)
    {
        switch (type)
        {
            case RewardingType.LootBox:
                var loot = rewardsManager.GenerateTestReward(out var shopType);
                // The generator returns null when the configured id is unknown, and the
                // presentation then gets an empty list.
                PlayLootBox(shopType, loot ?? [], null);
                break;
            case RewardingType.LevelUp:
                PlayLevelUp(rewardsManager.GenerateLevelUpReward() ?? [], null);
                services.Avatar.PlayLevelUp();
                break;
            case RewardingType.MiniGame:
                // The test plays the caller's part: it signals the background at once and the
                // reward after TestPrizeDuration.
                PlayMiniGame(rewardsManager.GenerateCurrencyReward(CurrencyType.Ticket, TestAmount), null).CallShowBackground();
                services.Scheduler.Schedule(this, TestPrizeDuration, miniGameMediator.CallShowReward);
                break;
            case RewardingType.SingleShot:
                PlaySingleShot(rewardsManager.GenerateCurrencyReward(CurrencyType.Coin, TestAmount), null);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(type), type, null);
        }
    }
}
