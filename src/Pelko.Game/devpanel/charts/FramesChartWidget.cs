/*
 * Shows the average frame rate as text, asking its readout at each update.
 */
namespace Ostrix.DevPanel;

public sealed class FramesChartWidget : Widget
{
    public Text textFps = null!;
    /// <summary>
    /// An interval in seconds, not a rate: a larger value refreshes less often.
    /// </summary>
    public float UpdateFrequency = 1f;

    private readonly FpsReadout readout = new();

    public static FramesChartWidget Create(DevMenu devMenu, string? label, GroupWidget? group = null) => Add<FramesChartWidget>(devMenu, label, group);

    protected override void Update() => readout.Refresh(textFps, UpdateFrequency);
}
