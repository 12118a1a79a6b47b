/*
 * Runs one effector over the baby's head, arms and legs. The limbs are handed over once, on
 * construction, and each start passes the root transform to the effector.
 */
namespace Pelko.Baby.IK;

public sealed class DampingController
{
    public sealed class Settings
    {
        public DampingSettings EffectorSettings = new();
    }

    private readonly DampingEffector effector;
    private readonly Transform animatorTransform;

    public DampingController(
        Settings settings, Animator animator, Transform root, Transform[] head, Transform[] armLeft, Transform[] armRight, Transform[] legLeft, Transform[] legRight)
    {
        effector = new(settings.EffectorSettings, animator, animatorTransform = root);
        // Left and right limbs are separate chains but share a joint kind, Arm or Leg.
        effector.SetJoints(
            (DampingJoint.Head, head), (DampingJoint.Arm, armLeft), (DampingJoint.Arm, armRight), (DampingJoint.Leg, legLeft), (DampingJoint.Leg, legRight));
    }

    public void StartDamping() => effector.Play(animatorTransform);

    public void StopDamping() => effector.Stop();
}
