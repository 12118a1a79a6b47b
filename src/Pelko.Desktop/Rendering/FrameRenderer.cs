namespace Pelko.Desktop;

/// <summary>Draws the engine's cameras. It needs an open <see cref="Window"/>, and is used on that window's thread.</summary>
public sealed class FrameRenderer
{
    private readonly GpuResources resources = new();
    private readonly CameraRenderer cameraRenderer;
    private readonly List<(Camera Camera, int Arrival)> cameras = [];

    public unsafe FrameRenderer()
    {
        cameraRenderer = new(resources);
        int maxTextureSize;
        Gl.GetInteger(GlEnum.MaxTextureSize, &maxTextureSize);
        GraphicsDevice.Current = new(new(Gl.GetString(GlEnum.Renderer)), new(Gl.GetString(GlEnum.Vendor)), new(Gl.GetString(GlEnum.Version)), maxTextureSize);
    }

    /// <summary>How many meshes, textures and targets the graphics card holds.</summary>
    public int ResourceCount => resources.Meshes.Count + resources.Textures.Count + resources.Targets.Count;

    /// <summary>Draws every enabled camera: first those with a texture of their own, then the rest into the frame.</summary>
    public void Draw(RenderTexture frame)
    {
        resources.Sweep();
        RenderStatistics.BeginFrame();
        cameras.Clear();
        foreach (var camera in Camera.All)
            cameras.Add((camera, cameras.Count));
        cameras.Sort(static (a, b) => (a.Camera.Depth, a.Arrival).CompareTo((b.Camera.Depth, b.Arrival)));

        foreach (var (camera, _) in cameras)
            DrawIntoOwnTexture(camera);

        var target = resources.Targets[frame];
        target.Bind();
        var isBlank = true;
        foreach (var (camera, _) in cameras)
        {
            if (camera.TargetTexture is not null)
                continue;

            GpuTarget.Clear(camera.BackgroundColor?.WithAlpha(1f) ?? (isBlank ? Color.Black : null));
            cameraRenderer.Draw(camera, frame.Height);
            isBlank = false;
        }

        if (isBlank)
            GpuTarget.Clear(Color.Black);
        target.ResolveInto(resources.Textures[frame]);
    }

    /// <summary>Draws one camera into its texture and fills the texture's pixels.</summary>
    public void Render(Camera camera)
    {
        if (DrawIntoOwnTexture(camera) is { } texture)
            ReadBack(texture);
    }

    /// <summary>Fills the texture's pixels with what was last drawn into it.</summary>
    public void ReadBack(RenderTexture texture) => resources.Textures[texture].Download();

    /// <summary>Copies a drawn frame to the window, with its bottom-left corner at that pixel.</summary>
    public void Present(RenderTexture frame, int x, int y, Color surround) => resources.Targets[frame].Present(x, y, surround);

    /// <summary>Waits until all drawing is done, so that it can be timed.</summary>
    public unsafe void Finish() => Gl.Finish();

    private RenderTexture? DrawIntoOwnTexture(Camera camera)
    {
        if (camera.TargetTexture is not { IsDestroyed: false } texture)
            return null;

        var target = resources.Targets[texture];
        target.Bind();
        GpuTarget.Clear(camera.BackgroundColor);
        cameraRenderer.Draw(camera, texture.Height);
        target.ResolveInto(resources.Textures[texture]);
        return texture;
    }
}
