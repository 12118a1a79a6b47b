namespace Pelko.Desktop;

/// <summary>
/// A software rasteriser bins each drawing on the thread that issues it, and rasterises on its other threads only what has
/// been flushed. Flushing after every so many triangles lets those threads rasterise them while the next are binned.
/// </summary>
internal sealed unsafe class RasterPacer
{
    /// <summary>Fewer leave too little to share out between the threads; more keep them idle for longer.</summary>
    public const int TrianglesPerFlush = 3000;

    private int sinceFlush;

    public void Drew(int triangles)
    {
        sinceFlush += triangles;
        if (sinceFlush >= TrianglesPerFlush)
            Flush();
    }

    /// <summary>Hands all that was drawn so far to the rasteriser.</summary>
    public void Flush()
    {
        Gl.Flush();
        sinceFlush = 0;
    }
}
