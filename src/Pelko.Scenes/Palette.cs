/*
 * Defines the colours once from RRGGBB hex, as read-only values for scenes to share.
 */
namespace Pelko.Scenes;

/// <summary>The house colours.</summary>
public static class Palette
{
    /// <summary>
    /// The stronger tones: each has a channel no higher than 92 hex, or 146.
    /// </summary>
    public static readonly Color Plum = Color.Hex("5B3A5E");
    public static readonly Color Coral = Color.Hex("FF6B7A");
    public static readonly Color Orange = Color.Hex("FFA94D");
    public static readonly Color Yellow = Color.Hex("FFE066");
    public static readonly Color Green = Color.Hex("7ED98B");
    public static readonly Color Blue = Color.Hex("6CB8F5");
    public static readonly Color Violet = Color.Hex("C792EA");

    /// <summary>
    /// The pale tones: no channel falls below A8 hex, or 168.
    /// </summary>
    public static readonly Color Mint = Color.Hex("BDEBD9");
    public static readonly Color Butter = Color.Hex("FFE9A8");
    public static readonly Color Aqua = Color.Hex("BFE9F7");
    public static readonly Color Lilac = Color.Hex("DCCDF5");
    public static readonly Color Peach = Color.Hex("FFD9C2");
}
