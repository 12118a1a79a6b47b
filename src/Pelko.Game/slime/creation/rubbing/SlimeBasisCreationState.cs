/*
 * Spawns a pooled state for each recipe step, runs them through SlimeBasisCreator and finishes
 * when the recipe ends. The progress panel leads the hint panel: the hint appears once the bar has
 * been shown and goes once the bar has been hidden. Exit undoes what Enter set up and writes the
 * base to the slime.
 */
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Input;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Logic;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.StaticData;
using Velmoor.PanelSystem;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.States;

/// <summary>Rubs the slime through its base's recipe.</summary>
public sealed class SlimeBasisCreationState(SlimeServices services, CreationInput input, SlimeBasisCreator creator, BasisRecipeStepState.Pool pool)
    : PayloadedState<BasisStaticData>
{
    private readonly List<BasisRecipeStepState> stepStates = [];
    private Panel progressPanel = null!;
    private BasisStaticData? basis;

    public override void Enter(BasisStaticData payload)
    {
        basis = payload;
        progressPanel = services.Panels.Require<Panel>(PanelType.SlimeCreationProgressPanel);
        // Subscribed before the panel is shown, so that an end raised during the instant show is
        // not missed.
        progressPanel.OnEndShow += ShowHint;
        progressPanel.OnEndHide += HideHint;
        services.Panels.TryShow(PanelType.SlimeCreationProgressPanel, PanelTransitionType.Instantly);

        stepStates.AddRange(payload.Recipe.Steps.Select(step => pool.Spawn(step)));
        creator.Init(stepStates);
        creator.OnSequenceEnd += OnRecipeEnd;
        creator.OnStartNextState += OnStepStart;
        creator.Start();
        input.IsEnabled = true;
    }

    public override void Exit()
    {
        services.Slime.Basis = basis;
        base.Exit();
        creator.OnSequenceEnd -= OnRecipeEnd;
        creator.OnStartNextState -= OnStepStart;
        // Must precede the despawning, as it calls Exit on a running step, which returns its
        // animators and effects before the step itself goes back to the pool.
        creator.Stop();
        stepStates.ForEach(pool.Despawn);
        stepStates.Clear();
        // OnEndHide stays subscribed on purpose: the Hide below leads to HideHint, which removes
        // the hint and then its own handler.
        progressPanel.OnEndShow -= ShowHint;
        progressPanel.Hide(instantly: false);
        input.IsEnabled = false;
    }

    protected override void FinishInner(FinishStatus status)
    {
        // Steps are reported from one, so cancelling during the first sends 1.
        if (status == FinishStatus.Failure)
            services.Report(analytics => analytics.SendEventSlimeCancelOnCreationBase(creator.CurrentExecutedStateIndex + 1));
    }

    private void ShowHint(IPanel panel)
    {
        panel.OnEndShow -= ShowHint;
        services.Panels.TryShow(PanelType.SlimeBasisCreationPanel, PanelTransitionType.Override);
    }

    private void HideHint(IPanel panel)
    {
        panel.OnEndHide -= HideHint;
        services.Panels.HidePanel(PanelType.SlimeBasisCreationPanel, instantly: false);
    }

    private void OnStepStart()
    {
        // The index of the starting step equals the number of steps done. In a recipe of three
        // this reports 1 and 2; index 0 has nothing to report, and the end belongs to OnRecipeEnd.
        if (creator.CurrentExecutedStateIndex is > 0 and var stepsDone)
            services.Report(analytics => analytics.SendEventSlimeStepBaseCompleted(stepsDone));
    }

    private void OnRecipeEnd()
    {
        services.Report(analytics => analytics.SendEventSlimeBaseCompleted());
        DelayedFinish();
    }
}
