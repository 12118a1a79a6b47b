/*
 * Loops between a prompt and a rest: Prompt plays the waiting animation and hands over to Rest,
 * which schedules Prompt again after staticInterval, and neither reports the stage done.
 */
using Pelko.SoundSystem;

namespace Pelko.RewardsSystem.Scenarios.LootBox;

/// <summary>The closed package wriggles now and then. Only a tap ends it.</summary>
public sealed class PackageClosetIdleStage(LootBoxScenario scenario) : LootBoxBaseStage(scenario)
{
    protected override void InnerStart()
    {
        PlaceClosedPackage();
        Prompt();
        Scenario.SetTapRequired();
    }

    protected override void InnerCancel() => Package.ClearTracks();

    private void Prompt()
    {
        SetAnimationCallback(Package.SetAnimation(Parameters.animationWaiting), Rest);
        Services.Sounds.PlayOneShot(SoundId.lootbox_waiting_idle);
    }

    private void Rest()
    {
        // Set without a callback, so only the timer below leads back to the prompt.
        Package.SetAnimation(Parameters.animationWaitingIdle);
        After(Parameters.staticInterval, Prompt);
    }
}
