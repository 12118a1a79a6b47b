namespace Pelko.Engine;

/// <summary>The graphics driver's account of itself. Empty without a window.</summary>
public sealed record GraphicsDevice(string Name = "", string Vendor = "", string Version = "", int MaxTextureSize = 0)
{
    public static GraphicsDevice Current { get; set; } = new();
}
