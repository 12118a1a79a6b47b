/*
 * Holds a colour's four channels as plain fields for a saved slime, and converts back implicitly.
 */
namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.SaveSystem;

public struct ColorData(Color color)
{
    public float r = color.R;
    public float g = color.G;
    public float b = color.B;
    public float a = color.A;

    public static implicit operator Color(ColorData data) => new(data.r, data.g, data.b, data.a);
}
