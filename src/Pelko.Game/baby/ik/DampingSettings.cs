namespace Pelko.Baby.IK;

public sealed class DampingSettings : EffectorSettings
{
    public sealed class JointSettings
    {
        public float SmoothTime = 0.15f;

        /// <summary>How far, from 0 to 1, a bone turns from its rest towards its lagging child.</summary>
        public float SmoothRotation = 0.15f;
    }

    public float Weight = 0.5f;
    public SerializableDictionary<DampingJoint, JointSettings> settingsMap = [];
}
