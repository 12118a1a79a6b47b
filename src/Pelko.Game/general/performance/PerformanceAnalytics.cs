/*
 * Owns the metric groups and drives them from the game loop. Each update samples the groups that
 * are valid and then raises OnUpdateFinished, while a separate routine records the longest frame
 * of each second. CollectAllAvailableData turns the current state of the groups into text.
 */
using System.Collections;

namespace Module.General.Analytics.Performance;

/// <summary>Samples the game's performance once a frame while its object is active.</summary>
public sealed class PerformanceAnalytics : MonoSingleton<PerformanceAnalytics>
{
    /// <summary>
    /// Kept after the first request, so that the profiler component is added only once.
    /// </summary>
    private IFrameDataProvider? frameDataProvider;

    /// <summary>
    /// The event is static and would otherwise carry its subscribers into the next run.
    /// </summary>
    static PerformanceAnalytics() => Application.ResetAfterEachRun(() => OnUpdateFinished = null);

    public static event Action? OnUpdateFinished;

    public RenderMetrics RenderMetrics { get; } = new();
    public MemoryMetrics MemoryMetrics { get; } = new();
    public GpuMetrics GPUMetrics { get; } = new();
    public FpsMetrics FPSMetrics { get; } = new();
    public CpuMetrics CPUMetrics { get; } = new();

    public static void SetActive(bool value) => Instance.SceneObject.SetActive(value);

    /// <summary>The renderer has no pipeline of its own to report on, so the profiler that times cameras is the one used.</summary>
    public IFrameDataProvider GetFrameDataProvider() => frameDataProvider ??= SceneObject.AddComponent<FrameProfiler>();

    /// <summary>
    /// Each recorder is written through its own ToString, one to a line, whether or not its group
    /// is valid.
    /// </summary>
    public string CollectAllAvailableData()
    {
        var (memory, render, fps) = (MemoryMetrics, RenderMetrics, FPSMetrics);
        object[] lines =
        [
            memory.TextureCount, memory.TextureMemory, memory.GcReservedMemory, memory.GcUsedMemory, memory.TotalReservedMemory, memory.TotalUsedMemory,
            render.Batches, render.Vertices, render.DrawCalls, render.ShadowCaster, render.SetPassCalls,
            GPUMetrics.GpuTime, CPUMetrics.CpuTime, fps.Fps, fps.MaxDeltaTimes,
            $"AverageFPS: {fps.AverageFPS}", $"FpsMedianSamples: {fps.FpsMedianSamples}", $"FpsMedianTotal: {fps.FpsMedianTotal}",
        ];
        return string.Concat(lines.Select(line => line + Environment.NewLine));
    }

    protected override void Initialize()
    {
        base.Initialize();
        // Adds the profiler at once, so that frames are measured before anyone asks for them.
        GetFrameDataProvider();
    }

    // Deactivation ends the routine, so every activation starts it.
    protected override void OnEnabled() => StartRoutine(SampleMaxDeltaTimesRoutine());

    protected override void Update()
    {
        foreach (var group in (ReadOnlySpan<Metrics>)[MemoryMetrics, RenderMetrics, GPUMetrics, CPUMetrics, FPSMetrics])
        {
            if (group.IsValid)
                group.Sample();
        }

        // Raised after the sampling, so subscribers read this frame's values.
        OnUpdateFinished?.Invoke();
    }

    private IEnumerator SampleMaxDeltaTimesRoutine()
    {
        while (true)
        {
            // Each window lasts until its frames add up to a second: four frames of 0.25 s give
            // one sample of 0.25, and a single frame of 1.5 s fills a window alone.
            var maxDeltaTime = 0f;
            for (var timer = 1f; timer > 0f; timer -= Time.DeltaTime)
            {
                yield return Wait.EndOfFrame;
                maxDeltaTime = MathF.Max(maxDeltaTime, Time.DeltaTime);
            }

            FPSMetrics.MaxDeltaTimes.SampleValue(maxDeltaTime);
        }
    }
}
