/*
 * Shows the frame rate and the amount of memory in a floating overlay, and defines the record that
 * stores its settings. The memory is read once, in Initialize, while the frame rate is refreshed
 * on each OnUpdateFinished after the first frame.
 */
using Module.General.Analytics.Performance;

namespace Ostrix.DevPanel;

/// <summary>The frame rate and the computer's memory.</summary>
public sealed class SystemMetricWidget : OverlayWidget
{
    public sealed class Record : OverlayRecord
    {
        public const float DEFAULT_UPDATE_RATE = 0.1f;

        public float UpdateRate = DEFAULT_UPDATE_RATE;
    }

    public sealed class SystemMetricSaveData : OverlaySaveData<Record>
    {
        public float UpdateRate
        {
            get => data.UpdateRate;
            set => Save(out data.UpdateRate, value);
        }

        protected override string PrefsKey => "SystemMetricWidget";
    }

    private const string FPS_TEMPLATE = "<color=#80FF00>{0:0.00}</color> FPS";
    private const string MEMORY_TEMPLATE = "RAM <color=#{0}>{1}</color> mb";
    private const int LOW_MEMORY = 2048;
    private const int MIDDLE_MEMORY = 3048;

    public Text textFps = null!;
    public Text memoryText = null!;
    public float updateFrequency = 1f;

    private readonly FpsReadout readout = new(FPS_TEMPLATE);

    public override void Initialize(int index)
    {
        base.Initialize(index);
        // Shifting by 20 bits divides by 1,048,576, which turns bytes into megabytes:
        // 8,589,934,592 gives 8192.
        var megabytes = StandardSystemInformationService.SystemMemory >> 20;
        // Both limits belong to the lower color: 2048 is red, 3048 yellow and 3049 green.
        var color = megabytes <= LOW_MEMORY ? Color.Red : megabytes <= MIDDLE_MEMORY ? Color.Yellow : Color.Green;
        // Only the first six hex digits, the color without its alpha, go into the tag.
        memoryText.Value = MEMORY_TEMPLATE.Format(color.ToHex()[..6], megabytes);
    }

    /// <summary>
    /// Negative rates become 0. The refresh handler reads the field each time, so a new rate
    /// applies at once.
    /// </summary>
    public void SetUpdateRate(float rate) => updateFrequency = MathF.Max(rate, 0f);

    protected override void OnFirstFrame() => PerformanceAnalytics.OnUpdateFinished += () => readout.Refresh(textFps, updateFrequency);
}
