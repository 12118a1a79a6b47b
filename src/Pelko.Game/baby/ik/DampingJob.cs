/*
 * Simulates each chain in two steps, and their order matters: DampPositions moves the Positions
 * and Velocities that JointsData keeps from frame to frame, then TurnBones reads those positions
 * to rotate the bones. Both rebuild the rest pose from the first bone's parent and the stored
 * local values, so the bones' own current rotations play no part.
 */
namespace Pelko.Baby.IK;

/// <summary>Lets the bones of each chain lag behind its first, and turns every bone part of the way towards its lagging child.</summary>
public readonly struct DampingJob(DampingSettings settings, DampingEffector.JointsData[] chains) : IAnimationJob
{
    private const int MIN_JOINTS = 2;

    public void Process(Animator animator, float weight, float deltaTime)
    {
        foreach (var chain in chains)
        {
            // A lone bone has no child to follow, and an empty chain would fail at the first
            // index.
            if (chain.Joints.Length < MIN_JOINTS)
                continue;

            var joint = settings.settingsMap[chain.JointType];
            DampPositions(chain, joint.SmoothTime, deltaTime);
            TurnBones(chain, joint.SmoothRotation, animator, weight);
        }
    }

    private static void DampPositions(DampingEffector.JointsData chain, float smoothTime, float deltaTime)
    {
        var root = chain.Joints[0].Parent!;
        var rotation = root.Rotation * chain.LocalRotations[0];
        var parent = chain.Positions[0] = root.Position + root.Rotation * chain.LocalPositions[0];
        for (var i = 1; i < chain.Joints.Length; i++)
        {
            var goal = parent + rotation * chain.LocalPositions[i];
            var lagging = Vector3.SmoothDamp(chain.Positions[i], goal, ref chain.Velocities[i], smoothTime, deltaTime: deltaTime);
            // Only the direction of the lag survives: with a rest length of 2, a point 3 away from
            // its parent is pulled back to 2, so the bone does not stretch.
            parent = chain.Positions[i] = parent + (lagging - parent).Normalized * chain.LocalPositions[i].Length();
            rotation *= chain.LocalRotations[i];
        }
    }

    private static void TurnBones(DampingEffector.JointsData chain, float share, Animator animator, float weight)
    {
        var parent = chain.Joints[0].Parent!.Rotation;
        for (var i = 0; i < chain.Joints.Length - 1; i++)
        {
            var rest = parent * chain.LocalRotations[i];
            var towardsChild = Quaternion.FromToRotation(rest * chain.LocalPositions[i + 1], chain.Positions[i + 1] - chain.Positions[i]) * rest;
            var world = Quaternion.Slerp(rest, towardsChild, share);
            // Taking out the parent's rotation, already turned in the previous round, makes the
            // result local.
            animator.Correct(chain.Joints[i], Quaternion.Conjugate(parent) * world, weight);
            parent = world;
        }
    }
}
