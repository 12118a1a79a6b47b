/*
 * Builds particle effects from shared recipes and registers them as templates. Puffs and Fountain
 * each return a new ParticleSystem, so a template can change one freely before use without
 * touching another effect. Effect then puts each system on its own child of the root and adds one
 * VfxView that holds them. The life time given there must outlast the longest particle, or the
 * object is destroyed while some are still showing.
 */
using Pelko.EffectsSystem;

namespace Pelko.Scenes;

/// <summary>The general visual effects, and the words that other areas build theirs from.</summary>
public static class Effects
{
    /// <summary>
    /// Ends above 1 instead of at 0, so a puff is at its largest when its life runs out.
    /// </summary>
    public static readonly Curve Swell = new(new(0f, 0.4f), new(0.3f, 0.9f), new(1f, 1.15f));
    /// <summary>
    /// Starts and ends at 0, so a particle neither appears nor vanishes with a jump in size.
    /// </summary>
    public static readonly Curve PopAndShrink = new(new(0f, 0f), new(0.15f, 1f), new(0.6f, 0.85f), new(1f, 0f));

    private static readonly Color Soot = Color.Hex("B9A9C4");
    private static readonly Color[] Juices = [Palette.Coral, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Violet];

    /// <summary>Pictures of the "fx" folder.</summary>
    public static Sprite[] Pictures(params string[] names) => [.. names.Select(name => Assets.Load<Sprite>($"fx/{name}"))];

    /// <summary>Makes the object an effect of these systems. With a life time above 0 it destroys itself.</summary>
    public static VfxView Effect(this SceneObject root, float lifeTime, params ParticleSystem[] systems) =>
        root.Add(new VfxView { LifeTime = lifeTime, particles = [.. systems.Select(system => root.Child("Particles").Add(system))] });

    /// <summary>Soft clouds that billow out once.</summary>
    public static ParticleSystem Puffs(int count, float size, Color color) => new()
    {
        Sprites = Pictures("puff"),
        Loop = false,
        Bursts = [(0f, count)],
        Shape = EmitterShape.Sphere,
        Radius = size * 0.3f,
        Speed = (size, size * 2.5f),
        Drag = 3f,
        Gravity = -size * 0.6f,
        Lifetime = (0.7f, 1.2f),
        Size = (size * 0.7f, size * 1.2f),
        StartRotation = (0f, 360f),
        Spin = (-40f, 40f),
        SizeOverLife = Swell,
        StartColor = color,
    };

    /// <summary>Small things thrown up once, which fall again.</summary>
    public static ParticleSystem Fountain(string picture, int count, float size, float speed, params Color[] colors) => new()
    {
        Sprites = Pictures(picture),
        Loop = false,
        Bursts = [(0f, count)],
        Shape = EmitterShape.Cone,
        Spread = 50f,
        Speed = (speed * 0.5f, speed),
        Gravity = speed * 2.2f,
        Lifetime = (0.6f, 1f),
        Size = (size * 0.6f, size),
        SizeOverLife = PopAndShrink,
        RandomColors = colors,
    };

    /// <summary>
    /// Puffs live up to 1.2 s and stars up to 1 s, so 2 s covers both.
    /// </summary>
    [Template("effects/combine-crash")]
    private static void CombineCrash(SceneObject root) => root.Effect(2f, Puffs(10, 0.4f, Soot), Fountain("star", 10, 0.16f, 2.6f, Palette.Yellow));

    /// <summary>
    /// The life time of 0 keeps it from destroying itself, so whoever creates it must also end it.
    /// In world space, drops already falling stay behind when the emitter moves. At 70 a second and
    /// at most 0.65 s each, about 45 are alive at once.
    /// </summary>
    [Template("effects/water-drop")]
    private static void WaterDrop(SceneObject root) => root.Effect(0f, new ParticleSystem
    {
        Sprites = Pictures("drop"),
        Rate = 70f,
        SimulationSpace = Space.World,
        Shape = EmitterShape.Cone,
        Direction = Vector3.Down,
        Spread = 14f,
        Radius = 0.09f,
        Speed = (1.4f, 2f),
        Gravity = 4f,
        Lifetime = (0.5f, 0.65f),
        Size = (0.05f, 0.085f),
    });

    /// <summary>
    /// No colors are passed for the sparkles, so their RandomColors is an empty array.
    /// </summary>
    [Template("effects/talc-cloud")]
    private static void TalcCloud(SceneObject root) => root.Effect(2f, Puffs(12, 0.25f, Color.White), Fountain("sparkle", 8, 0.09f, 1f));

    /// <summary>
    /// Fountain scales gravity with speed, so drops and bubbles take equally long to fall back, but
    /// the slower bubbles rise about half as high.
    /// </summary>
    [Template("effects/bath-splash")]
    private static void BathSplash(SceneObject root) =>
        root.Effect(1.5f, Fountain("drop", 22, 0.12f, 2.6f), Fountain("bubble", 8, 0.16f, 1.4f));

    [Template("effects/cloud")]
    private static void Cloud(SceneObject root) => root.Effect(1.5f, Puffs(12, 0.5f, Color.White), Fountain("star", 10, 0.2f, 3f, Juices));

    // It hangs on the camera, so its particles start a little way in front of it.
    [Template("effects/explosion-mixer")]
    private static void ExplosionMixer(SceneObject root)
    {
        // Puffs would give a radius of 0.066 and lives up to 1.2 s. The wider radius and the 2 s
        // lives replace these, which is why the effect needs 2.5 s.
        var splats = Puffs(16, 0.22f, Color.White);
        (splats.RandomColors, splats.Lifetime, splats.Radius) = (Juices, (1.2f, 2f), 0.3f);
        // The children exist only once Effect has run, so they are moved through the view it
        // returns.
        foreach (var system in root.Effect(2.5f, splats, Fountain("dot", 36, 0.07f, 1.6f, Juices)).particles)
            system.At(0f, 0f, 1.6f);
    }

    [Template("effects/soap-explosion")]
    private static void SoapExplosion(SceneObject root)
    {
        // The speed derived from the size would be only 0.16 to 0.4. The rest of the puff stays,
        // including the negative gravity that lets bubbles rise.
        var bubbles = Puffs(20, 0.16f, Color.White);
        (bubbles.Sprites, bubbles.Speed) = (Pictures("bubble"), (0.6f, 1.6f));
        root.Effect(1.5f, bubbles, Fountain("sparkle", 8, 0.12f, 1.6f));
    }
}
