/*
 * Rubs the chosen colour into the slime through RubbingRun, then reports completion and finishes;
 * cancelling is reported as a failure.
 */
namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.States;

public sealed class SlimeAddColorState(SlimeServices services, ColorEvaluationState evaluation, RubbingRun run) : PayloadedState<Color>
{
    public override void Enter(Color payload)
    {
        // The starting colour is fixed here, since the evaluation overwrites the slime's colour as
        // it runs.
        evaluation.Init(services.Slime.Color, payload);
        run.Start(evaluation, OnRubbedIn);
    }

    public override void Exit()
    {
        run.Stop();
        base.Exit();
    }

    protected override void FinishInner(FinishStatus status)
    {
        if (status == FinishStatus.Failure)
            services.Report(analytics => analytics.SendEventSlimeCancelOnCreationColor());
    }

    private void OnRubbedIn()
    {
        DelayedFinish();
        services.Report(analytics => analytics.SendEventSlimeColorCompleted());
    }
}
