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

    /// <summary>The depth buffer's stencil, read as numbers, so that a copy drawn from it carries the stencil too.</summary>
    private readonly int stencilView = Gl.Create(Gl.GenTextures);

    /// <summary>Bound while copying by drawing, which reads no vertices but needs a vertex array all the same.</summary>
    private readonly int noVertices = Gl.Create(Gl.GenVertexArrays);

    public GpuTarget(RenderTexture texture)
    {
        (width, height) = (texture.Width, texture.Height);
        Bind();
        colorBuffer = Attach(GlEnum.ColorAttachment, GlEnum.Rgba8);
        depthBuffer = Attach(GlEnum.DepthStencilAttachment, GlEnum.Depth24Stencil8);
        Gl.TextureView(stencilView, GlEnum.Texture2DMultisample, depthBuffer, GlEnum.Depth24Stencil8, 0, 1, 0, 1);
        Gl.BindTexture(GlEnum.Texture2DMultisample, stencilView);
        Gl.TexParameter(GlEnum.Texture2DMultisample, GlEnum.DepthStencilTextureMode, (float)GlEnum.StencilIndex);
        Gl.BindTexture(GlEnum.Texture2DMultisample, 0);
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
    /// within the region's rectangles. With a copier, the copy is drawn: a software rasteriser draws on all its threads, where
    /// it copies memory on one, at half the speed. A copier of colour alone leaves the other's depth and stencil be.
    /// </summary>
    public void CopyInto(GpuTarget other, ScreenRegion? region, ShaderProgram? copier, bool isColorOnly = false)
    {
        ReadOnlySpan<ScreenRegion.Box> whole = [new(0, 0, width, height)];
        CopyInto(other, region is null or { IsWhole: true } ? whole : region.Boxes, copier, isColorOnly);
    }

    /// <summary>Copies every sample within the rectangles, as <see cref="CopyInto(GpuTarget, ScreenRegion?, ShaderProgram?, bool)"/> does.</summary>
    public void CopyInto(GpuTarget other, ReadOnlySpan<ScreenRegion.Box> boxes, ShaderProgram? copier, bool isColorOnly = false)
    {
        if (copier is not null)
        {
            DrawInto(other, boxes, copier, isColorOnly);
            return;
        }

        Gl.BindFramebuffer(GlEnum.ReadFramebuffer, drawing);
        Gl.BindFramebuffer(GlEnum.DrawFramebuffer, other.drawing);
        const GlEnum everything = GlEnum.ColorBufferBit | GlEnum.DepthBufferBit | GlEnum.StencilBufferBit;
        foreach (var (left, bottom, right, top) in boxes)
            Gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, everything, GlEnum.Nearest);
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
        Gl.Delete(Gl.DeleteTextures, colorBuffer);
        Gl.Delete(Gl.DeleteTextures, stencilView);
        Gl.Delete(Gl.DeleteTextures, depthBuffer);
        Gl.Delete(Gl.DeleteVertexArrays, noVertices);
    }

    private void CopyTo(int x, int y) => Gl.BlitFramebuffer(0, 0, width, height, x, y, x + width, y + height, GlEnum.ColorBufferBit, GlEnum.Nearest);

    private void DrawInto(GpuTarget other, ReadOnlySpan<ScreenRegion.Box> boxes, ShaderProgram copier, bool isColorOnly)
    {
        other.Bind();
        copier.Use();
        BindSamples(colorBuffer, depthBuffer, stencilView);
        Gl.BindVertexArray(noVertices);
        Gl.SetBlend(BlendMode.Opaque);
        Gl.Disable(GlEnum.CullFace);
        Gl.Switch(GlEnum.StencilTest, !isColorOnly);
        Gl.StencilFunc(GlEnum.Always, 0, byte.MaxValue);
        Gl.StencilOp(GlEnum.Keep, GlEnum.Keep, GlEnum.Replace);
        Gl.SetDepth(tests: !isColorOnly, writes: !isColorOnly);
        Gl.DepthFunc(GlEnum.Always);
        foreach (var (left, bottom, right, top) in boxes)
        {
            Gl.SetScissor((left, bottom, right - left, top - bottom));
            Gl.DrawArrays(GlEnum.Triangles, 0, 3);
        }

        Gl.SetScissor(null);

        Gl.Disable(GlEnum.StencilTest);
        Gl.DepthFunc(GlEnum.Less);
        BindSamples(0, 0, 0);
    }

    private static void BindSamples(int colors, int depths, int stencils)
    {
        Gl.ActiveTexture(GlEnum.FirstTextureUnit + 2);
        Gl.BindTexture(GlEnum.Texture2DMultisample, stencils);
        Gl.ActiveTexture(GlEnum.FirstTextureUnit + 1);
        Gl.BindTexture(GlEnum.Texture2DMultisample, depths);
        Gl.ActiveTexture(GlEnum.FirstTextureUnit);
        Gl.BindTexture(GlEnum.Texture2DMultisample, colors);
    }

    private int Attach(GlEnum attachment, GlEnum format)
    {
        var texture = Gl.Create(Gl.GenTextures);
        Gl.BindTexture(GlEnum.Texture2DMultisample, texture);
        Gl.TexStorage2DMultisample(GlEnum.Texture2DMultisample, Samples, format, width, height, 1);
        Gl.BindTexture(GlEnum.Texture2DMultisample, 0);
        Gl.FramebufferTexture2D(GlEnum.Framebuffer, attachment, GlEnum.Texture2DMultisample, texture, 0);
        return texture;
    }
}
