/*
 * Links the selector's buttons with the signal bus. The arrows send a direction, 1 or -1, and
 * updates that come back set how the arrows look. Construct must run before OnShow, which already
 * uses the bus.
 */
using Pelko.UI.Signals;

namespace Pelko.UI;

public sealed class MiniGamesSelectorScreenView : ScreenView
{
    public AnimatedButton btnNext = null!;
    public AnimatedButton btnPrev = null!;
    public AnimatedButton btnExit = null!;

    private SignalBus signalBus = null!;

    public void Construct(SignalBus signalBus)
    {
        this.signalBus = signalBus;
        btnNext.onClick += () => signalBus.Fire(new OnSelectorButtonClick(1));
        btnPrev.onClick += () => signalBus.Fire(new OnSelectorButtonClick(-1));
        btnExit.onClick += () => signalBus.Fire<OnButtonExitClick>();
    }

    public override void OnShow()
    {
        // Updates are heard only between OnShow and OnHide.
        signalBus.Subscribe<OnSelectorButtonsUpdate>(UpdateArrows);
        base.OnShow();
    }

    public override void OnHide()
    {
        signalBus.Unsubscribe<OnSelectorButtonsUpdate>(UpdateArrows);
        base.OnHide();
    }

    private void UpdateArrows(OnSelectorButtonsUpdate update)
    {
        foreach (var arrow in (AnimatedButton[])[btnNext, btnPrev])
        {
            arrow.SceneObject.SetActive(update.IsVisible);
            // An arrow without a Button is only shown or hidden.
            arrow.Button?.Interactable = update.IsEnabled;
        }
    }
}
