/*
 * Tells which of a pencil's paints applies, its colour or its tile.
 */
namespace Pelko.Coloring;

public enum PencilType
{
    None = 0,
    Color = 1,
    Pattern = 2,
}
