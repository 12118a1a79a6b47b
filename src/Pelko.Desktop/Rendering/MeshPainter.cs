namespace Pelko.Desktop;

/// <summary>Draws sub-meshes with their materials, and their shadows.</summary>
internal sealed unsafe class MeshPainter(GpuResources resources, ShaderLibrary shaders)
{
    public const int MaxBones = 64;

    /// <summary>Above this gloss a highlight is small enough to fall between the corners.</summary>
    private const float MostCornerGloss = 0.5f;

    /// <summary>How much of its dirt a surface shows.</summary>
    private const string DirtAlpha = "_DirtAlpha";

    /// <summary>How far above the ground a shadow lies, so that the two do not flicker.</summary>
    private const float ShadowLift = 0.01f;

    /// <summary>Keeps the shadows of a low light from growing without end.</summary>
    private const float LowestLightSlope = 0.3f;

    /// <summary>
    /// A one-sided caster's shadow is drawn from the faces that the light falls on, which cover all of it: seen from above,
    /// those lie on the ground face up, and the rest face down. A two-sided caster may be open, so all of it is drawn.
    /// </summary>
    private readonly Material shadow = new() { Shader = "shadow", Blend = BlendMode.Multiply };
    private readonly Material twoSidedShadow = new() { Shader = "shadow", Blend = BlendMode.Multiply, IsTwoSided = true };
    private readonly LayerLights[] lightsByLayer = [.. Enumerable.Range(0, LayerMask.Count).Select(_ => new LayerLights())];
    private readonly Matrix4x4[] bones = new Matrix4x4[MaxBones];

    /// <summary>Where set, each drawing adds the pixels that it draws over.</summary>
    public ScreenRegion? Region { get; set; }

    /// <summary>Whether a drawing has written depth or stencil while a <see cref="Region"/> was set, since this was last cleared.</summary>
    public bool HasMarkedDepth { get; set; }

    /// <summary>Whether drawings count towards the frame's statistics; a drawing made again counts once.</summary>
    public bool IsCounted { get; set; } = true;

    public static int TriangleCount(MeshRenderer renderer, int subMesh) =>
        (renderer.Mesh.SubMeshes is { Length: > 0 } subMeshes ? subMeshes[subMesh].Count : renderer.Mesh.Triangles.Length) / 3;

    /// <summary>Counts a sub-mesh that is shown without being drawn again.</summary>
    public static void CountKept(MeshRenderer renderer, int subMesh) => CountDrawCall(renderer, subMesh);

    /// <summary>Counts the shadow of a caster that is shown without being drawn again.</summary>
    public static void CountKeptShadow(MeshRenderer caster)
    {
        for (var subMesh = 0; subMesh < SubMeshCount(caster); subMesh++)
        {
            if (caster.SharedMaterials[subMesh].Blend != BlendMode.Opaque)
                continue;

            CountKept(caster, subMesh);
            RenderStatistics.CountShadowCaster();
        }
    }

    public static int SubMeshCount(MeshRenderer renderer) => Math.Min(Math.Max(renderer.Mesh.SubMeshes.Length, 1), renderer.SharedMaterials.Length);

    public void Draw(in CameraPass pass, MeshRenderer renderer, int subMesh) =>
        Draw(pass, renderer, subMesh, renderer.SharedMaterials[subMesh], pass.ViewProjection);

    /// <summary>Flattens the casters onto the ground along the key light. The stencil darkens each pixel only once.</summary>
    public void DrawShadows(in CameraPass pass, List<MeshRenderer> casters)
    {
        Gl.Enable(GlEnum.StencilTest);
        Gl.StencilFunc(GlEnum.Equal, 0, byte.MaxValue);
        Gl.StencilOp(GlEnum.Keep, GlEnum.Keep, GlEnum.Increment);
        foreach (var caster in casters)
        {
            var flattened = Flattened(pass, caster);
            if (Region is { } region)
                region.Add(ShadowFootprint(pass, caster, region.Width, region.Height));
            for (var subMesh = 0; subMesh < SubMeshCount(caster); subMesh++)
            {
                var material = caster.SharedMaterials[subMesh];
                if (material.Blend != BlendMode.Opaque)
                    continue;

                Draw(pass, caster, subMesh, material.IsTwoSided ? twoSidedShadow : shadow, flattened);
                if (IsCounted)
                    RenderStatistics.CountShadowCaster();
            }
        }

        Gl.Disable(GlEnum.StencilTest);
    }

    /// <summary>Where the caster's shadow lands on a target of that size.</summary>
    public Footprint ShadowFootprint(in CameraPass pass, MeshRenderer caster, int width, int height) =>
        Footprint.Of(caster.Bounds, Flattened(pass, caster), pass.View, width, height);

