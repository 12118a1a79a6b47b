/*
 * Points each upper arm at a target of its own, independently of the other, though both read the
 * same settings. To redirect an arm, stop it first, as Play does nothing while its effector runs.
 * A weight set before pointing is lost, because Play replaces it with the layer's.
 */
namespace Pelko.Baby.IK;

public sealed class JointsController(JointsController.Settings settings, Animator animator, Transform armLeft, Transform armRight)
{
    public sealed class Settings
    {
        public LookAtSettings upperArmSettings = new();
    }

    private readonly LookAtEffector upperArmLeft = new(settings.upperArmSettings, animator, armLeft);
    private readonly LookAtEffector upperArmRight = new(settings.upperArmSettings, animator, armRight);

    public void LeftArmPointAt(Transform target) => upperArmLeft.Play(target);

    public void RightArmPointAt(Transform target) => upperArmRight.Play(target);

    public void StopLeftArm() => upperArmLeft.Stop();

    public void StopRightArm() => upperArmRight.Stop();

    public void SetLeftArmWeight(float weight) => upperArmLeft.SetWeight(weight);

    public void SetRightArmWeight(float weight) => upperArmRight.SetWeight(weight);
}
