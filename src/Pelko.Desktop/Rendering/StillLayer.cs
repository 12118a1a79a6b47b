using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pelko.Desktop;

/// <summary>
/// Keeps the opaque meshes that stand still, with their depth, in a multisampled target of their own, and over them the
/// blended drawings that stand still where nothing that moves would come between. A software rasteriser pays for every
/// sample of every small triangle, and a room at rest is mostly such drawings: copying them back costs far less than drawing
/// them again. Opaque meshes hide each other by depth alone, so drawing the moving ones afterwards gives the same picture.
/// This class tells what stands still; the camera's renderer decides what of it the layer may hold.
/// </summary>
internal sealed class StillLayer
{
    /// <summary>A mesh joins the layer once it, and the lights on it, have looked the same in this many drawings in a row, and so must the camera.</summary>
    private const int DrawingsToSettle = 2;

    /// <summary>
    /// A mesh that has been seen to change must stay the same this long before it joins again. Something that moves now and
    /// then, such as a button that pulses or a toy that hops, would otherwise join and leave the layer, and each time the layer
    /// would have to be drawn afresh.
    /// </summary>
    private const int DrawingsToSettleAgain = 30;

    /// <summary>
    /// The layer is drawn afresh at most this often. When it no longer holds what is still, and it was drawn only a moment
    /// ago, the scene is drawn without it: in a scene where things keep coming to rest and moving off, that costs less.
    /// </summary>
    private const int DrawingsBetweenBuilds = 6;

    /// <summary>
    /// Below this many triangles, drawing the still meshes again is cheaper than copying the layer; and things that have come
    /// to rest since the layer was drawn are drawn over it until they reach as many.
    /// </summary>
    private const int FewestTriangles = 8000;

    /// <summary>
    /// Still drawings that the layer lacks are drawn over it, and copied over again, each frame: those that cover more than this
    /// share of the target cost more so than mending the layer where they lie.
    /// </summary>
    private const float MostWaitingShare = 0.05f;

    private readonly Dictionary<(Renderer Renderer, int SubMesh), Sighting> sightings = [];
    private readonly List<(Renderer Renderer, int SubMesh)> gone = [];
    private readonly Dictionary<ulong, Footprint> members = [];
    private readonly Dictionary<ulong, Footprint> kept = [];
    private readonly (int Drawing, ulong Print)[] lightsByLayer = new (int, ulong)[LayerMask.Count];
    private GpuTarget? drawnInto;
    private ulong drawnScene;
    private int drawnAt = int.MinValue / 2;
    private int drawing;
    private int triangles;
    private int waiting;
    private float waitingShare;
    private ulong scenePrint;
    private int sceneSince;

    /// <summary>
    /// Whether the drawings kept since <see cref="Restart"/> are worth drawing into a layer: they are many, the camera and
    /// lights have stayed for a while, and the layer was not drawn a moment ago.
    /// </summary>
    public bool IsWorthBuilding =>
        triangles >= FewestTriangles && drawing - sceneSince >= DrawingsToSettle - 1 && drawing - drawnAt >= DrawingsBetweenBuilds;

    public void Begin(in CameraPass pass, Color background)
    {
        ForgetUnseen();
        drawing++;
        Restart();
        var print = SceneFingerprint(pass, background).Value;
        if (print != scenePrint)
            (scenePrint, sceneSince) = (print, drawing);
    }

    /// <summary>Whether the sub-mesh has looked the same for a while. Call it for each one that the camera sees.</summary>
    public bool IsStill(MeshRenderer renderer, int subMesh) =>
        TryFingerprint(renderer, subMesh, out var print) && HasSettled(renderer, subMesh, print);

    /// <summary>Whether the flat renderer has drawn the same quads for a while. Call it for each one that the camera sees.</summary>
    public bool IsStill(FlatRenderer renderer, DrawList painted) =>
        TryFingerprint(renderer, painted, out var print) && HasSettled(renderer, 0, print);

    /// <summary>Whether the layer holds the drawing as it looks now. Ask it only of one found still.</summary>
    public bool Holds(Renderer renderer, int subMesh) => members.ContainsKey(sightings[(renderer, subMesh)].Print);

    /// <summary>Puts a still drawing, which lands there, in the layer.</summary>
    public void Keep(Renderer renderer, int subMesh, int triangleCount, in Footprint footprint)
    {
        kept[sightings[(renderer, subMesh)].Print] = footprint;
        triangles += triangleCount;
    }

    /// <summary>Where a drawing kept since <see cref="Restart"/> lands.</summary>
    public Footprint FootprintOf(Renderer renderer, int subMesh) => kept[sightings[(renderer, subMesh)].Print];

