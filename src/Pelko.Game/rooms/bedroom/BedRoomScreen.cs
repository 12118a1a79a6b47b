using Pelko.NeedsSystem;

namespace Pelko.ScreenSystem;

public sealed class BedRoomScreen : ScreenBehavior
{
    public sealed class Settings
    {
        /// <summary>The baby will not sleep while any of these holds.</summary>
        public List<NeedCondition> BabySleepRefuseConditions = [];
    }
}