    private Matrix4x4 Flattened(in CameraPass pass, MeshRenderer caster) => OntoGround(LightsOf(caster, pass).KeyDirection) * pass.ViewProjection;

    private static Matrix4x4 OntoGround(Vector3 toLight)
    {
        var slide = toLight / MathF.Max(toLight.Y, LowestLightSlope);
        var ground = RenderSettings.ShadowGroundHeight;
        return Matrix4x4.Identity with
        {
            M21 = -slide.X,
            M22 = 0f,
            M23 = -slide.Z,
            Translation = new(slide.X * ground, ground + ShadowLift, slide.Z * ground),
        };
    }

    private LayerLights LightsOf(Renderer renderer, in CameraPass pass) =>
        lightsByLayer[renderer.SceneObject.Layer].Gather(renderer.SceneObject.Layer, pass.Number);

    private void Draw(in CameraPass pass, MeshRenderer renderer, int subMesh, Material material, in Matrix4x4 viewProjection)
    {
        if (material != shadow && material != twoSidedShadow)
            Region?.Add(renderer.Bounds, pass);
        var matrices = PoseOf(renderer, out var isSkinned);
        var lights = LightsOf(renderer, pass);
        var program = shaders.ForMesh(material.Shader, isSkinned, material.MainTexture is not null, lights.ExtraCount, IsLitAtCorners(material), IsDirty(material));
        program.Use();
        if (program.Pass != pass.Number)
        {
            program.Pass = pass.Number;
            program.Set("viewProjection", viewProjection);
            program.Set("eye", pass.Eye);
            program.Set("ambient", RenderSettings.AmbientLight.ToVector());
            program.Set("time", new Vector4((float)(Time.Now % TimeSpan.SecondsPerHour)));
        }

        var isOpaque = material.Blend == BlendMode.Opaque;
        HasMarkedDepth |= Region is not null && (isOpaque || material == shadow || material == twoSidedShadow);
        lights.ApplyTo(program);
        program.Set(isSkinned ? "bones" : "model", matrices);
        program.Set("uvTransform", new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y));
        program.Set("isOpaque", new Vector4(isOpaque ? 1f : 0f));
        program.SetMaterial(material, resources);

        Gl.SetBlend(material.Blend);
        Gl.SetDepth(tests: true, writes: isOpaque);
        Gl.Switch(GlEnum.CullFace, !material.IsTwoSided);
        Gl.FrontFace(matrices[0].GetDeterminant() < 0f ? GlEnum.CounterClockwise : GlEnum.Clockwise);

        var mesh = resources.Meshes[renderer.Mesh];
        mesh.Bind();
        var (start, count) = renderer.Mesh.SubMeshes is { Length: > 0 } subMeshes ? subMeshes[subMesh] : (0, mesh.IndexCount);
        Gl.DrawElements(GlEnum.Triangles, count, GlEnum.UnsignedInt, start * sizeof(int));
        if (IsCounted)
            CountDrawCall(renderer, subMesh);
    }

    private static void CountDrawCall(MeshRenderer renderer, int subMesh) =>
        RenderStatistics.CountDrawCall(TriangleCount(renderer, subMesh), renderer.Mesh.VertexCountOf(renderer.Mesh.SubMeshes.Length > 0 ? subMesh : 0));

    /// <summary>
    /// Whether the material's light is worked out at its corners alone, which is cheaper in software: a plain, matt surface,
    /// whose light changes slowly across each triangle, or such a surface with a band of shine, and its picture and band are
    /// still worked out at each pixel. Where a material sets no gloss, the plain surface's own is matt. A glossy one keeps its
    /// highlight at each pixel, and a two-sided one its normal, which turns with the side that faces the camera.
    /// </summary>
    private static bool IsLitAtCorners(Material material) =>
        material.Shader is "lit" or "shine" && !material.IsTwoSided
        && (!material.Floats.TryGetValue("_Gloss", out var gloss) || gloss <= MostCornerGloss);

    /// <summary>Whether the material shows dirt, which a clean one need not read at each pixel.</summary>
    private static bool IsDirty(Material material) => material.Floats.GetValueOrDefault(DirtAlpha) > 0f;

    private ReadOnlySpan<Matrix4x4> PoseOf(MeshRenderer renderer, out bool isSkinned)
    {
        isSkinned = renderer is SkinnedMeshRenderer { Bones.Length: > 0 };
        if (!isSkinned)
            return new(in renderer.Transform.LocalToWorldMatrix);

        var skin = (SkinnedMeshRenderer)renderer;
        if (skin.Bones.Length > MaxBones)
            throw new ContentException($"{skin} has {skin.Bones.Length} bones; at most {MaxBones} can be drawn.");

        for (var bone = 0; bone < skin.Bones.Length; bone++)
            bones[bone] = skin.SkinMatrix(bone);
        return bones.AsSpan(0, skin.Bones.Length);
    }
}
