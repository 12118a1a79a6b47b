/*
 * Builds the prototypes of the widgets that show something: charts, the frame and memory page, two
 * floating overlays and the log window. Each template method lays out its root with PanelLook's
 * words and gives the resulting texts, images and toggles to one widget component. Graph is shared
 * by the frame page and its overlay, Handle by both overlays, and Memory by the two memory rows.
 * The order of the calls matters, as it sets the order of the children in rows and columns.
 */
using Ostrix.DevPanel;
using static Pelko.Scenes.PanelLook;

namespace Pelko.Scenes;

/// <summary>The prototypes of the developer panel's charts, overlays and log window.</summary>
internal static class DisplayWidgets
{
    private const float ChartHeight = 600f;
    private const float SmallText = 46f;

    private static readonly Color Glass = Well.WithAlpha(0.8f);

    [Template("devpanel/chart")]
    private static void Chart(SceneObject root)
    {
        var label = ControlWidgets.Label(root.AsColumn(), flex: 0f);
        var plot = root.Cell("Plot", ChartHeight).With(it => it.Plate(Well));
        // The three marks fill the same inset area and differ only in alignment, which puts them
        // at the top, middle and bottom of the left edge. The picture starts at 15% of the width
        // to leave them room.
        Text Mark(Anchor where) => plot.Area($"{where}", inset: Gap).Words("", where, SmallText);
        root.Add(new ChartWidget
        {
            label = label,
            rawImage = plot.Area("Picture", new(0.15f, 0f), inset: Gap).Add(new RawImage()),
            mode = ChartWidget.DrawMode.Height,
            maxValue = Mark(Anchor.TopLeft),
            midValue = Mark(Anchor.Left),
            minValue = Mark(Anchor.BottomLeft),
        });
    }

    [Template("devpanel/frames")]
    private static void Frames(SceneObject root)
    {
        root.Add(new FramesChartWidget { label = ControlWidgets.Label(root.AsColumn(), flex: 0f), textFps = Graph(root.Cell("Graph", ChartHeight)) });
        // The block is made before its row because the button needs its method as the click
        // handler.
        var process = new ProfilerMemoryBlock();
        Memory(root, "Process", process, "Clean", process.TriggerCleanup);
        var heap = new ProfilerMonoBlock();
        Memory(root, "Heap", heap, "Collect", heap.TriggerCollection);
        // Memory has attached the block to its row by now, so this cell lands at the end of the
        // heap's row. Called earlier, the block would have no object to put it in.
        heap.NotSupportedMessage = heap.Cell("Not supported", 400f).Words("Not supported").SceneObject;
    }

    [Template("devpanel/frames-overlay")]
    private static void FramesOverlay(SceneObject root) =>
        root.Add(new FramesChartFloatingWidget { handleImage = Handle(root, new(1300f, ChartHeight)), textFps = Graph(root.Area("Graph", inset: Gap)) });

    [Template("devpanel/system-overlay")]
    private static void SystemOverlay(SceneObject root)
    {
        var handle = Handle(root, new(700f, 260f));
        // The card lets the pointer through, so a drag on it reaches the handle image that fills
        // the root behind it.
        var card = root.Area("Card", inset: Gap).With(it => it.Plate(Glass).RaycastTarget = false);
        root.Add(new SystemMetricWidget
        {
            handleImage = handle,
            textFps = card.Area("FPS", new(0f, 0.5f)).Words(),
            memoryText = card.Area("Memory", to: new(1f, 0.5f)).Words(),
        });
    }

