using System.Runtime.CompilerServices;

namespace Pelko.Coloring;

/// <summary>
/// A connected patch of like-coloured pixels: the part of the line art that a stroke may not leave. A pixel belongs to the
/// area when its entry in <see cref="Owners"/> is <see cref="Owner"/>.
/// </summary>
internal sealed class ColorArea(int width, int height)
{
    private const int Tolerance = 128;

    /// <summary>Owned by no pixel, so an area that has it holds nothing.</summary>
    private const int Nobody = int.MinValue;

    /// <summary>Marked by a patch that is a single pixel, which is no area.</summary>
    private const int Lone = -1;

    private readonly Queue<int> fillPoints = [];

    /// <summary>Every fill marks its pixels with a number of its own, so no fill has to wipe the last one's marks.</summary>
    private readonly int[] fillMarks = new int[width * height];

    private int lastFill;
    private Task<Regions?>? numbering;

    public int[] Owners { get; private set; } = [];

    public int Owner { get; private set; } = Nobody;

    public Color32 SeedColor { get; private set; }

    public bool Contains(int index) => Owners.Length > 0 && Owners[index] == Owner;

    /// <summary>
    /// Numbers the line art's open patches aside, so that a press needs no fill of its own. A picture takes some tens of
    /// milliseconds; until they are done, presses fill as before.
    /// </summary>
    public Task SplitIntoRegions(Color32[] mask) => numbering = Task.Run(() => Regions.Of(mask, width));

    /// <summary>The nearest pixel that no line covers, or the start when there is none.</summary>
    public int NearestTransparent(Color32[] mask, int start)
    {
        if (mask[start].A == 0)
            return start;

        var visited = new HashSet<int> { start };
        fillPoints.Clear();
        fillPoints.Enqueue(start);
        while (fillPoints.TryDequeue(out var index))
        {
            if (mask[index].A == 0)
                return index;

            var (y, x) = Math.DivRem(index, width);
            Visit(x - 1, y);
            Visit(x, y + 1);
            Visit(x + 1, y);
            Visit(x, y - 1);
        }

        return start;

        void Visit(int x, int y)
        {
            if (x >= 0 && x < width && y >= 0 && y < height && visited.Add(x + y * width))
                fillPoints.Enqueue(x + y * width);
        }
    }

    /// <summary>Becomes the line art's patch round the seed, from the numbered regions when they were made for its colour.</summary>
    public void Lock(Color32[] mask, int seed)
    {
        SeedColor = mask[seed];
        if (numbering is not { IsCompletedSuccessfully: true, Result: { } regions } || !regions.FillsAlike(SeedColor))
        {
            Fill(mask, seed);
            return;
        }

        (Owners, Owner) = (regions.Numbers, regions.Numbers[seed] == Lone ? Nobody : regions.Numbers[seed]);
    }

    /// <summary>Becomes all that can be reached from the seed over its own colour or the second one. A lone pixel is no area.</summary>
    public void Fill(Color32[] source, int seed, Color32? secondColor = null)
    {
        SeedColor = source[seed];
        (Owners, Owner) = (fillMarks, ++lastFill);
        if (Flood(source, width, fillPoints, seed, fillMarks, lastFill, SeedColor, secondColor) == 1)
            Owner = Nobody;
    }

    private static bool IsLike(Color32 a, Color32 b) =>
        Math.Abs(a.A - b.A) <= Tolerance && Math.Abs(a.R - b.R) <= Tolerance && Math.Abs(a.G - b.G) <= Tolerance && Math.Abs(a.B - b.B) <= Tolerance;

