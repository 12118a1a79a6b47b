namespace Pelko.Engine;

/// <summary>Words in the world, in their object's x-y plane and centred on it. Lengths are in world units.</summary>
public sealed class WorldText : FlatRenderer, IColored
{
    private readonly TextLayout layout = new();

    public string Value { get; set; } = "";
    public Font Font { get; set; } = Font.Rounded;
    public TextStyle? Style { get; set; }
    public Color Color { get; set; } = Color.White;
    public float FontSize { get; set; } = 0.3f;
    public Anchor Alignment { get; set; } = Anchor.Center;

    /// <summary>The text wraps and shrinks to stay in this box. Without one it runs freely from the object's position.</summary>
    public Vector2 BoxSize { get; set; }

    public override Bounds Bounds => new Bounds(Vector3.Zero, (Laid.Size * 2f).WithZ()).Transformed(Transform.LocalToWorldMatrix);

    private bool HasBox => BoxSize != default;
    private TextLayout Laid => layout.Update(new(Value, Font, FontSize, HasBox ? FontSize / 4f : 0f, BoxSize, HasBox, IsRich: true, LineSpacing: 1f));

    public override void Paint(DrawList list, Camera camera) => Laid.Paint(list, camera, Transform, new(-BoxSize / 2f, BoxSize), Alignment, Style, Color);
}
