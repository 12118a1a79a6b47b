namespace Pelko.Engine;

/// <summary>A picture in the world, in its object's x-y plane.</summary>
public sealed class SpriteRenderer : FlatRenderer, IColored
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public BlendMode Blend { get; set; } = BlendMode.Alpha;

    public override Bounds Bounds => new Bounds(LocalRect.Center.WithZ(), LocalRect.Size.WithZ()).Transformed(Transform.LocalToWorldMatrix);

    private Rect LocalRect
    {
        get
        {
            var size = (Sprite?.Size ?? default) / Sprite.CanvasUnitsPerWorldUnit;
            return new(-size * (Sprite?.Pivot ?? default), size);
        }
    }

    public override void Paint(DrawList list, Camera camera)
    {
        if (Sprite is not null && Color.A > 0f)
            list.AddRect(Sprite.Texture, Transform.LocalToWorldMatrix, LocalRect, DrawList.WholeTexture, Color, Blend);
    }
}
