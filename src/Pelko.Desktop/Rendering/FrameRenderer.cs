namespace Pelko.Desktop;

/// <summary>Draws the engine's cameras. It needs an open <see cref="Window"/>, and is used on that window's thread.</summary>
public sealed class FrameRenderer
{
    private readonly GpuResources resources = new();
    private readonly CameraRenderer cameraRenderer;
    private readonly List<(Camera Camera, int Arrival)> cameras = [];
    private RenderTexture? stillPicture;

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

        // A background or a cover wipes out all that was drawn before it.
        var coveredDepth = ScreenCover.CoveredDepth;
        while (cameras is [{ Camera.Depth: var depth }, ..] && depth < coveredDepth)
            cameras.RemoveAt(0);
        cameras.RemoveAll(static entry => entry.Camera.TargetTexture is not null);
        cameras.RemoveRange(0, Math.Max(cameras.FindLastIndex(static entry => entry.Camera.BackgroundColor is not null), 0));
        var background = cameras is [{ Camera.BackgroundColor: { } color }, ..] ? color.WithAlpha(1f) : Color.Black;
        DrawCameras(frame, background);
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

    private static bool NeedsDepth(Camera camera)
    {
        foreach (var renderer in Renderer.All)
        {
            if (renderer is not FlatRenderer { IsDepthTested: false } && renderer.IsDrawnBy(camera))
                return true;
        }

        return false;
    }

    // The UI's pictures have soft edges of their own, and blending them into four samples is slow in software.
    // So the last cameras, as long as they see nothing but UI, draw onto the resolved picture.
    private void DrawCameras(RenderTexture frame, Color background)
    {
        var (target, picture, height) = (resources.Targets[frame], resources.Textures[frame], frame.Height);
        var multisampled = cameras.FindLastIndex(static entry => NeedsDepth(entry.Camera)) + 1;
        target.Bind();
        for (var i = 0; i < multisampled; i++)
        {
            if (i == 0)
            {
                cameraRenderer.Draw(cameras[i].Camera, height, (target, StillPictureLike(frame), background));
                continue;
            }

            cameraRenderer.ForgetRestoredTarget();
            GpuTarget.Clear(null);
            cameraRenderer.Draw(cameras[i].Camera, height);
        }

        if (multisampled > 0)
            target.ResolveInto(picture);
        target.BindResolved(picture);
        if (multisampled == 0)
            GpuTarget.Clear(background);
        for (var i = multisampled; i < cameras.Count; i++)
            cameraRenderer.Draw(cameras[i].Camera, height);
    }

    private RenderTexture StillPictureLike(RenderTexture frame)
    {
        if (stillPicture is { } kept && (kept.Width, kept.Height) == (frame.Width, frame.Height))
            return kept;

        stillPicture?.Destroy();
        return stillPicture = new(frame.Width, frame.Height);
    }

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
