/*
 * Builds the developer panel from three templates: the frame, the button of one tab and the page
 * behind it. The frame's builder lays out a menu that starts inactive and a sheet for overlays
 * that does not, then hands their parts to a DevMenu. The tab and page prototypes are loaded by
 * the paths declared here, so path and template must change together. Sizes are in PanelLook's
 * fine units.
 */
using Ostrix.DevPanel;
using static Pelko.Scenes.PanelLook;

namespace Pelko.Scenes;

/// <summary>The developer panel's frame. The boot scene includes it only in developer mode.</summary>
public static class DevPanel
{
    public const string Template = "devpanel/panel";

    private const float TopBarHeight = 240f;

    [Template(Template)]
    private static void Build(SceneObject root)
    {
        root.MakeRect();
        root.Layer = Layers.UI;
        var canvas = root.Add(new Canvas { Mode = CanvasMode.Overlay });
        root.Add(new GraphicRaycaster());

        var menu = Sheet(root, "Menu").Inactive();
        var panel = menu.Area("Panel");
        var background = panel.Add(new Image());
        // The anchors hold the bar to the whole top edge, and the pivot at its top makes its 240
        // units hang down into the panel.
        var bar = panel.Child("Top bar").Spanning(Vector2.UnitY, Vector2.One, new(0f, TopBarHeight)).With(it => it.MakeRect().Pivot = new(0.5f, 1f));
        var row = bar.Area("Row", inset: Gap).With(it => it.Add(new LinearLayoutGroup { Spacing = Gap, StretchesAcross = true }));
        var tabs = row.Cell("Tabs").With(it => it.Add(new LinearLayoutGroup { Spacing = Gap, FitsContent = true }));
        // Area first fills the panel, then the offset takes 240 units off the top, so the pages
        // begin under the bar.
        var pages = panel.Area("Pages").With(it => it.MakeRect().OffsetMax = new(0f, -TopBarHeight));
        ResizeHandle(panel);

        root.Add(new DevMenu
        {
            selfCanvas = canvas,
            menuVisualRoot = menu,
            background = background,
            topPanel = bar.Add(new Image()),
            tabControl = menu.Add(new TabControl
            {
                headerText = row.Cell("Header", flex: 1f).Words(size: 90f),
                tabsButtonsContent = tabs.Transform,
                tabsContent = pages.Transform,
                tabButtonPrototype = Assets.Load<SceneObject>("devpanel/tab"),
                tabRectPrototype = Assets.Load<ScrollView>("devpanel/page"),
            }),
            closeButton = row.Cell("Close", TopBarHeight - 2f * Gap).IconKey("ui/icon/close"),
            overlayVisualRoot = Sheet(root, "Overlays"),
            sections = Assets.Load<SectionsCollection>("settings/devpanel/SectionsCollection"),
            widgets = Assets.Load<WidgetsCollection>("settings/devpanel/WidgetsCollection"),
        });
    }

    [Template("devpanel/tab")]
    private static void Tab(SceneObject root)
    {
        // The bar's height less a gap above and below: 240 - 48 = 192, the height that the row
        // leaves for its cells.
        root.MakeRect().Size = new(TopBarHeight - 2f * Gap);
        root.Plate(Well);
        root.Add(new TabButton
        {
            selectedObject = root.Area("Selected").With(it => it.Plate(Accent)),
            image = root.Area("Icon", inset: Gap).Glyph("ui/icon/gear"),
        });
    }

    [Template("devpanel/page")]
    private static void Page(SceneObject root) => root.Spanning(Vector2.Zero, Vector2.One).Scroller(Color.Clear);

    /// <summary>
    /// The size is divided by the scale that is then applied, so the sheet still covers the screen:
    /// 1100 canvas units become 2000 here, drawn at 0.55.
    /// </summary>
    internal static SceneObject Sheet(SceneObject root, string name) => root.Child(name).With(it => it.MakeRect().Size = Canvas.ScreenSize / Scale).Scaled(Scale);

    /// <summary>
    /// Called after the bar and pages exist, so the handle is the panel's last child and lies over
    /// the pages' lower edge.
    /// </summary>
    private static void ResizeHandle(SceneObject panel)
    {
        var handle = panel.Child("Resize handle").Spanning(new(0.5f, 0f), new(0.5f, 0f), new(420f, 70f));
        handle.MakeRect().Pivot = new(0.5f, 0f);
        handle.Plate(Dim);
        handle.Add(new AnchorResizeHandle { resized = panel.MakeRect() });
    }
}
