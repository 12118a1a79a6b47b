namespace Pelko.Desktop;

/// <summary>Draws what one camera sees into the bound target: opaque meshes near to far, shadows, then the rest far to near.</summary>
internal sealed class CameraRenderer
{
    /// <summary>A mesh that rises less than this above the ground is taken for the ground, and casts no shadow.</summary>
    private const float LowestCaster = 0.05f;

    /// <summary>Mending the layer over more than this share of the target costs about as much as drawing it afresh.</summary>
    private const float MostMendedShare = 0.5f;

    /// <summary>In pixels; more than the software rasteriser lets a multisampled triangle reach past the scissor, one at its left and bottom.</summary>
    private const int MendingBleed = 2;

    private readonly GpuResources resources;
    private readonly ShaderLibrary shaders = new();
    private readonly MeshPainter meshes;
    private readonly FlatPainter flats;
    private readonly StillLayer stillLayer = new();
    private readonly List<Item> opaque = [];
    private readonly List<Item> still = [];
    private readonly List<Item> moving = [];
    private readonly List<Item> blended = [];
    private readonly List<Item> keptBlended = [];
    private readonly List<Item> drawnBlended = [];
    private readonly List<Item> mendedStill = [];
    private readonly List<Item> mendedBlended = [];
    private readonly List<MeshRenderer> casters = [];
    private readonly List<MeshRenderer> stillCasters = [];
    private readonly HashSet<MeshRenderer> movingCasters = [];
    private readonly List<MeshRenderer> reachingCasters = [];
    private readonly List<(Footprint Footprint, Bounds Bounds)> movingSolids = [];
    private readonly List<Footprint> drawnOverLayer = [];
    private readonly List<Footprint> shadows = [];
    private readonly DrawList painted = new();
    private readonly List<Look> looks = [];
    private ScreenRegion drawnOver = new();
    private ScreenRegion drawnOverBefore = new();
    private readonly ScreenRegion differences = new();
    private GpuTarget? restoredInto;
    private int passCount;

    /// <summary>Of the flat pictures kept in the layer, which are drawn with others in shared drawings.</summary>
    private int keptFlatTriangles;

    public CameraRenderer(GpuResources resources) =>
        (this.resources, meshes, flats) = (resources, new(resources, shaders), new(resources, shaders));

    /// <summary>
    /// With a start, the camera is the first to draw into the bound target: it clears it to the background, or copies in the
    /// meshes that stood still, kept in a target like it. Where the target still holds them from the frame before, only the
    /// pixels drawn over since are copied.
    /// </summary>
    public void Draw(Camera camera, int targetHeight, (GpuTarget Target, RenderTexture Store, Color Background)? start = null)
    {
        Profiler.BeginCamera();
        var view = camera.ViewMatrix;
        var pass = new CameraPass(++passCount, camera, view, view * CameraPass.ProjectionOf(camera));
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
        (meshes.Region, flats.Region) = (null, null);
        Profiler.EndCamera();
    }

    /// <summary>Says that something else has drawn into the target that the first camera drew into.</summary>
    public void ForgetRestoredTarget() => restoredInto = null;

