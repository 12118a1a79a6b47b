/*
 * Has the player drag the shower over the baby and ends when few enough bubbles are left.
 */
using Pelko.Bathroom;
using Pelko.StageSystem;
using Pelko.Tutorial;

namespace Velmoor.Tutorial;

/// <summary>Rinse the foam off.</summary>
public sealed class BathTutorialStage3 : FirstRunStage<BathTutorial>
{
    public float fingerDelay = 0.5f;
    public Vector3 showerOffset;
    public Vector3 bathOffset = Vector3.Up;
    public float dragDuration = 1f;
    public float washFactionToFinish = 0.8f;

    private BathroomView Bathroom => tutorial.Bathroom;
    private BubblesController Bubbles => tutorial.BubblesController;
    /// <summary>
    /// The share that may remain is what washFactionToFinish leaves over: with 0.8 and a full count
    /// of 50 the limit is about 10, so 9 bubbles pass and 11 do not.
    /// </summary>
    private bool IsRinsed => (1f - washFactionToFinish) * Bubbles.FullWashingBubblesCount >= Bubbles.BubblesCount;

    protected override void Start()
    {
        HideFingerWhileDragging(Bathroom.Shower);
        Listen<Action<string>>(_ => EndIfRinsed(), h => Bubbles.onBubbleRemoved += h, h => Bubbles.onBubbleRemoved -= h);
        ShowFinger();
        // The count may already be low enough, and then no removal need follow to trigger the
        // check.
        EndIfRinsed();
    }

    protected override void ShowFinger() => PlayFingerDrag(
        Bathroom.Shower.Transform.Position + showerOffset, Bathroom.BabyPositionBath.Position + bathOffset, dragDuration, fingerDelay);

    private void EndIfRinsed()
    {
        if (IsRinsed)
            Unsleep();
    }
}
