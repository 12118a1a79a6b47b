/*
 * Selects the smoothing that DampingJob applies to a chain of bones.
 */
namespace Pelko.Baby.IK;

public enum DampingJoint
{
    Head = 0,
    Arm = 1,
    Leg = 2,
    Tail = 3,
}
