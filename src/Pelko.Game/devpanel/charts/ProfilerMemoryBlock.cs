using System.Collections;

namespace Ostrix.DevPanel;

/// <summary>The memory of the whole process.</summary>
public sealed class ProfilerMemoryBlock() : MemoryBlock("Reserved")
{
    protected override (long Used, long Total) Bytes => (Profiler.TotalUsed, Profiler.TotalReserved);

    public void TriggerCleanup() => StartRoutine(CleanUp());

    // The renderer frees what has fallen out of use as frames go by, so there is a frame between the two collections.
    private IEnumerator CleanUp()
    {
        GC.Collect();
        yield return null;
        GC.Collect();
        TriggerRefresh();
    }
}
