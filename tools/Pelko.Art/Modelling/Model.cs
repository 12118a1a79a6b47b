namespace Pelko.Art;

/// <summary>What a model's recipe returns: the root part, with its own shapes and its further parts.</summary>
public sealed class Model : Part, IArtwork
{
    public Model(params IEnumerable<Shape> shapes) : base("Model") => Add(shapes);

    /// <summary>Stands what has been added so far on the floor: darker towards it, over a soft blob in a part named "Shadow".</summary>
    public Model Grounded(float floor = 0f, float squareness = 0f)
    {
        var box = WholeBounds;
        var spread = 0.04f + 0.2f * MathF.Min(box.Size.X, box.Size.Z);
        ShadedBy(Below(floor)).Shadow(box.Center with { Y = floor }, box.Extents.X + spread, box.Extents.Z + spread, squareness: squareness);
        return this;
    }

    public void Save(BakeFiles files, string name) => files.Write($"models/{name}.glb", GltfWriter.Write(this));
}
