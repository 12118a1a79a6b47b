/*
 * Builds the parking pieces, one template for each car, van, truck, wall, pole, gate and
 * patroller. The templates only choose a model, a size or a sound, and leave the work to Vehicle
 * or Obstacle. Both put the box from Footprint on the root and the visible body on a child, so
 * that hits can shake the body while the collider stays put. Particles are hung on holders with
 * their own start switched off, and are handed to the controllers to play.
 */
using Brisantel;
using Pelko.SoundSystem;

namespace Pelko.Scenes;

/// <summary>The cars and the obstacles. Each has its collider on its root, where the others look for it.</summary>
public static class ParkingPieces
{
    /// <summary>A collider is this much smaller than its footprint, so that neighbours do not touch.</summary>
    private const float Slack = 0.16f;
    /// <summary>
    /// One round of the gate takes 0.25 + 1.8 + 0.25 + 3.5 = 5.8 seconds.
    /// </summary>
    private const float GateSlide = 0.25f, GateClosed = 1.8f, GateOpen = 3.5f;

    [Template("parking/pieces/car")]
    private static void Car(SceneObject root) => Vehicle(root, "parking/car", 1, 2);

    [Template("parking/pieces/van")]
    private static void Van(SceneObject root) => Vehicle(root, "parking/van", 1, 3);

    [Template("parking/pieces/truck")]
    private static void Truck(SceneObject root) => Vehicle(root, "parking/truck", 2, 4);

    [Template("parking/pieces/wall")]
    private static void Wall(SceneObject root) => Obstacle(root, root, "parking/wall", SoundId.games_parking_carvswall, new ObstacleController());

    [Template("parking/pieces/pole")]
    private static void Pole(SceneObject root) => Obstacle(root, root, "parking/pole", SoundId.games_parking_carvspole, new ObstacleController());

    [Template("parking/pieces/gate")]
    private static void Gate(SceneObject root)
    {
        var gate = Obstacle(root, root, "parking/gate", SoundId.games_parking_carvspole, new ObstacleController { isMoving = true });
        var sunk = Vector3.Down * 0.82f;
        gate.movablePart = root.Part("Posts");
        // The steps run up, wait, down, wait. On the way down interactability changes only after
        // half the slide, 0.125 seconds, when the posts are partly sunk.
        gate.movementData =
        [
            new() { easeFunction = Ease.OutBack, duration = GateSlide, isInteractable = true },
            new() { duration = GateClosed, isInteractable = true },
            new() { easeFunction = Ease.InQuad, duration = GateSlide, position = sunk, delayToSetInteractable = GateSlide / 2f },
            new() { duration = GateOpen, position = sunk },
        ];
    }

    [Template("parking/pieces/patroller")]
    private static void Patroller(SceneObject root)
    {
        var figure = root.Child("Figure").Add(new StepSmoother());
        // The sway has an object of its own between the smoothed figure and the body, so the
        // waddle, the smoothing and the hit reaction each move a different transform.
        var waddle = figure.Child("Waddle").Looping(Motions.Sway(9f, 0.8f));
        // This second collider covers the cell in front of the patroller. It is built disabled and
        // handed to the controller as movingCollider.
        var ahead = root.Child("Ahead").At(0f, 0f, 1f).Add(Footprint(1, 1));
        ahead.Enabled = false;
        Obstacle(root, waddle, "parking/duck", SoundId.games_parking_carvspole, new MovableObstacleController { movingCollider = ahead, speed = 1.2f });
    }

