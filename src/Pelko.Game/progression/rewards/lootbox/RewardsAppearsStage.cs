/*
 * Starts a set of timed steps that bring one reward from the package to the shine: card, shine,
 * HUD receiver and counter each wait for their own delay. Only the card's arrival leads to Done: a
 * garment ends the stage on landing, other rewards after a low bounce. A garment or the last
 * reward also brings in the closing texts and buttons. A cancel leaves a prepared card filled, so
 * RewardIdleStage can put it in place.
 */
using Pelko.SoundSystem;

namespace Pelko.RewardsSystem.Scenarios.LootBox;

/// <summary>The next reward flies out of the package into the shine.</summary>
public sealed class RewardsAppearsStage(LootBoxScenario scenario) : LootBoxBaseStage(scenario)
{
    private bool IsGarment => Reward.RewardType is RewardType.Clothing or RewardType.ClothingDuplicate;

    protected override void InnerStart()
    {
        PlacePackage(Parameters.packagePositionDown, Parameters.packageScaleDownRange);
        After(Parameters.rewardSpawnDelay, ShowReward);
        After(Parameters.shineShowDelay, Shine.Show);
        After(Parameters.guiElementShowDelay, () => Receiver?.ShowBeforeReward(instantly: false));
        // A garment gets no counter here, even if it has a count.
        if (HasCount && !IsGarment)
            After(Parameters.counterShowDelay, ShowCounter);

        Package.SetAnimation(Parameters.animationTap);
        Services.Sounds.PlayOneShot(IsGarment ? SoundId.lootbox_openaward : SoundId.lootbox_flightaward);
        if (IsLastReward)
            After(Parameters.moveDownLastDelay, MovePackageLast);
    }

    protected override void InnerCancel()
    {
        // The delayed call may not have run yet, so the receiver is brought in at once.
        Receiver?.ShowBeforeReward(instantly: true);
        Counter.StopFade();
        Card.CancelAllActions();
    }

    private void ShowReward()
    {
        // PrepareReward ignores a card that still holds a reward, so the previous one has to be
        // cleared first.
        Card.HideReward();
        Card.PrepareReward(Reward);
        (Card.Transform.LocalScale, Card.Transform.Position) = (Vector3.One, Parameters.packageSpawnPoint.Position);
        Card.PlayShow();

        // The flight lasts as long as the card's growth, so both end together.
        var rise = Card.Transform.TweenMove(Shine.Transform.Position, Card.ShowDuration);
        if (IsGarment)
        {
            Run(rise.OnComplete(Done));
        }
        else
        {
            // The fraction 1 makes Done wait for the whole low bounce, which starts only when the
            // flight has ended.
            Run(rise.SetEase(Card.ShowEase).OnComplete(() => Card.PlayStretchingLow(1f, Done)));
            Card.PlayStretchingHigh(Card.ShowDuration);
            ShowBalance(Reward.From);
        }

        // The buttons are the only way out of a box, so its last reward brings them whatever it is.
        if (IsGarment || IsLastReward)
            After(Parameters.lastStateFadeDelay, PlayFadeShowLastGraphics);
    }

    private void ShowCounter()
    {
        Counter.SetText("{0}".Format(Reward.Count));
        Counter.DoFade(1f, Parameters.counterShowDuration);
    }

    private void MovePackageLast() =>
        Run(Package.Transform.TweenMove(Parameters.packagePositionLast.Position, Parameters.moveDownLastDuration).SetEase(Parameters.moveDownLastEase));

    private void PlayFadeShowLastGraphics()
    {
        var isDuplicate = Reward.RewardType == RewardType.ClothingDuplicate;
        // A duplicate shows both texts, a new garment only the caption, and a last reward that is
        // no garment switches both off.
        Parameters.txtCaption.SceneObject.SetActive(IsGarment);
        Parameters.txtDuplicate.SceneObject.SetActive(isDuplicate);
        if (Reward.RewardType == RewardType.Clothing)
            Scenario.ShowWardrobeButton();

        // A duplicate holds the exit button back by its own delay; the scheduler entry belongs to
        // the scenario, not to this stage.
        if (isDuplicate)
            Services.Scheduler.Schedule(Scenario, Parameters.delayShowExitDuplicate, Scenario.ShowExitButton);
        else
            Scenario.ShowExitButton();

        foreach (var graphic in Parameters.lastStateGraphic)
        {
            graphic.SetAlpha(0f);
            Run(graphic.TweenFade(1f, Parameters.lastStateFadeDuration));
        }
    }
}
