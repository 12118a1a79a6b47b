namespace Pelko.Engine;

/// <summary>Anything that can be tinted and faded by a tween or a clip.</summary>
public interface IColored
{
    Color Color { get; set; }
}
