using System.Collections.Concurrent;
using Pelko.Desktop;

namespace Pelko.Playtest;

/// <summary>
/// Draws the running engine in a hidden window, which opens at the first picture. An OpenGL context belongs to one thread and
/// tests run on many, so the window has a thread of its own, for which the caller waits.
/// </summary>
public static class Studio
{
    public const int FrameWidth = 540;
    public const int FrameHeight = 960;

    private static readonly Lazy<BlockingCollection<Task>> Jobs = new(StartThread);
    private static readonly RenderTexture Frame = new(FrameWidth, FrameHeight);
    private static FrameRenderer? renderer;

    /// <summary>When set, drivers started from now on also draw the pictures that the game itself asks for.</summary>
    public static bool DrawsForTheGame { get; set; }

    public static int ResourceCount => renderer?.ResourceCount ?? 0;

    /// <summary>The screen as it is now.</summary>
    public static Texture TakePicture()
    {
        Run(renderer =>
        {
            renderer.Draw(Frame);
            renderer.ReadBack(Frame);
        });
        var picture = new Texture(FrameWidth, FrameHeight);
        Frame.Pixels.CopyTo(picture.Pixels);
        return picture;
    }

    /// <summary>Draws the screen and returns how long that took and how many bytes it allocated.</summary>
    public static (TimeSpan Duration, long Allocated) MeasureFrame()
    {
        (TimeSpan, long) cost = default;
        Run(renderer =>
        {
            var (start, allocated) = (TimeProvider.System.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            renderer.Draw(Frame);
            renderer.Finish();
            cost = (TimeProvider.System.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - allocated);
        });
        return cost;
    }

    public static void Render(Camera camera) => Run(renderer => renderer.Render(camera));

    private static void Run(Action<FrameRenderer> work)
    {
        var job = new Task(() => work(renderer ??= new()), TaskCreationOptions.RunContinuationsAsynchronously);
        Jobs.Value.Add(job);
        job.GetAwaiter().GetResult();
    }

    private static BlockingCollection<Task> StartThread()
    {
        var jobs = new BlockingCollection<Task>();
        new Thread(() =>
        {
            using var window = Window.OpenHidden();
            foreach (var job in jobs.GetConsumingEnumerable())
                job.RunSynchronously();
        })
        { IsBackground = true, Name = nameof(Studio) }.Start();
        return jobs;
    }
}
