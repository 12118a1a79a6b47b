/*
 * Picks a random triangle, a point in it and a tilt for each piece, then works out the piece's
 * pose from the mesh's current vertices and normals. The constructor scatters at once and
 * subscribes to the mesh: finished vertex updates move the pieces, while a newly initialised
 * deformation scatters them anew. The two lists run in parallel, so an index means the same piece
 * in both. Dispose must be called to destroy the pieces and leave the mesh's events.
 */
using Velmoor.SlimeSimulation.DeformationSystemModule;
using Velmoor.SlimeSimulation.ViewModule;

namespace Velmoor.SlimeSimulation.DecorationSystemModule;

/// <summary>Scatters one group's pieces over the slime's triangles and lets them ride on its surface.</summary>
public sealed class SlimeDecorationSystem : IDisposable
{
    public sealed class Factory(SlimeMesh slimeMesh, SlimeView view)
    {
        public SlimeDecorationSystem Create(SlimeDecorationGroup group, Action<SceneObject>? onDecorationCreate) => new(slimeMesh, view, group, onDecorationCreate);
    }

    private readonly record struct TransformData(Vector3Int Tris, Vector2 TriNormalizedPosition, float Dipping, Quaternion Rotation);

    private readonly SlimeMesh slimeMesh;
    private readonly SlimeView view;
    private readonly SlimeDecorationGroup decorationGroup;
    private readonly Action<SceneObject>? onDecorationCreate;
    private readonly List<SceneObject> decorations = [];
    private readonly List<TransformData> transformData = [];

    public SlimeDecorationSystem(SlimeMesh slimeMesh, SlimeView view, SlimeDecorationGroup decorationGroup, Action<SceneObject>? onDecorationCreate)
    {
        (this.slimeMesh, this.view, this.decorationGroup, this.onDecorationCreate) = (slimeMesh, view, decorationGroup, onDecorationCreate);
        Scatter();
        slimeMesh.OnUpdateVerticesJobFinished += FollowSurface;
        slimeMesh.OnDeformationInitialized += Scatter;
    }

    public IReadOnlyList<SceneObject> Decorations => decorations;

    public void Dispose()
    {
        slimeMesh.OnUpdateVerticesJobFinished -= FollowSurface;
        // Without this, a later initialisation would scatter new pieces for a disposed system.
        slimeMesh.OnDeformationInitialized -= Scatter;
        Clear();
    }

    private static TransformData PickPlace(int[] triangles, SlimeDecoration decoration)
    {
        // Triangles are equally likely whatever their size, so finely meshed areas get more
        // pieces. The index is that of a triangle's first corner: triangle 4 starts at 12.
        var first = 3 * Rng.Range(0, triangles.Length / 3);
        var point = new Vector2(Rng.Value, Rng.Value);
        var tilt = Rng.Range(0f, decoration.AngleVariation) * Rng.InsideUnitCircle.Normalized;
        // A point beyond the triangle's diagonal is folded back inside: (0.8, 0.6) sums to 1.4 and
        // becomes (0.2, 0.4).
        return new(
            new(triangles[first], triangles[first + 1], triangles[first + 2]),
            point.X + point.Y >= 1f ? Vector2.One - point : point,
            decoration.Dipping,
            Quaternion.Euler(tilt.X, tilt.Y, Rng.Range(0, 360)));
    }

    private void Scatter()
    {
        Clear();
        // Without a mesh the group stays empty until a deformation is initialised.
        if (slimeMesh.Mesh is not { } mesh)
            return;

        foreach (var decoration in decorationGroup.Decorations)
        {
            for (var i = 0; i < decoration.Count; i++)
            {
                transformData.Add(PickPlace(mesh.Triangles, decoration));
                // The variants must hold at least one template when the count is above zero.
                decorations.Add(decoration.variants[Rng.Range(0, decoration.variants.Count)].Instantiate(view.RendererTransform));
                // Runs before FollowSurface, so the callback sees the piece before it is placed on
                // the slime.
                onDecorationCreate?.Invoke(decorations[^1]);
            }
        }

        FollowSurface();
    }

    // On the main thread, as transforms belong to it.
    private void FollowSurface()
    {
        if (slimeMesh.Mesh is not { Vertices: var vertices, Normals: var normals })
            return;

        var toWorld = view.LocalToWorldMatrix;
        for (var i = 0; i < decorations.Count; i++)
        {
            var (corners, at, dipping, turn) = transformData[i];
            // With at = (0.25, 0.5) the three corners weigh 0.25, 0.25 and 0.5.
            var point = vertices[corners.X] + (vertices[corners.Y] - vertices[corners.X]) * at.X + (vertices[corners.Z] - vertices[corners.X]) * at.Y;
            var normal = (normals[corners.X] + normals[corners.Y] * at.X + normals[corners.Z] * at.Y) / 3f;
            // The turn acts first, in the piece's own axes; then forward is swung onto the surface
            // normal.
            decorations[i].Transform.SetPositionAndRotation(
                Vector3.Transform(point - normal * dipping, toWorld),
                Quaternion.FromToRotation(Vector3.Forward, Vector3.TransformNormal(normal, toWorld).Normalized) * turn);
        }
    }

    private void Clear()
    {
        decorations.ForEach(piece => piece.Destroy());
        decorations.Clear();
        transformData.Clear();
    }
}
