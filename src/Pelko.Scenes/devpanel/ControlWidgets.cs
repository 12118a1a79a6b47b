/*
 * Registers the templates from which the developer panel's controls are made. Each control
 * template lays out its root, fills it with cells and adds a widget component holding references
 * to them. Cells line up in the order they are created, and initializers create many of them, so
 * reordering assignments can rearrange a control. Label and Range hold the parts that several
 * controls share. The dropdown also loads two other templates from here, its list and its item.
 */
using Ostrix.DevPanel;
using static Pelko.Scenes.PanelLook;

namespace Pelko.Scenes;

/// <summary>The prototypes of the developer panel's controls.</summary>
internal static class ControlWidgets
{
    private const float ListHeight = 1500f;

    /// <summary>
    /// The text starts empty, for the widget to fill. Within a row, flex sets its share of the
    /// spare width: 1 against the 1.5 that many fields take.
    /// </summary>
    public static Text Label(SceneObject row, Anchor alignment = Anchor.Left, float flex = 1f) =>
        row.Cell("Label", TextSize * 1.6f, flex).Words("", alignment).With(text => text.Style = new() { OutlineWidth = 0.02f });

    /// <summary>
    /// The caption comes out of the Key call, so the button has to be assigned before the caption.
    /// </summary>
    [Template("devpanel/button")]
    private static void Button(SceneObject root) => root.AsRow().Add(new ButtonWidget
    {
        label = Label(root),
        button = root.Cell("Button", flex: 1.5f).Key(new Button(), "Button", out var caption),
        caption = caption,
    });

    [Template("devpanel/header")]
    private static void Header(SceneObject root) => root.AsRow().Add(new HeaderWidget { label = Label(root, Anchor.Center) });

    [Template("devpanel/input")]
    private static void Input(SceneObject root) => root.AsRow().Add(new InputWidget { label = Label(root), inputField = root.Cell("Field", flex: 1.5f).Entry() });

    /// <summary>
    /// Laid out like the input control, but the field is not interactable, so it only displays its
    /// number.
    /// </summary>
    [Template("devpanel/metric")]
    private static void Metric(SceneObject root) => root.AsRow().Add(new NumericMetricWidget
    {
        label = Label(root),
        inputField = root.Cell("Field", flex: 1.5f).Entry().With(field => field.Interactable = false),
    });

    [Template("devpanel/slider")]
    private static void Slider(SceneObject root) => Range(root, new SliderWidget());

    [Template("devpanel/slider-int")]
    private static void SliderInt(SceneObject root) => Range(root, new SliderIntWidget());

    [Template("devpanel/separator")]
    private static void Separator(SceneObject root)
    {
        // Both anchors lie at half height, so the line runs across the whole cell with a fixed
        // thickness of 6.
        Image Line(string name) => root.Cell(name, flex: 1f).Child("Line").Spanning(new(0f, 0.5f), new(1f, 0.5f), new(0f, 6f)).Add(new Image { Color = Dim });
        // AsRow runs before the initializer, which then creates left line, label and right line in
        // that order.
        root.AsRow(RowHeight / 2f).Add(new SeparatorWidget { lineL = Line("Left"), label = Label(root, Anchor.Center), lineR = Line("Right") });
    }

    [Template("devpanel/switch")]
    private static void Switch(SceneObject root) => root.AsRow().Add(new SwitchWidget
    {
        label = Label(root),
        leftButton = root.Cell("Left").IconKey("ui/icon/left"),
        selectedText = root.Cell("Selected", flex: 1f).Words(),
        rightButton = root.Cell("Right").IconKey("ui/icon/right"),
    });

    [Template("devpanel/tumbler")]
    private static void Tumbler(SceneObject root)
    {
        var label = Label(root.AsRow());
        var track = root.Cell("Switch", RowHeight * 2f);
        // The plate and the button share the track object, so the whole track can be pressed. The
        // off indicator fills its left half and the on indicator its right half.
        root.Add(new TumblerWidget
        {
            label = label,
            background = track.Plate(Well),
            button = track.Add(new Button()),
            indicatorOff = track.Area("Off", to: new(0.5f, 1f), inset: Gap).Plate(Color.Gray),
            indicatorOn = track.Area("On", new(0.5f, 0f), inset: Gap).Plate(Palette.Green),
        });
    }

    [Template("devpanel/group")]
    private static void Group(SceneObject root)
    {
        // The caption is empty here, but its Text must exist, since the widget's label is found by
        // searching below the header.
        var header = root.AsColumn().Cell("Header").Latch("", alignment: Anchor.Left);
        var arrow = header.Area("Arrow", new(0.92f, 0f), inset: Gap).Glyph("ui/icon/down");
        // The body is a sibling of the header, not its child, so switching the body off leaves the
        // header in place to open it again.
        var body = root.Child("Body").AsColumn(new(2f * Gap, Gap, 0f, 0f));
        root.Add(new GroupWidget
        {
            header = header, label = header.GetComponentInChildren<Text>(), groupObject = body, container = body.Transform, arrow = arrow.Transform,
        });
    }

