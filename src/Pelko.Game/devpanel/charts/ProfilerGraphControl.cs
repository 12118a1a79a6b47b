/*
 * Paints recent frame times from the performance frame buffer. Paint first has ChooseScale pick
 * the frame time that fills the height, and derives from it one scale in pixels per second that
 * bars and axis lines share. PaintBar then stacks the parts of one frame, and PaintAxis draws a
 * reference line and passes its value to a child label.
 */
using Module.General.Analytics.Performance;

namespace Ostrix.DevPanel;

/// <summary>A bar for each recent frame, the newest at the right, stacked from its update, render and other time.</summary>
public sealed class ProfilerGraphControl : Graphic
{
    public enum VerticalAlignments
    {
        Top = 0,
        Bottom = 1,
    }

    private const int DATA_POINT_VERTICAL_MARGIN = 2;
    /// <summary>
    /// The step from one bar to the next, margin included, so a bar is 20 - 6 = 14 wide.
    /// </summary>
    private const int DATA_POINT_WIDTH = 20;
    private const int DATA_POINT_MARGIN = 6;

    /// <summary>
    /// Must stay in ascending order: ChooseScale takes the first step that fits and then the last
    /// one below it.
    /// </summary>
    private static readonly float[] ScaleSteps = [1f / 200, 1f / 160, 1f / 120, 1f / 100, 1f / 60, 1f / 30, 1f / 20, 1f / 10, 1f / 5];
    private static readonly Color AxisColor = new(1f, 1f, 1f, 0.4f);

    public VerticalAlignments VerticalAlignment = VerticalAlignments.Bottom;

    /// <summary>Scales to the longest recent frame instead of the target frame time.</summary>
    public bool FloatingScale;

    public bool TargetFpsUseApplication;
    public bool DrawAxes = true;
    public int TargetFps = 60;
    public int VerticalPadding = 10;
    public float stepScale = 1.1f;
    /// <summary>
    /// Indexed by part in the order update, render, other, so it needs a colour for each part.
    /// </summary>
    public Color[] LineColours = [];
    public float axisLineWidth = 2f;

    private List<ProfilerGraphAxisLabel>? axisLabels;

    protected override void Paint(DrawList list, Camera camera, Color tint)
    {
        var (frames, area) = (PerformanceAnalytics.Instance.GetFrameDataProvider().FrameBuffer, RectTransform.Rect);
        var bars = Math.Min(Mathf.RoundToInt(area.Width / DATA_POINT_WIDTH), frames.Count);
        var (top, lower) = ChooseScale(frames, bars);
        // With a height of 220, a padding of 10 and a top of 1/60 s this is 200 * 60 = 12000, so a
        // part of 0.01 s is 120 high.
        var scale = (area.Height - 2 * VerticalPadding) / top;
        // Counts back from the newest frame at the right edge; bars is capped by the buffer's
        // count, so the index stays in range.
        for (var i = 1; i <= bars; i++)
            PaintBar(list, area, area.Max.X - DATA_POINT_WIDTH * i, frames[^i], scale);

        if (!DrawAxes)
            return;

        PaintAxis(list, area, top, scale, 0);
        if (lower is { } second)
            PaintAxis(list, area, second, scale, 1);
    }

    private (float Top, float? Lower) ChooseScale(CircularBuffer<ProfilerFrame> frames, int bars)
    {
        // An application rate of zero or less sets no target, so TargetFps stands in.
        var top = 1f / (TargetFpsUseApplication && Application.TargetFrameRate > 0 ? Application.TargetFrameRate : TargetFps);
        if (FloatingScale)
        {
            var longest = frames.TakeLast(bars).Select(frame => frame.FrameTime).DefaultIfEmpty().Max();
            // stepScale lets a frame overshoot a step slightly before the scale jumps: at 1.1 a
            // frame of 1/58 s still uses 1/60. Frames too long for any step get the last one.
            top = ScaleSteps.FirstOrDefault(step => longest < step * stepScale, ScaleSteps[^1]);
        }

        // The second line sits at the next smaller step, 1/100 for a top of 1/60; a top of 1/200
        // has none.
        var below = Array.FindLastIndex(ScaleSteps, step => step < top);
        return (top, below < 0 ? null : ScaleSteps[below]);
    }

    private void PaintBar(DrawList list, Rect area, float x, ProfilerFrame frame, float scale)
    {
        // The bar count is rounded, so the oldest bar can reach past the left edge and is clipped.
        var (left, right) = (MathF.Max(x, area.X), MathF.Min(x + DATA_POINT_WIDTH - DATA_POINT_MARGIN, area.Max.X));
        ReadOnlySpan<double> times = [frame.UpdateTime, frame.RenderTime, frame.OtherTime];
        var stacked = 0f;
        for (var i = 0; i < times.Length; i++)
        {
            var height = (float)times[i] * scale;
            // A part under 4 high is dropped and adds nothing to the stack, so a bar can be a
            // little shorter than its frame time.
            if (height < 2 * DATA_POINT_VERTICAL_MARGIN)
                continue;

            var bottom = VerticalAlignment == VerticalAlignments.Bottom ? area.Y + stacked + DATA_POINT_VERTICAL_MARGIN : area.Max.Y - stacked - height;
            Fill(list, new(left, bottom, right - left, height - DATA_POINT_VERTICAL_MARGIN), LineColours[i]);
            stacked += height;
        }
    }

    private void PaintAxis(DrawList list, Rect area, float frameTime, float scale, int labelIndex)
    {
        var y = frameTime * scale;
        Fill(list, new(area.X, area.Y + y - axisLineWidth, area.Width, 2f * axisLineWidth), AxisColor);
        // Looked up once and kept, so labels added later are not found.
        axisLabels ??= GetComponentsInChildren<ProfilerGraphAxisLabel>();
        if (labelIndex < axisLabels.Count)
            axisLabels[labelIndex].SetValue(frameTime, y);
        else
            Debug.LogWarning($"Not enough axis labels in pool ({labelIndex}/{axisLabels.Count})");
    }

    private void Fill(DrawList list, Rect rect, Color color) => list.AddRect(null, Transform.LocalToWorldMatrix, rect, DrawList.WholeTexture, color);
}
