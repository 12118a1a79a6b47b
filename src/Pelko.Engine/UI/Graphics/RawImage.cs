namespace Pelko.Engine;

/// <summary>Any texture in a rectangle: a photograph, a camera's target, a picture being painted. Without one it shows nothing.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }
    public Rect UvRect { get; set; } = DrawList.WholeTexture;

    protected internal override void Paint(DrawList list, Camera camera, Color tint)
    {
        if (Texture is { IsDestroyed: false })
            list.AddRect(Texture, Transform.LocalToWorldMatrix, RectTransform.Rect, UvRect, tint);
    }
}
