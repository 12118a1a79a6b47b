/*
 * Steers a chain of child states, each started by a GoTo method and answered by a handler wired in
 * the constructor. A selection step reports its choice through OnDataSelected, which pushes an
 * undo command and enters the step that carries it out; that step's success leads to the next
 * choice. Undo commands call the same GoTo methods, so these must work both forwards and
 * backwards. The rollback stack and decorationsCount have to change together, since finished
 * decorations are later folded into one command by that count.
 */
using Holvex;
using Logic;
using Pelko.AdsSystem;
using Pelko.MiniGame;
using Pelko.NeedsSystem;
using Pelko.Signals.Playroom;
using Pelko.SoundSystem;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Infrastructure;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Input;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Logic;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Logic.DecorationsPlacer;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.RollbackSystem;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.StaticData;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.UI;
using Velmoor.PanelSystem;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.States;

/// <summary>Makes one slime: base, colour, decorations, play, save. Every choice leaves a command on the undo stack.</summary>
public sealed class SlimeCreationState : SubStateMachine, ISlimeCreationStepProvider
{
    public class Settings
    {
        public int maxDecorationsCount = 2;
    }

    public static class Installer
    {
        /// <summary>
        /// Extends the state's own settings, so one object configures the whole creation and can be
        /// passed to SlimeCreationState as it is.
        /// </summary>
        public sealed class Settings : SlimeCreationState.Settings
        {
            public CreationInput.Settings creationInput = new();
            public ProgressEvaluator.Settings creationProgressEvaluator = new();
            public EvaluatedProgressState.Settings basisRecipeStepState = new();
            public ColorEvaluationState.Settings colorEvaluationState = new();
            public EvaluatedProgressState.Settings decorEvaluationState = new();
            public DecorationsScaleAppearEffect.Settings decorationsScaleAppearEffect = new();
            public EvaluatedProgressState.Settings slimePlayEvaluationState = new();
        }

        public static void Install(Container container, Settings settings)
        {
            container.Bind<CreationInput>().WithArguments(settings.creationInput);
            container.BindWithInterfaces<ProgressEvaluator>().WithArguments(settings.creationProgressEvaluator);
            container.Bind<StatesSequencer>();
            container.Bind<SlimeBasisCreator>();
            container.BindWithInterfaces<SlimeCreationState>().WithArguments(settings);

            container.Bind<SlimeBasisSelectionState>();
            container.Bind<SlimeBasisCreationState>();
            container.Bind<BasisRecipeStepState.Pool>().WithArguments(settings.basisRecipeStepState);
            container.Bind<BowlFillAnimator.Pool>();
            container.Bind<SlimeMaterialAnimator.Pool>();
            container.Bind<SlimeColorSelectionState>();
            container.Bind<SlimeAddColorState>();
            container.Bind<ColorEvaluationState>().WithArguments(settings.colorEvaluationState);
            container.Bind<SlimeDecorSelectionState>();
            container.Bind<SlimeAddDecorationState>();
            container.Bind<DecorEvaluationState>().WithArguments(settings.decorEvaluationState);
            container.Bind<DecorationsAppearEffect, DecorationsScaleAppearEffect>().WithArguments(settings.decorationsScaleAppearEffect);
            container.Bind<SlimeCreationPlayState>();
            container.Bind<SlimePlayEvaluationState>().WithArguments(settings.slimePlayEvaluationState);
            container.Bind<SaveSlimeState>();
            // Transient, so that each request gets a new run instead of sharing one.
            container.Bind<RubbingRun>().Transient();

            container.Bind<Rollback>();
            container.Bind<SlimeCreationStepViewController>();
            // Created at once, because none of the bindings here hands it to another class by name
            // and it has to exist to hear the steps.
            container.Bind<SlimeCreationStepChangeHandler>().NonLazy();
        }
    }

