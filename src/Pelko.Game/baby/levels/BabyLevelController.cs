using Pelko.Schedule;

namespace Pelko.Baby.Leveling;

public sealed class BabyLevelController(IScheduler scheduler)
{
    /// <summary>Abandons whatever still waits to be shown.</summary>
    public void BreakBehavior() => scheduler.UnScheduleAll(this);
}
