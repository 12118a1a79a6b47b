using System.Runtime.InteropServices;

namespace Pelko.Desktop;

/// <summary>
/// The pixels of a target that some drawings may have touched, as a few rectangles. Each drawing adds the box around it on the
/// screen; boxes that overlap, or lie so close that one copy costs less than two, are joined.
/// </summary>
internal sealed class ScreenRegion
{
    /// <summary>Two boxes are joined when the box around both covers at most this much more than the two.</summary>
    private const float JoinSlack = 1.25f;

    /// <summary>Each rectangle is copied on its own, which has a cost of its own; beyond this many, the two that join best are joined.</summary>
    private const int MostBoxes = 8;

    private readonly List<Box> boxes = [];
    private int width;
    private int height;

    /// <summary>Whether a drawing could not be placed, so that the whole target counts.</summary>
    public bool IsWhole { get; private set; }

    public int Width => width;

    public int Height => height;

    /// <summary>The rectangles, each from its bottom-left pixel to past its top-right one.</summary>
    public ReadOnlySpan<Box> Boxes => CollectionsMarshal.AsSpan(boxes);

    /// <summary>How many pixels the rectangles hold, counting twice those where two overlap.</summary>
    public long Area
    {
        get
        {
            var area = 0L;
            foreach (var box in boxes)
                area += box.Area;
            return area;
        }
    }

    public void Reset(int targetWidth, int targetHeight)
    {
        (width, height, IsWhole) = (targetWidth, targetHeight, false);
        boxes.Clear();
    }

    /// <summary>Adds where a box of the world lands, as the camera sees it.</summary>
    public void Add(in Bounds bounds, in CameraPass pass) => Add(Footprint.Of(bounds, pass, width, height));

    /// <summary>Adds where quads whose corners lie in the world land, as the camera sees them: each quad on its own, as they may lie far apart.</summary>
    public void Add(ReadOnlySpan<FlatVertex> vertices, in CameraPass pass)
    {
        for (var first = 0; first < vertices.Length; first += Footprint.QuadCorners)
            Add(Footprint.Of(Footprint.QuadAt(vertices, first), pass, width, height));
    }

    /// <summary>Adds where a drawing lands.</summary>
    public void Add(in Footprint footprint)
    {
        if (footprint.IsWhole)
            IsWhole = true;
        else
            Add(footprint.Box);
    }

    /// <summary>Adds a rectangle of pixels.</summary>
    public void Add(Box box)
    {
        if (IsWhole || box.Area == 0)
            return;

        // Boxes that overlap are copied twice where they do, which costs less than a box around both that covers much else.
        // Joining may make a box that reaches others, so it is offered to them again until it stays apart.
        for (var i = boxes.Count - 1; i >= 0; i--)
        {
            var joined = box.Around(boxes[i]);
            if (joined.Area > (box.Area + boxes[i].Area) * JoinSlack)
                continue;

            box = joined;
            boxes.RemoveAt(i);
            i = boxes.Count;
        }

        boxes.Add(box);
        if (boxes.Count > MostBoxes)
            JoinClosestPair();
    }

    private void JoinClosestPair()
    {
        var (first, second, waste) = (0, 1, long.MaxValue);
        for (var i = 0; i < boxes.Count; i++)
        {
            for (var j = i + 1; j < boxes.Count; j++)
            {
                var extra = boxes[i].Around(boxes[j]).Area - boxes[i].Area - boxes[j].Area;
                if (extra < waste)
                    (first, second, waste) = (i, j, extra);
            }
        }

        var joined = boxes[first].Around(boxes[second]);
        boxes.RemoveAt(second);
        boxes.RemoveAt(first);
        boxes.Add(joined);
    }

    /// <summary>A rectangle of pixels, from its bottom-left one to past its top-right one.</summary>
    public readonly record struct Box(int Left, int Bottom, int Right, int Top)
    {
        public long Area => (long)(Right - Left) * (Top - Bottom);

        public Box Around(Box other) =>
            new(Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom), Math.Max(Right, other.Right), Math.Max(Top, other.Top));

        public bool Overlaps(Box other) => Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

        /// <summary>The box with that many more pixels on each side, within a target of that size.</summary>
        public Box Grown(int pixels, int width, int height) =>
            new(Math.Max(Left - pixels, 0), Math.Max(Bottom - pixels, 0), Math.Min(Right + pixels, width), Math.Min(Top + pixels, height));
    }
}
