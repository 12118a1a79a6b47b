namespace Pelko.Coloring;

/// <summary>A picture of the colouring book, as an object in the scene.</summary>
public sealed class Painting : Component
{
    public string Id = "";
}
