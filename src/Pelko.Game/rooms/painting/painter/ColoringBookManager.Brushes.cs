/*
 * Applies the tools to the pixel array. A press goes through PaintAt to a disc or a bucket fill,
 * and a stroke through PaintLine to a row of discs. Where UseLockArea is set, LockAreaAt has to
 * choose the area before discs are painted, since they change only pixels inside it. The line art
 * in maskPixels is only read, to find the borders; the changes go to pixels.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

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
        // An opaque ink moves each channel a tenth of the way, so 200 towards 0 gives 180. A
        // fainter ink moves it less and leaves the alpha as it was.
        var share = ink.A / 255f * MarkerStrength;
        var alpha = ink.A == byte.MaxValue ? Mix(under.A, ink.A, MarkerStrength) : under.A;
        return new(Mix(under.R, ink.R, share), Mix(under.G, ink.G, share), Mix(under.B, ink.B, share), alpha);

        static byte Mix(byte from, byte to, float share) => (byte)(from + (to - from) * share);
    }

    /// <summary>
    /// Rows lie one after another: at a width of 100, the point (3.7, 2.9) gives 203. Nothing is
    /// clamped, so the point must lie inside the picture.
    /// </summary>
    private int IndexOf(Vector2 point) => (int)point.X + (int)point.Y * texture.Width;

    /// <summary>
    /// Without line art the area spans the touched colour and the paint colour, so a stroke can
    /// cross what was already painted in that colour. With it, a press on a line counts for the
    /// nearest clear pixel.
    /// </summary>
    private void LockAreaAt(int index)
    {
        if (maskPixels is null)
            lockArea.Fill(pixels, index, paintColor);
        else
            lockArea.Lock(maskPixels, lockArea.NearestTransparent(maskPixels, index));
    }

    /// <summary>
    /// The bucket applies to pencil and pattern only; a marker paints its disc even in bucket mode.
    /// </summary>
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
        // A brush of 16 gives a disc at every 9th point, close enough to overlap. The added 1
        // keeps the divisor above zero for sizes 0 and 1.
        var (error, spacing) = (dx - dy, brushSize / 2 + 1);
        for (var visited = 1; ; visited++)
        {
            if (visited % spacing == 0)
                PaintDisc(x, y);
            // Tested before stepping, so a line whose ends are the same pixel stops at once.
            if (x == endX && y == endY)
                return;

            // Both conditions may hold in one pass, which makes a diagonal step.
            var doubled = 2 * error;
            if (doubled > -dy)
                (error, x) = (error - dy, x + stepX);
            if (doubled < dx)
                (error, y) = (error + dx, y + stepY);
        }
    }

    /// <summary>Row by row, over the pixels that lie nearer the centre than the radius.</summary>
    private void PaintDisc(int centreX, int centreY)
    {
        var (width, radius) = (texture.Width, brushSize);
        var (owners, owner) = UseLockArea ? (lockArea.Owners, lockArea.Owner) : ([], 0);
        // With no area chosen yet there is nothing a disc may touch.
        if (UseLockArea && owners.Length == 0)
            return;

        var (bottom, top) = (Math.Max(centreY - radius, 0), Math.Min(centreY + radius, texture.Height));
        for (var y = bottom; y < top; y++)
        {
            // What the row's distance leaves for the sideways step: radius 5 and a row 3 away
            // leave 16, and the widest step whose square is below that is 3.
            var reach = radius * radius - (y - centreY) * (y - centreY);
            if (reach <= 0)
                continue;

            // The widest step sideways whose square is below the reach.
            var half = (int)MathF.Sqrt(reach - 1);
            // These two loops correct the root by whole steps where float rounding has put it too
            // high or too low.
            while (half * half > reach - 1)
                half--;
            while ((half + 1) * (half + 1) <= reach - 1)
                half++;

            var (left, right) = (Math.Max(centreX - half, 0), Math.Min(centreX + half, width - 1));
            var row = y * width;
            // The pencil gives the same colour to the whole run, while the other tools depend on
            // the pixel's old colour, its position or chance.
            if (Mode == DrawMode.Pencil)
            {
                PaintRun(row + left, right - left + 1, owners, owner);
                continue;
            }

            for (var x = left; x <= right; x++)
            {
                if (!UseLockArea || owners[row + x] == owner)
                    Ink(ref pixels[row + x], x, y);
            }
        }
    }

    /// <summary>The pencil's colour over a run of one row, several pixels at a time: a fast line is dozens of discs a frame.</summary>
    private void PaintRun(int start, int length, int[] owners, int owner)
    {
        // A view of the same memory, each colour as one number, so writing to it changes pixels.
        var target = MemoryMarshal.Cast<Color32, uint>(pixels.AsSpan(start, length));
        var ink = Unsafe.BitCast<Color32, uint>(paintColor);
        if (!UseLockArea)
        {
            target.Fill(ink);
            return;
        }

        var inside = owners.AsSpan(start, length);
        var at = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var (mine, inks) = (new Vector<int>(owner), new Vector<uint>(ink));
            // Only full vectors are taken, and the loop below does the rest: with 8 lanes and 20
            // pixels, it is left the last 4.
            for (; at <= length - Vector<int>.Count; at += Vector<int>.Count)
            {
                var isInside = Vector.AsVectorUInt32(Vector.Equals(new Vector<int>(inside[at..]), mine));
                // Pixels outside the area are written back with the value they had.
                Vector.ConditionalSelect(isInside, inks, new Vector<uint>(target[at..])).CopyTo(target[at..]);
            }
        }

        for (; at < length; at++)
        {
            if (inside[at] == owner)
                target[at] = ink;
        }
    }

    private void PourBucket(int seed)
    {
        var source = maskPixels ?? pixels;
        if (Mode == DrawMode.Pencil && source[seed] == paintColor)
            return;

        // Replaces any area locked before. The fill is complete before the first pixel is inked,
        // so the new ink cannot move its borders, even when source is pixels itself.
        lockArea.Fill(source, seed);
        for (var index = 0; index < pixels.Length; index++)
        {
            if (lockArea.Contains(index))
                Ink(ref pixels[index], index % texture.Width, index / texture.Width);
        }
    }

    /// <summary>
    /// The marker builds on the pixel's present colour, so repeated discs deepen it. The pattern is
    /// tiled from the picture's origin and not from the brush, so neighbouring discs join without a
    /// seam; when no pattern is set, the plain colour is used.
    /// </summary>
    private void Ink(ref Color32 pixel, int x, int y) => pixel = Mode switch
    {
        DrawMode.Pencil => paintColor,
        DrawMode.Marker => Blend(pixel, paintColor),
        DrawMode.Pattern when pattern is not null => pattern[x % pattern.Width, y % pattern.Height],
        DrawMode.Magic => Rng.Range(0, 2) == 1 ? Blend(pixel, MagicColor) : MagicColor,
        _ => paintColor,
    };
}
