/*
 * Builds the head, arm and damping controllers from one view's animator and limbs, and passes
 * calls on to them. Looking and damping are started and stopped here, while the arms are reached
 * through JointsController. SetEnabled fades nothing: it switches the weights of the animator
 * layer, the head and both arms straight to 1 or 0.
 */
using Pelko.Baby.IK;

namespace Pelko.Baby;

/// <summary>The corrections on top of the baby's clips: looking at things, and limbs that swing while it is carried.</summary>
public sealed class BabyIkController(BabyIkController.Settings settings, BabyView view)
{
    public sealed class Settings
    {
        public HeadController.Settings HeadControllerSettings = new();
        public JointsController.Settings JointsControllerSettings = new();
        public DampingController.Settings DampingControllerSettings = new();
    }

    /// <summary>
    /// Looked up once by name, as SetEnabled needs the layer's index.
    /// </summary>
    private readonly int ikLayer = view.animator.GetLayerIndex(BabyAnimatorParameters.IkLayer);

    private readonly HeadController headController =
        new(settings.HeadControllerSettings, view.animator, view.GetLimb(BabyLimb.Head), view.GetLimb(BabyLimb.EyeLeft), view.GetLimb(BabyLimb.EyeRight));

    private readonly DampingController dampingController = new(
        settings.DampingControllerSettings,
        view.animator,
        view.GetLimb(BabyLimb.Root),
        view.GetLimbs(BabyLimbs.HeadLimbs),
        view.GetLimbs(BabyLimbs.ArmLeftLimbs),
        view.GetLimbs(BabyLimbs.ArmRightLimbs),
        view.GetLimbs(BabyLimbs.LegLeftLimbs),
        view.GetLimbs(BabyLimbs.LegRightLimbs));

    /// <summary>
    /// Callers may set the arm weights themselves, but the next SetEnabled overwrites both.
    /// </summary>
    public JointsController JointsController { get; } =
        new(settings.JointsControllerSettings, view.animator, view.GetLimb(BabyLimb.UpperArmLeft), view.GetLimb(BabyLimb.UpperArmRight));

    /// <summary>
    /// Only records the last SetEnabled; LookAt and StartDamping do not consult it.
    /// </summary>
    public bool IsEnabled { get; private set; } = true;

    /// <summary>A baby that is looking already keeps its target.</summary>
    public void LookAt(Transform target) => headController.LookAt(target);

    public void StopLooking() => headController.StopLooking();

    public void StartDamping() => dampingController.StartDamping();

    public void StopDamping() => dampingController.StopDamping();

    /// <summary>Concerns looking and pointing; the damping keeps its weight.</summary>
    public void SetEnabled(bool value)
    {
        // Changes weights only and does not call StopLooking, so a look in progress is not ended
        // here.
        IsEnabled = value;
        var weight = value ? 1f : 0f;
        view.animator.SetLayerWeight(ikLayer, weight);
        headController.SetWeight(weight);
        JointsController.SetLeftArmWeight(weight);
        JointsController.SetRightArmWeight(weight);
    }
}