    [Template("devpanel/text")]
    private static void TextField(SceneObject root)
    {
        // In a column, spare space is height, so a flex of 0 keeps the label from stretching.
        var label = Label(root.AsColumn(), flex: 0f);
        var box = root.Child("Field").AsColumn(new(Gap)).With(it => it.Plate(Well));
        var text = box.Cell("Text").Add(new Text { Alignment = Anchor.TopLeft });
        // Fits the text's height to its content, so that long text can make the field taller.
        text.SceneObject.Add(new TextSizeFitter { FitsHeight = true });
        var hint = box.Cell("Placeholder", TextSize).Words("", Anchor.Left).With(it => it.Color = Color.Gray);
        root.Add(new TextFieldWidget
        {
            label = label,
            inputField = box.Add(new InputField { Label = text, Placeholder = hint.SceneObject }),
            fontMono = Font.Monospaced,
            fontProportioanl = Font.Rounded,
        });
    }

    [Template("devpanel/color")]
    private static void ColorChoice(SceneObject root)
    {
        var heading = root.AsColumn().Child("Heading").AsRow();
        // The bars are created in the order red, green, blue, which is also their order in the
        // channels array. The alpha slider is included after them and so comes last.
        root.Add(new ColorWidget
        {
            label = Label(heading),
            picker = root.Add(new ColorPicker
            {
                swatch = heading.Cell("Swatch", flex: 1f).Plate(Color.White),
                channels = [root.Cell("Red").Bar(Palette.Coral), root.Cell("Green").Bar(Palette.Green), root.Cell("Blue").Bar(Palette.Blue)],
            }),
            alphaSlider = root.Include("devpanel/slider").Require<SliderWidget>(),
        });
    }

    [Template("devpanel/dropdown")]
    private static void Dropdown(SceneObject root)
    {
        var label = Label(root.AsRow());
        var dropdown = root.Cell("Dropdown", flex: 1.5f).Key(new CustomDropdown(), "", out var caption);
        dropdown.Area("Arrow", new(0.88f, 0f), inset: Gap).Glyph("ui/icon/down");
        dropdown.caption = caption;
        // Both are loaded by the component on the template's root, so DropdownList must keep its
        // handler there, and DropdownItem its Toggle.
        dropdown.listTemplate = Assets.Load<DropdownTemplateHandler>("devpanel/dropdown-list");
        dropdown.itemTemplate = Assets.Load<Toggle>("devpanel/dropdown-item");
        root.Add(new DropdownWidget { label = label, dropdown = dropdown });
    }

    [Template("devpanel/dropdown-list")]
    private static void DropdownList(SceneObject root)
    {
        root.Layer = Layers.UI;
        root.Spanning(Vector2.Zero, Vector2.One).Add(new Canvas());
        root.Add(new GraphicRaycaster());
        // The negative inset extends the blocker far beyond the root on all sides, so presses
        // outside the list land on it. Its image is clear but still gives the button something to
        // hit. It is created before the list so that it lies behind it.
        var blocker = root.Area("Blocker", inset: -Canvas.Height / Scale).With(it => it.Add(new Image { Color = Color.Clear }));
        // Anchored along the root's bottom edge with the pivot at its own top, so the list hangs
        // down from there at the root's width.
        var frame = root.Child("List").Spanning(Vector2.Zero, Vector2.UnitX, new(0f, ListHeight)).With(it => it.MakeRect().Pivot = new(0.5f, 1f));
        root.Add(new DropdownTemplateHandler { blocker = blocker.Add(new Button()), scrollView = frame.Scroller(Color.Hex("262228")) });
    }

    [Template("devpanel/dropdown-item")]
    private static void DropdownItem(SceneObject root) => root.With(it => it.MakeRect().Size = new(RowHeight * 0.75f)).Latch("");

    /// <summary>
    /// Shared by the float and integer sliders, which differ only in the widget passed in. The
    /// statements set the order in the row: label, value, minimum, slider, maximum. The widget is
    /// added last, once its references are filled.
    /// </summary>
    private static void Range(SceneObject root, RangeWidget widget)
    {
        widget.label = Label(root.AsRow());
        widget.sliderValue = root.Cell("Value", RowHeight * 1.2f).Words();
        widget.minValue = root.Cell("Min").Words("", Anchor.Right, TextSize * 0.7f);
        widget.slider = root.Cell("Slider", flex: 1.2f).Bar(Accent);
        widget.maxValue = root.Cell("Max").Words("", Anchor.Left, TextSize * 0.7f);
        root.Add(widget);
    }
}
