namespace Module.General.Analytics.Performance;

/// <summary>Times rendering as a whole, from the end of the updates to the end of the frame.</summary>
public sealed class RPFrameProfiler : FrameProfilerBase
{
    protected override void OnEnabled()
    {
        base.OnEnabled();
        GameLoop.UpdatesEnded += BeginRendering;
        GameLoop.FrameEnded += EndRendering;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        GameLoop.UpdatesEnded -= BeginRendering;
        GameLoop.FrameEnded -= EndRendering;
    }
}
