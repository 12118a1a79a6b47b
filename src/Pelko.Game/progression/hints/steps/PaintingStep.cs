/*
 * Points at the paint selection button, so its view comes from the UI manager instead of the
 * stage.
 */
using Pelko.UI;

namespace Pelko.HelpSystem.Helpers;

public sealed class PaintingStep : SimpleStep<PaintingScreenView>
{
    protected override float Delay => 0.1f;
    protected override PaintingScreenView? View => UiManager.CurrentScreenView as PaintingScreenView;

    protected override void ShowFinger(PaintingScreenView view) => PlayFingerAnimationAt(view.BtnSelectPaint.Transform);
}
