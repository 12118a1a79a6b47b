/*
 * Places the closed package, plays its fall with a sound and reports the stage done from the
 * animation's callback; a cancel clears the tracks.
 */
using Pelko.SoundSystem;

namespace Pelko.RewardsSystem.Scenarios.LootBox;

public sealed class PackageAppearsStage(LootBoxScenario scenario) : LootBoxBaseStage(scenario)
{
    protected override void InnerStart()
    {
        PlaceClosedPackage();
        SetAnimationCallback(Package.SetAnimation(Parameters.animationFall), Done);
        Services.Sounds.PlayOneShot(SoundId.lootbox_appear);
    }

    protected override void InnerCancel() => Package.ClearTracks();
}
