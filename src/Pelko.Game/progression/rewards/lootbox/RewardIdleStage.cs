/*
 * Puts card, shine, counter and receiver in their finished state at once, so the picture is the
 * same whether the appearance ran to its end or was cut short.
 */
namespace Pelko.RewardsSystem.Scenarios.LootBox;

/// <summary>The reward rests in the shine, however far its appearance had got. Only a tap ends it.</summary>
public sealed class RewardIdleStage(LootBoxScenario scenario) : LootBoxBaseStage(scenario)
{
    protected override void InnerStart()
    {
        // Does nothing if the appearance has already filled the card, so a garment's pose and
        // animations go on undisturbed.
        Card.PrepareReward(Reward);
        Card.Transform.Position = Shine.Transform.Position;
        Card.Show();
        Array.ForEach(Parameters.lastStateGraphic, graphic => graphic.SetAlpha(1f));
        if (Reward.RewardType == RewardType.Clothing)
        {
            Parameters.txtCaption.SceneObject.SetActive(true);
            Scenario.ShowWardrobeButton();
        }

        ShowBalance(Reward.From);
        Shine.SetShown();
        Receiver?.ShowBeforeReward(instantly: true);
        if (HasCount)
        {
            Counter.SetText("{0}".Format(Reward.Count));
            Counter.SetFade(1f);
        }

        // The package's last move may have been cut short, so its end position is set here.
        if (IsLastReward)
            Package.Transform.Position = Parameters.packagePositionLast.Position;
        Scenario.SetTapRequired();
    }

    protected override void InnerCancel()
    {
    }
}
