/*
 * Builds meshes from scratch, a flat square and a ball, with a new Mesh on every call.
 */
namespace Pelko.Playtest;

/// <summary>Plain shapes for scenes that only prove the engine.</summary>
public static class TestMeshes
{
    /// <summary>One unit square, facing the default camera.</summary>
    public static Mesh Quad() => new()
    {
        Vertices = [new(-0.5f, -0.5f, 0f), new(-0.5f, 0.5f, 0f), new(0.5f, 0.5f, 0f), new(0.5f, -0.5f, 0f)],
        Uvs = [new(0f, 0f), new(0f, 1f), new(1f, 1f), new(1f, 0f)],
        Triangles = [0, 1, 2, 0, 2, 3],
    };

    /// <summary>One unit across.</summary>
    public static Mesh Ball(int steps = 32)
    {
        // Points on the unit sphere, steps + 1 to a row, because the last column repeats the first
        // after a full turn. Halved, they serve as the vertices.
        Vector3[] normals =
        [
            .. from row in Enumerable.Range(0, steps + 1)
               from column in Enumerable.Range(0, steps + 1)
               select Quaternion.Euler(180f * row / steps - 90f, -360f * column / steps, 0f) * Vector3.Back,
        ];
        // Two triangles to each grid cell: with 4 steps, row 1, column 2 starts at vertex 7 and
        // gives 7, 12, 13 and 7, 13, 8.
        int[] triangles =
        [
            .. from row in Enumerable.Range(0, steps)
               from column in Enumerable.Range(0, steps)
               from corner in (int[])[0, steps + 1, steps + 2, 0, steps + 2, 1]
               select row * (steps + 1) + column + corner,
        ];
        return new() { Vertices = [.. normals.Select(normal => normal / 2f)], Normals = normals, Triangles = triangles };
    }
}
