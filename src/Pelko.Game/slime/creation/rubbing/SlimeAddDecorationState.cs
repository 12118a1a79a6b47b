/*
 * Adds the chosen decoration to the slime, hands its pieces to DecorEvaluationState and lets
 * RubbingRun drive it until the rubbing is done.
 */
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Infrastructure;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.StaticData;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.States;

/// <summary>Glues a group on unseen and lets its pieces appear one by one. The group stays when the step is left.</summary>
public sealed class SlimeAddDecorationState(SlimeServices services, DecorEvaluationState evaluation, RubbingRun run) : PayloadedState<DecorationStaticData>
{
    private readonly SlimeFacade slime = services.Slime;

    public override void Enter(DecorationStaticData payload)
    {
        // The pieces are switched off as they are added, so that none shows before its turn.
        slime.AddDecoration(payload, piece => piece.SetActive(false));
        // The new group is the last one: with two glued before, the count is now 3 and its index
        // 2.
        evaluation.Init(slime.GetDecorations(slime.DecorationsCount - 1));
        run.Start(evaluation, OnRubbedIn);
    }

    public override void Exit()
    {
        run.Stop();
        base.Exit();
    }

    protected override void FinishInner(FinishStatus status)
    {
        // The count already includes this group, so cancelling the second decoration reports 2.
        if (status == FinishStatus.Failure)
            services.Report(analytics => analytics.SendEventSlimeCancelOnCreationAdds(slime.DecorationsCount));
    }

    private void OnRubbedIn()
    {
        services.Report(analytics => analytics.SendEventSlimeAddsCompleted(slime.DecorationsCount));
        DelayedFinish();
    }
}
