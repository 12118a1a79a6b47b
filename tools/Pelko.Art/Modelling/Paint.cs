namespace Pelko.Art;

/// <summary>A colour in a recipe: one of the house colours, or text such as "FF6B7A".</summary>
public readonly record struct Paint(Vector4 Rgba)
{
    public static readonly Paint White = "FFFFFF", Cream = "FFF6E8", Wood = "E8B27D", Plum = "5B3A5E", Pink = "FFB3CB";
    public static readonly Paint Coral = "FF6B7A", Orange = "FFA94D", Yellow = "FFE066", Green = "7ED98B", Blue = "6CB8F5", Violet = "C792EA";
    public static readonly Paint Mint = "BDEBD9", Butter = "FFE9A8", Aqua = "BFE9F7", Lilac = "DCCDF5", Peach = "FFD9C2";

    public static readonly IReadOnlyList<Paint> Toys = [Coral, Orange, Yellow, Green, Blue, Violet];

    public static implicit operator Paint(string hex) => new(Color.Hex(hex).ToVector());

    public Paint Mixed(Paint other, float amount) => new(Vector4.Lerp(Rgba, other.Rgba, Mathf.Clamp01(amount)));

    public Paint Lighter(float amount = 0.35f) => Mixed(White, amount);

    /// <summary>Darkens towards plum, as nothing in the game is black.</summary>
    public Paint Darker(float amount = 0.2f) => Mixed(Plum, amount);

    public Paint WithAlpha(float alpha) => new(Rgba with { W = alpha });
}
