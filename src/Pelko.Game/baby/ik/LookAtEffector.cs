/*
 * Aims one limb through a LookAtJob, beginning with the weight its animator layer has when Play is
 * called.
 */
namespace Pelko.Baby.IK;

public sealed class LookAtEffector(LookAtSettings settings, Animator animator, Transform limb) : Effector<LookAtJob>(animator, limb)
{
    public int IkLayerIndex => Animator.GetLayerIndex(settings.IkLayerName);

    public override float Weight => Animator.GetLayerWeight(IkLayerIndex);

    protected override LookAtJob CreateJob(Transform target) => new(Limb, target, settings);
}
