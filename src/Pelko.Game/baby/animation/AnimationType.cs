/*
 * Sorts clips into separately indexed lists; the database skips None when listing.
 */
namespace Pelko.Database.Animations;

public enum AnimationType
{
    None = 0,
    BaseIdle = 1,
    Action = 2,
    Poolable = 3,
    Special = 4,
}
