namespace Pelko.Art;

/// <summary>Gives transparent pixels the colour of the nearest visible one, so that filtering and mipmaps draw no dark fringe.</summary>
internal static class EdgeBleed
{
    /// <summary>Below this alpha a rasterised pixel has too few bits of colour left to trust.</summary>
    private const byte Visible = 6;

    public static void Apply(Span<byte> rgba, int width, int height)
    {
        var isColored = new bool[width * height];
        var front = new Queue<int>();
        for (var pixel = 0; pixel < isColored.Length; pixel++)
        {
            isColored[pixel] = rgba[pixel * 4 + 3] >= Visible;
            if (isColored[pixel])
                front.Enqueue(pixel);
        }

        while (front.TryDequeue(out var from))
        {
            var x = from % width;
            foreach (var to in (ReadOnlySpan<int>)[x > 0 ? from - 1 : -1, x < width - 1 ? from + 1 : -1, from - width, from + width])
            {
                if (to < 0 || to >= isColored.Length || isColored[to])
                    continue;

                rgba.Slice(from * 4, 3).CopyTo(rgba[(to * 4)..]);
                isColored[to] = true;
                front.Enqueue(to);
            }
        }
    }
}
