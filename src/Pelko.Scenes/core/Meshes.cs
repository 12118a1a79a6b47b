namespace Pelko.Scenes;

/// <summary>Meshes that a template makes itself, rather than one of the baked models.</summary>
public static class Meshes
{
    /// <summary>
    /// A rectangle in the x-y plane, facing -z, whose texture coordinates run from corner to corner. The pivot is where its origin
    /// lies, as fractions of its size.
    /// </summary>
    public static Mesh Card(Vector2 size, Vector2 pivot)
    {
        var (min, max) = (-size * pivot, size * (Vector2.One - pivot));
        return new Mesh
        {
            Vertices = [new(min.X, min.Y, 0f), new(min.X, max.Y, 0f), new(max.X, max.Y, 0f), new(max.X, min.Y, 0f)],
            Normals = [.. Enumerable.Repeat(Vector3.Back, 4)],
            Uvs = [Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX],
            Triangles = [0, 1, 2, 0, 2, 3],
        };
    }
}