    /// <summary>Marks with the mark all that can be reached from the seed, and tells how many pixels that is.</summary>
    private static int Flood(Color32[] source, int width, Queue<int> fillPoints, int seed, int[] marks, int mark, Color32 color, Color32? secondColor)
    {
        var (packed, count) = (Unsafe.BitCast<Color32, uint>(color), 0);
        fillPoints.Clear();
        fillPoints.Enqueue(seed);

        // Whole runs of a row at a time, so that a press on the open background takes no longer than a frame.
        while (fillPoints.TryDequeue(out var index))
        {
            if (marks[index] == mark)
                continue;

            var rowStart = index - index % width;
            var (left, right) = (index, index);
            while (left > rowStart && Matches(left - 1))
                left--;
            while (right < rowStart + width - 1 && Matches(right + 1))
                right++;
            marks.AsSpan(left..(right + 1)).Fill(mark);
            count += right - left + 1;

            if (rowStart > 0)
                QueueRuns(left - width, right - width);
            if (rowStart + width < marks.Length)
                QueueRuns(left + width, right + width);
        }

        return count;

        // Nearly every pixel is the very same colour, which is the quickest thing to ask.
        bool Matches(int at) => Unsafe.BitCast<Color32, uint>(source[at]) == packed || IsLike(source[at], color) || (secondColor is { } second && IsLike(source[at], second));

        void QueueRuns(int from, int to)
        {
            if (!marks.AsSpan(from..(to + 1)).ContainsAnyExcept(mark))
                return;

            var isInRun = false;
            for (var at = from; at <= to; at++)
            {
                var isOpen = marks[at] != mark && Matches(at);
                if (isOpen && !isInRun)
                    fillPoints.Enqueue(at);
                isInRun = isOpen;
            }
        }
    }

    /// <summary>The numbered patches that are like one see-through colour of the line art.</summary>
    private sealed class Regions
    {
        /// <summary>For each channel, how many distinct values of the line art lie below each value.</summary>
        private readonly int[][] valuesBelow = [new int[257], new int[257], new int[257], new int[257]];

        private Regions(int[] numbers, Color32 color) => (Numbers, Color) = (numbers, color);

        /// <summary>For each pixel, its patch's number, <see cref="Lone"/>, or 0 when it is unlike the colour.</summary>
        public int[] Numbers { get; }

        public Color32 Color { get; }

        public static Regions? Of(Color32[] mask, int width)
        {
            var open = Array.FindIndex(mask, pixel => pixel.A == 0);
            if (open < 0)
                return null;

            var (regions, queue, next) = (new Regions(new int[mask.Length], mask[open]), new Queue<int>(), 0);
            var numbers = regions.Numbers;
            for (var index = open; index < mask.Length; index++)
            {
                if (numbers[index] == 0 && IsLike(mask[index], regions.Color) && Flood(mask, width, queue, index, numbers, ++next, regions.Color, null) == 1)
                    numbers[index] = Lone;
            }

            foreach (var pixel in mask)
            {
                regions.valuesBelow[0][pixel.R + 1] = regions.valuesBelow[1][pixel.G + 1] = 1;
                regions.valuesBelow[2][pixel.B + 1] = regions.valuesBelow[3][pixel.A + 1] = 1;
            }

            foreach (var counts in regions.valuesBelow)
            {
                for (var value = 1; value < counts.Length; value++)
                    counts[value] += counts[value - 1];
            }

            return regions;
        }

        /// <summary>
        /// Whether a fill from this colour takes in just the pixels that one from <see cref="Color"/> does: so it is when no
        /// channel value of the line art lies near the one and far from the other.
        /// </summary>
        public bool FillsAlike(Color32 seed) =>
            SeesAlike(0, seed.R, Color.R) && SeesAlike(1, seed.G, Color.G) && SeesAlike(2, seed.B, Color.B) && SeesAlike(3, seed.A, Color.A);

        private bool SeesAlike(int channel, int value, int other)
        {
            var (low, high) = (Math.Min(value, other), Math.Max(value, other));
            return Occurring(channel, low - Tolerance, high - Tolerance - 1) == 0 && Occurring(channel, low + Tolerance + 1, high + Tolerance) == 0;
        }

        /// <summary>How many distinct values from the first to the last, both included, the channel holds.</summary>
        private int Occurring(int channel, int first, int last)
        {
            var (from, to) = (Math.Max(first, 0), Math.Min(last, byte.MaxValue));
            return from > to ? 0 : valuesBelow[channel][to + 1] - valuesBelow[channel][from];
        }
    }
}