    /// <summary>
    /// Sorts the drawings into those of the layer and those drawn over it. The layer is shown as it is while all that it holds
    /// stays the same; when something of it changes, or what has come to rest since is much, it is mended where it differs
    /// from a layer drawn afresh, or drawn afresh where that is most of it.
    /// </summary>
    private void Start(in CameraPass pass, GpuTarget target, RenderTexture store, Color background)
    {
        stillLayer.Begin(pass, background);
        looks.Clear();
        keptFlatTriangles = 0;
        Split(pass, target.Width, target.Height, isLayerKept: true);
        // The layer's target is made only once a layer is worth drawing.
        var isLayerThere = stillLayer.IsIn(resources.Targets.Find(store));
        var isKept = isLayerThere && stillLayer.CanShow;
        var isMended = false;
        if (!isKept)
        {
            ForgetSplit();
            stillLayer.Restart();
            Split(pass, target.Width, target.Height, isLayerKept: false);
            isMended = isLayerThere && stillLayer.CanMend && IsWorthMending(target.Width, target.Height);
            if (!isMended && !stillLayer.IsWorthBuilding)
            {
                ForgetSplit();
                restoredInto = null;
                target.Bind();
                GpuTarget.Clear(background);
                return;
            }
        }

        var layer = resources.Targets[store];
        if (!isKept && !isMended)
            stillLayer.Build(layer);
        casters.Clear();
        casters.AddRange(movingCasters);
        opaque.Clear();
        opaque.AddRange(moving);
        moving.Clear();
        blended.Clear();
        blended.AddRange(drawnBlended);
        drawnBlended.Clear();
        if (isMended)
            Mend(pass, target, layer, background);
        if (isKept || isMended)
        {
            foreach (var item in still)
                MeshPainter.CountKept((MeshRenderer)item.Renderer, item.SubMesh);
            foreach (var caster in stillCasters)
                MeshPainter.CountKeptShadow(caster);
            foreach (var item in keptBlended)
            {
                if (item.Renderer is MeshRenderer mesh)
                    MeshPainter.CountKept(mesh, item.SubMesh);
            }

            var (triangles, vertices) = FlatPainter.OfQuads(keptFlatTriangles / 2);
            RenderStatistics.CountShown(triangles, vertices);
            still.Clear();
            keptBlended.Clear();
        }
        else
        {
            layer.Bind();
            GpuTarget.Clear(background);
            DrawInOrder(pass, still);
            DrawShadows(pass, stillCasters, null, layer.Width, layer.Height);
            DrawInOrder(pass, keptBlended);
            flats.Flush(pass);
        }

        // What was drawn over the layer in the last frame, and where it was mended now, is copied back, and with it the
        // depth, and the stencil in which the shadows in the layer have counted their pixels; without shadows, the stencil is
        // cleared.
        stillCasters.Clear();
        movingCasters.Clear();
        (drawnOver, drawnOverBefore) = (drawnOverBefore, drawnOver);
        var isRestored = (isKept || isMended) && restoredInto == target;
        // Where nothing but blended meshes and flat pictures was drawn over the layer, its depth and stencil are still there.
        var isColorOnly = isRestored && !isMended && !meshes.HasMarkedDepth;
        var copier = shaders.ForCopy(withStencil: pass.Camera.RendersShadows, withDepth: !isColorOnly);
        layer.CopyInto(target, isRestored ? drawnOverBefore : null, copier, isColorOnly);
        meshes.HasMarkedDepth = false;
        restoredInto = target;
        drawnOver.Reset(target.Width, target.Height);
        (meshes.Region, flats.Region) = (drawnOver, drawnOver);
    }

    /// <summary>
    /// Whether the layer is worth mending where it differs from one drawn afresh: when that is no great part of the target.
    /// The still drawings are drawn again only there, over the layer's background.
    /// </summary>
    private bool IsWorthMending(int width, int height)
    {
        differences.Reset(width, height);
        stillLayer.AddDifferences(differences);
        return !differences.IsWhole && differences.Area <= width * height * MostMendedShare;
    }

