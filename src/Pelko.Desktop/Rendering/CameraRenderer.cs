namespace Pelko.Desktop;

/// <summary>Draws what one camera sees into the bound target: opaque meshes near to far, shadows, then the rest far to near.</summary>
internal sealed class CameraRenderer
{
    /// <summary>A mesh that rises less than this above the ground is taken for the ground, and casts no shadow.</summary>
    private const float LowestCaster = 0.05f;

    private readonly GpuResources resources;
    private readonly MeshPainter meshes;
    private readonly FlatPainter flats;
    private readonly StillLayer stillLayer = new();
    private readonly List<Item> opaque = [];
    private readonly List<Item> still = [];
    private readonly List<Item> moving = [];
    private readonly List<Item> blended = [];
    private readonly List<MeshRenderer> casters = [];
    private int passCount;

    public CameraRenderer(GpuResources resources)
    {
        var shaders = new ShaderLibrary();
        (this.resources, meshes, flats) = (resources, new(resources, shaders), new(resources, shaders));
    }

    /// <summary>
    /// With a start, the camera is the first to draw into the bound target: it clears it to the background, or copies in the
    /// meshes that stood still, kept in a target like it.
    /// </summary>
    public void Draw(Camera camera, int targetHeight, (GpuTarget Target, RenderTexture Store, Color Background)? start = null)
    {
        Profiler.BeginCamera();
        var view = camera.ViewMatrix;
        var pass = new CameraPass(++passCount, camera, view * CameraPass.ProjectionOf(camera));
        foreach (var renderer in Renderer.All)
        {
            if (renderer.IsDrawnBy(camera))
                Debug.Guard((Self: this, renderer, camera, view), static it => it.Self.Collect(it.renderer, it.camera, it.view));
        }

        flats.Begin(targetHeight);
        if (start is { } first)
            Start(pass, first.Target, first.Store, first.Background);
        DrawInOrder(pass, opaque);
        if (casters.Count > 0)
            meshes.DrawShadows(pass, casters);
        casters.Clear();
        DrawInOrder(pass, blended);
        flats.Flush(pass);
        Profiler.EndCamera();
    }

    private void Start(in CameraPass pass, GpuTarget target, RenderTexture store, Color background)
    {
        stillLayer.Begin(pass, background);
        foreach (var item in opaque)
            (stillLayer.Holds((MeshRenderer)item.Renderer, item.SubMesh) ? still : moving).Add(item);

        var layer = stillLayer.Settle() ? resources.Targets[store] : null;
        var isKept = stillLayer.End(layer);
        if (layer is null)
        {
            still.Clear();
            moving.Clear();
            GpuTarget.Clear(background);
            return;
        }

        opaque.Clear();
        opaque.AddRange(moving);
        moving.Clear();
        if (isKept)
        {
            foreach (var item in still)
                MeshPainter.CountKept((MeshRenderer)item.Renderer, item.SubMesh);
            still.Clear();
        }
        else
        {
            layer.Bind();
            GpuTarget.Clear(background);
            DrawInOrder(pass, still);
        }

        layer.CopyInto(target);
    }

    private void Collect(Renderer renderer, Camera camera, in Matrix4x4 view)
    {
        if (renderer is MeshRenderer { Mesh: null })
            return;

        var bounds = renderer.Bounds;
        if (bounds.Size != Vector3.Zero && !camera.Sees(bounds))
            return;

        var distance = Vector3.Transform(bounds.Center, view).Z;
        if (renderer is not MeshRenderer mesh)
        {
            blended.Add(new(renderer, 0, (renderer.SortingOrder, -distance, blended.Count)));
            return;
        }

        // Counting its size against a mesh puts walls and floors last, where most of their pixels are already covered.
        for (var subMesh = 0; subMesh < MeshPainter.SubMeshCount(mesh); subMesh++)
        {
            if (mesh.SharedMaterials[subMesh].Blend == BlendMode.Opaque)
                opaque.Add(new(mesh, subMesh, (0, distance + bounds.Extents.Length(), opaque.Count)));
            else
                blended.Add(new(mesh, subMesh, (mesh.SortingOrder, -distance, blended.Count)));
        }

        if (camera.RendersShadows && mesh.CastsShadows && bounds.Max.Y > RenderSettings.ShadowGroundHeight + LowestCaster)
            casters.Add(mesh);
    }

    private void DrawInOrder(in CameraPass pass, List<Item> items)
    {
        items.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        foreach (var item in items)
            Debug.Guard((Self: this, pass, item), static it => it.Self.Draw(it.pass, it.item));
        items.Clear();
    }

    private void Draw(in CameraPass pass, in Item item)
    {
        if (item.Renderer is FlatRenderer flat)
        {
            flats.Add(pass, flat);
            return;
        }

        flats.Flush(pass);
        meshes.Draw(pass, (MeshRenderer)item.Renderer, item.SubMesh);
    }

    private readonly record struct Item(Renderer Renderer, int SubMesh, (int Sorting, float Distance, int Arrival) Order);
}
