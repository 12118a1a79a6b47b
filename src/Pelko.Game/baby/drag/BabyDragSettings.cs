/*
 * Groups the drag controller's settings with those of the falls and returns after it.
 */
using Pelko.Baby.Drag;

namespace Pelko.Baby;

public sealed class BabyDragSettings
{
    public BabyDragController.Settings BabyDragControllerSettings = new();
    public BabyFallAndReturnAndReturnBehaviorProvider.Settings BabyFallBehaviorProviderSettings = new();
}
