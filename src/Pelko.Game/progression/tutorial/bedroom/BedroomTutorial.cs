/*
 * Begins in the bedroom and gives its stages the room, the environment and the performance
 * analytics.
 */
using Pelko.Analytics;
using Pelko.EnvironmentSystem;
using Pelko.StageSystem;

namespace Pelko.Tutorial;

public sealed class BedroomTutorial : RoomTutorial<BedroomView>
{
    public EnvironmentManager EnvironmentManager { get; private set; } = null!;
    public PerformanceAnalyticsController PerformanceAnalyticsController { get; private set; } = null!;
    public BedroomView Bedroom => Room;

    public void AssetInject(EnvironmentManager environmentManager, PerformanceAnalyticsController performanceAnalytics) =>
        (EnvironmentManager, PerformanceAnalyticsController) = (environmentManager, performanceAnalytics);

    /// <summary>
    /// Runs after Room is set and before Begin, so the lamp cannot be used until
    /// BedroomTutorialStage1 enables it.
    /// </summary>
    protected override void PrepareRoom() => Bedroom.LampArea.SetEnabled(false);
}
