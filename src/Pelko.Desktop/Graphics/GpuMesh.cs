/*
 * Mirrors one mesh in OpenGL buffers and sends it again only when its version has changed. Bind
 * must come before a draw, as it selects the vertex array and brings IndexCount up to date.
 */
namespace Pelko.Desktop;

/// <summary>A mesh's arrays on the graphics card, in the attribute order of mesh.vertex.glsl.</summary>
internal sealed unsafe class GpuMesh(Mesh mesh) : IDisposable
{
    private const int AttributeCount = 6;

    private readonly int vertexArray = Gl.Create(Gl.GenVertexArrays);
    private readonly int indexBuffer = Gl.Create(Gl.GenBuffers);
    private readonly int[] buffers = new int[AttributeCount];
    private int? version;

    public int IndexCount { get; private set; }

    public void Bind()
    {
        Gl.BindVertexArray(vertexArray);
        // The version starts as null, so the first bind uploads.
        if (version == mesh.Version)
            return;

        (version, IndexCount) = (mesh.Version, mesh.Triangles.Length);
        // The vertex array bound above records this index buffer and the attributes that follow.
        Gl.Upload<int>(GlEnum.IndexBuffer, indexBuffer, mesh.Triangles);
        Upload(0, mesh.Vertices, 3);
        Upload(1, OrFilledWith(mesh.Normals, Vector3.Up), 3);
        Upload(2, mesh.Uvs, 2);
        Upload(3, OrFilledWith<Color32>(mesh.Colors, Color.White), 4, GlEnum.UnsignedByte);
        Upload(4, mesh.BoneIndices, 4);
        Upload(5, mesh.BoneWeights, 4);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, vertexArray);
        Gl.Delete(Gl.DeleteBuffers, indexBuffer);
        foreach (var buffer in buffers)
            Gl.Delete(Gl.DeleteBuffers, buffer);
    }

    private T[] OrFilledWith<T>(T[] values, T fallback) => values.Length > 0 ? values : Filler<T>.OfAtLeast(mesh.Vertices.Length, fallback);

    private void Upload<T>(int location, T[] values, int components, GlEnum type = GlEnum.Float)
        where T : unmanaged
    {
        // Skips arrays that are missing or too short, which AsSpan below would reject.
        if (values.Length < mesh.Vertices.Length)
            return;

        if (buffers[location] == 0)
            buffers[location] = Gl.Create(Gl.GenBuffers);
        Gl.Upload<T>(GlEnum.ArrayBuffer, buffers[location], values.AsSpan(0, mesh.Vertices.Length));
        Gl.Attribute(location, components, type);
    }

    /// <summary>Stands in for an array that a mesh lacks. It is shared, so that a deforming mesh allocates nothing.</summary>
    private static class Filler<T>
    {
        private static T[] values = [];

        /// <summary>
        /// A long enough array is returned whatever value is asked for, so each T must keep to one
        /// fallback. After a mesh of 100 vertices, one of 40 reuses its array, and Upload sends the
        /// first 40 items.
        /// </summary>
        public static T[] OfAtLeast(int length, T value) => values.Length >= length ? values : values = [.. Enumerable.Repeat(value, length)];
    }
}