    /// <summary>
    /// Draws the still drawings again within each rectangle where the layer differs from one drawn afresh, over the layer's
    /// background, and copies the rectangle into the layer. They are drawn in the frame's target, a little beyond the
    /// rectangle: the software rasteriser lets a multisampled triangle reach a pixel past the scissor at its left and bottom
    /// edges, which in the layer itself would blend a see-through drawing twice there, a faint line that stays until the
    /// layer is drawn afresh. The frame's target is copied over from the layer around the rectangles with what was drawn over
    /// the layer. The drawings are counted once, as in view, however many rectangles they reach into.
    /// </summary>
    private void Mend(in CameraPass pass, GpuTarget target, GpuTarget layer, Color background)
    {
        var copier = shaders.ForCopy(withStencil: pass.Camera.RendersShadows);
        (meshes.IsCounted, flats.IsCounted) = (false, false);
        foreach (var box in differences.Boxes)
        {
            // Each rectangle is copied into the layer before the next is drawn, which may reach into this one.
            var room = box.Grown(MendingBleed, target.Width, target.Height);
            ReachingInto(room, still, mendedStill);
            ReachingInto(room, keptBlended, mendedBlended);
            target.Bind();
            Gl.SetScissor((room.Left, room.Bottom, room.Right - room.Left, room.Top - room.Bottom));
            GpuTarget.Clear(background);
            DrawInOrder(pass, mendedStill);
            DrawShadows(pass, stillCasters, room, target.Width, target.Height);
            DrawInOrder(pass, mendedBlended);
            flats.Flush(pass);
            Gl.SetScissor(null);
            target.CopyInto(layer, [box], copier);
            drawnOver.Add(room.Grown(MendingBleed, target.Width, target.Height));
        }

        (meshes.IsCounted, flats.IsCounted) = (true, true);
        stillLayer.Mend();
    }

    private void ReachingInto(ScreenRegion.Box box, List<Item> items, List<Item> reaching)
    {
        reaching.Clear();
        foreach (var item in items)
        {
            var footprint = stillLayer.FootprintOf(item.Renderer, item.SubMesh);
            if (footprint.IsWhole || footprint.Box.Overlaps(box))
                reaching.Add(item);
        }
    }

    /// <summary>With the layer kept, only what it holds goes in it, and what has come to rest since waits.</summary>
    private void Split(in CameraPass pass, int width, int height, bool isLayerKept)
    {
        foreach (var item in opaque)
        {
            var mesh = (MeshRenderer)item.Renderer;
            var triangles = MeshPainter.TriangleCount(mesh, item.SubMesh);
            var footprint = Footprint.Of(mesh.Bounds, pass, width, height);
            // A caster that stands still keeps its shadow in the layer, and lands where the shadow does too.
            var isCaster = CastsShadow(pass.Camera, mesh);
            var landing = isCaster ? footprint.Around(meshes.ShadowFootprint(pass, mesh, width, height)) : footprint;
            if (IsForLayer(stillLayer.IsStill(mesh, item.SubMesh), item, triangles, landing.ShareOf(width, height), isLayerKept))
            {
                stillLayer.Keep(mesh, item.SubMesh, triangles, landing);
                still.Add(item);
                continue;
            }

            if (isCaster)
                movingCasters.Add(mesh);
            moving.Add(item);
            movingSolids.Add((footprint, mesh.Bounds));
        }

        foreach (var caster in casters)
        {
            if (!movingCasters.Contains(caster))
                stillCasters.Add(caster);
        }

        SplitBlended(pass, width, height, isLayerKept);
    }

    private bool IsForLayer(bool isStill, in Item item, int triangles, float screenShare, bool isLayerKept)
    {
        if (!isStill || !isLayerKept || stillLayer.Holds(item.Renderer, item.SubMesh))
            return isStill;

        stillLayer.Wait(triangles, screenShare);
        return false;
    }

    private void ForgetSplit()
    {
        still.Clear();
        moving.Clear();
        stillCasters.Clear();
        movingCasters.Clear();
        keptBlended.Clear();
        drawnBlended.Clear();
        keptFlatTriangles = 0;
    }

