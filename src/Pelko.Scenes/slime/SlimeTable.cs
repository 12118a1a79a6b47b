using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Logic.VFX;

namespace Pelko.Scenes;

/// <summary>What stands on the craft table, and what the recipe steps show.</summary>
public static class SlimeTable
{
    /// <summary>The soft body's reach is about one of its own units, which this makes a fingertip wide.</summary>
    private const float SlimeScale = 1f / 15f;

    /// <summary>On the camera's near plane, the screen is about 32 of these units wide.</summary>
    private const float NearPlaneUnit = 0.001f;

    /// <summary>The mat stays where it is when the slime slides away, so it is placed in the room.</summary>
    private static readonly Vector3 MatPlace = new(-0.8f, 0.735f, 1.41f);

    [Template("slime/slime")]
    private static void Slime(SceneObject root)
    {
        var slime = root.Child("Body").Scaled(SlimeScale);
        slime.Add(new MeshRenderer
        {
            Mesh = Assets.Load<Mesh>(SlimeShape.Name),
            SharedMaterials = [new() { Shader = "slime", Blend = BlendMode.Alpha }],
            SortingOrder = 1,
        });
        slime.Child("Effects").Add(new EffectLayerGroup { layer = EffectLayer.Slime });
        root.Child("Effects").Add(new EffectLayerGroup { layer = EffectLayer.Default });
        root.Model("slime/mat", "Mat").At(MatPlace);
    }

    [Template("slime/mixing_bowl")]
    private static void Bowl(SceneObject root)
    {
        root.Model("slime/bowl", "Bowl");
        root.Child("Effects").Add(new EffectLayerGroup { layer = EffectLayer.Bowl });
    }

    [Template("slime/effects/water")]
    private static void Water(SceneObject root) => Sprinkle(root, "drop", Palette.Blue, Palette.Aqua);

    [Template("slime/effects/white_glue")]
    private static void WhiteGlue(SceneObject root) => Sprinkle(root, "drop", Color.White);

    [Template("slime/effects/clear_glue")]
    private static void ClearGlue(SceneObject root) => Sprinkle(root, "bubble", Color.White);

    [Template("slime/effects/activator")]
    private static void Activator(SceneObject root) => Sprinkle(root, "star", Palette.Violet, Palette.Yellow);

    [Template("slime/effects/spangle")]
    private static void Spangle(SceneObject root) => Sprinkle(root, "sparkle", Palette.Yellow, Palette.Orange, Color.White);

    [Template("slime/effects/foam")]
    private static void Foam(SceneObject root) => Sprinkle(root, "puff", Color.White, Palette.Peach);

    [Template("slime/effects/snow")]
    private static void Snow(SceneObject root) => Sprinkle(root, "sparkle", Color.White, Palette.Aqua);

    [Template("slime/effects/swirl")]
    private static void Swirl(SceneObject root)
    {
        var swirl = root.Child("Tilt").At(0f, 0.09f, -0.02f).Turned(90f, 0f, 0f).Scaled(0.1f).Child("Swirl").Looping(Motions.Spin(1.6f));
        root.Add(new SlimeOverlayEffect
        {
            layer = EffectLayer.Bowl,
            sprite = swirl.Add(new SpriteRenderer { Sprite = UIPictures.Load("slime/swirl"), Color = Palette.Violet, SortingOrder = 2 }),
            smoothTime = 0.2f,
            maxAlpha = 0.4f,
        });
    }

    // The particles start just beyond the near plane and fly into the view, or they would be clipped.
    private static void Sprinkle(SceneObject root, string picture, params Color[] colors) => root.Add(new FingerParticlesEffect
    {
        particles = root.Child("Particles").At(0f, -2f * NearPlaneUnit, NearPlaneUnit).Scaled(NearPlaneUnit).Add(new ParticleSystem
        {
            Sprites = [UIPictures.Load($"fx/{picture}")],
            RandomColors = colors,
            PlayOnEnable = false,
            Rate = 32f,
            SimulationSpace = Space.World,
            Shape = EmitterShape.Cone,
            Direction = new(0f, -0.87f, 0.5f),
            Spread = 80f,
            Speed = (10f, 22f),
            Drag = 2f,
            Lifetime = (0.4f, 0.7f),
            Size = (2f, 3.8f),
            Spin = (-120f, 120f),
            SortingOrder = 3,
        }),
    });
}
