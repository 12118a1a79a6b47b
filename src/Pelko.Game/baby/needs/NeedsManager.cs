using Pelko.General;

namespace Pelko.Needs;

public sealed class NeedsManager
{
    public sealed class NeedSettings
    {
        public float StartValue = 1f;
        public float MaxValue = 1f;
        public Speed DecreasingSpeed;
        public Speed DecreasingSpeedOffline;
    }
}
