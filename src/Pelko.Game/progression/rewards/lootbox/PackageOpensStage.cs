/*
 * Opens the closed package with the first tap animation, then, after a delay, shrinks and lowers
 * it in two tweens of equal length, the second of which ends the stage.
 */
namespace Pelko.RewardsSystem.Scenarios.LootBox;

public sealed class PackageOpensStage(LootBoxScenario scenario) : LootBoxBaseStage(scenario)
{
    protected override void InnerStart()
    {
        PlaceClosedPackage();
        Package.SetAnimation(Parameters.animationTapFirst);
        After(Parameters.moveDownDelay, MoveDown);
    }

    protected override void InnerCancel() => Package.ClearTracks();

    private void MoveDown()
    {
        var (scale, duration) = (Scenario.GetAspectValue(Parameters.packageScaleDownRange), Parameters.moveDownDuration);
        Run(Package.Transform.TweenScale(scale, duration).OnComplete(() => Package.SetAnimation(Parameters.animationTap)));
        Run(Package.Transform.TweenMove(Parameters.packagePositionDown.Position, duration).OnComplete(Done));
    }
}
