/*
 * Turns the head and both eyes towards one target, each through its own LookAtEffector. A new
 * target takes hold only after StopLooking, because a running effector ignores Play. SetWeight
 * belongs after LookAt, since starting an effector overwrites its weight.
 */
namespace Pelko.Baby.IK;

public sealed class HeadController(HeadController.Settings settings, Animator animator, Transform head, Transform eyeLeft, Transform eyeRight)
{
    public sealed class Settings
    {
        public LookAtSettings headSettings = new();
        public LookAtSettings eyeSettings = new();
    }

    // The head comes first, so that the eyes only make up what it has left.
    private readonly List<LookAtEffector> effectors =
        [new(settings.headSettings, animator, head), new(settings.eyeSettings, animator, eyeLeft), new(settings.eyeSettings, animator, eyeRight)];

    public void LookAt(Transform target) => effectors.ForEach(effector => effector.Play(target));

    public void StopLooking() => effectors.ForEach(effector => effector.Stop());

    public void SetWeight(float weight) => effectors.ForEach(effector => effector.SetWeight(weight));
}
