/*
 * Turns on the slime's softness and touch, hides the bowl and starts the rubbing run, which gets
 * DelayedFinish to end the state; leaving shows the bowl again and stops the run.
 */
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Logic;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.States;

/// <summary>The first play with the finished slime, out of its bowl.</summary>
public sealed class SlimeCreationPlayState(SlimeServices services, BowlFacade bowl, SlimePlayEvaluationState evaluation, RubbingRun run) : State
{
    public override void Enter()
    {
        services.Slime.SetDeformationEnabled(true);
        bowl.SetActive(false);
        services.Slime.SetInteractable(true);
        run.Start(evaluation, DelayedFinish);
    }

    public override void Exit()
    {
        bowl.SetActive(true);
        run.Stop();
        base.Exit();
    }

    protected override void FinishInner(FinishStatus status)
    {
        // Any status but Success is reported as a cancel.
        if (status == FinishStatus.Success)
            services.Report(analytics => analytics.SendEventSlimePlayCompleted());
        else
            services.Report(analytics => analytics.SendEventSlimeCancelOnPlay());
    }
}
