using Pelko.Art.Meshing;

namespace Pelko.Art;

/// <summary>
/// A model, or a named piece of one that becomes a scene object of its own: a lid, a wheel, a bone, a mere place.
/// Pivots and shapes are all given in the model's space, however deep the part lies.
/// </summary>
public class Part
{
    private const float ShadowLift = 0.012f;
    private static readonly Paint ShadowColour = "5A3878";

    private readonly List<Shape> shapes = [];
    private readonly List<Shape> neighbours = [];
    private readonly List<Part> children = [];
    private float occlusionStrength = 1f;
    private float? occlusionReach;

    private protected Part(string name) => Name = name;

    public string Name { get; }
    public Part? Parent { get; private init; }
    public Vector3 Pivot => ToModel.Translation;

    internal Matrix4x4 ToModel { get; private init; } = Matrix4x4.Identity;
    internal IEnumerable<Part> AndDescendants => children.SelectMany(child => child.AndDescendants).Prepend(this);

    private protected Bounds WholeBounds => Group(AndDescendants.SelectMany(part => part.shapes)).Bounds;

    private Part Root => Parent?.Root ?? this;

    /// <summary>The part of that name, anywhere in the model.</summary>
    public Part this[string name] =>
        Root.AndDescendants.FirstOrDefault(part => part.Name == name) ?? throw new ArgumentException($"The model has no part named \"{name}\".");

    /// <summary>A part that turns about the pivot. The angles and the scale set its own axes, and do not move its shapes.</summary>
    public Part Child(string name, Vector3 pivot = default, Vector3 eulerAngles = default, float scale = 1f)
    {
        if (Root.AndDescendants.Any(part => part.Name == name))
            throw new ArgumentException($"The model already has a part named \"{name}\".");

        var pose = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(eulerAngles)) * Matrix4x4.CreateTranslation(pivot);
        children.Add(new(name) { Parent = this, ToModel = pose });
        return children[^1];
    }

    public Part Add(params IEnumerable<Shape> added)
    {
        shapes.AddRange(added);
        return this;
    }

    /// <summary>A part is shaded only by its own shapes, as others may move away. This names more that stay near it.</summary>
    public Part ShadedBy(params IEnumerable<Shape> others)
    {
        neighbours.AddRange(others);
        return this;
    }

    /// <summary>How dark its creases get (0 for not at all), and how far the darkness reaches.</summary>
    public Part Occlusion(float strength, float? reach = null)
    {
        (occlusionStrength, occlusionReach) = (strength, reach);
        return this;
    }

    /// <summary>A soft blob lying flat. A squareness of 1 suits a cupboard.</summary>
    public Part Shadow(Vector3 centre, float radiusX, float radiusZ, float strength = 0.4f, float squareness = 0f)
    {
        var power = 2f + 4f * squareness;
        var blob = Sheet(24, 4, (u, v) =>
        {
            var (sin, cos) = MathF.SinCos(u * MathF.Tau);
            var rim = new Vector3(cos, 0f, sin) / Reach(new(cos, 0f, sin));
            return v == 1f ? Vector3.Zero : rim * (1f - 0.8f * v);
        }, _ => Vector3.Up);
        blob = blob.Painted(point => ShadowColour.WithAlpha(Mathf.SmoothStep(0f, strength, (1f - Reach(point)) / 0.6f)));

        var name = Parent is null ? "Shadow" : Name + "Shadow";
        var part = children.Find(child => child.Name == name) ?? Child(name, centre);
        part.Add(blob.Scaled(radiusX, 1f, radiusZ).At(centre + Vector3.Up * ShadowLift).Unlit().SeeThrough());
        return this;

        float Reach(Vector3 point) => MathF.Pow(MathF.Pow(MathF.Abs(point.X), power) + MathF.Pow(MathF.Abs(point.Z), power), 1f / power);
    }

    /// <summary>The finished surfaces, in the model's space.</summary>
    internal List<Surface> Build()
    {
        var surfaces = InParallel.Map(shapes, shape => shape.Build(Fineness.Default).ToList())
            .SelectMany(built => built).Where(surface => surface.Triangles.Count > 0).ToList();
        Shape[] solids = [.. shapes.Where(shape => shape.IsSolid), .. neighbours];
        if (surfaces.Count == 0 || solids.Length == 0 || occlusionStrength <= 0f)
            return surfaces;

        var reach = occlusionReach ?? Mathf.Clamp(Group(shapes).Bounds.Size.Length() * 0.07f, 0.02f, 0.25f);
        var shade = new Occlusion(Shape.Join(solids), reach, occlusionStrength);
        Parallel.ForEach(surfaces.Where(surface => surface.Finish is { Shader: not "unlit", Blend: BlendMode.Opaque }), shade.Darken);
        return surfaces;
    }
}
