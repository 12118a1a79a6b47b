/*
 * Serves the engine's requests for clipboard, links and camera rendering through Raylib, the
 * system shell and the frame renderer it is given.
 */
using System.ComponentModel;
using System.Diagnostics;
using Raylib_cs;

namespace Pelko.Desktop;

internal sealed class DesktopPlatform(FrameRenderer renderer) : IPlatform
{
    public string Clipboard
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }

    public void OpenUrl(Uri address)
    {
        try
        {
            // Dispose releases only the process handle; the program that opened the address keeps
            // running.
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Engine.Debug.LogWarning($"{address} could not be opened: {exception.Message}");
        }
    }

    public void Render(Camera camera) => renderer.Render(camera);
}