    /// <summary>Counts a still drawing that the layer lacks, and that is drawn over it for now, covering that share of the target.</summary>
    public void Wait(int triangleCount, float screenShare)
    {
        waiting += triangleCount;
        waitingShare += screenShare;
    }

    /// <summary>Forgets what was kept since <see cref="Begin"/>, to sort the drawings again.</summary>
    public void Restart()
    {
        kept.Clear();
        (triangles, waiting, waitingShare) = (0, 0, 0f);
    }

    /// <summary>
    /// Whether the layer can be shown as it is, with each drawing that it holds kept again in this drawing, and not too many
    /// still ones waiting. Ask it once the drawings are sorted with <see cref="Holds"/>.
    /// </summary>
    public bool CanShow =>
        drawnInto is not null && drawnScene == scenePrint && kept.Count == members.Count && waiting < FewestTriangles && waitingShare <= MostWaitingShare;

    /// <summary>
    /// Whether the layer can be mended to hold the drawings kept since <see cref="Restart"/>, by drawing them again where it
    /// differs: where those lie that it holds and that were not kept (they moved, changed, went or now have something moving
    /// between them and the eye), and where those lie that it lacks. The camera and lights must be those it was drawn with.
    /// </summary>
    public bool CanMend => drawnInto is not null && drawnScene == scenePrint;

    /// <summary>Adds where the layer differs from one holding the drawings kept since <see cref="Restart"/>.</summary>
    public void AddDifferences(ScreenRegion region)
    {
        foreach (var (print, footprint) in members)
        {
            if (!kept.ContainsKey(print))
                region.Add(footprint);
        }

        foreach (var (print, footprint) in kept)
        {
            if (!members.ContainsKey(print))
                region.Add(footprint);
        }
    }

    /// <summary>Makes the drawings kept since <see cref="Restart"/> the layer, which the caller has drawn again where it differed.</summary>
    public void Mend()
    {
        members.Clear();
        foreach (var (print, footprint) in kept)
            members[print] = footprint;
    }

    /// <summary>Whether the layer was drawn into that target, which has not been made anew since.</summary>
    public bool IsIn(GpuTarget? target) => target is not null && target == drawnInto;

    /// <summary>Makes the drawings kept since <see cref="Restart"/> the layer, which the caller draws into the target.</summary>
    public void Build(GpuTarget target)
    {
        Mend();
        (drawnInto, drawnScene, drawnAt) = (target, scenePrint, drawing);
    }

    private bool HasSettled(Renderer renderer, int subMesh, ulong print)
    {
        var key = (renderer, subMesh);
        ref var sighting = ref CollectionsMarshal.GetValueRefOrAddDefault(sightings, key, out var isKnown);
        if (!isKnown || sighting.Print != print)
            sighting = new(print, drawing, drawing, HasChanged: isKnown);

        sighting.LastSeen = drawing;
        return drawing - sighting.Since >= (sighting.HasChanged ? DrawingsToSettleAgain : DrawingsToSettle) - 1;
    }

    private void ForgetUnseen()
    {
        foreach (var (key, sighting) in sightings)
        {
            if (sighting.LastSeen != drawing)
                gone.Add(key);
        }

        foreach (var key in gone)
            sightings.Remove(key);
        gone.Clear();
    }

    /// <summary>Everything that decides the mesh's pixels, but for the camera. Moving skins and animated surfaces have none.</summary>
    private bool TryFingerprint(MeshRenderer renderer, int subMesh, out ulong print)
    {
        print = 0;
        var material = renderer.SharedMaterials[subMesh];
        if (renderer is SkinnedMeshRenderer { Bones.Length: > 0 } || ShaderLibrary.IsAnimated(material.Shader))
            return false;

        var mesh = renderer.Mesh;
        var it = new Fingerprint()
            .Add(renderer).Add(subMesh).Add(renderer.SceneObject.Layer).Add(LightsOn(renderer.SceneObject.Layer)).Add(mesh).Add(mesh.Version)
            .Add(renderer.Transform.LocalToWorldMatrix).Add(renderer.CastsShadows ? 1 : 0)
            .Add(material).Add(material.Shader.GetHashCode()).Add((int)material.Blend).Add(material.IsTwoSided ? 1 : 0)
            .Add(material.TextureScale).Add(material.TextureOffset);
        foreach (var (name, value) in material.Floats)
            it = it.Add(name.GetHashCode()).Add(value);
        foreach (var (name, value) in material.Vectors)
            it = it.Add(name.GetHashCode()).Add(value);
        foreach (var (name, value) in material.Colors)
            it = it.Add(name.GetHashCode()).Add(value.ToVector());
        foreach (var (name, texture) in material.Textures)
        {
            it = it.Add(name.GetHashCode());
            if (!TryAdd(ref it, texture))
                return false;
        }

        print = it.Value;
        return true;
    }

