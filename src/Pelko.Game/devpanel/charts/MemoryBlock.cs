/*
 * Shows used and total memory on a slider and two labels. A derived class supplies Bytes and the
 * title, and TriggerRefresh writes them out when the block is enabled, when called directly, or
 * from the performance update event.
 */
using Module.General.Analytics.Performance;

namespace Ostrix.DevPanel;

/// <summary>A bar of memory in use against memory claimed, refreshed once a second while performance is sampled.</summary>
public abstract class MemoryBlock(string totalTitle) : Component
{
    private const long Megabyte = 1024 * 1024;

    public Text CurrentUsedText = null!;
    public Text TotalAllocatedText = null!;
    public Slider Slider = null!;

    private double lastRefresh;

    protected abstract (long Used, long Total) Bytes { get; }

    public void TriggerRefresh()
    {
        var (used, total) = Bytes;
        // A refresh by hand also puts off the timed one by a full second.
        lastRefresh = Time.UnscaledNow;
        (Slider.MaxValue, Slider.Value) = (total, used);
        // Whole-number division rounds down, so 1.9 megabytes show as 1.
        TotalAllocatedText.Value = $"{totalTitle}: <color=#FFFFFF>{total / Megabyte}</color>MB";
        CurrentUsedText.Value = $"<color=#FFFFFF>{used / Megabyte}</color>MB";
    }

    protected override void OnCreated() => PerformanceAnalytics.OnUpdateFinished += () =>
    {
        if (Time.UnscaledNow - lastRefresh > 1d)
            TriggerRefresh();
    };

    protected override void OnEnabled() => TriggerRefresh();
}
