/*
 * Fills the analytics group and keeps its parts up to date. SetWidgets runs the Draw methods in
 * order and then applies the performance switch to the overlays they made. The save data objects
 * hold the user's choices for the two overlays, so that drawing again can restore them. Statistics
 * refresh after performance updates, while the system facts are read on drawing and on request.
 */
using Module.General.Analytics.Performance;

namespace Ostrix.DevPanel;

/// <summary>The performance switch, the frames chart, the render statistics, the frame-rate overlay and facts about the computer.</summary>
public sealed class AnalyticsBehaviour : DevMenuBehaviour
{
    private const float MIN_SIZE_FACTOR = 0.1f;
    private const float MAX_SIZE_FACTOR = 2.5f;
    /// <summary>
    /// The least unscaled time between two refreshes of the statistics.
    /// </summary>
    private const float STATS_UPDATE_RATE = 0.25f;
    private const bool IS_PERFORMANCE_ENABLED_DEFAULT = false;
    private const string NameColor = "#BCBCBC";
    private const char Tick = '✓';
    private const char Cross = '×';

    /// <summary>
    /// Signs that turn half the free space into an offset towards a corner, as ResetPosition does.
    /// </summary>
    private static readonly Vector2 BottomLeft = new(-1f, -1f);
    private static readonly Vector2 BottomRight = new(1f, -1f);

    private readonly StandardSystemInformationService sysInfoService = new();
    private readonly SystemMetricWidget.SystemMetricSaveData systemMetricSaveData = new();
    private readonly FramesChartFloatingWidget.FramesChartSaveData framesChartSaveData = new();
    private SystemMetricWidget? systemMetricWidget;
    private FramesChartFloatingWidget? framesChartOverlay;
    private double nextUpdate;

    public override void SetWidgets()
    {
        DevMenu.BeginGroup("Analytics");
        TumblerWidget.Create(DevMenu, "Enable Performance Analytics", IS_PERFORMANCE_ENABLED_DEFAULT, SetPerformanceEnabled);
        DrawFramesChart();
        DrawStatistics();
        DrawFpsOverlay();
        DrawSystemInfo();
        // Comes after the Draw methods, because the overlays must exist before the switch can hide
        // them.
        SetPerformanceEnabled(IS_PERFORMANCE_ENABLED_DEFAULT);
        SeparatorWidget.Create(DevMenu, null, 400f, isLinesVisible: false);
        DevMenu.EndGroup();
    }

    public void SetPerformanceEnabled(bool value)
    {
        PerformanceAnalytics.SetActive(value);
        // Shows an overlay again only if its own switch was on, so that choice outlasts turning
        // analytics off and on.
        framesChartOverlay?.SceneObject.SetActive(value && framesChartSaveData.IsActive);
        systemMetricWidget?.SceneObject.SetActive(value && systemMetricSaveData.IsActive);
    }

    private void DrawFramesChart()
    {
        var saved = framesChartSaveData;
        // Forces the chart to start docked the first time and keeps the stored choice later. It
        // must run before DrawOverlayControls, which clears IsFirstSave.
        saved.IsActive &= !saved.IsFirstSave;
        var group = GroupWidget.Create(DevMenu, "Performance", isCollapsed: false);
        var floating = TumblerWidget.Create(DevMenu, "Floating:", saved.IsActive, null, group);
        var framesChart = FramesChartWidget.Create(DevMenu, "Frames Info", group);
        // Without an overlay the docked chart simply stays in the group.
        if (!DevMenu.TryAddOverlayWidget(out framesChartOverlay))
            return;

        var controls = DrawOverlayControls(framesChartOverlay, saved, BottomLeft);
        group.AddNestedWidget(controls);
        // Shows the chart in one place at a time: floating brings up the overlay with its controls
        // and hides the docked chart, and docking does the reverse.
        floating.OnValueChanged += isFloating =>
        {
            framesChartOverlay.SceneObject.SetActive(saved.IsActive = isFloating);
            framesChart.SceneObject.SetActive(!isFloating);
            Array.ForEach(controls, control => control.SceneObject.SetActive(isFloating));
        };
        floating.Value = saved.IsActive;
    }

    private void DrawStatistics()
    {
        // Created without a group, because GroupWidget.Create below moves it under the heading
        // together with the button.
        var field = InfoField("Statistics", null);
        // Serves both the button and the performance updates, so both obey the same limit. It does
        // nothing while the field is hidden, as in a folded group, or before nextUpdate. After a
        // refresh at 10.0 the next can come at 10.25.
        void Refresh()
        {
            if (!field.SceneObject.ActiveInHierarchy || Time.UnscaledNow < nextUpdate)
                return;

            nextUpdate = Time.UnscaledNow + STATS_UPDATE_RATE;
            field.Text = StandardSystemInformationService.InfoBlockToString(sysInfoService.GetStatisticsSet(), NameColor, Tick, Cross);
        }

        GroupWidget.Create(DevMenu, "Statistics", isCollapsed: false, null, ButtonWidget.Create(DevMenu, null, "Refresh", Refresh), field);
        Refresh();
        PerformanceAnalytics.OnUpdateFinished += Refresh;
    }

