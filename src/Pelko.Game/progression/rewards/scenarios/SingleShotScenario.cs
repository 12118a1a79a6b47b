/*
 * Begins with background and shine together, brings in the reward after a delay, and completes
 * once the background has faded out behind the finished flight. The waits are scheduled under the
 * scenario, so End cancels them.
 */
namespace Pelko.RewardsSystem.Scenarios;

/// <summary>A reward with no lead-in.</summary>
public sealed class SingleShotScenario(SingleShotScenario.Parameters parameters, PresentationServices services) : SingleRewardScenario(parameters, services)
{
    public sealed class Parameters : Course
    {
        /// <summary>Also from the end of the flight to the background's fade.</summary>
        public float showRewardDelay = 1f;
    }

    public override RewardingType Type => RewardingType.SingleShot;

    public override void Begin()
    {
        base.Begin();
        ShowBackground();
        Shine.Show();
        Services.Scheduler.Schedule(this, parameters.showRewardDelay, ShowReward);
    }

    protected override void PresentCard() => Card.PlayShow();

    protected override void OnRewardFlyCompleted()
    {
        base.OnRewardFlyCompleted();
        // Completion is handed on as the fade's callback, so it comes after the background is
        // gone. By default that is 1 s of waiting and 1 s of fading after the flight.
        Services.Scheduler.Schedule(this, parameters.showRewardDelay, () => HideBackground(CompleteThis));
    }
}
