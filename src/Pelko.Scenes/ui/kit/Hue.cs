namespace Pelko.Scenes;

/// <summary>The colours that buttons, bars and tags come in.</summary>
public enum Hue
{
    Green,
    Blue,
    Coral,
    Orange,
    Yellow,
    Violet,
    Pink,
    Grey,
    White,
}
