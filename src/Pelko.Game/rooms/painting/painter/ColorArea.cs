using System.Runtime.CompilerServices;

namespace Pelko.Coloring;

/// <summary>A connected patch of like-coloured pixels: the part of the line art that a stroke may not leave.</summary>
internal sealed class ColorArea(int width, int height)
{
    private const int Tolerance = 128;

    private readonly Queue<int> fillPoints = [];

    /// <summary>For each pixel, whether it belongs to the area.</summary>
    public bool[] Marks { get; } = new bool[width * height];

    public Color32 SeedColor { get; private set; }

    /// <summary>The nearest pixel that no line covers, or the start when there is none.</summary>
    public int NearestTransparent(Color32[] mask, int start)
    {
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

    /// <summary>Becomes all that can be reached from the seed over its own colour or the second one. A lone pixel is no area.</summary>
    public void Fill(Color32[] source, int seed, Color32? secondColor = null)
    {
        var (marks, color, count) = (Marks, SeedColor = source[seed], 0);
        var packed = Unsafe.BitCast<Color32, uint>(color);
        Array.Clear(marks);
        fillPoints.Clear();
        fillPoints.Enqueue(seed);

        // Whole runs of a row at a time, so that a press on the open background takes no longer than a frame.
        while (fillPoints.TryDequeue(out var index))
        {
            if (marks[index])
                continue;

            var rowStart = index - index % width;
            var (left, right) = (index, index);
            while (left > rowStart && Matches(left - 1))
                left--;
            while (right < rowStart + width - 1 && Matches(right + 1))
                right++;
            marks.AsSpan(left..(right + 1)).Fill(true);
            count += right - left + 1;

            if (rowStart > 0)
                QueueRuns(left - width, right - width);
            if (rowStart + width < marks.Length)
                QueueRuns(left + width, right + width);
        }

        marks[seed] = count > 1;

        // Nearly every pixel is the very same colour, which is the quickest thing to ask.
        bool Matches(int at) => Unsafe.BitCast<Color32, uint>(source[at]) == packed || IsLike(source[at], color) || (secondColor is { } second && IsLike(source[at], second));

        void QueueRuns(int from, int to)
        {
            if (!marks.AsSpan(from..(to + 1)).Contains(false))
                return;

            var isInRun = false;
            for (var at = from; at <= to; at++)
            {
                var isOpen = !marks[at] && Matches(at);
                if (isOpen && !isInRun)
                    fillPoints.Enqueue(at);
                isInRun = isOpen;
            }
        }
    }

    private static bool IsLike(Color32 a, Color32 b) =>
        Math.Abs(a.A - b.A) <= Tolerance && Math.Abs(a.R - b.R) <= Tolerance && Math.Abs(a.G - b.G) <= Tolerance && Math.Abs(a.B - b.B) <= Tolerance;
}
