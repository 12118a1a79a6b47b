using Pelko.UpdateSystem;

namespace Pelko.DragSystem.Processors;

/// <summary>Also tips the bar by <paramref name="tilt"/> degrees for each unit that it is below the height <paramref name="zeroLevel"/>.</summary>
public sealed class SoapDragProcessor(UpdateManager updater, Transform target, float zeroLevel, float tilt, Vector3? offset = null)
    : FollowDragProcessor(updater, target, offset)
{
    // Kept from the start: read back beyond a quarter turn, the angles would come out flipped.
    private readonly Vector3 startAngles = target.LocalEulerAngles;

    protected override void Tick()
    {
        base.Tick();
        target.LocalEulerAngles = startAngles with { X = (zeroLevel - target.Position.Y) * tilt };
    }
}
