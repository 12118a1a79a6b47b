/*
 * Points at the bedroom lamp after a configurable delay; SimpleStep handles the start, the touch
 * and the cleanup.
 */
using Pelko.StageSystem;

namespace Pelko.HelpSystem.Helpers;

public sealed class BedStep : SimpleStep<BedroomView>
{
    public float delay = 1f;
    public Vector3 offset = Vector3.Up;

    protected override float Delay => delay;

    protected override void ShowFinger(BedroomView view) => PlayFingerAnimationAtPosition(view.LampArea.Transform.Position + offset);
}
