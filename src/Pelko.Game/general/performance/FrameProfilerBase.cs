/*
 * Times a frame from one Update to the next with a single stopwatch. EndUpdates marks the end of
 * the updates, BeginRendering and EndRendering enclose the rendering, and the next Update files
 * the finished frame in FrameBuffer. Subclasses must call BeginRendering before EndRendering
 * within a frame.
 */
using Stopwatch = System.Diagnostics.Stopwatch;

namespace Module.General.Analytics.Performance;

/// <summary>Splits every frame into update, render and other time. Subclasses say when rendering begins and ends.</summary>
public abstract class FrameProfilerBase : Component, IFrameDataProvider
{
    private const int FRAME_BUFFER_SIZE = 400;
    private const int FRAME_CAP = 20;

    private readonly Stopwatch stopwatch = new();
    private double updateDuration;
    private double renderStartTime;
    private double renderDuration;

    public float AverageFrameTime { get; private set; }
    public float LastFrameTime { get; private set; }
    public CircularBuffer<ProfilerFrame> FrameBuffer { get; } = new(FRAME_BUFFER_SIZE);

    private double Elapsed => stopwatch.Elapsed.TotalSeconds;

    protected override void OnEnabled() => GameLoop.UpdatesEnded += EndUpdates;

    // Stopping the watch keeps the pause out of the first frame after it.
    protected override void OnDisabled()
    {
        GameLoop.UpdatesEnded -= EndUpdates;
        stopwatch.Reset();
    }

    protected override void Update()
    {
        LastFrameTime = Time.UnscaledDeltaTime;
        // The first Update after a start has no timed frame to file. Otherwise 16 ms elapsed, with
        // 5 for updates and 8 for rendering, leaves 3 as other time.
        if (stopwatch.IsRunning)
            FrameBuffer.PushBack(new(LastFrameTime, Elapsed - updateDuration - renderDuration, renderDuration, updateDuration));

        // Averages the newest 20 frames at most; with 5 stored it divides by 5.
        var (frames, sum) = (Math.Min(FrameBuffer.Count, FRAME_CAP), 0d);
        for (var i = 1; i <= frames; i++)
            sum += FrameBuffer[^i].FrameTime;
        AverageFrameTime = frames > 0 ? (float)sum / frames : 0f;

        // Zeroed so that a frame without rendering doesn't repeat the last one's time.
        updateDuration = renderDuration = 0d;
        stopwatch.Restart();
    }

    protected void BeginRendering() => renderStartTime = Elapsed;

    /// <summary>
    /// A later call in the same frame overwrites this, so the last camera's end counts.
    /// </summary>
    protected void EndRendering() => renderDuration = Elapsed - renderStartTime;

    private void EndUpdates() => updateDuration = Elapsed;
}
