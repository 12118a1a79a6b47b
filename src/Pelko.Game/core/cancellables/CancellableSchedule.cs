/*
 * Schedules work and unschedules it by the Guid that was returned.
 */
using Pelko.Schedule;

namespace General.Utils;

public sealed class CancellableSchedule(IScheduler scheduler, Func<Guid> action) : CancellableFunction<Guid>(action, scheduler.UnSchedule);
