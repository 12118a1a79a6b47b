/*
 * Checks the profiler's memory figure against the process's working set, allowing 0.8 to 1.25
 * times that value.
 */
namespace Pelko.Engine.Tests;

public sealed class ProfilerTests
{
    [Fact]
    public void The_memory_in_use_is_what_the_system_reports_for_the_process()
    {
        using var run = EngineDriver.Start();
        var (reported, system) = (Profiler.TotalUsed, Environment.WorkingSet);

        Assert.InRange(reported, system * 0.8d, system * 1.25d);
    }
}
