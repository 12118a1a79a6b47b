using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Pelko.Desktop;

/// <summary>The process's one window and its OpenGL context.</summary>
public sealed class Window : IDisposable
{
    private const string NoGraphics = "Pelko cannot open its window: it needs a display and a graphics driver with OpenGL 3.3.";
    private const int SmallestHeight = 320;

    /// <summary>Leaves room for the title bar and a task bar.</summary>
    private const float ShareOfMonitor = 0.88f;

    /// <summary>The numbers are the window system's for a missing OpenGL, a missing version and a missing pixel format.</summary>
    private static readonly string[] FatalWarnings = ["Failed to initialize", "Error: 65542", "Error: 65543", "Error: 65545"];

    private static bool isOpening;

    private unsafe Window(string title, ConfigFlags flags)
    {
        NativeHeap.Configure();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnRaylibLog);
        Raylib.SetConfigFlags(flags | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow);
        isOpening = true;
        Raylib.InitWindow(WidthFor(SmallestHeight), SmallestHeight, title);
        isOpening = false;
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    public bool IsMinimised => Raylib.IsWindowMinimized();
    public bool IsCloseRequested => Raylib.WindowShouldClose();

    /// <summary>In real pixels.</summary>
    public Vector2Int Size => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>A window that is never shown, for drawing pictures.</summary>
    public static Window OpenHidden() => new("", 0);

    /// <summary>A resizable portrait window, as tall as fits the monitor.</summary>
    public static Window Open(string title)
    {
        var window = new Window(title, ConfigFlags.ResizableWindow);
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var height = Math.Clamp((int)(MathF.Min(room.Y, room.X / Screen.Aspect) * ShareOfMonitor), SmallestHeight, Screen.Height);
        var corner = Raylib.GetMonitorPosition(monitor) + (room - new Vector2(WidthFor(height), height)) / 2f;
        Raylib.SetWindowMinSize(WidthFor(SmallestHeight), SmallestHeight);
        Raylib.SetWindowSize(WidthFor(height), height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        return window;
    }

    public void ShowFrame() => Raylib.SwapScreenBuffer();

    public void Dispose() => Raylib.CloseWindow();

    private static int WidthFor(int height) => Mathf.RoundToInt(height * Screen.Aspect);

    // Raylib goes on after failing to make a window, and crashes. Its warning is the last moment for a clean exit.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnRaylibLog(int level, sbyte* format, sbyte* arguments)
    {
        if (!isOpening || !FatalWarnings.Any(Logging.GetLogMessage((nint)format, (nint)arguments).Contains))
            return;

        Console.Error.WriteLine(NoGraphics);
        Environment.Exit(ExitCode.Failure);
    }
}
