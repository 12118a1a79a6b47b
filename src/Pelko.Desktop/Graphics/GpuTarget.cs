namespace Pelko.Desktop;

/// <summary>The multisampled buffers that cameras draw into, before the picture is resolved into a texture.</summary>
internal sealed unsafe class GpuTarget : IDisposable
{
    private const int Samples = 4;

    private readonly int width;
    private readonly int height;
    private readonly int drawing = Gl.Create(Gl.GenFramebuffers);
    private readonly int resolved = Gl.Create(Gl.GenFramebuffers);
    private readonly int colorBuffer;
    private readonly int depthBuffer;

    public GpuTarget(RenderTexture texture)
    {
        (width, height) = (texture.Width, texture.Height);
        Bind();
        colorBuffer = Attach(GlEnum.ColorAttachment, GlEnum.Rgba8);
        depthBuffer = Attach(GlEnum.DepthStencilAttachment, GlEnum.Depth24Stencil8);
        Clear(Color.Clear);
    }

    /// <summary>Clears the depth of whatever is bound, and its colour too if one is given.</summary>
    public static void Clear(Color? background)
    {
        Gl.DepthMask(1);
        if (background is { } color)
            Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Gl.Clear(GlEnum.DepthBufferBit | GlEnum.StencilBufferBit | (background is null ? 0 : GlEnum.ColorBufferBit));
    }

    public int Width => width;

    public int Height => height;

    public void Bind()
    {
        Gl.BindFramebuffer(GlEnum.Framebuffer, drawing);
        Gl.Viewport(0, 0, width, height);
    }

    /// <summary>Draws straight into the texture from now on, with one sample and no depth.</summary>
    public void BindResolved(GpuTexture texture)
    {
        texture.Bind(0);
        Gl.BindFramebuffer(GlEnum.Framebuffer, resolved);
        Gl.FramebufferTexture2D(GlEnum.Framebuffer, GlEnum.ColorAttachment, GlEnum.Texture2D, texture.Id, 0);
    }

    /// <summary>
    /// Copies every sample of colour, depth and stencil into the other target, which is bound afterwards: everywhere, or only
    /// within the region's rectangles. A copy of all three is a plain copy of memory in software, where one that leaves out the
    /// stencil has to be drawn.
    /// </summary>
    public void CopyInto(GpuTarget other, ScreenRegion? region = null)
    {
        Gl.BindFramebuffer(GlEnum.ReadFramebuffer, drawing);
        Gl.BindFramebuffer(GlEnum.DrawFramebuffer, other.drawing);
        const GlEnum everything = GlEnum.ColorBufferBit | GlEnum.DepthBufferBit | GlEnum.StencilBufferBit;
        if (region is null or { IsWhole: true })
            Gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, everything, GlEnum.Nearest);
        else
        {
            foreach (var (left, bottom, right, top) in region.Boxes)
                Gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, everything, GlEnum.Nearest);
        }

        other.Bind();
    }

    public void ResolveInto(GpuTexture texture)
    {
        BindResolved(texture);
        Gl.BindFramebuffer(GlEnum.ReadFramebuffer, drawing);
        CopyTo(0, 0);
        texture.RebuildMipmaps();
    }

    /// <summary>Shows the resolved picture in the window, with its bottom-left corner at that pixel.</summary>
    public void Present(int x, int y, Color surround)
    {
        Gl.BindFramebuffer(GlEnum.Framebuffer, 0);
        Clear(surround);
        Gl.BindFramebuffer(GlEnum.ReadFramebuffer, resolved);
        CopyTo(x, y);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteFramebuffers, drawing);
        Gl.Delete(Gl.DeleteFramebuffers, resolved);
        Gl.Delete(Gl.DeleteRenderbuffers, colorBuffer);
        Gl.Delete(Gl.DeleteRenderbuffers, depthBuffer);
    }

    private void CopyTo(int x, int y) => Gl.BlitFramebuffer(0, 0, width, height, x, y, x + width, y + height, GlEnum.ColorBufferBit, GlEnum.Nearest);

    private int Attach(GlEnum attachment, GlEnum format)
    {
        var buffer = Gl.Create(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(GlEnum.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(GlEnum.Renderbuffer, Samples, format, width, height);
        Gl.FramebufferRenderbuffer(GlEnum.Framebuffer, attachment, GlEnum.Renderbuffer, buffer);
        return buffer;
    }
}
