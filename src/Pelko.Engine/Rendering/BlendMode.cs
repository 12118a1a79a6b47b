/*
 * Says how a material or quad is blended; a new `Material` starts as `Opaque`, the zero value.
 */
namespace Pelko.Engine;

public enum BlendMode
{
    Opaque,
    Alpha,
    Additive,
    Multiply,
}
