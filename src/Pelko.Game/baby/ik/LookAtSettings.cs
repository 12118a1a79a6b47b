namespace Pelko.Baby.IK;

public sealed class LookAtSettings : EffectorSettings
{
    public float MinAngle = -60f;
    public float MaxAngle = 60f;

    /// <summary>The limb's own axis that should point at the target.</summary>
    public Vector3 Axis = Vector3.Up;

    /// <summary>Euler angles between the limb's frame and the aiming frame.</summary>
    public Vector3 PreRotate;

    /// <summary>From the limb to the point that aims, in world space.</summary>
    public Vector3 LimbPositionOffset;
}
