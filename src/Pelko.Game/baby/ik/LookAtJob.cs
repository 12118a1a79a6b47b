namespace Pelko.Baby.IK;

/// <summary>Turns a limb by the smallest rotation that brings its axis onto the target, within the limit.</summary>
public readonly struct LookAtJob(Transform limb, Transform target, LookAtSettings settings) : IAnimationJob
{
    public void Process(Animator animator, float weight, float deltaTime)
    {
        var rotation = Quaternion.Euler(settings.PreRotate) * limb.Rotation;
        var aim = rotation * settings.Axis;
        var toTarget = target.Position - (limb.Position + settings.LimbPositionOffset);
        var angle = Mathf.Clamp(Vector3.Angle(aim, toTarget), settings.MinAngle, settings.MaxAngle);
        var turned = Quaternion.Euler(-settings.PreRotate) * Quaternion.AngleAxis(angle, Vector3.Cross(aim, toTarget)) * rotation;
        animator.Correct(limb, Quaternion.Conjugate(limb.Parent!.Rotation) * turned, weight);
    }
}
