/*
 * Holds body areas as bits, so that SetBodyColliders takes several together, as Head | Legs = 5.
 */
namespace Pelko.Baby;

[Flags]
public enum BodyCollider : byte
{
    None = 0,
    Head = 1,
    Torso = 2,
    Legs = 4,
}
