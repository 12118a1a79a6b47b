/*
 * Drags the finger from the soap to the baby's place in the bath, and completes whenever it is
 * stopped.
 */
using Pelko.ScreenSystem;
using Pelko.StageSystem;

namespace Pelko.HelpSystem.Helpers;

public sealed class BathStep : SimpleStep<BathroomView>
{
    public Vector3 soapOffset;
    public Vector3 bathOffset = Vector3.Up;
    public float dragDuration = 1f;

    protected override float Delay => 0.3f;
    /// <summary>
    /// The changing table shares the BathroomView, so the view alone does not prove that the bath
    /// is open.
    /// </summary>
    protected override BathroomView? View => ScreenManager.CurrentScreen == ScreenType.Bath ? base.View : null;

    protected override void ShowFinger(BathroomView view) =>
        PlayFingerDrag(view.SimpleSoapHolder.Transform.Position + soapOffset, view.BabyPositionBath.Position + bathOffset, dragDuration);

    protected override void OnStop()
    {
        base.OnStop();
        Complete();
    }
}
