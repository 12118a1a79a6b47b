/*
 * Drives the loot box presentation as a state machine with one stage object per state. Begin
 * builds the stages, prepares the scene and enters PackageAppears. From there a finished stage
 * moves on through NextState and a tap through GotoState, both by way of SetState. Each entry into
 * RewardsAppears takes the next reward, until the last one stops the machine there. The exit or
 * wardrobe button then completes the scenario, and the panel controller answers by calling End,
 * which undoes the changes to the baby, the cameras and the top panel.
 */
using Pelko.CameraSystem;
using Pelko.ScreenSystem;
using Pelko.SoundSystem;

namespace Pelko.RewardsSystem.Scenarios.LootBox;

/// <summary>A package falls in, opens on a tap and gives its rewards one by one. The last stays on show until a button is pressed.</summary>
public sealed partial class LootBoxScenario(LootBoxScenario.Parameters parameters, PresentationServices services) : RewardPanelScenario(services)
{
    /// <summary>
    /// Built in Begin and emptied in End, so no stage carries anything over to the next
    /// presentation.
    /// </summary>
    private Dictionary<States, RewardScenarioStage> stages = [];
    /// <summary>
    /// Whether the baby slept when the presentation began, so that End can restore it.
    /// </summary>
    private bool previousBabySleep;

    /// <summary>
    /// Static events would keep subscribers from an earlier run, so both are emptied after each
    /// one.
    /// </summary>
    static LootBoxScenario() => Application.ResetAfterEachRun(() => OnWardrobeButtonShown = OnButtonExitShown = null);

    public static event Action<Button>? OnWardrobeButtonShown;
    public static event Action<Button>? OnButtonExitShown;

    public override RewardingType Type => RewardingType.LootBox;
    public States CurrentState { get; private set; }
    public States NextState => Following(parameters.StatesSequence);
    public States GotoState => Following(parameters.StatesSkips);
    /// <summary>
    /// Null in state None, which is why its users check for null.
    /// </summary>
    public RewardScenarioStage? CurrentStage => stages.GetValueOrDefault(CurrentState);

    internal Parameters Authored => parameters;

    /// <summary>
    /// While this holds, neither a tap nor a finished stage changes the state, so the last reward
    /// stays on show.
    /// </summary>
    private bool IsAtLastReward => CurrentState == States.RewardsAppears && IsLastReward;

    public void SetShopType(ShopType type)
    {
        if (parameters.skinType.TryGetValue(type, out var skin))
            parameters.package.SetSkin(skin);
        else
            this.LogError($"There is no skin for shop type {type}.");
    }

    public override void Initialize()
    {
        parameters.package.ClearTracks();
        parameters.package.SceneObject.SetActive(false);
        HideClosingGraphics();
    }

    public override void Begin()
    {
        base.Begin();
        // The stages must exist before SetState at the end, which starts the first one at once.
        BuildStages();
        EnableLighting();
        parameters.btnExit.OnClick += OnBtnExitClick;
        parameters.btnWardrobe.OnClick += OnBtnWardrobeClick;
        Background.DoFade(1f, 0f);
        Shine.Transform.Position = parameters.shinePosition.Position;
        Counter.Transform.Position = parameters.counterPosition.Position;
        parameters.package.SceneObject.SetActive(true);
        Services.UI.TopPanelController.SetButtonsEnabled(false);

        // Read before the baby is woken, as the answer would be lost afterwards.
        previousBabySleep = Services.Baby.IsSleep;
        if (previousBabySleep)
            Services.Baby.SetSleep(false, force: true);
        Services.Baby.SetActive(false);
        Services.Cameras.SetActive(true, CameraType.Overlay);
        SetState(States.PackageAppears);
    }

