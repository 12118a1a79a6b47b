/*
 * Paces the game against a stopwatch. Run opens the window and speaker, starts the game with a
 * platform that shares this host's renderer, and stays in Loop until something asks to quit. Each
 * pass polls input, steps the game by the time since the last frame began, and waits until the
 * next is due. Step is handed Draw, which renders into a texture and presents it inside the
 * window's letterbox.
 */
using System.Runtime.InteropServices;
using Pelko.Scenes;
using Stopwatch = System.Diagnostics.Stopwatch;

namespace Pelko.Desktop;

/// <summary>Runs the engine in a window, in real time, until the window is closed or the game quits.</summary>
public sealed class WindowHost
{
    private static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(50);

    private readonly Window window;
    private readonly Speaker speaker;
    private readonly FrameRenderer renderer = new();
    private readonly WindowInput input = new();
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly Action draw;
    private RenderTexture frame = new(1, 1);
    private TimeSpan frameStart;
    /// <summary>
    /// Volatile because the signal handler sets it on another thread while the loop reads it.
    /// </summary>
    private volatile bool isInterrupted;

    private WindowHost(Window window, Speaker speaker) => (this.window, this.speaker, draw) = (window, speaker, Draw);

    public static void Run(RunOptions options)
    {
        using var window = Window.Open(options.ProductName);
        using var speaker = new Speaker();
        var host = new WindowHost(window, speaker);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, host.OnInterrupted);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, host.OnInterrupted);
        try
        {
            GameLoop.Start(options with { Platform = new DesktopPlatform(host.renderer) });
            host.Loop();
        }
        finally
        {
            // Runs even if starting fails, and before the usings dispose the speaker and then the
            // window.
            GameLoop.Stop();
        }
    }

    // The first signal quits as closing the window does; a second one ends the process at once.
    private void OnInterrupted(PosixSignalContext signal) => (signal.Cancel, isInterrupted) = (!isInterrupted, true);

    private void Loop()
    {
        frameStart = clock.Elapsed;
        while (!window.IsCloseRequested && !Application.IsQuitRequested && !isInterrupted)
        {
            input.Poll();
            GameLoop.SetPaused(window.IsMinimised);
            if (Application.IsPaused)
            {
                Thread.Sleep(MinimisedNap);
                // Keeps the time spent paused out of the next step.
                frameStart = clock.Elapsed;
                continue;
            }

            var previous = frameStart;
            frameStart = clock.Elapsed;
            GameLoop.Step((float)(frameStart - previous).TotalSeconds, draw);
            WaitForNextFrame();
        }
    }

    private void Draw()
    {
        speaker.Feed();
        var box = Letterbox.Within(window.Size);
        if ((frame.Width, frame.Height) != (box.Width, box.Height))
        {
            frame.Destroy();
            frame = new(box.Width, box.Height);
        }

        renderer.Draw(frame);
        renderer.Present(frame, box.X, box.Y, Palette.Plum);
        window.ShowFrame();
    }

    private void WaitForNextFrame()
    {
        // Counted from the frame's start, so work shortens the wait: at 60 a second, a frame that
        // took 10 ms waits about 6.7 more, and one that took 20 does not wait. A target of zero or
        // less counts as one.
        var due = frameStart + TimeSpan.FromSeconds(1d / Math.Max(Application.TargetFrameRate, 1));
        speaker.Feed();
        while (clock.Elapsed < due)
        {
            Thread.Sleep(1);
            speaker.Feed();
        }
    }
}
