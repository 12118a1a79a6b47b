/*
 * Runs an Xvfb server as a child process and works it by three routes: xdotool for mouse, keys and
 * window search, Xlib for the messages a window manager would send, and the server's frame buffer
 * file for pixels. The constructor starts the server, learns its display number and opens a
 * connection, which then keeps the server alive. Dispose closes that connection first, since this
 * is what lets the server end.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Pelko.Desktop.Tests;

/// <summary>A private X server with its own mouse. It has no window manager, so this class plays that part.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1000;
    public const int Height = 800;

    private const string Xlib = "libX11.so.6";
    private const int ClientMessage = 33;
    /// <summary>
    /// An XEvent is a union padded to 24 longs. Xlib may read all of it, so a shorter array would
    /// be read past its end.
    /// </summary>
    private const int LongsInAnEvent = 24;

    private readonly ChildProcess server;
    private readonly nint connection;

    public VirtualDisplay()
    {
        // With -displayfd 1 the server picks a free number and prints it once it accepts clients,
        // so the ReadLine below also waits for it to be ready.
        server = new("Xvfb", ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-nolisten", "tcp", "-terminate", "-fbdir", Folder]);
        Name = ":" + server.ReadLine();
        // Because of -terminate the server would otherwise end as soon as the first xdotool run
        // disconnected.
        connection = XOpenDisplay(Name);
    }

    public string Name { get; }

    /// <summary>For scratch files. It goes with the display.</summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("pelko-display-").FullName;

    /// <summary>Gives this process a display for its own drawing if it has none. That server ends when the process does.</summary>
    public static void EnsureForThisProcess()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return;

        var name = new VirtualDisplay().Name;
        Environment.SetEnvironmentVariable("DISPLAY", name);
        // On Unix the runtime changes just its own copy of the environment. Native libraries call
        // getenv, so they need this second write.
        _ = setenv("DISPLAY", name, overwrite: 1);
    }

    public string Xdotool(string arguments)
    {
        using var tool = new ChildProcess("xdotool", arguments.Split(' '), ("DISPLAY", Name));
        Assert.Equal(0, tool.WaitForExit());
        return tool.ReadLine();
    }

    public bool HasVisibleWindow()
    {
        // Without --sync the search answers at once, and exits with an error when nothing matches.
        using var tool = new ChildProcess("xdotool", ["search", "--onlyvisible", "--name", "Pelko"], ("DISPLAY", Name));
        return tool.WaitForExit() == 0;
    }

    public long FindWindow() => long.Parse(Xdotool("search --sync --onlyvisible --name Pelko"));

    /// <summary>Reads the server's frame buffer, an XWD file. The origin is top left.</summary>
    public Color PixelAt(int x, int y)
    {
        const int HeaderLengthAt = 0, BytesPerRowAt = 48, ColorCountAt = 76, BytesPerColor = 12;
        var file = File.ReadAllBytes(Path.Combine(Folder, "Xvfb_screen0"));
        // Pixels follow the header and the colour table, four bytes each with blue first. With
        // rows of 4000 bytes, pixel (215, 300) lies 300 * 4000 + 215 * 4 = 1200860 bytes into
        // them.
        var at = Field(HeaderLengthAt) + Field(ColorCountAt) * BytesPerColor + y * Field(BytesPerRowAt) + x * 4;
        return new Color32(file[at + 2], file[at + 1], file[at]);

        int Field(int offset) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(offset));
    }

    public void PressCloseButton(long window)
    {
        // The slots are those of a 64-bit XClientMessageEvent: type, three that stay zero here,
        // window, message type, format, then the data.
        var message = new long[LongsInAnEvent];
        (message[0], message[4], message[5], message[6], message[7]) = (ClientMessage, window, Atom("WM_PROTOCOLS"), 32, Atom("WM_DELETE_WINDOW"));
        _ = XSendEvent(connection, window, 0, 0, message);
        _ = XFlush(connection);
    }

    public void SetMinimised(long window, bool isMinimised)
    {
        const long NormalState = 1, IconicState = 3;
        // Xlib takes 32-bit property data as an array of longs, even where a long has 64 bits. The
        // second item is the icon window, here none.
        _ = XChangeProperty(connection, window, Atom("WM_STATE"), Atom("WM_STATE"), 32, 0, [isMinimised ? IconicState : NormalState, 0], 2);
        _ = XFlush(connection);
    }

    public void Dispose()
    {
        // The server ends by itself, and tidies up, when its last client leaves.
        _ = XCloseDisplay(connection);
        // The frame buffer file lies in Folder, so the server must be gone before the folder is
        // deleted.
        server.WaitForExit();
        server.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    private long Atom(string name) => XInternAtom(connection, name, 0);

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(Xlib)]
    private static extern int XFlush(nint display);

    [DllImport(Xlib)]
    private static extern long XInternAtom(nint display, string name, int onlyIfKnown);

    [DllImport(Xlib)]
    private static extern int XSendEvent(nint display, long window, int propagate, long mask, long[] message);

    [DllImport(Xlib)]
    private static extern int XChangeProperty(nint display, long window, long property, long type, int bits, int mode, long[] data, int count);
}
