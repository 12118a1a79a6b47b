namespace Pelko.Coloring;

// What the tools do to the pixels.
public sealed partial class ColoringBookManager
{
    private const float MarkerStrength = 0.1f;

    private static readonly Color32 MagicColor = new(255, 0, 0);

    private Color32 paintColor = new(255, 0, 0);
    private Texture? pattern;
    private int brushSize = 8;
    private bool paintBucketMode;

    private static Color32 Blend(Color32 under, Color32 ink)
    {
        var share = ink.A / 255f * MarkerStrength;
        var alpha = ink.A == byte.MaxValue ? Mix(under.A, ink.A, MarkerStrength) : under.A;
        return new(Mix(under.R, ink.R, share), Mix(under.G, ink.G, share), Mix(under.B, ink.B, share), alpha);

        static byte Mix(byte from, byte to, float share) => (byte)(from + (to - from) * share);
    }

    private int IndexOf(Vector2 point) => (int)point.X + (int)point.Y * texture.Width;

    private void LockAreaAt(int index)
    {
        if (maskPixels is null)
        {
            lockArea.Fill(pixels, index, paintColor);
            return;
        }

        // The line art never changes, so stroke after stroke in one region keeps its marks.
        var seed = lockArea.NearestTransparent(maskPixels, index);
        if (!lockArea.Marks[seed] || lockArea.SeedColor != maskPixels[seed])
            lockArea.Fill(maskPixels, seed);
    }

    private void PaintAt(Vector2 point)
    {
        if (paintBucketMode && (Mode is DrawMode.Pencil or DrawMode.Pattern))
            PourBucket(IndexOf(point));
        else if (Mode is DrawMode.Pencil or DrawMode.Marker or DrawMode.Pattern)
            PaintDisc((int)point.X, (int)point.Y);
    }

    /// <summary>A disc at every few points of a Bresenham walk.</summary>
    private void PaintLine(Vector2 from, Vector2 to)
    {
        var drawsLines = Mode is DrawMode.Pencil or DrawMode.Marker or DrawMode.Magic || (Mode == DrawMode.Pattern && !paintBucketMode);
        if (!drawsLines)
            return;

        var (x, y, endX, endY) = ((int)from.X, (int)from.Y, (int)to.X, (int)to.Y);
        var (dx, dy, stepX, stepY) = (Math.Abs(endX - x), Math.Abs(endY - y), Math.Sign(endX - x), Math.Sign(endY - y));
        var (error, spacing) = (dx - dy, brushSize / 2 + 1);
        for (var visited = 1; ; visited++)
        {
            if (visited % spacing == 0)
                PaintDisc(x, y);
            if (x == endX && y == endY)
                return;

            var doubled = 2 * error;
            if (doubled > -dy)
                (error, x) = (error - dy, x + stepX);
            if (doubled < dx)
                (error, y) = (error + dx, y + stepY);
        }
    }

    private void PaintDisc(int centreX, int centreY)
    {
        var (width, marks) = (texture.Width, UseLockArea ? lockArea.Marks : null);
        var (left, right) = (Math.Max(centreX - brushSize, 0), Math.Min(centreX + brushSize, width));
        var (bottom, top) = (Math.Max(centreY - brushSize, 0), Math.Min(centreY + brushSize, texture.Height));
        for (var y = bottom; y < top; y++)
        {
            for (var x = left; x < right; x++)
            {
                var (dx, dy) = (x - centreX, y - centreY);
                if (dx * dx + dy * dy < brushSize * brushSize && (marks is null || marks[x + y * width]))
                    Ink(ref pixels[x + y * width], x, y);
            }
        }
    }

    private void PourBucket(int seed)
    {
        var source = maskPixels ?? pixels;
        if (Mode == DrawMode.Pencil && source[seed] == paintColor)
            return;

        lockArea.Fill(source, seed);
        for (var index = 0; index < pixels.Length; index++)
        {
            if (lockArea.Marks[index])
                Ink(ref pixels[index], index % texture.Width, index / texture.Width);
        }
    }

    private void Ink(ref Color32 pixel, int x, int y) => pixel = Mode switch
    {
        DrawMode.Marker => Blend(pixel, paintColor),
        DrawMode.Pattern when pattern is not null => pattern[x % pattern.Width, y % pattern.Height],
        DrawMode.Magic => Rng.Range(0, 2) == 1 ? Blend(pixel, MagicColor) : MagicColor,
        _ => paintColor,
    };
}
