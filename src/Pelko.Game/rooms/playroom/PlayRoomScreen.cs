using Pelko.NeedsSystem;

namespace Pelko.ScreenSystem;

public sealed class PlayRoomScreen : ScreenBehavior
{
    public sealed class Settings
    {
        /// <summary>The baby will not play while any of these holds.</summary>
        public List<NeedCondition> BabyPlayRefuseConditions = [];

        /// <summary>At or below this, a plaything opens the sleepy baby's popup.</summary>
        public float WakefulnessForPopup = 0.2f;
    }
}
