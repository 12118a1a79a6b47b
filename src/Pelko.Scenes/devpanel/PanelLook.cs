/*
 * Extends scene objects with the layout and control words from which the panel's templates are
 * written. Spanning, Area and Cell place a node, AsRow and AsColumn arrange its children, and the
 * rest turn a node into a control and return the component. A control puts its plate on the node
 * itself and its captions and icons on children, which are drawn in the order they are made. The
 * colours and measures are shared by the other panel classes through a static using.
 */
namespace Pelko.Scenes;

/// <summary>The plain controls that the developer panel is made of. It is drawn small, so its units are finer than the canvas's.</summary>
internal static class PanelLook
{
    /// <summary>
    /// Canvas units per panel unit: a row of 170 is drawn 93.5 high, and text of 66 at 36.3.
    /// </summary>
    public const float Scale = 0.55f;
    public const float RowHeight = 170f;
    public const float Gap = 24f;
    public const float TextSize = 66f;

    public static readonly Color Well = Color.Hex("3B363E");
    public static readonly Color Accent = Color.Hex("4F8FD0");
    public static readonly Color Dim = Color.Hex("BCBCBC");

    /// <summary>
    /// Area takes its inset off each side: 24 gives a size delta of -48. Cell sets its length on
    /// both axes, but the group around it stretches across, so the length counts only along the row
    /// or column.
    /// </summary>
    extension(SceneEntity parent)
    {
        /// <summary>A child that fills the part of its parent between the two fractions.</summary>
        public SceneObject Area(string name, Vector2 from = default, Vector2? to = null, float inset = 0f) =>
            parent.Child(name).Spanning(from, to ?? Vector2.One, new(-2f * inset));

        /// <summary>A child for a row or a column: of a fixed length, or with a share of what is left.</summary>
        public SceneObject Cell(string name, float length = RowHeight, float flex = 0f) =>
            parent.Child(name).With(cell => cell.MakeRect().Size = new(length)).With(cell => cell.Add(new LayoutElement { Flex = flex }));
    }

    extension(SceneObject node)
    {
        // Where the two anchors are equal, sizeDelta is the size itself. Where they differ, it is
        // added to the span, so a negative one shrinks the node. It replaces any size set before.
        public SceneObject Spanning(Vector2 from, Vector2 to, Vector2 sizeDelta = default)
        {
            var rect = node.MakeRect();
            (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (from, to, sizeDelta);
            return node;
        }

        public SceneObject AsRow(float height = RowHeight)
        {
            // Sets both axes, though only the height lasts in a column, which stretches its rows
            // to its own width.
            node.MakeRect().Size = new(height);
            node.Add(new LinearLayoutGroup { Spacing = Gap, StretchesAcross = true });
            return node;
        }

        public SceneObject AsColumn(Padding padding = default, bool fitsContent = true)
        {
            node.MakeRect();
            node.Add(new LinearLayoutGroup
            {
                IsVertical = true,
                Spacing = Gap,
                StretchesAcross = true,
                FitsContent = fitsContent,
                Padding = padding,
                ChildAlignment = Anchor.Top,
            });
            return node;
        }

        public Image Plate(Color color) =>
            node.Add(new Image { Sprite = Assets.Load<Sprite>("ui/shape/rounded"), Type = ImageType.Sliced, SpriteScale = 0.5f, Color = color });

        public Image Glyph(string picture) => node.Add(new Image { Sprite = Assets.Load<Sprite>(picture), PreserveAspect = true, RaycastTarget = false });

        // Text that does not fit may shrink to half its size, so 66 can go down to 33.
        public Text Words(string text = "", Anchor alignment = Anchor.Center, float size = TextSize) =>
            node.Add(new Text { Value = text, Alignment = alignment, FontSize = size, MinFontSize = size / 2f });

        // The caller makes the control, so the same look serves any Selectable, and gets the
        // caption back to change it later.
        public T Key<T>(T control, string caption, out Text words)
            where T : Selectable
        {
            node.Plate(Accent);
            words = node.Area("Caption", inset: Gap).Words(caption);
            return node.Add(control);
        }

        public Button IconKey(string picture)
        {
            node.Plate(Accent);
            node.Area("Icon", inset: Gap).Glyph(picture);
            return node.Add(new Button());
        }

        /// <summary>A button that stays lit.</summary>
        public Toggle Latch(string caption, bool isOn = false, Anchor alignment = Anchor.Center)
        {
            node.Plate(Well);
            // Made between the plate and the caption, so that when lit it covers the first and
            // leaves the second readable.
            var lit = node.Area("Lit").With(area => area.Plate(Accent));
            node.Area("Caption", inset: Gap).Words(caption, alignment);
            return node.Add(new Toggle { Checkmark = lit, IsOn = isOn });
        }

        public InputField Entry(string placeholder = "")
        {
            node.Plate(Well);
            var hint = node.Area("Placeholder", inset: Gap).Words(placeholder, Anchor.Left).With(text => text.Color = Color.Gray);
            return node.Add(new InputField { Label = node.Area("Text", inset: Gap).Words("", Anchor.Left), Placeholder = hint.SceneObject });
        }

        public Slider Bar(Color color, bool hasHandle = true)
        {
            node.Add(new Image { Color = Color.Clear });
            // The track is the middle 30% of the height and stops 36 units short of each end,
            // where the handle can overhang. The clear image above spans the whole node.
            var track = node.Child("Track").Spanning(new(0f, 0.35f), new(1f, 0.65f), new(-3f * Gap, 0f)).With(area => area.Plate(Well));
            var fill = track.Area("Fill").Plate(color).RectTransform;
            var handle = hasHandle ? track.Child("Handle").With(knob => knob.MakeRect().Size = new(90f)).Glyph("ui/shape/circle").RectTransform : null;
            return node.Add(new Slider { FillRect = fill, HandleRect = handle, Interactable = hasHandle });
        }

        /// <summary>Its content is a column that hangs from the top.</summary>
        public ScrollView Scroller(Color background)
        {
            node.Add(new Image { Color = background });
            node.Add(new Mask());
            // Both anchors lie on the top edge, so the area starts with no height and the column's
            // fitting supplies it. The pivot set next makes it grow downwards.
            var content = node.Area("Content", Vector2.UnitY).AsColumn(new(Gap)).MakeRect();
            content.Pivot = new(0.5f, 1f);
            return node.Add(new ScrollView { Content = content });
        }
    }
}
