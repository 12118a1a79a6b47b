/*
 * Sends the card to the HUD and ends when the receiver has hidden, or right after the flight when
 * there is none. The launch starts the fading of shine and counter, the arrival lets the receiver
 * take the reward, and the end of the flight empties the card. A cancel jumps to that same end
 * state.
 */
namespace Pelko.RewardsSystem.Scenarios.LootBox;

/// <summary>The reward flies to its HUD element. A garment, which has none, just leaves.</summary>
public sealed class RewardHidesStage(LootBoxScenario scenario) : LootBoxBaseStage(scenario)
{
    protected override void InnerStart()
    {
        Scenario.HideClosingGraphics();
        Card.PlayRewardCollect(OnLaunched, () => Receiver?.ReceiveReward(), HideReward);
    }

    protected override void InnerCancel()
    {
        Card.BreakRewardCollect();
        Shine.SetHidden();
        Counter.SetFade(0f);
        Card.HideReward();
        // The cut flight may not have counted the balance up, so the final amount is set directly.
        ShowBalance(Reward.To);
        Receiver?.HideAfterReward(instantly: true, null, hideOnComplete: false);
    }

    private void OnLaunched()
    {
        After(Parameters.shineHideDelay, Shine.Hide);
        After(Parameters.counterHideDelay, () => Counter.DoFade(0f, Parameters.counterHideDuration));
    }

    private void HideReward()
    {
        Card.HideReward();
        if (Receiver is null)
        {
            // A card with no path to fly skips OnLaunched, so the shine still has to be hidden
            // here.
            Shine.Hide();
            Done();
        }
        else
        {
            Receiver.HideAfterReward(instantly: false, Done, hideOnComplete: false);
        }
    }
}
