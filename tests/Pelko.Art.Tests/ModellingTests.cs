/*
 * Builds shapes and models, writes them with GltfWriter, reads them back as a ModelFile and checks
 * the geometry that survives. Load makes that round trip. Faces gives each triangle's first corner
 * and the cross product of two edges, which points along the face and is twice as long as the
 * triangle's area. The tests derive volume, facing and painted area from it, and others cover
 * triangle budgets, bones and refused recipes.
 */
using Pelko.Engine;
using static Pelko.Art.Shapes;

namespace Pelko.Art.Tests;

public sealed class ModellingTests
{
    /// <summary>
    /// Expected volumes come from geometry. The cup is pi * (0.5² * 1 - 0.4² * 0.9) = 0.333, and
    /// the rod has length 1, so its cylinder and two half spheres give 0.262. Mirrored keeps the
    /// first half as well, so the stretched sphere of 1.047 counts twice.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["sphere"] = (Sphere(0.5f), 0.5236f),
        ["box"] = (Box(1f, 2f, 0.5f, 0.01f), 1f),
        ["cup, listed from the inside"] = (Lathe(0.005f, (0.4f, 0.1f), (0.4f, 1f), (0.5f, 1f), (0.5f, 0f)), 0.333f),
        ["ring"] = (Torus(0.5f, 0.2f), 0.395f),
        ["rod"] = (Capsule(Vector3.Zero, new(0.6f, -0.8f, 0f), 0.25f), 0.262f),
        ["concave extrusion"] = (Extrude(Outline.Polygon(0f, (0f, 0f), (0f, 2f), (1f, 2f), (1f, 1f), (2f, 1f), (2f, 0f)), 0.5f, 0.01f), 1.5f),
        ["mirrored and stretched"] = (Sphere(0.5f).Scaled(1f, 2f, 1f).At(1f, 0f, 0f).Mirrored(), 2.094f),
        ["sculpted"] = (Sphere(0.5f).Cut(Above(0f), 0.01f), 0.2618f),
        ["stencilled"] = (Sphere(0.5f).Striped(Paint.Coral, 0.1f, Vector3.One), 0.5236f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_shape_comes_back_from_its_file_closed_and_facing_outward(string name)
    {
        var (shape, volume) = Solids[name];

        // Far from the origin, any hole or flipped triangle spoils the signed volume.
        var mesh = Load(new(shape.At(5f, 6f, 7f))).Parts[0].Mesh!;

        // Each triangle forms a tetrahedron with the origin, whose signed volume is this dot
        // product divided by 6. Flat triangles cut inside a curved surface, so the sum may fall 10
        // percent short but exceed by only 3.
        Assert.InRange(Faces(mesh).Sum(face => Vector3.Dot(mesh.Vertices[face.Corner], face.Normal)) / 6f, volume * 0.9f, volume * 1.03f);

        // A sculpted sharp edge may fold a sliver or two.
        Assert.InRange(Faces(mesh).Count(face => Vector3.Dot(face.Normal, mesh.Normals[face.Corner]) < -1e-6f), 0, 2);
    }

    [Fact]
    public void A_sculpted_shape_keeps_to_its_triangles_and_keeps_a_thin_stalk()
    {
        // The stalk is only 0.015 thick and ends at a height of 1.015. If it were lost, the top
        // would be at 0.5.
        var shape = Sphere(0.5f).Blend(0.02f, Capsule(Vector3.Zero, new(0f, 1f, 0f), 0.015f)).Triangles(500);

        var mesh = Load(new(shape)).Parts[0].Mesh!;

        Assert.InRange(mesh.Triangles.Length / 3, 450, 500);
        Assert.InRange(mesh.Bounds.Max.Y, 0.98f, 1.02f);
    }

    [Fact]
    public void A_finer_region_gets_more_of_the_triangles_wherever_the_shape_is_moved_afterwards()
    {
        var ball = Sphere(0.5f).Cut(Below(-0.45f), 0.01f).Triangles(600);

        // The finer region is given before the ball is turned and lifted, and must move with it.
        // The last count therefore uses a threshold of 3.2 instead of 0.2.
        var (plain, finer, moved) = (Share(ball), Share(ball.Finer(Above(0.2f), 8f)), Share(ball.Finer(Above(0.2f), 8f).Turned(0f, 90f, 0f).At(0f, 3f, 0f), 3f));

        // On a sphere of radius 0.5, the part above 0.2 has 0.3 of the surface, so evenly spread
        // triangles give about that share.
        Assert.InRange(plain, 0.2f, 0.4f);
        Assert.True(finer > plain + 0.1f, $"{finer} of the triangles lie in the finer region, and {plain} without it.");
        Assert.InRange(moved, finer - 0.03f, finer + 0.03f);

        static float Share(Shape shape, float lift = 0f)
        {
            var mesh = Load(new(shape)).Parts[0].Mesh!;
            Assert.InRange(mesh.Triangles.Length / 3, 500, 600);
            // A triangle belongs to the region if the average height of its corners does.
            return mesh.Triangles.Chunk(3).Count(face => face.Average(corner => mesh.Vertices[corner].Y) > 0.2f + lift) / (mesh.Triangles.Length / 3f);
        }
    }

    [Fact]
    public void A_spot_smaller_than_a_triangle_is_painted_to_its_size()
    {
        var model = new Model(Panel(2f, 2f).Painted("FF0000", Sphere(0.05f).At(0.31f, 0.17f, 0f)));

        var mesh = Load(model).Parts[0].Mesh!;

        // A disc of radius 0.05 has an area of 0.00785. Zero green picks out the red triangles,
        // and halving the cross product gives their area.
        Assert.InRange(Faces(mesh).Where(face => mesh.Colors[face.Corner].G == 0).Sum(face => face.Normal.Length() / 2f), 0.0065f, 0.008f);
    }

    [Fact]
    public void Parts_and_bones_keep_their_shapes_in_place_whatever_their_own_axes()
    {
        var model = new Model();
        // The sphere is placed in the model's coordinates, not the hinge's, so the hinge's
        // position, turn and scale of 100 must cancel out for it.
        var hinge = model.Child("Hinge", new(1f, 2f, 3f), new(0f, 90f, 0f), scale: 100f).Add(Sphere(0.1f).At(1f, 2f, 4f));
        model.Child("Cloth").Add(Panel(1f, 1f).Textured("cloth").Skinned(Skin.Rigid(hinge)));

        var file = Load(model);

        var (part, cloth) = (file.Parts[1], file.Parts[2]);
        // Vectors are multiplied from the left here, so scale applies first, then rotation, then
        // translation.
        var toModel = Matrix4x4.CreateScale(part.Scale) * Matrix4x4.CreateFromQuaternion(part.Rotation) * Matrix4x4.CreateTranslation(part.Position);
        // The corner is found by its texture coordinate, so the test does not depend on the order
        // of vertices in the file.
        var corner = Array.IndexOf(cloth.Mesh!.Uvs, Vector2.One);
        Assert.True(Vector3.Distance(new(1f, 2f, 4f), Vector3.Transform(part.Mesh!.Bounds.Center, toModel)) < 1e-3f);
        // The bind pose takes the vertex into the hinge's space and toModel brings it back, so at
        // rest the cloth must not move.
        Assert.True(Vector3.Distance(new(0.5f, 0.5f, 0f), Vector3.Transform(cloth.Mesh.Vertices[corner], cloth.Mesh.BindPoses[0] * toModel)) < 1e-3f);
        Assert.Equal([1], cloth.Bones);
        Assert.Equal("cloth", file.Materials[cloth.Materials[0]].Look.Picture);
    }

    [Fact]
    public void Mistakes_in_a_recipe_are_refused()
    {
        Assert.Throws<InvalidOperationException>(() => Sphere(1f).Glossy().Blend(0.1f, Sphere(1f)));
        Assert.Throws<ArgumentException>(() => Box(1f, 0f, 1f));
        Assert.Throws<ArgumentException>(() => new Model().Child("Lid").Child("Lid"));
        // The larger sphere removes the smaller one completely. GetBaseException reaches the
        // message even if the error arrives wrapped in another.
        Assert.Contains("Nothing is left", Record.Exception(() => Load(new(Sphere(1f).Cut(Sphere(2f)))))!.GetBaseException().Message);
        // A half-space is unbounded, so it cannot become a mesh until something limits it.
        Assert.Contains("no end", Record.Exception(() => Load(new(Above(0f))))!.GetBaseException().Message);
    }

    private static ModelFile Load(Model model) => new(GltfWriter.Write(model));

    private static IEnumerable<(int Corner, Vector3 Normal)> Faces(Mesh mesh) => mesh.Triangles.Chunk(3).Select(face =>
        (face[0], Vector3.Cross(mesh.Vertices[face[1]] - mesh.Vertices[face[0]], mesh.Vertices[face[2]] - mesh.Vertices[face[0]])));
}
