/*
 * Selects how Image.Paint draws; without a sprite, Sliced and Tiled paint like Simple.
 */
namespace Pelko.Engine;

public enum ImageType
{
    Simple,
    Sliced,
    Tiled,
    Filled,
}
