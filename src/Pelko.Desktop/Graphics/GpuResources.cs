namespace Pelko.Desktop;

/// <summary>Everything that the graphics card holds for the engine.</summary>
internal sealed class GpuResources
{
    /// <summary>About half a minute: long enough to go to another room and back without uploading again.</summary>
    private const int AssetFramesKept = 900;

    private const int TargetFramesKept = 30;

    private readonly Texture white = Solid(Color.White);
    private readonly Texture clear = Solid(Color.Clear);

    public GpuResources()
    {
        Mesh.Destroyed += Meshes.Expire;
        Texture.Destroyed += texture =>
        {
            Textures.Expire(texture);
            if (texture is RenderTexture target)
                Targets.Expire(target);
        };
        // The textures that cameras draw into are the host's, which outlive a run: drawing into new ones after each run had
        // the software driver keep some of the old ones' memory as well.
        Application.ResetAfterEachRun(() =>
        {
            Meshes.ExpireAll(static _ => false);
            Textures.ExpireAll(static texture => texture is RenderTexture);
        });
    }

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new(mesh), AssetFramesKept);
    public GpuCache<Texture, GpuTexture> Textures { get; } = new(texture => new(texture), AssetFramesKept);
    public GpuCache<RenderTexture, GpuTarget> Targets { get; } = new(texture => new(texture), TargetFramesKept);

    /// <summary>A destroyed texture reads as clear.</summary>
    public void BindTexture(int unit, Texture? texture, bool isWhiteWhenMissing = true) =>
        Textures[texture is null ? isWhiteWhenMissing ? white : clear : texture.IsDestroyed ? clear : texture].Bind(unit);

    /// <summary>The driver's memory of what was freed is given back at once, as a freed screen's is seldom wanted again soon.</summary>
    public void Sweep()
    {
        if (Meshes.Sweep() | Textures.Sweep() | Targets.Sweep())
            NativeHeap.Release();
    }

    private static Texture Solid(Color color) => new(1, 1) { [0, 0] = color };
}
