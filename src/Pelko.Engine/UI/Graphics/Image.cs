namespace Pelko.Engine;

/// <summary>A sprite in a rectangle, or without one a plain colour.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; }
    public BlendMode Blend { get; set; } = BlendMode.Alpha;

    /// <summary>A tiled image scrolls by its texture offset, in tiles. The dissolve shader is the only one that an image heeds.</summary>
    public Material? Material { get; set; }

    /// <summary>Fits a simple or filled sprite into the rectangle without stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Enlarges the borders of a sliced sprite, or the tiles of a tiled one.</summary>
    public float SpriteScale { get; set; } = 1f;

    /// <summary>Off, a sliced sprite is only a frame, which is cheaper to draw.</summary>
    public bool FillsCenter { get; set; } = true;

    public FillMethod FillMethod { get; set; }

    public float FillAmount
    {
        get;
        set => field = Mathf.Clamp01(value);
    } = 1f;

    /// <summary>Fills from the right, from the top or anticlockwise.</summary>
    public bool IsFillReversed { get; set; }

    /// <summary>In degrees, clockwise from the top.</summary>
    public float FillStartAngle { get; set; }

    public void SetNativeSize() => RectTransform.Size = Sprite?.Size ?? RectTransform.Size;

    protected internal override void Paint(DrawList list, Camera camera, Color tint)
    {
        var rect = RectTransform.Rect;
        if (rect.Width <= 0f || rect.Height <= 0f)
            return;

        list.Dissolve = Material?.Shader == Material.DissolveShader ? Material : null;
        if (Type == ImageType.Sliced && Sprite is not null)
            PaintSliced(list, Sprite, rect, tint);
        else if (Type == ImageType.Tiled && Sprite is not null)
            PaintTiled(list, Sprite, rect, tint);
        else if (Type != ImageType.Filled || FillAmount == 1f)
            Add(list, Fitted(rect), DrawList.WholeTexture, tint);
        else if (FillMethod == FillMethod.Radial)
            PaintSector(list, Fitted(rect), tint);
        else
            PaintStrip(list, Fitted(rect), tint);
        list.Dissolve = null;
    }

    private Rect Fitted(Rect rect)
    {
        if (!PreserveAspect || Sprite is null)
            return rect;

        var size = Sprite.Size * MathF.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
        return new(rect.Center - size / 2f, size);
    }

    private void PaintSliced(DrawList list, Sprite sprite, Rect rect, Color32 tint)
    {
        var (low, high) = (new Vector2(sprite.Border.X, sprite.Border.Y), new Vector2(sprite.Border.Z, sprite.Border.W));

        // Borders that do not fit shrink on both axes alike, so round corners stay round.
        var room = rect.Size / (low + high);
        var scale = MathF.Min(SpriteScale, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> points = [rect.Min, rect.Min + low * scale, rect.Max - high * scale, rect.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                if (FillsCenter || (x, y) != (1, 1))
                    Add(list, Cell(points, x, y), Cell(uvs, x, y), tint);
            }
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> grid, int x, int y) => new(grid[x].X, grid[y].Y, grid[x + 1].X - grid[x].X, grid[y + 1].Y - grid[y].Y);

    private void PaintTiled(DrawList list, Sprite sprite, Rect rect, Color32 tint)
    {
        var tile = Vector2.Max(sprite.Size * SpriteScale, Vector2.One);
        var offset = Material?.TextureOffset ?? default;
        var first = rect.Min - new Vector2(Mathf.Repeat(offset.X, 1f), Mathf.Repeat(offset.Y, 1f)) * tile;
        for (var corner = first; corner.Y < rect.Max.Y; corner = new(first.X, corner.Y + tile.Y))
        {
            for (; corner.X < rect.Max.X; corner.X += tile.X)
            {
                var min = Vector2.Max(corner, rect.Min);
                var size = Vector2.Min(corner + tile, rect.Max) - min;
                Add(list, new(min, size), new((min - corner) / tile, size / tile), tint);
            }
        }
    }

    private void PaintStrip(DrawList list, Rect rect, Color32 tint)
    {
        var start = IsFillReversed ? 1f - FillAmount : 0f;
        var part = FillMethod == FillMethod.Horizontal ? new Rect(start, 0f, FillAmount, 1f) : new Rect(0f, start, 1f, FillAmount);
        Add(list, new(rect.PointAt(part.Min), rect.Size * part.Size), part, tint);
    }

    // A fan that breaks at every eighth of a turn, so that it reaches into the corners.
    private void PaintSector(DrawList list, Rect rect, Color32 tint)
    {
        const float Eighth = 45f;
        var sweep = 360f * FillAmount;
        var from = IsFillReversed ? FillStartAngle - sweep : FillStartAngle;
        var centre = Vertex(rect, new(0.5f), tint);
        for (var end = from + sweep; from < end;)
        {
            var to = MathF.Min(end, (MathF.Floor(from / Eighth) + 1f) * Eighth);
            list.AddQuad(Sprite?.Texture, Blend, centre, Vertex(rect, OnEdge(from), tint), Vertex(rect, OnEdge(to), tint), centre);
            from = to;
        }
    }

    private static Vector2 OnEdge(float degrees)
    {
        var (x, y) = MathF.SinCos(degrees * Mathf.Deg2Rad);
        return new Vector2(0.5f) + new Vector2(x, y) / (2f * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }

    private FlatVertex Vertex(Rect rect, Vector2 uv, Color32 tint) => new(Transform.TransformPoint(rect.PointAt(uv).WithZ()), uv, tint);

    private void Add(DrawList list, Rect rect, Rect uv, Color32 tint)
    {
        if (rect.Width > 0f && rect.Height > 0f)
            list.AddRect(Sprite?.Texture, Transform.LocalToWorldMatrix, rect, uv, tint, Blend);
    }
}
