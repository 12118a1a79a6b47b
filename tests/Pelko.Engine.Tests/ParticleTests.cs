/*
 * Runs particle systems for set times and checks how many particles live, whether a system still
 * counts as playing, and where its quads are drawn. The engine is started for each test and
 * advances the systems, while the drawing test calls Paint itself to get the vertices.
 */
namespace Pelko.Engine.Tests;

public sealed class ParticleTests : IDisposable
{
    private readonly EngineDriver engine = EngineDriver.Start();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_one_shot_emits_its_bursts_and_its_rate_once_and_can_be_played_again()
    {
        var system = new SceneObject("Puff").Add(new ParticleSystem { Loop = false, Rate = 10.5f, Bursts = [(0f, 5), (0.5f, 3)], Lifetime = 2f });

        engine.Wait(1.5f);
        // Bursts of 5 and 3, and 10 whole particles from a rate of 10.5 over one second. They live
        // for 2 seconds, so none has gone yet.
        Assert.Equal(18, system.ParticleCount);

        engine.Wait(2f);
        Assert.False(system.IsPlaying);

        system.Play();
        engine.Step();
        // The burst at time 0 alone, as one step is too short for the rate to yield a particle.
        Assert.Equal(5, system.ParticleCount);
    }

    [Fact]
    public void Stopping_reaches_the_systems_below_and_lets_their_particles_live_on()
    {
        var parent = new SceneObject("Smoke").Add(new ParticleSystem());
        var child = parent.Child("Sparks").Add(new ParticleSystem { Rate = 30f });
        engine.Wait(0.5f);

        parent.Stop();
        engine.Wait(0.25f);
        // A stopped system counts as playing while particles are left.
        Assert.True(parent.IsPlaying);
        // Half a second at 30 gives 15, or 14 by rounding. Had the stop not reached the child,
        // there would be about 22.
        Assert.InRange(child.ParticleCount, 14, 15);

        engine.Wait(1f);
        Assert.False(parent.IsPlaying);
    }

    [Theory]
    [InlineData(Space.Self, 7f)]
    [InlineData(Space.World, 1f)]
    public void Particles_fall_in_the_units_of_their_object_and_follow_it_only_in_its_own_space(Space space, float expectedX)
    {
        var camera = new SceneObject("Camera").Add(new Camera());
        // At a scale of 0.01 the gravity of 200 is 2 world units, so one second of falling covers
        // 2 / 2 = 1, and a size of 50 is drawn as 0.5. The quarter turn must not change the
        // direction of the fall.
        var system = new SceneObject("Drop").At(1f, 0f, 0f).Turned(0f, 0f, 90f).Scaled(0.01f)
            .Add(new ParticleSystem { SimulationSpace = space, Speed = 0f, Gravity = 200f, Size = 50f, Lifetime = 2f });
        system.Emit(1);
        // Moved after the emission: in its own space the particle goes along to 7, in world space
        // it stays at 1.
        system.At(7f, 0f, 0f);
        engine.Wait(1f);

        var list = new DrawList();
        system.Paint(list, camera);

        var drawn = Bounds.Around([.. list.Vertices.ToArray().Select(vertex => vertex.Position)]);
        Assert.Equal(expectedX, drawn.Center.X, 0.01f);
        Assert.Equal(-1f, drawn.Center.Y, 0.03f);
        Assert.Equal(0.5f, drawn.Size.X, 0.01f);
    }
}
