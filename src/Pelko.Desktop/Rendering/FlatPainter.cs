/*
 * Gathers the quads of flat renderers in one draw list and draws them through a shared vertex and
 * index buffer. Begin empties the list, Add lets a renderer paint into it, and Flush uploads the
 * vertices once and issues a draw call per batch. The list holds a single depth-test setting, so
 * Add flushes by itself when that changes. Whatever remains waits for the caller's Flush, which
 * must come before the camera pass changes, since the view projection is read only at drawing.
 */
namespace Pelko.Desktop;

/// <summary>Collects the quads of consecutive flat renderers and draws them in as few calls as their textures allow.</summary>
internal sealed unsafe class FlatPainter
{
    private static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    private readonly GpuResources resources;
    private readonly ShaderLibrary shaders;
    private readonly DrawList list = new();
    private readonly int vertexArray = Gl.Create(Gl.GenVertexArrays);
    private readonly int vertexBuffer = Gl.Create(Gl.GenBuffers);
    private readonly int indexBuffer = Gl.Create(Gl.GenBuffers);
    private int quadCapacity;
    private bool isDepthTested;

    public FlatPainter(GpuResources resources, ShaderLibrary shaders)
    {
        (this.resources, this.shaders) = (resources, shaders);
        Gl.BindVertexArray(vertexArray);
        Gl.BindBuffer(GlEnum.ArrayBuffer, vertexBuffer);
        Gl.Attribute(0, 3, GlEnum.Float, sizeof(FlatVertex));
        Gl.Attribute(1, 2, GlEnum.Float, sizeof(FlatVertex), sizeof(Vector3));
        Gl.Attribute(2, 4, GlEnum.UnsignedByte, sizeof(FlatVertex), sizeof(Vector3) + sizeof(Vector2));
    }

    /// <summary>Where set, each renderer added adds the pixels that it draws over.</summary>
    public ScreenRegion? Region { get; set; }

    /// <summary>Whether drawings count towards the frame's statistics; a drawing made again counts once.</summary>
    public bool IsCounted { get; set; } = true;

    public void Begin(int targetHeight)
    {
        list.Clear();
        list.TargetHeight = targetHeight;
    }

    public void Add(in CameraPass pass, FlatRenderer renderer)
    {
        // The waiting quads must be drawn under the old setting, so this comes before the field is
        // overwritten.
        if (renderer.IsDepthTested != isDepthTested)
            Flush(pass);

        isDepthTested = renderer.IsDepthTested;
        // Taken after any flush, so that the region gets only the vertices that this renderer
        // appends.
        var first = list.Vertices.Length;
        renderer.Paint(list, pass.Camera);
        Region?.Add(list.Vertices[first..], pass);
    }

    public void Flush(in CameraPass pass)
    {
        if (list.Batches.IsEmpty)
            return;

        Gl.BindVertexArray(vertexArray);
        Gl.Upload(GlEnum.ArrayBuffer, vertexBuffer, list.Vertices);
        // Runs with the vertex array bound, because OpenGL keeps the index buffer's binding in it.
        ReserveQuads(list.Vertices.Length / 4);
        Gl.Disable(GlEnum.CullFace);
        Gl.SetDepth(isDepthTested, writes: false);
        foreach (ref readonly var batch in list.Batches)
            Draw(pass, batch);
        list.Clear();
    }

    private void Draw(in CameraPass pass, in DrawBatch batch)
    {
        var masks = batch.OuterMask is not null ? 2 : batch.Mask is not null ? 1 : 0;
        var program = shaders.ForFlat(batch.Texture is not null, masks, batch.Dissolve is not null);
        program.Use();
        // Uniforms stay with their program, so those shared by a whole pass are set only on its
        // first use there.
        if (program.Pass != pass.Number)
        {
            program.Pass = pass.Number;
            program.Set("viewProjection", pass.ViewProjection);
            program.SetTextureUnit("innerMask", 1);
            program.SetTextureUnit("outerMask", 2);
            program.SetTextureUnit(Material.DissolveMap, 3);
        }

        if (batch.Mask is { } inner)
        {
            // With a single mask the outer one is a default value: a zero matrix, not inverted and
            // without a texture.
            var outer = batch.OuterMask.GetValueOrDefault();
            program.Set("worldToMask", inner.WorldToMask, outer.WorldToMask);
            program.Set("maskInversions", new Vector4(inner.IsInverted ? 1f : 0f, outer.IsInverted ? 1f : 0f, 0f, 0f));
            resources.BindTexture(1, inner.Texture);
            resources.BindTexture(2, outer.Texture);
        }

        if (batch.Dissolve is { } dissolve)
        {
            program.Set(Material.DissolveProgress, new Vector4(dissolve.Floats.GetValueOrDefault(Material.DissolveProgress)));
            resources.BindTexture(3, dissolve.Textures.GetValueOrDefault(Material.DissolveMap));
        }

        resources.BindTexture(0, batch.Texture);
        Gl.SetBlend(batch.Blend);
        // Batches count in vertices, the index buffer in quads of six. A batch from vertex 8 with
        // 12 vertices starts at quad 2 and draws 18 indices from byte 48.
        var (firstQuad, quads) = (batch.FirstVertex / 4, batch.VertexCount / 4);
        Gl.DrawElements(GlEnum.Triangles, quads * QuadCorners.Length, GlEnum.UnsignedInt, firstQuad * QuadCorners.Length * sizeof(int));
        if (!IsCounted)
            return;

        var (triangles, vertices) = OfQuads(quads);
        RenderStatistics.CountDrawCall(triangles, vertices);
    }

    /// <summary>The triangles and corners of that many quads.</summary>
    public static (int Triangles, int Vertices) OfQuads(int quads) => (quads * QuadCorners.Length / 3, quads * 4);

    private void ReserveQuads(int count)
    {
        if (count <= quadCapacity)
            return;

        // Doubling leaves room to grow, so a slightly larger list does not rebuild the indices.
        // They depend only on the quad's number and stay valid for any list that fits.
        quadCapacity = count * 2;
        var indices = new int[quadCapacity * QuadCorners.Length];
        // Each quad repeats the corner pattern, moved on by four vertices: indices 6 to 11 become
        // 4, 5, 6, 4, 6, 7.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / QuadCorners.Length * 4 + QuadCorners[i % QuadCorners.Length];
        Gl.Upload<int>(GlEnum.IndexBuffer, indexBuffer, indices);
    }
}
