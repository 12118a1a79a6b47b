namespace Pelko.RewardsSystem.Scenarios;

/// <summary>The prize of a mini-game, which takes over from the game's own animation of it.</summary>
public sealed class MiniGameScenario(MiniGameScenario.Parameters parameters, MiniGameAnimationMediator mediator, PresentationServices services)
    : SingleRewardScenario(parameters, services)
{
    public sealed class Parameters : Course;

    public override RewardingType Type => RewardingType.MiniGame;

    public override void Begin()
    {
        base.Begin();
        mediator.OnShowBackground += ShowBackground;
        mediator.OnShowReward += ShowReward;
    }

    // The game's animation may outlive a broken presentation, and must not bring the panel back.
    public override void End()
    {
        mediator.OnShowBackground -= ShowBackground;
        mediator.OnShowReward -= ShowReward;
        base.End();
    }

    protected override void PresentCard()
    {
        Card.Show();
        Shine.Show();
    }

    protected override void OnRewardReachedUI()
    {
        base.OnRewardReachedUI();
        HideBackground(null);
    }

    protected override void OnRewardFlyCompleted()
    {
        RewardReceiver?.HideAfterReward(instantly: false, CompleteThis, hideOnComplete: true);
        Card.HideReward();
    }
}
