/*
 * Builds small physical scenes from Place and Cube, lets the engine run and checks ray hits,
 * trigger and collision calls, resting places and joints. Cube also adds an Ear, which lists the
 * calls that reach its object, so a test can see a missing call as well as a repeated one.
 * Positions are compared with a tolerance where bodies have to settle first.
 */
namespace Pelko.Engine.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly EngineDriver engine = EngineDriver.Start();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Rays_meet_scaled_shapes_nearest_first_and_pass_the_ignored_layer()
    {
        // A single triangle, with uneven texture coordinates so that swapped axes would show. The
        // ray meets it a quarter of the way along both sides, which gives (2 / 4, 1 / 4).
        var quad = new Mesh
        {
            Vertices = [new(-1, -1, 0), new(-1, 3, 0), new(3, -1, 0)],
            Uvs = [new(0, 0), new(0, 1), new(2, 0)],
            Triangles = [0, 1, 2],
        };
        Place(0, 0, 20).Add(new MeshCollider { Mesh = quad });
        Place(0, 0, 5).Scaled(100f).Add(new SphereCollider { Radius = 0.01f });
        Place(0, 0, 15).Add(new CapsuleCollider());
        Place(0, 0, 10).Turned(0, 90, 0).Add(new BoxCollider { Size = new(4, 1, 1), IsTrigger = true });
        Place(0, 0, 2).OnLayer(Physics.IgnoreRaycastLayer).Add(new BoxCollider());
        Place(0, 0, 0).Add(new BoxCollider());
        var ray = new Ray(Vector3.Zero, Vector3.Forward);

        var hits = Physics.RaycastAll(ray);

        // The sphere has a radius of 0.01 * 100 = 1, so 5 - 1 = 4. The turned box reaches 2
        // towards the ray, so 10 - 2 = 8, and the capsule gives 15 - 0.5. Missing are the box on
        // the ignored layer and the one at the origin, inside which the ray starts.
        Assert.Equal([4f, 8f, 14.5f, 20f], hits.Select(hit => MathF.Round(hit.Distance, 3)));
        Assert.All(hits, hit => Assert.Equal(-1f, hit.Normal.Z, 3));
        Assert.Equal(new Vector2(0.5f, 0.25f), hits[^1].TextureCoord);
        Assert.True(Physics.Raycast(ray, out var nearest) && nearest == hits[0]);
        // The turned box ends at z = 12. With half extents of 0.3 the first probe begins at 11.9
        // and overlaps it, the second at 12.1 and does not.
        Assert.True(Physics.CheckBox(new(0, 0, 12.2f), new(0.3f), Quaternion.Identity));
        Assert.False(Physics.CheckBox(new(0, 0, 12.4f), new(0.3f), Quaternion.Identity));
    }

    [Fact]
    public void A_kinematic_body_made_inside_a_trigger_enters_once_and_leaves()
    {
        var zone = Place(0, 0, 0).Add(new BoxCollider { Size = new(4f), IsTrigger = true }).SceneObject.Add(new Ear());
        // Kinematic, so it doesn't fall out of the zone by itself. It starts inside and crosses no
        // border, yet must be told once, and not again during the half second.
        var cube = Cube(0, 0, 0).With(body => body.IsKinematic = true);
        engine.Wait(0.5f);
        cube.Transform.Position = new(9, 0, 0);
        engine.Wait(0.1f);

        Assert.Equal(["enter", "exit"], zone.Heard);
        Assert.Equal(["enter", "exit"], cube.Require<Ear>().Heard);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1f)]
    public void Nothing_tunnels_at_twenty_units_a_second(float size)
    {
        // The wall is 0.02 thick. In a fiftieth of a second the shot covers 0.4, more than the
        // wall and the small cube together, so checking just the end positions could miss it.
        Place(0, 0, 3.1f).Add(new BoxCollider { Size = new(9f, 9f, 0.02f) });
        var shot = Cube(0, 0, 0).Scaled(size).With(body => (body.UseGravity, body.Velocity) = (false, Vector3.Forward * 20f));
        engine.Wait(1f);

        Assert.InRange(shot.Transform.Position.Z, -9f, 3.1f);
        Assert.Equal(["hit"], shot.Require<Ear>().Heard);
    }

    [Fact]
    public void A_stack_falls_asleep_with_no_velocity_and_wakes_when_its_base_goes()
    {
        // The top of the floor is at 0, so the cubes come to rest with their centres at 0.5 and
        // 1.5.
        Place(0, -0.5f, 0).Add(new BoxCollider { Size = new(9f, 1f, 9f) });
        var (lower, upper) = (Cube(0, 0.6f, 0), Cube(0.1f, 2f, 0));
        engine.WaitUntil(() => upper.IsSleeping, 4f);
        Assert.Equal((Vector3.Zero, Vector3.Zero), (upper.Velocity, upper.AngularVelocity));
        Assert.Equal(1.5f, upper.Transform.Position.Y, 0.05f);

        // Takes away what the sleeping cube rests on. If it did not wake, it would hang at 1.5.
        lower.SceneObject.SetActive(false);
        engine.Wait(2f);
        Assert.Equal(0.5f, upper.Transform.Position.Y, 0.05f);

        upper.AddForce(new(0f, 500f, 0f));
        engine.StepBy(Time.FixedDeltaTime);
        // A force of 500 gives a mass of 1 a speed of 10 in 0.02 seconds. Gravity takes about 0.2
        // of that, which the tolerance allows for.
        Assert.Equal(10f, upper.Velocity.Y, 0.3f);
    }

    [Fact]
    public void A_chain_of_nested_links_follows_its_handle_without_stretching()
    {
        var handle = Cube(0, 0, 0).With(body => body.IsKinematic = true);
        var last = handle;
        for (var i = 1; i <= 6; i++)
        {
            // The drag damps the swing, so that the chain hangs still when it is measured.
            var link = Cube(0, -i, 0).With(body => body.Drag = 2f);
            // Each link from the second on is a child of the one above, so its parent's movement
            // and its joint both act on it and must not add up.
            if (last != handle)
                link.Transform.SetParent(last.Transform);
            // The anchor is the middle of the link's top face, halfway to the centre of the body
            // above.
            link.SceneObject.Add(new BallJoint { ConnectedBody = last, Anchor = Vector3.Up / 2f });
            last = link;
        }

        handle.Transform.TweenMoveX(3f, 0.5f);
        engine.Wait(9f);

        // The handle has moved to x = 3, and six links of length 1 put the last one at y = -6. A
        // stretched chain would hang lower.
        Assert.InRange(Vector3.Distance(new(3, -6, 0), last.Transform.Position), 0f, 0.2f);
    }

    private static SceneObject Place(float x, float y, float z) => new SceneObject("Thing").At(x, y, z);

    /// <summary>
    /// The body is added last because Add returns what it was given, and callers want the body.
    /// </summary>
    private static RigidBody Cube(float x, float y, float z) =>
        Place(x, y, z).With(cube => cube.Add(new BoxCollider())).With(cube => cube.Add(new Ear())).Add(new RigidBody());

    private sealed class Ear : Component, ITriggerListener, ICollisionListener
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEnter(Collider other) => Heard.Add("enter");

        public void OnTriggerExit(Collider other) => Heard.Add("exit");

        public void OnCollisionEnter(Collision collision) => Heard.Add("hit");
    }
}
