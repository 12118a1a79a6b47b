using Module.General.Analytics.Performance;

namespace Ostrix.DevPanel;

/// <summary>Names a reference line of the frame graph. It is told its value while the graph is painted, and shows it at the next update.</summary>
public sealed class ProfilerGraphAxisLabel : UIComponent
{
    private const float LeftMargin = 10f;

    public Text Text = null!;

    private float prevFrameTime;
    private float? queuedFrameTime;
    private float yPosition;

    public void SetValue(float frameTime, float yPosition)
    {
        if (frameTime != prevFrameTime || yPosition != this.yPosition)
            (queuedFrameTime, this.yPosition) = (frameTime, yPosition);
    }

    protected override void OnCreated() => PerformanceAnalytics.OnUpdateFinished += ApplyQueued;

    private void ApplyQueued()
    {
        if (queuedFrameTime is not { } frameTime)
            return;

        (prevFrameTime, queuedFrameTime) = (frameTime, null);
        Text.Value = $"{Mathf.FloorToInt(frameTime * 1000f)}ms ({Mathf.RoundToInt(1f / frameTime)}FPS)";
        RectTransform.AnchoredPosition = new(RectTransform.Size.X / 2f + LeftMargin, yPosition);
    }
}
