namespace Pelko.Baby.IK;

public sealed class DampingEffector(DampingSettings settings, Animator animator, Transform limb) : Effector<DampingJob>(animator, limb)
{
    /// <summary>One chain, from its first bone outwards. The rest pose is the one in which the damping started.</summary>
    public sealed class JointsData(DampingJoint jointType, Transform[] joints)
    {
        public DampingJoint JointType => jointType;
        public Transform[] Joints => joints;
        public Vector3[] LocalPositions { get; } = new Vector3[joints.Length];
        public Quaternion[] LocalRotations { get; } = new Quaternion[joints.Length];

        /// <summary>Where the bones lag, in world space.</summary>
        public Vector3[] Positions { get; } = new Vector3[joints.Length];

        public Vector3[] Velocities { get; } = new Vector3[joints.Length];
    }

    /// <summary>The world scale that the skeleton's bones are taken to have.</summary>
    private const float BoneScale = 100f;

    private JointsData[] jointsData = [];

    public override float Weight => settings.Weight;

    public void SetJoints(params (DampingJoint Type, Transform[] Bones)[] chains) =>
        jointsData = Array.ConvertAll(chains, chain => new JointsData(chain.Type, chain.Bones));

    protected override DampingJob CreateJob(Transform target)
    {
        foreach (var chain in jointsData)
        {
            Array.Clear(chain.Velocities);
            foreach (var (i, bone) in chain.Joints.Index())
                (chain.LocalPositions[i], chain.LocalRotations[i], chain.Positions[i]) = (bone.LocalPosition * BoneScale, bone.LocalRotation, bone.Position);
        }

        return new(settings, jointsData);
    }
}
