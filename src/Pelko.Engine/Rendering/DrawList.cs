using System.Runtime.InteropServices;

namespace Pelko.Engine;

/// <summary>Two-sided textured quads in drawing order. It is all that the renderer knows of sprites, text, particles and UI.</summary>
public sealed class DrawList
{
    public static readonly Rect WholeTexture = new(0f, 0f, 1f, 1f);

    private readonly List<FlatVertex> vertices = [];
    private readonly List<DrawBatch> batches = [];
    private readonly List<DrawMask> masks = [];
    private bool haveMasksChanged;

    /// <summary>The height of the target in real pixels, so that text can be made as sharp as it will be seen.</summary>
    public int TargetHeight { get; set; } = Screen.Height;

    /// <summary>While set, the quads that are added dissolve by this material's map and progress.</summary>
    public Material? Dissolve { get; set; }

    public ReadOnlySpan<FlatVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
        masks.Clear();
    }

    /// <summary>Only the two innermost masks take effect.</summary>
    public void PushMask(DrawMask mask)
    {
        masks.Add(mask);
        haveMasksChanged = true;
    }

    public void PopMask()
    {
        masks.RemoveAt(masks.Count - 1);
        haveMasksChanged = true;
    }

    /// <summary>Adds the triangles a-b-c and a-c-d. Repeat a corner for a single triangle.</summary>
    public void AddQuad(Texture? texture, BlendMode blend, in FlatVertex a, in FlatVertex b, in FlatVertex c, in FlatVertex d)
    {
        if (haveMasksChanged || batches.Count == 0 || Batches[^1].Texture != texture || Batches[^1].Blend != blend || Batches[^1].Dissolve != Dissolve)
            batches.Add(new(texture, blend, masks.Count > 0 ? masks[^1] : null, masks.Count > 1 ? masks[^2] : null, vertices.Count, 0, Dissolve));

        haveMasksChanged = false;
        vertices.AddRange((ReadOnlySpan<FlatVertex>)[a, b, c, d]);
        CollectionsMarshal.AsSpan(batches)[^1].VertexCount += 4;
    }

    /// <summary>Adds a rectangle of the x-y plane of some local space.</summary>
    public void AddRect(Texture? texture, in Matrix4x4 toWorld, Rect rect, Rect uv, Color32 color, BlendMode blend = BlendMode.Alpha) => AddQuad(
        texture,
        blend,
        new(Vector3.Transform(new Vector3(rect.X, rect.Y, 0f), toWorld), uv.Min, color),
        new(Vector3.Transform(new Vector3(rect.X, rect.Max.Y, 0f), toWorld), new(uv.X, uv.Max.Y), color),
        new(Vector3.Transform(new Vector3(rect.Max, 0f), toWorld), uv.Max, color),
        new(Vector3.Transform(new Vector3(rect.Max.X, rect.Y, 0f), toWorld), new(uv.Max.X, uv.Y), color));
}
