/*
 * Tells directional lights from point lights; a new `Light` is `Directional`, the zero value.
 */
namespace Pelko.Engine;

public enum LightType
{
    Directional,
    Point,
}
