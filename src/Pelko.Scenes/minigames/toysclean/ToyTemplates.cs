/*
 * Builds the toys as physical objects, each from a model named after its kind. The template
 * methods only pass that name to Toy, which adds the model, a blob shadow on the board's floor, a
 * collider, a rigid body and the view that holds the body. A new kind needs a template and a model
 * under the same folder.
 */
using MiniGamesSystem.Games.ToysClean;

namespace Pelko.Scenes;

/// <summary>One template for each kind of toy to tidy up.</summary>
public static class ToyTemplates
{
    /// <summary>A toy's box is a little smaller than the toy, whose corners are round.</summary>
    private const float ColliderShare = 0.88f;

    [Template("toys_clean/teddy")]
    private static void Teddy(SceneObject root) => Toy(root, "teddy");

    [Template("toys_clean/ball")]
    private static void Ball(SceneObject root) => Toy(root, "ball", isRound: true);

    [Template("toys_clean/car")]
    private static void Car(SceneObject root) => Toy(root, "car");

    [Template("toys_clean/duck")]
    private static void Duck(SceneObject root) => Toy(root, "duck");

    [Template("toys_clean/block")]
    private static void Block(SceneObject root) => Toy(root, "block");

    [Template("toys_clean/rings")]
    private static void Rings(SceneObject root) => Toy(root, "rings");

    [Template("toys_clean/present")]
    private static void Present(SceneObject root) => Toy(root, "present");

    [Template("toys_clean/star")]
    private static void Star(SceneObject root) => Toy(root, "star");

    [Template("toys_clean/rocket")]
    private static void Rocket(SceneObject root) => Toy(root, "rocket");

    [Template("toys_clean/fish")]
    private static void Fish(SceneObject root) => Toy(root, "fish");

    [Template("toys_clean/drum")]
    private static void Drum(SceneObject root) => Toy(root, "drum");

    [Template("toys_clean/plane")]
    private static void Plane(SceneObject root) => Toy(root, "plane");

    [Template("toys_clean/boat")]
    private static void Boat(SceneObject root) => Toy(root, "boat");

    [Template("toys_clean/robot")]
    private static void Robot(SceneObject root) => Toy(root, "robot");

    [Template("toys_clean/butterfly")]
    private static void Butterfly(SceneObject root) => Toy(root, "butterfly");

    [Template("toys_clean/bunny")]
    private static void Bunny(SceneObject root) => Toy(root, "bunny");

    [Template("toys_clean/turtle")]
    private static void Turtle(SceneObject root) => Toy(root, "turtle");

    [Template("toys_clean/ladybird")]
    private static void Ladybird(SceneObject root) => Toy(root, "ladybird");

    private static void Toy(SceneObject root, string kind, bool isRound = false)
    {
        var model = $"toys_clean/toy/{kind}";
        var bounds = Assets.Load<Model>(model).Mesh.Bounds;
        root.Model(model);
        root.CastsBlob(1.5f, ToysCleanBoard.FloorHeight);
        // The collider is measured from the mesh, so it follows a changed model. The sphere's
        // radius is half the mesh's height, unreduced; a box 1 wide becomes 0.88 wide about the
        // same centre, 0.06 less on each side.
        root.Add<Collider>(isRound
            ? new SphereCollider { Center = bounds.Center, Radius = bounds.Extents.Y }
            : new BoxCollider { Center = bounds.Center, Size = bounds.Size * ColliderShare });

        // The higher angular drag makes a round toy stop rolling sooner.
        var body = root.Add(new RigidBody { Friction = 0.6f, Bounciness = 0.2f, Drag = 0.3f, AngularDrag = isRound ? 4f : 1.5f });
        // Shift reaches from the mesh's lowest level up to the model's origin: with a lowest y of
        // -0.4, down times -0.4 gives 0.4 upwards. A model that already stands on its origin gets
        // zero.
        root.Add(new ToyView { rb = body, Shift = Vector3.Down * bounds.Min.Y });
    }
}