    private readonly Settings settings;
    private readonly SlimeServices services;
    private readonly SlimeFacade slime;
    private readonly MiniGameManager miniGameManager;
    private readonly NeedsManager needsManager;
    private readonly BowlFacade bowl;
    private readonly Rollback rollback;
    private readonly CreationInput input;
    private SlimeCreationPanel slimeCreationPanel = null!;
    private SlimeCancelPanel slimeCancelPanel = null!;

    /// <summary>Those that have been rubbed in to the end.</summary>
    private int decorationsCount;

    public SlimeCreationState(
        Settings settings, SlimeServices services, MiniGameManager miniGameManager, NeedsManager needsManager,
        BowlFacade bowl, Rollback rollback, CreationInput input, StateMachine.Factory machines,
        SlimeBasisSelectionState basisChoice, SlimeBasisCreationState recipe, SlimeColorSelectionState colorChoice, SlimeAddColorState coloring,
        SlimeDecorSelectionState decorChoice, SlimeAddDecorationState decorating, SlimeCreationPlayState play, SaveSlimeState save)
        : base(machines.Of(basisChoice, recipe, colorChoice, coloring, decorChoice, decorating, play, save))
    {
        (this.settings, this.services, slime) = (settings, services, services.Slime);
        (this.miniGameManager, this.needsManager) = (miniGameManager, needsManager);
        (this.bowl, this.rollback, this.input) = (bowl, rollback, input);

        // The handlers are added once and never removed; the steps are reused by each creation.
        // Choices arrive through OnDataSelected and the ends of steps through ContinueAfter.
        basisChoice.OnDataSelected += GoToSlimeCreationByRecipe;
        ContinueAfter(recipe, GoToColorSelectionState);
        colorChoice.OnDataSelected += GoToAddColorState;
        // Settled once, when the state is built: with a maximum of 0, colouring leads straight to
        // play and the decoration steps are never entered.
        ContinueAfter(coloring, settings.maxDecorationsCount >= 1 ? GoToDecorSelectionState : GoToPlaySlimeState);
        decorChoice.OnDataSelected += GoToAddDecorationState;
        // When this step itself ends in success, the player goes on to play with the decorations
        // made so far.
        ContinueAfter(decorChoice, SkipDecorationAdd);
        ContinueAfter(decorating, OnDecorationStateFinished);
        ContinueAfter(play, GoToSaveSlimeState);
        ContinueAfter(save, FinishSlimeCreation);
    }

    public event Action<ISlimeCreationStepProvider, object[]>? OnNewCreationStep;

    /// <summary>Comes before the finish events, whoever subscribed first.</summary>
    public event Action<FinishStatus>? OnFinishing;

    public SlimeCreationStepType SlimeCreationStepType { get; private set; }

    /// <summary>
    /// The panels fetched here are used by Exit and by the undo button, so Enter has to come first.
    /// </summary>
    public override void Enter()
    {
        services.SetMainUIVisible(false);
        slime.SetCraftTableEnvironmentVisible(false);
        slime.SlimeCameraSettings.SlimeInteractionsCameraSettings.ApplyToCamera(slime.Camera);
        slime.Show();
        decorationsCount = 0;

        slimeCreationPanel = services.Panels.Require<SlimeCreationPanel>(PanelType.SlimeCreationPanel);
        slimeCreationPanel.OnGoBack += Rollback;
        slimeCreationPanel.OnGoToStartScreen += ShowCancelPanel;
        slimeCancelPanel = services.Panels.Require<SlimeCancelPanel>(PanelType.SlimeCancelPanel);
        slimeCancelPanel.OnExitButton += FinishSlimeCreationWithFailure;
        slimeCancelPanel.OnContinueButton += HideCancelPanel;
        // Commands left from an earlier creation would lead back into it. Clear raises no event,
        // which is why the button is refreshed below.
        rollback.Clear();
        rollback.OnPush += UpdateRollbackButtonEnabled;

        services.Panels.TryShow(PanelType.SlimeCreationPanel, PanelTransitionType.Override);
        GoToBasisSelectionState();
        UpdateRollbackButtonEnabled();
        slime.SetDeformationEnabled(true);
        services.Report(analytics => analytics.SendEventSlimeStartCreation());
    }

