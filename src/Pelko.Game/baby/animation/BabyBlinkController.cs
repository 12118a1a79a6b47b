/*
 * Triggers a blink whenever the inherited timer fires, at intervals drawn anew from
 * BlinkTimeInterval.
 */
using Pelko.General;

namespace Pelko.Baby;

public sealed class BabyBlinkController(BabyBlinkController.Settings settings, BabyAnimationController animationController, RandomIntervalRepeater repeater)
    : IdleTimer(repeater, () => settings.BlinkTimeInterval.RandomValue)
{
    public sealed class Settings
    {
        public SerializableRange BlinkTimeInterval;
    }

    protected override void OnTime() => animationController.Blink();
}
