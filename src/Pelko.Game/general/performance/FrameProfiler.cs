namespace Module.General.Analytics.Performance;

/// <summary>Times rendering from the first camera's start to the last camera's end.</summary>
public sealed class FrameProfiler : FrameProfilerBase
{
    private int camerasThisFrame;

    protected override void OnCreated()
    {
        Profiler.CameraBegan += OnCameraBegan;
        Profiler.CameraEnded += EndRendering;
    }

    protected override void Update()
    {
        camerasThisFrame = 0;
        base.Update();
    }

    private void OnCameraBegan()
    {
        if (camerasThisFrame++ == 0)
            BeginRendering();
    }
}
