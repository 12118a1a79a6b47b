/*
 * Tells poolable actions from other actions, with None as the default.
 */
namespace Pelko.Baby;

public enum ActiveAnimationType
{
    None = 0,
    PoolableAction = 1,
    Action = 2,
}
