namespace Module.General.Analytics.Performance;

/// <summary>One frame's timings, in seconds.</summary>
public readonly record struct ProfilerFrame(double FrameTime, double OtherTime, double RenderTime, double UpdateTime);