    private void DrawFpsOverlay()
    {
        if (!DevMenu.TryAddOverlayWidget(out systemMetricWidget))
            return;

        // The callbacks capture these locals, so they stay bound to this overlay even if the field
        // is assigned again.
        var (overlay, saved) = (systemMetricWidget, systemMetricSaveData);
        // SliderWidget.Create attaches its callback after setting the value, so the saved rate has
        // to be applied here by hand.
        overlay.SetUpdateRate(saved.UpdateRate);
        var rate = SliderWidget.Create(DevMenu, "Update Frequency", 0.001f, 1f, saved.UpdateRate, value => overlay.SetUpdateRate(saved.UpdateRate = value));
        var controls = DrawOverlayControls(overlay, saved, BottomRight);
        var active = TumblerWidget.Create(DevMenu, "Active status:", saved.IsActive, value => overlay.SceneObject.SetActive(saved.IsActive = value));
        // The controls arrive as drag, size and reset. The slices put the rate before the reset
        // button, giving active, drag, size, rate, reset.
        GroupWidget.Create(DevMenu, "Overlay FPS", isCollapsed: true, null, [active, .. controls[..^1], rate, controls[^1]]);
    }

    /// <summary>Puts the overlay as it was left, and returns its drag switch, size slider and reset button.</summary>
    private Widget[] DrawOverlayControls<T>(OverlayWidget overlay, OverlaySaveData<T> saved, Vector2 homeCorner)
        where T : OverlayRecord, new()
    {
        var rect = overlay.RectTransform;
        // Multiplies half the free space by the corner's signs and saves the result. In a parent
        // of 1000 by 600, an overlay of 200 by 100 with BottomRight goes to (400, -250).
        void ResetPosition() => rect.AnchoredPosition = (saved.Position = ((((RectTransform)rect.Parent!).Size - rect.Size) / 2f * homeCorner).WithZ()).XY;

        // Only the first drawing sets the default size and corner; later ones keep the saved
        // values.
        if (saved.IsFirstSave)
        {
            (saved.SizeFactor, saved.IsFirstSave) = (OverlayRecord.DEFAULT_SIZE_FACTOR, false);
            ResetPosition();
        }

        var drag = TumblerWidget.Create(DevMenu, "Drag status:", saved.IsDrag, value => overlay.SetDragStatus(saved.IsDrag = value));
        var size = SliderWidget.Create(DevMenu, "Size", MIN_SIZE_FACTOR, MAX_SIZE_FACTOR, saved.SizeFactor, value => overlay.SetScale(saved.SizeFactor = value));
        overlay.SetDragStatus(drag.Value);
        // Creating the slider doesn't call its callback, so the size is applied here.
        overlay.SetScale(size.Value);
        rect.AnchoredPosition = saved.Position.XY;
        // Records each drag, so the next drawing puts the overlay back where it was left.
        overlay.OnWidgetDrag += position => saved.Position = position;
        return [drag, size, ButtonWidget.Create(DevMenu, null, "Reset Position", ResetPosition)];
    }

    private void DrawSystemInfo()
    {
        var fields = new List<TextFieldWidget>();
        // The label is also the key for the lookup, so renaming a field changes what is read for
        // it.
        void Refresh() => fields.ForEach(field => field.Text = sysInfoService.GetDefaultSetString(field.Label!, NameColor, Tick, Cross));
        // Copies the texts as last refreshed, each under its category in capitals and followed by
        // a blank line.
        void Copy() => string.Concat(fields.Select(field => $"{field.Label!.ToUpperInvariant()}\n{field.Text}\n\n")).CopyToClipboard();

        var group = GroupWidget.Create(DevMenu, "System Info");
        ButtonWidget.Create(DevMenu, null, "Refresh", Refresh, group);
        ButtonWidget.Create(DevMenu, null, "Copy to Clipboard", Copy, group);
        // AddRange runs the lazy query once, which creates one field for each category.
        fields.AddRange(sysInfoService.GetCategories().Select(category => InfoField(category, group)));
        Refresh();
    }

    private TextFieldWidget InfoField(string label, GroupWidget? group) => TextFieldWidget.Create(DevMenu, label, group: group)
        .With(field => (field.RichText, field.FontStyle, field.TextBestFit, field.TextSize) = (true, FontStyle.Monospaced, false, 60f));
}
