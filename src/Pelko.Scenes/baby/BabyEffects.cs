/*
 * Builds the particle effects that the baby's clips show, from small steps chained together. A
 * template method places its root relative to the limb and adds a system there. Apart from the
 * stink, which is set out in full, a system starts as Puffs or Fountain; Floating restyles Puffs,
 * Blown aims a system along a cone, and Lasting keeps it emitting. Lasting and Blown write
 * different settings, so either may wrap the other.
 */
using static Pelko.Scenes.Effects;

namespace Pelko.Scenes.Baby;

/// <summary>The effects on the baby and of its clips. Each is placed from the limb that its setting names; -z is in front of the baby.</summary>
public static class BabyEffects
{
    private static readonly Color Whiff = Color.Hex("A9CF5CB8");
    private static readonly Color Dust = Color.Hex("D2B08CD0");
    private static readonly Color Water = Color.Hex("8FD3FF");
    private static readonly Vector3 Lips = new(0f, 0f, -0.08f);

    [Template("baby/effects/stink")]
    private static void Stink(SceneObject root)
    {
        // Both sides blow from the same point, as the child gets no place of its own, and only
        // their directions differ.
        root.At(0f, 0.2f, -0.15f).Add(Whiffs(Vector3.Right));
        root.Child("Other Side").Add(Whiffs(Vector3.Left));

        // At 2.2 puffs a second that live 1.8 to 2.5 seconds, about five hang on each side at
        // once. World space leaves them behind when the baby moves.
        static ParticleSystem Whiffs(Vector3 side) => new()
        {
            Sprites = Pictures("puff"),
            Rate = 2.2f,
            SimulationSpace = Space.World,
            Shape = EmitterShape.Cone,
            Direction = side,
            Spread = 25f,
            Speed = (0.7f, 1f),
            Drag = 1.5f,
            Gravity = -0.55f,
            Lifetime = (1.8f, 2.5f),
            Size = (0.2f, 0.32f),
            StartRotation = (0f, 360f),
            Spin = (-40f, 40f),
            SizeOverLife = Swell,
            StartColor = Whiff,
        };
    }

    [Template("baby/effects/whiff")]
    private static void Toot(SceneObject root) => root.At(0f, 0.2f, -0.4f).Add(Puffs(8, 0.28f, Whiff));

    [Template("baby/effects/dust")]
    private static void Dusting(SceneObject root) => root.At(0f, 0f, -0.25f).Add(Lasting(Puffs(4, 0.22f, Dust), 9f));

    [Template("baby/effects/sneeze")]
    private static void Sneeze(SceneObject root) => root.At(Lips).Add(Blown(Puffs(7, 0.17f, Color.White), new(0f, -0.4f, -1f)));

    [Template("baby/effects/burp")]
    private static void Burp(SceneObject root) => root.At(Lips).Add(Blown(Floating("bubble", 4, 0.16f), new(0.4f, 0.4f, -1f)));

    [Template("baby/effects/frost")]
    private static void Frost(SceneObject root) => root.At(Lips).Add(Lasting(Blown(Floating("sparkle", 4, 0.13f, Water, Color.White), Vector3.Back), 10f));

    [Template("baby/effects/roar")]
    private static void Roar(SceneObject root) => root.At(Lips).Add(Lasting(Blown(Floating("puff", 4, 0.2f, Palette.Orange, Palette.Yellow), Vector3.Back), 14f));

    [Template("baby/effects/crumbs")]
    private static void Crumbs(SceneObject root) => root.At(Lips).Add(Fountain("dot", 8, 0.045f, 1f, Palette.Orange, Palette.Yellow));

    [Template("baby/effects/spit")]
    private static void Spit(SceneObject root) => root.At(Lips).Add(Blown(Fountain("drop", 10, 0.07f, 1.3f, Palette.Green), new(0f, 0.5f, -1f)));

    [Template("baby/effects/spout")]
    private static void Spout(SceneObject root) => root.At(Lips).Add(Lasting(Blown(Fountain("drop", 6, 0.09f, 2.6f, Water), new(0f, 1f, -0.4f)), 30f));

    /// <summary>
    /// Add hands back the system, so the radius is set last, on the finished effect. Blown would
    /// put it back to 0 if it were applied after that.
    /// </summary>
    [Template("baby/effects/splash")]
    private static void Splash(SceneObject root) =>
        root.At(0f, 0.32f, -0.35f).Add(Lasting(Fountain("drop", 8, 0.1f, 2.2f, Water, Color.White), 22f)).Radius = 0.4f;

    [Template("baby/effects/hearts")]
    private static void Hearts(SceneObject root) => root.At(0f, 0.3f, -0.4f).Add(Lasting(Floating("heart", 3, 0.2f, Palette.Coral), 5f)).Radius = 0.45f;

    [Template("baby/effects/stars")]
    private static void Stars(SceneObject root) =>
        root.At(0f, 0.2f, -0.4f).Add(Lasting(Floating("star", 5, 0.15f, Palette.Yellow, Palette.Violet, Palette.Blue), 8f)).Radius = 0.5f;

    [Template("baby/effects/tears")]
    private static void Tears(SceneObject root)
    {
        // The second eye is a child of the first, so it is placed by the whole distance: 0.23 -
        // 0.46 = -0.23. Moving the root moves both.
        const float EyesApart = 0.46f;
        root.At(EyesApart / 2f, 0.16f, -0.36f).Add(Stream(1f));
        root.Child("Other Eye").At(-EyesApart, 0f, 0f).Add(Stream(-1f));

        static ParticleSystem Stream(float side) => Lasting(Blown(Fountain("drop", 1, 0.08f, 1.1f, Water), new(side, 0.7f, 0f)), 7f);
    }

    private static ParticleSystem Floating(string picture, int count, float size, params Color[] colors)
    {
        // Puffs supplies whatever is not overwritten below. A caller that names no colors, such as
        // the burp, passes an empty array, which leaves white as the only color given.
        var system = Puffs(count, size, Color.White);
        (system.Sprites, system.RandomColors, system.SizeOverLife, system.StartRotation, system.Gravity) = (Pictures(picture), colors, PopAndShrink, (-15f, 15f), -0.8f);
        return system;
    }

    /// <summary>Goes on after its first burst, until the clip ends it.</summary>
    private static ParticleSystem Lasting(ParticleSystem system, float rate) => system.With(it => (it.Loop, it.Rate) = (true, rate));

    /// <summary>
    /// Changes the system it is given. Radius 0 lets everything out at one point, and world space
    /// keeps what is already out from turning with the head.
    /// </summary>
    private static ParticleSystem Blown(ParticleSystem system, Vector3 direction) => system.With(it =>
    {
        (it.Shape, it.Direction, it.Spread, it.Radius, it.SimulationSpace) = (EmitterShape.Cone, direction, 28f, 0f, Space.World);
        // Drag would soon stop a slow puff, so a system with drag gets a new speed; one without
        // keeps the speed it came with.
        if (it.Drag > 0f)
            it.Speed = (0.9f, 1.6f);
    });
}
