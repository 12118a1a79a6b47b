namespace Module.General.Analytics.Performance;

public interface IFrameDataProvider
{
    /// <summary>The mean of the newest 20 frames, in seconds; 0 before the first.</summary>
    float AverageFrameTime { get; }

    float LastFrameTime { get; }

    /// <summary>Oldest first.</summary>
    CircularBuffer<ProfilerFrame> FrameBuffer { get; }

    /// <summary>0 while no frame has been measured.</summary>
    float AverageFps => AverageFrameTime > 0f ? 1f / AverageFrameTime : 0f;
}