    /// <summary>Everything that decides the quads' pixels: the quads themselves and the state of each run of them.</summary>
    private static bool TryFingerprint(FlatRenderer renderer, DrawList painted, out ulong print)
    {
        print = 0;
        var it = new Fingerprint().Add(renderer).Add(renderer.SceneObject.Layer).Add(renderer.IsDepthTested ? 1 : 0);
        foreach (ref readonly var vertex in painted.Vertices)
            it = it.Add(vertex.Position).Add(vertex.Uv).Add(vertex.Color.GetHashCode());
        foreach (ref readonly var batch in painted.Batches)
        {
            if (batch.Dissolve is not null || !TryAdd(ref it, batch.Texture))
                return false;

            it = it.Add((int)batch.Blend).Add(batch.FirstVertex).Add(batch.VertexCount);
            foreach (var mask in (ReadOnlySpan<DrawMask?>)[batch.Mask, batch.OuterMask])
            {
                if (mask is not { } shape)
                {
                    it = it.Add(0);
                    continue;
                }

                if (!TryAdd(ref it, shape.Texture))
                    return false;
                it = it.Add(shape.WorldToMask).Add(shape.IsInverted ? 1 : 0);
            }
        }

        print = it.Value;
        return true;
    }

    /// <summary>A camera may draw into a texture at any time, without a new version, so such a texture is never still.</summary>
    private static bool TryAdd(ref Fingerprint it, Texture? texture)
    {
        if (texture is RenderTexture)
            return false;

        it = it.Add(texture);
        if (texture is not null)
            it = it.Add(texture.Version).Add(texture.IsDestroyed ? 1 : 0).Add(texture.IsSmooth ? 1 : 0).Add(texture.Repeats ? 1 : 0);
        return true;
    }

    private static Fingerprint SceneFingerprint(in CameraPass pass, Color background) =>
        new Fingerprint().Add(pass.ViewProjection).Add(pass.Eye).Add(background.ToVector()).Add(RenderSettings.AmbientLight.ToVector())
            .Add(pass.Camera.RendersShadows ? 1 : 0).Add(RenderSettings.ShadowGroundHeight);

    /// <summary>
    /// Every light that falls on the layer, reckoned once a drawing. A light that follows something moving, and lights that
    /// alone, leaves the rest of the scene still.
    /// </summary>
    private ulong LightsOn(int layer)
    {
        ref var known = ref lightsByLayer[layer];
        if (known.Drawing == drawing)
            return known.Print;

        var it = new Fingerprint();
        foreach (var light in Light.All)
        {
            if (!light.CullingMask.Contains(layer))
                continue;

            it = it.Add(light).Add((int)light.Type).Add(light.Color.ToVector()).Add(light.Intensity).Add(light.Range)
                .Add(light.Transform.Position).Add(light.Transform.Forward);
        }

        known = (drawing, it.Value);
        return known.Print;
    }

    private record struct Sighting(ulong Print, int Since, int LastSeen, bool HasChanged);

    /// <summary>A 64-bit hash of what is added to it.</summary>
    private readonly record struct Fingerprint(ulong Value)
    {
        private const ulong Prime = 0x100000001B3UL;
        private const ulong Golden = 0x9E3779B97F4A7C15UL;

        public Fingerprint()
            : this(0xCBF29CE484222325UL)
        {
        }

        public Fingerprint Add(ulong value) => new((BitOperations.RotateLeft(Value ^ (value * Golden), 29) + Golden) * Prime);

        public Fingerprint Add(int value) => Add((ulong)(uint)value);

        public Fingerprint Add(float value) => Add(BitConverter.SingleToUInt32Bits(value));

        public Fingerprint Add(object? item) => Add(item is null ? 0 : RuntimeHelpers.GetHashCode(item) + 1);

        public Fingerprint Add(Vector2 value) => Add(value.X).Add(value.Y);

        public Fingerprint Add(Vector3 value) => Add(value.X).Add(value.Y).Add(value.Z);

        public Fingerprint Add(Vector4 value) => Add(value.X).Add(value.Y).Add(value.Z).Add(value.W);

        public Fingerprint Add(in Matrix4x4 value) =>
            Add(new Vector4(value.M11, value.M12, value.M13, value.M14)).Add(new Vector4(value.M21, value.M22, value.M23, value.M24))
                .Add(new Vector4(value.M31, value.M32, value.M33, value.M34)).Add(new Vector4(value.M41, value.M42, value.M43, value.M44));
    }
}
