namespace Pelko.Scenes;

public static class HudEffects
{
    /// <summary>Twinkles on the edge of a growing fill, within <paramref name="spread"/> to either side, once it is played.</summary>
    public static ParticleSystem Sparkles(float spread) => new()
    {
        Sprites = Effects.Pictures("sparkle"),
        PlayOnEnable = false,
        Rate = 16f,
        Shape = EmitterShape.Box,
        BoxSize = new(2f * spread, 10f, 0f),
        Speed = (30f, 110f),
        Lifetime = (0.4f, 0.7f),
        Size = (36f, 70f),
        SizeOverLife = Effects.PopAndShrink,
        RandomColors = [Color.White, Palette.Yellow],
    };
}