    /// <summary>
    /// Keeps in the layer the blended drawings that stand still and would look the same drawn before all that moves: those
    /// that nothing drawn after them in the layer's absence covers, but for solid meshes in front of them, which the depth of
    /// the layer lets through as before. Anything behind a blended drawing that is not kept keeps what it overlaps out of the
    /// layer, and so do the shadows of the casters that move, drawn over the layer, but for things that lie level on the floor: a
    /// shadow and such a patch both darken the floor, and in either order alike, but for rounding.
    /// </summary>
    private void SplitBlended(in CameraPass pass, int width, int height, bool isLayerKept)
    {
        foreach (var caster in movingCasters)
            shadows.Add(meshes.ShadowFootprint(pass, caster, width, height));

        blended.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        for (var i = 0; i < blended.Count; i++)
        {
            var item = blended[i];
            if (looks.Count == i)
                looks.Add(LookAt(pass, item, width, height));
            var (isStill, footprint, isDepthTested, triangles, plane) = looks[i];
            // Only one that could join the layer waits for it.
            var fits = true;
            foreach (var other in drawnOverLayer)
                fits &= !other.Overlaps(footprint);
            foreach (var shadow in shadows)
                fits &= !shadow.Overlaps(footprint) || footprint.LiesLevelBelow(pass);
            foreach (var (solid, bounds) in movingSolids)
                fits &= !solid.Overlaps(footprint) || isDepthTested && (solid.IsInFrontOf(footprint, pass) || Footprint.LiesBefore(bounds, plane, pass));

            if (fits && IsForLayer(isStill, item, triangles, footprint.ShareOf(width, height), isLayerKept))
            {
                stillLayer.Keep(item.Renderer, item.SubMesh, triangles, footprint);
                keptBlended.Add(item);
                if (item.Renderer is FlatRenderer)
                    keptFlatTriangles += triangles;
                continue;
            }

            drawnOverLayer.Add(footprint);
            drawnBlended.Add(item);
        }

        drawnOverLayer.Clear();
        movingSolids.Clear();
        shadows.Clear();
    }

    private Look LookAt(in CameraPass pass, in Item item, int width, int height)
    {
        if (item.Renderer is MeshRenderer mesh)
        {
            var footprint = Footprint.Of(mesh.Bounds, pass, width, height);
            return new(stillLayer.IsStill(mesh, item.SubMesh), footprint, true, MeshPainter.TriangleCount(mesh, item.SubMesh), null);
        }

        var flat = (FlatRenderer)item.Renderer;
        painted.Clear();
        painted.TargetHeight = height;
        try
        {
            flat.Paint(painted, pass.Camera);
        }
        catch (Exception)
        {
            // Drawing it logs the fault; until then it may land anywhere.
            return new(false, Footprint.Whole, false, 0, null);
        }

        var quads = Footprint.Of(painted.Vertices, pass, width, height);
        return new(stillLayer.IsStill(flat, painted), quads, flat.IsDepthTested, painted.Vertices.Length / 2, Footprint.PlaneOf(painted.Vertices));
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

        if (CastsShadow(camera, mesh))
            casters.Add(mesh);
    }

    private static bool CastsShadow(Camera camera, MeshRenderer mesh) =>
        camera.RendersShadows && mesh.CastsShadows && mesh.Bounds.Max.Y > RenderSettings.ShadowGroundHeight + LowestCaster;

    /// <summary>Draws the shadows of the casters, or only of those whose shadow reaches into the rectangle.</summary>
    private void DrawShadows(in CameraPass pass, List<MeshRenderer> all, ScreenRegion.Box? box, int width, int height)
    {
        reachingCasters.Clear();
        foreach (var caster in all)
        {
            var shadow = meshes.ShadowFootprint(pass, caster, width, height);
            if (box is not { } rectangle || shadow.IsWhole || shadow.Box.Overlaps(rectangle))
                reachingCasters.Add(caster);
        }

        if (reachingCasters.Count > 0)
            meshes.DrawShadows(pass, reachingCasters);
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

    /// <summary>
    /// Whether a blended drawing stands still, where it lands, whether depth hides it, how many triangles it has, and the plane
    /// that it lies in, if it is flat.
    /// </summary>
    private readonly record struct Look(bool IsStill, Footprint Footprint, bool IsDepthTested, int Triangles, Plane? Plane);

    private readonly record struct Item(Renderer Renderer, int SubMesh, (int Sorting, float Distance, int Arrival) Order);
}