    [Template("devpanel/logs")]
    private static void Logs(SceneObject root)
    {
        // The column keeps its given height instead of fitting its content, so the list, the only
        // row with a flex, has spare height to take.
        var bar = root.AsColumn(fitsContent: false).Child("Filters").AsRow();
        // Each call also adds a cell, so the filters stand in the bar in the order in which the
        // initializer calls this.
        Toggle Filter(string caption, bool isOn = true) => bar.Cell(caption, flex: 1f).Latch(caption, isOn);
        var widget = new LogsWidget
        {
            filters = new() { [LogLevel.Info] = Filter("Info"), [LogLevel.Warning] = Filter("Warnings"), [LogLevel.Error] = Filter("Errors") },
            colors = new() { [LogLevel.Info] = Color.White, [LogLevel.Warning] = Palette.Yellow, [LogLevel.Error] = Palette.Coral },
            collapse = Filter("Collapse", isOn: false),
            clear = bar.Cell("Clear", flex: 1f).Key(new Button(), "Clear", out _),
            popup = bar.Cell("Count").Words(),
            search = root.Cell("Search").Entry("Search"),
            list = root.Cell("List", flex: 1f).Scroller(Well),
            command = root.Cell("Command").Entry("Command"),
            suggestions = root.Cell("Suggestions", TextSize).Words("", Anchor.Left, SmallText),
        };
        // The text goes inside the list's content, which exists only once the initializer has run.
        // Its fitter makes it as tall as its lines, and the content column grows with it.
        widget.messages = widget.list.Content.Cell("Messages").Add(new Text { Font = Font.Monospaced, FontSize = 56f, Alignment = Anchor.TopLeft });
        widget.messages.SceneObject.Add(new TextSizeFitter { FitsHeight = true });
        root.Add(widget);
    }

    /// <summary>
    /// Sizes the overlay's root and plates it whole. What the callers lay on it is inset by a gap,
    /// so a 24 unit rim of the accent colour stays in sight.
    /// </summary>
    private static Image Handle(SceneObject root, Vector2 size)
    {
        root.MakeRect().Size = size;
        root.Layer = Layers.UI;
        return root.Plate(Accent);
    }

    /// <summary>Returns the label for the frame rate.</summary>
    private static Text Graph(SceneObject frame)
    {
        frame.Plate(Glass).RaycastTarget = false;
        frame.Add(new Mask());
        // The upper 16% is kept for the legend and the frame rate: 96 units in a frame 600 high.
        var bars = frame.Area("Bars", to: new(1f, 0.84f));
        // The colours must keep the order of the legend below: update green, render blue, other
        // orange.
        bars.Add(new ProfilerGraphControl { TargetFpsUseApplication = true, LineColours = [Palette.Green, Palette.Blue, Palette.Orange], RaycastTarget = false });
        for (var i = 0; i < 2; i++)
        {
            var axis = bars.Child("Axis").Spanning(Vector2.Zero, Vector2.Zero, new(460f, 60f));
            axis.Add(new ProfilerGraphAxisLabel { Text = axis.Words("", Anchor.Left, SmallText) });
        }

        static string Swatch(string name, Color color) => $"<color=#{color.ToHex()}>{name}</color> ";
        frame.Area("Legend", inset: Gap).Words(Swatch("update", Palette.Green) + Swatch("render", Palette.Blue) + Swatch("other", Palette.Orange), Anchor.TopLeft, SmallText);
        return frame.Area("FPS", inset: Gap).Words("", Anchor.TopRight, SmallText);
    }

    private static void Memory(SceneObject parent, string name, MemoryBlock block, string action, Action onClick)
    {
        // The fixed cells take 280 + 240 + 520 + 360 = 1400 units, and the bar gets what is left
        // after the gaps. It has no handle, so it only displays.
        var row = parent.Child(name).AsRow(RowHeight * 0.8f);
        row.Cell("Name", 280f).Words(name, Anchor.Left, SmallText);
        block.CurrentUsedText = row.Cell("Used", 240f).Words("", Anchor.Right, SmallText);
        block.Slider = row.Cell("Bar", flex: 1f).Bar(Accent, hasHandle: false);
        block.TotalAllocatedText = row.Cell("Total", 520f).Words("", Anchor.Left, SmallText);
        row.Cell(action, 360f).Key(new Button(), action, out _).OnClick += onClick;
        row.Add(block);
    }
}
