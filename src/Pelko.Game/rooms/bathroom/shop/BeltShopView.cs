/*
 * Turns clicks on the two arrows and the exit button into signals, which BeltShop and the screen
 * answer, so the view knows neither of them. Construct must come before the first OnShow of a
 * derived view that uses the signal bus, and SetStage before anything reads bathroom.
 */
using Pelko.StageSystem;
using Pelko.UI.Signals;

namespace Pelko.UI;

/// <summary>The arrows and the way out that the bath and the changing table share.</summary>
public abstract class BeltShopView : ScreenView
{
    public AnimatedButton btnShiftLeft = null!;
    public AnimatedButton btnShiftRight = null!;
    public AnimatedButton exitButton = null!;
    public Vector2 tagOffset = new(0f, -1f);

    protected SignalBus signalBus = null!;
    protected BathroomView bathroom = null!;

    public AnimatedButton ExitButton => exitButton;

    /// <summary>
    /// Call it once: the lambdas are not detached here, so a second call would fire each signal
    /// twice per click.
    /// </summary>
    public void Construct(SignalBus signalBus)
    {
        this.signalBus = signalBus;
        btnShiftLeft.onClick += () => signalBus.Fire<OnButtonLeftClick>();
        btnShiftRight.onClick += () => signalBus.Fire<OnButtonRightClick>();
        exitButton.onClick += () => signalBus.Fire<OnButtonExitClick>();
    }

    public override void SetStage(StageView? stageView)
    {
        base.SetStage(stageView);
        // A stage of another type throws here, while null passes and leaves bathroom null.
        bathroom = (BathroomView)stageView!;
    }

    protected void SetArrowsVisible(bool value)
    {
        btnShiftLeft.SceneObject.SetActive(value);
        btnShiftRight.SceneObject.SetActive(value);
    }
}
