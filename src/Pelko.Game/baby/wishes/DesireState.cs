/*
 * Names the stages of a wish, set by DesireManager and followed by DesireController.
 */
namespace Pelko.Baby.Desires;

public enum DesireState
{
    NoDesire = 0,
    HasDesire = 1,
    DesireCompleted = 2,
    DesireBroken = 3,
}
