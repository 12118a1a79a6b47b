using Pelko.Baby;
using Pelko.EnvironmentSystem;
using Pelko.NeedsSystem;
using Pelko.Schedule;

namespace Pelko.ScreenSystem;

public sealed class BedScreen(
    BabyController baby, NeedsManager needsManager, EnvironmentManager environment, IScreenTransitionManager transitions, IScheduler scheduler) : ScreenBehavior
{
    private const float AutoWakeupDelay = 1f;

    public override void Initialize()
    {
        base.Initialize();
        baby.SetActive(true);
        baby.Reset();
    }

    public override void Dispose()
    {
        scheduler.UnScheduleAll(this);
        base.Dispose();
    }

    public void ForceToWakeupOnStart() => scheduler.Schedule(this, AutoWakeupDelay, WakeUp);

    private void WakeUp()
    {
        baby.SetSleep(false, force: true);
        needsManager.SetWakefulnessIncreasingEnabled(false);
        environment.SetDayState(DayState.Day);
        transitions.RequestTransitionToScreen(ScreenType.PlayRoom);
    }
}