    public override void Exit()
    {
        slimeCreationPanel.OnGoBack -= Rollback;
        slimeCreationPanel.OnGoToStartScreen -= ShowCancelPanel;
        slimeCancelPanel.OnExitButton -= FinishSlimeCreationWithFailure;
        slimeCancelPanel.OnContinueButton -= HideCancelPanel;
        rollback.OnPush -= UpdateRollbackButtonEnabled;
        // Also turns input and the slime's interaction back on, in case the creation is left with
        // the cancel panel open.
        HideCancelPanel();
        slimeCreationPanel.Hide(instantly: true);
        base.Exit();
        services.Sounds.PlayOneShot(SoundId.shop_close);
    }

    protected override void FinishInner(FinishStatus status)
    {
        // The bowl is put away before OnFinishing is raised, so its listeners find it already
        // inactive.
        bowl.SetActive(false);
        OnFinishing?.Invoke(status);
    }

    // A cancelled step finishes too, and must not lead on: after the play step comes the save.
    private static void ContinueAfter(ExitableState step, Action next) => step.OnFinishStatus += status =>
    {
        if (status == FinishStatus.Success)
            next();
    };

    /// <summary>
    /// Both the first step and the undo of the basis choice. It therefore resets what later steps
    /// may have changed: the bowl is emptied, which sinks the slime, and decorations are removed.
    /// </summary>
    private void GoToBasisSelectionState()
    {
        bowl.Fill = 0f;
        bowl.SetActive(true);
        slime.RemoveDecorations();
        StateMachine.TryEnter<SlimeBasisSelectionState>();
        Announce(SlimeCreationStepType.SlimeBasisSelection);
    }

    private void GoToSlimeCreationByRecipe(BasisStaticData basis)
    {
        // Pushed before the step is entered, so the choice can be undone while the recipe is still
        // running.
        rollback.PushAction(GoToBasisSelectionState);
        StateMachine.TryEnter<SlimeBasisCreationState, BasisStaticData>(basis);
        Announce(SlimeCreationStepType.SlimeBasisCreation);
    }

    private void GoToColorSelectionState()
    {
        ShowInterstitial();
        StateMachine.TryEnter<SlimeColorSelectionState>();
        Announce(SlimeCreationStepType.SlimeColorSelection);
    }

    private void GoToAddColorState(ColorStaticData color)
    {
        // Read before colouring starts, as the command needs the colour that the step is about to
        // replace.
        var earlierColor = slime.Color;
        rollback.PushAction(() =>
        {
            GoToColorSelectionState();
            // Put back last, so that it stands whatever the change of step does to the colour.
            slime.Color = earlierColor;
        });
        StateMachine.TryEnter<SlimeAddColorState, Color>(color.Color);
        Announce(SlimeCreationStepType.SlimeAddColor);
    }

    private void GoToDecorSelectionState()
    {
        ShowInterstitial();
        StateMachine.TryEnter<SlimeDecorSelectionState>();
        // The label counts from 1: with one decoration finished, the next is announced as number
        // 2.
        Announce(SlimeCreationStepType.SlimeDecorSelection, decorationsCount + 1);
    }

    /// <summary>
    /// Announces no step of its own, so the type stays at the decoration choice while the
    /// decoration is rubbed in.
    /// </summary>
    private void GoToAddDecorationState(DecorationStaticData decoration)
    {
        rollback.PushAction(() =>
        {
            // Takes away only the newest group; with two on the slime, that is index 1.
            slime.RemoveDecorationGroup(slime.DecorationsCount - 1);
            GoToDecorSelectionState();
        });
        StateMachine.TryEnter<SlimeAddDecorationState, DecorationStaticData>(decoration);
    }