    private static void Vehicle(SceneObject root, string model, int width, int length)
    {
        // The body is turned by BodyYaw and the model inside it by the opposite angle, so the two
        // cancel and the model still points along the root.
        var body = root.Point("Body", Vector3.Zero, Vector3.Up * MovableController.BodyYaw);
        var paint = body.Model(model).Turned(0f, -MovableController.BodyYaw, 0f).Part("Paint").Require<MeshRenderer>();
        paint.Material.Shader = "vehicle";
        // Inactive parts are included, and just the paint is left casting a shadow.
        body.GetComponentsInChildren<MeshRenderer>(includeInactive: true).ForEach(part => part.CastsShadows = part == paint);
        // Puffs simulated in world space stay where they were released, so a moving car leaves
        // them behind.
        var exhaust = Effects.Puffs(2, 0.7f, Color.White);
        (exhaust.Loop, exhaust.Rate, exhaust.SimulationSpace) = (true, 40f, Space.World);
        root.Add(Footprint(width, length));
        // Vehicles are kinematic, so contacts between two of them depend on kinematic contacts
        // being reported.
        root.Add(new RigidBody { IsKinematic = true, ReportsKinematicContacts = true, UseGravity = false });
        root.Add(new MovableController
        {
            acceleration = ParkingRecipe.Configurations.acceleration,
            maxSpeed = ParkingRecipe.Configurations.maxSpeed,
            movableRenderer = paint,
            collidablePart = body,
            exhaustParticle = OnDemand(root.Child("Exhaust").At(0f, 0.3f, -length / 2f), exhaust),
            hitParticle = OnDemand(root.Child("Sparks").At(0f, 0.7f, length / 2f), Stars()),
        });
        // The touch handler in ParkingRecipe has this layer in its mask, which is how a finger
        // finds a car.
        root.OnLayer(Layers.Cars);
    }

    /// <summary>
    /// The holder carries the body and may lie deeper than the root, as for the patroller. The
    /// caller makes the controller, so a subtype or extra settings can be passed in; the rest is
    /// filled in here.
    /// </summary>
    private static ObstacleController Obstacle(SceneObject root, SceneObject holder, string model, SoundId sound, ObstacleController obstacle)
    {
        var body = holder.Child("Body");
        body.Model(model, "Shape");
        // Each trigger gets a shove away from the side that was hit. The clips look for a part
        // named "Shape", the name given to the model just above.
        body.Animated(AnimatorGraph.Reacting(null, [.. ObstacleCollisionAnimation.Triggers.Select(hit => (hit.Trigger, Shove(-hit.Side)))]));
        var stars = OnDemand(root.Child("Stars").At(0f, 0.7f, 0f), Stars());
        stars.Direction = new Vector3(0f, 2f, -1f).Normalized;
        (obstacle.collidablePart, obstacle.soundId, obstacle.blockingCollider) = (body.Transform, sound, root.Add(Footprint(1, 1)));
        obstacle.collisionAnimation = body.Add(new ObstacleCollisionAnimation());
        obstacle.collisionParticle = root.Add(new ObstacleCollisionParticle { particle = stars, changeRotation = true });
        return root.Add(obstacle);
    }

    /// <summary>
    /// For a way of (1, 0, 0) the shape moves 0.15 along x in 0.08 seconds and is scaled to (0.8,
    /// 1.25, 1), then springs back by 0.4 seconds. Abs makes the opposite way squash it too, where
    /// it would otherwise stretch.
    /// </summary>
    private static Motion Shove(Vector3 way) => new AnimationClip(0.4f)
        .Move("Shape", (0f, Vector3.Zero), (0.08f, way * 0.15f), (0.4f, Vector3.Zero, Ease.OutBack))
        .Stretch("Shape", (0f, Vector3.One), (0.08f, new Vector3(1f, 1.25f, 1f) - Vector3.Abs(way) * 0.2f), (0.4f, Vector3.One, Ease.OutBack));

    /// <summary>
    /// A 1 by 2 car gets a box of 0.84 by 1.84. With its centre at 0.45 and a height of 0.9 the box
    /// stands exactly on the ground.
    /// </summary>
    private static BoxCollider Footprint(int width, int length) => new() { Center = Vector3.Up * 0.45f, Size = new(width - Slack, 0.9f, length - Slack) };

    private static ParticleSystem Stars() => Effects.Fountain("star", 7, 0.6f, 6f, Palette.Yellow, Palette.Orange);

    private static ParticleSystem OnDemand(SceneObject holder, ParticleSystem particles)
    {
        particles.PlayOnEnable = false;
        return holder.Add(particles);
    }
}
