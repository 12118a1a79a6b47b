namespace Pelko.Scenes.Baby;

/// <summary>The resting poses. The figure's root is on whatever carries the baby.</summary>
internal static class Stances
{
    private const float LeastLyingNod = 12f;

    public static BabyKey Of(Stance stance) => stance switch
    {
        Stance.Floor => Seated(),
        Stance.Chair => Seated().WithoutShadow().Legs(84f, 16f, 52f, 6f).Hands(0.3f, 0.68f, -0.3f, Palm.Down),
        Stance.Bath => Seated().Hands(0.42f, 0.66f, -0.24f, Palm.Down),
        Stance.Table => Lying().Legs(28f, 24f, 45f, -10f, 25f).Hands(0.43f, 0.78f, -0.14f, Palm.Away + Palm.In).Grip(0.5f),
        Stance.TableLegsUp => Of(Stance.Table).Legs(62f, 22f, 60f, -5f, 20f),
        Stance.Standing => new BabyKey().Calm().Place(0f, 0.49f, 0f).Legs(4f, 5f, 8f, 4f).Hands(0.41f, 0.52f, -0.1f, Palm.In + Palm.Down).Grip(0.25f),
        Stance.Carriage => Seated().WithoutShadow().Legs(84f, 12f, 25f).Hands(0.33f, 0.68f, -0.27f, Palm.Down).Grip(0.6f),
        Stance.Bed => Lying().Legs(2f, 12f, 16f, -20f, 25f).Hands(0.27f, 0.68f, -0.22f, Palm.Towards).Grip(0.5f).Sleepy(),
        _ => Of(Stance.Bed).Head(18f, 12f, 5f).Hands(0.46f, 0.93f, -0.04f, Palm.Away).Grip(0.7f).Asleep(),
    };

    public static BabyKey Hanging() => new BabyKey().Calm().WithoutShadow()
        .Place(0f, 0.46f, 0f).Hips(6f).Head(-6f).Legs(22f, 12f, 30f, -25f).Hands(0.5f, 0.66f, -0.14f, Palm.Down).Grip(0.2f).Shrug(0.6f);

    /// <param name="heading">1 towards the screen's right, -1 towards its left.</param>
    public static BabyKey OnAllFours(float heading) => new BabyKey().Glad()
        .Place(-0.26f * heading, 0.335f, 0.06f).Hips(70f, 76f * heading).Back(-6f).Facing(6f, 42f * heading)
        .Legs(72f, 10f, 92f, -50f, 0f).Hands(0.21f, 0.67f, -0.365f, new(0f, -0.4f, -0.9f));

    /// <summary>Keeps a lying baby from throwing its head back through the mattress.</summary>
    public static BabyKey Supported(BabyKey pose)
    {
        var lying = Mathf.InverseLerp(-50f, -75f, pose[Channel.Hips].X);
        pose[Channel.Back].X += lying * MathF.Max(-pose[Channel.Back].X, 0f);
        pose[Channel.Head].X += lying * MathF.Max(LeastLyingNod - pose[Channel.Head].X, 0f);
        return pose;
    }

    private static BabyKey Seated() => new BabyKey().Calm()
        .Place(0f, 0.185f, 0.05f).Back(1f).Head(-6f).Legs(84f, 31f, 14f, 22f, 12f)
        .Hands(0.34f, 0.655f, -0.25f, Palm.Down + Palm.In * 0.5f).Grip(0.4f).Shrug(0.3f);

    // The big head props the shoulders up, which also turns the face to a camera at the feet.
    private static BabyKey Lying() => new BabyKey().Calm().Place(0f, 0.2f, -0.28f).Hips(-82f).Back(4f).Head(20f);
}
