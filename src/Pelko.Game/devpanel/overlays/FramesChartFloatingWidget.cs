/*
 * Shows the frame rate in a floating text, refreshed on each OnUpdateFinished from the first frame
 * on; UpdateFrequency is read at every refresh, so changes apply at once.
 */
using Module.General.Analytics.Performance;

namespace Ostrix.DevPanel;

public sealed class FramesChartFloatingWidget : OverlayWidget
{
    public sealed class FramesChartSaveData : OverlaySaveData<OverlayRecord>
    {
        protected override string PrefsKey => "FramesChartWidget";
    }

    public Text textFps = null!;
    public float UpdateFrequency = 1f;

    private readonly FpsReadout readout = new();

    protected override void OnFirstFrame() => PerformanceAnalytics.OnUpdateFinished += () => readout.Refresh(textFps, UpdateFrequency);
}
