/*
 * Passes the names of its rendering counters to the base class and exposes the recorders by
 * position.
 */
namespace Module.General.Analytics.Performance;

public sealed class RenderMetrics() : CounterMetrics(
    ProfilerCategory.Render, "SetPass Calls Count", "Draw Calls Count", "Vertices Count", "Static Batches Count", "Shadow Casters Count")
{
    /// <summary>
    /// The indexes must follow the order of the names above, so a new name belongs at the end.
    /// </summary>
    public CustomProfilerRecorder SetPassCalls => Recorders[0];
    public CustomProfilerRecorder DrawCalls => Recorders[1];
    public CustomProfilerRecorder Vertices => Recorders[2];
    public CustomProfilerRecorder Batches => Recorders[3];
    public CustomProfilerRecorder ShadowCaster => Recorders[4];
}
