/*
 * Passes the names of its memory counters to the base class and exposes the recorders by position.
 */
namespace Module.General.Analytics.Performance;

public sealed class MemoryMetrics() : CounterMetrics(
    ProfilerCategory.Memory, "GC Reserved Memory", "GC Used Memory", "Total Reserved Memory", "Total Used Memory", "Texture Count", "Texture Memory")
{
    /// <summary>
    /// The index follows the order of the names above: "Texture Count" is fifth, so it is
    /// Recorders[4].
    /// </summary>
    public CustomProfilerRecorder GcReservedMemory => Recorders[0];
    public CustomProfilerRecorder GcUsedMemory => Recorders[1];
    public CustomProfilerRecorder TotalReservedMemory => Recorders[2];
    public CustomProfilerRecorder TotalUsedMemory => Recorders[3];
    public CustomProfilerRecorder TextureCount => Recorders[4];
    public CustomProfilerRecorder TextureMemory => Recorders[5];
}
