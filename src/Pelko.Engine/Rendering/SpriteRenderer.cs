/*
 * Lays a sprite out as one quad, or as a grid of quads when tiled. `LocalRect` places the area
 * around the pivot, and both `Bounds` and `Paint` start from it, so the box matches what is drawn.
 */
namespace Pelko.Engine;

/// <summary>A picture in the world, in its object's x-y plane.</summary>
public sealed class SpriteRenderer : FlatRenderer, IColored
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public BlendMode Blend { get; set; } = BlendMode.Alpha;

    /// <summary>Repeats the picture over <see cref="TiledSize"/>.</summary>
    public bool IsTiled { get; set; }

    /// <summary>In the object's own units. Unset, it is the size of one picture.</summary>
    public Vector2? TiledSize { get; set; }

    public override Bounds Bounds => new Bounds(LocalRect.Center.WithZ(), LocalRect.Size.WithZ()).Transformed(Transform.LocalToWorldMatrix);

    private Vector2 PictureSize => (Sprite?.Size ?? default) / Sprite.CanvasUnitsPerWorldUnit;

    private Rect LocalRect
    {
        get
        {
            var size = IsTiled ? TiledSize ?? PictureSize : PictureSize;
            // Puts the pivot at the object's origin: a size of 2 by 1 with pivot (0.5, 0.5) starts
            // at (-1, -0.5).
            return new(-size * (Sprite?.Pivot ?? default), size);
        }
    }

    public override void Paint(DrawList list, Camera camera)
    {
        if (Sprite is null || Color.A <= 0f)
            return;

        var (area, tile) = (LocalRect, PictureSize);
        // May be fractional: an area 2.5 pictures wide gives columns 0, 1 and 2.
        var tiles = area.Size / tile;
        for (var row = 0; row < tiles.Y; row++)
        {
            for (var column = 0; column < tiles.X; column++)
            {
                var place = new Vector2(column, row);
                // In that last column the share is 0.5, which shortens quad and uv alike, so the
                // picture is cut off rather than squeezed.
                var share = Vector2.Min(tiles - place, Vector2.One);
                list.AddRect(Sprite.Texture, Transform.LocalToWorldMatrix, new(area.Min + place * tile, share * tile), new(Vector2.Zero, share), Color, Blend);
            }
        }
    }
}