    private void OnDecorationStateFinished()
    {
        // Joins the count to the undo only now, as a decoration undone before its end was never
        // counted. It runs before the rest of the command, so the step is announced with the
        // lowered number.
        rollback.AddActionToLast(() => decorationsCount--);
        // With a maximum of 2, the first decoration makes the count 1 and offers another choice;
        // the second makes it 2 and moves on to play.
        if (++decorationsCount < settings.maxDecorationsCount)
            GoToDecorSelectionState();
        else
            SkipDecorationAdd();
    }

    /// <summary>From here on the decorations are undone all at once, back to the choice of the first.</summary>
    private void SkipDecorationAdd()
    {
        // Each finished decoration has left exactly one command on top of the colour's. After two
        // decorations the stack holds basis, colour, first and second; the loop drops the last
        // two, and one command for the choice takes their place.
        for (var i = 0; i < decorationsCount; i++)
            rollback.RemoveLastAction();
        if (decorationsCount > 0)
            rollback.PushAction(GoToDecorSelectionState);

        // With no decorations nothing was pushed, so this joins the colour's command and undoing
        // from play leads to the colour choice. Otherwise it joins the new command and runs first,
        // so the choice is announced as number 1 again.
        rollback.AddActionToLast(() =>
        {
            slime.RemoveDecorations();
            decorationsCount = 0;
        });
        services.Sounds.PlayClickSound();
        GoToPlaySlimeState();
    }

    private void GoToPlaySlimeState()
    {
        ShowInterstitial();
        StateMachine.TryEnter<SlimeCreationPlayState>();
        Announce(SlimeCreationStepType.SlimePlay);
    }

    private void GoToSaveSlimeState() => StateMachine.TryEnter<SaveSlimeState>();

    /// <summary>
    /// Reached only after the slime has been saved. The signal goes out last, when the finish has
    /// already been handled.
    /// </summary>
    private void FinishSlimeCreation()
    {
        needsManager.Increase(NeedType.Mood, miniGameManager.MoodPerSlime);
        ShowInterstitial();
        Finish();
        services.SignalBus.Fire(new OnSlimeWasCreated());
    }

    private void FinishSlimeCreationWithFailure()
    {
        HideCancelPanel();
        // The running step is ended before the creation itself. Its failure leads nowhere, because
        // ContinueAfter passes on only success.
        StateMachine.ActiveState?.FinishWithFailure();
        FinishWithFailure();
    }

    private void Rollback()
    {
        services.Sounds.PlayOneShot(SoundId.shop_close);
        rollback.PerformRollback();
        // Refreshed after the command has run, when the stack has its final length. Pops made
        // elsewhere need no refresh, as a push follows them.
        UpdateRollbackButtonEnabled();
    }

    private void UpdateRollbackButtonEnabled() => slimeCreationPanel.SetGoBackButtonActive(rollback.StackLength > 0);

    /// <summary>
    /// Holds the step where it is: without input or interaction, no rubbing gets through behind the
    /// panel.
    /// </summary>
    private void ShowCancelPanel()
    {
        input.IsEnabled = false;
        slime.SetInteractable(false);
        services.Panels.TryShow(PanelType.SlimeCancelPanel, PanelTransitionType.Instantly);
    }

    private void HideCancelPanel()
    {
        input.IsEnabled = true;
        slime.SetInteractable(true);
        slimeCancelPanel.Hide(instantly: true);
    }

    /// <summary>
    /// No callback is given, so the creation goes on without waiting for the ad to end.
    /// </summary>
    private void ShowInterstitial() => services.Ads.TryShowAd(AdType.Interstitial, null, services.Ads.AdsPlacements.SlimeCreationStage);

    private void Announce(SlimeCreationStepType step, params object[] args)
    {
        // Set before the event, since listeners receive this object and may read the type from it.
        SlimeCreationStepType = step;
        OnNewCreationStep?.Invoke(this, args);
    }
}
