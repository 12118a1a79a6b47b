using Module.General.Analytics.Performance;

namespace Ostrix.DevPanel;

/// <summary>Writes the average frame rate on a label, at most once in an interval of real time.</summary>
internal sealed class FpsReadout(string format = "FPS: {0:0.00}")
{
    private double nextUpdate;

    public void Refresh(Text label, float interval)
    {
        if (Time.UnscaledNow < nextUpdate)
            return;

        nextUpdate = Time.UnscaledNow + interval;
        label.Value = format.Format(PerformanceAnalytics.Instance.GetFrameDataProvider().AverageFps);
    }
}