    public override void End()
    {
        // Halted while still reachable, because the next line drops them all.
        foreach (var stage in stages.Values)
            stage.Halt();
        (stages, CurrentState) = ([], States.None);
        base.End();

        var baby = Services.Baby;
        baby.Transform.SetParent(null);
        baby.SetDefaultScale();
        baby.DressController.ReturnInUseItems();
        baby.PoolController.IsEnabled = baby.IsActive;
        // Only a baby that was asleep at the start goes back to sleep.
        if (previousBabySleep)
            baby.SetSleep(true, force: true);

        Services.UI.TopPanelController.SetButtonsEnabled(true);
        Services.Cameras.SetActive(false, CameraType.Overlay);
        parameters.btnExit.OnClick -= OnBtnExitClick;
        parameters.btnWardrobe.OnClick -= OnBtnWardrobeClick;
    }

    internal void ShowExitButton()
    {
        parameters.btnExit.SceneObject.SetActive(true);
        OnButtonExitShown?.Invoke(parameters.btnExit);
    }

    /// <summary>The exit button comes with it.</summary>
    internal void ShowWardrobeButton()
    {
        parameters.btnWardrobe.SceneObject.SetActive(true);
        OnWardrobeButtonShown?.Invoke(parameters.btnWardrobe);
        ShowExitButton();
    }

    internal void HideClosingGraphics()
    {
        // A delayed exit button may still be pending. Without this it would appear after
        // everything had been hidden.
        Services.Scheduler.UnSchedule(this, ShowExitButton);
        foreach (var part in (Component[])[parameters.txtCaption, parameters.txtDuplicate, parameters.btnExit, parameters.btnWardrobe])
            part.SceneObject.SetActive(false);
    }

    protected override void OnTap()
    {
        if (IsAtLastReward)
            this.Log("You can't skip from here!");
        else
            SetState(GotoState);
    }

    /// <summary>
    /// The tables are not consulted in state None, so reading NextState or GotoState between
    /// presentations simply gives None.
    /// </summary>
    private States Following(SerializableDictionary<States, States> table) => CurrentState == States.None ? States.None : table[CurrentState];

    private void BuildStages()
    {
        stages = new()
        {
            [States.PackageAppears] = new PackageAppearsStage(this),
            [States.PackageClosetIdle] = new PackageClosetIdleStage(this),
            [States.PackageOpens] = new PackageOpensStage(this),
            [States.RewardsAppears] = new RewardsAppearsStage(this),
            [States.RewardIdle] = new RewardIdleStage(this),
            [States.RewardHides] = new RewardHidesStage(this),
        };
        // The reward advances on entry to this state, so the loop back to it is what walks the
        // list: three rewards mean three entries.
        stages[States.RewardsAppears].OnBegin += _ => SetNextReward();
        foreach (var stage in stages.Values)
            stage.OnDone += OnStageDone;
    }

    private void SetState(States state)
    {
        // Must come before the assignment, since CurrentStage is looked up from CurrentState and
        // would otherwise already be the new stage.
        CurrentStage?.Cancel();
        CurrentState = state;
        CurrentStage?.Start();
    }

    private void OnStageDone(RewardScenarioStage stage)
    {
        // A stage that has already been left may still report that it is done. Acting on it would
        // move the current stage on too early.
        if (stage != CurrentStage)
            return;

        if (IsAtLastReward)
            this.Log("It is Done!");
        else
            SetState(NextState);
    }

    private void OnBtnExitClick()
    {
        Services.Sounds.PlayOneShot(SoundId.shop_close);
        // Completion reaches the panel controller, which closes this scenario and runs the
        // caller's callback before this call returns.
        CompleteThis();
    }

    private void OnBtnWardrobeClick()
    {
        // Read first, because completing ends this presentation and may start another with
        // different rewards.
        var garment = Reward.ItemId;
        OnBtnExitClick();
        // Set before the switch, so that the wardrobe can find the garment when it opens.
        WardrobeScreen.StartId = garment;
        Services.Screens.SetScreen(ScreenType.Wardrobe);
    }
}
