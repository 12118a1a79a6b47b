namespace Pelko.Engine;

/// <summary>Words in a rectangle. See <see cref="RichText"/> for the tags.</summary>
public sealed class Text : Graphic
{
    private readonly TextLayout layout = new();

    public Text() => RaycastTarget = false;

    public string Value { get; set; } = "";
    public Font Font { get; set; } = Font.Rounded;
    public TextStyle? Style { get; set; }

    /// <summary>In canvas units.</summary>
    public float FontSize { get; set; } = 60f;

    /// <summary>Above 0, the text shrinks as far as this to fit its rectangle.</summary>
    public float MinFontSize { get; set; }

    public Anchor Alignment { get; set; } = Anchor.Center;
    public bool Wraps { get; set; } = true;
    public bool IsRich { get; set; } = true;
    public float LineSpacing { get; set; } = 1f;

    public float FittedFontSize => Laid.FontSize;
    public Vector2 PreferredSize => Laid.Size;

    /// <summary>Whether it runs out of its rectangle, or splits a word to stay in it.</summary>
    public bool IsOverflowing => Laid.Overflows;

    private TextLayout Laid => layout.Update(new(Value, Font, FontSize, MinFontSize, RectTransform.Size, Wraps, IsRich, LineSpacing));

    protected internal override void Paint(DrawList list, Camera camera, Color tint) =>
        Laid.Paint(list, camera, Transform, RectTransform.Rect, Alignment, Style, tint);
}
