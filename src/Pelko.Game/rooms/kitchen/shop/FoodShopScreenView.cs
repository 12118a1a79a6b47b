/*
 * Turns clicks on the food shop's three buttons into signals on the bus, so that whoever handles
 * them needs no reference to this view.
 */
using Pelko.UI.Signals;

namespace Pelko.UI;

public sealed class FoodShopScreenView : ScreenView
{
    public AnimatedButton btnLeft = null!;
    public AnimatedButton btnRight = null!;
    public AnimatedButton btnExit = null!;

    private SignalBus signalBus = null!;

    public void Construct(SignalBus signalBus) => this.signalBus = signalBus;

    protected override void OnCreated()
    {
        // The handlers read the signalBus field when they are clicked, so Construct has to run
        // before the first click.
        btnLeft.onClick += () => signalBus.Fire<OnButtonLeftClick>();
        btnRight.onClick += () => signalBus.Fire<OnButtonRightClick>();
        btnExit.onClick += () => signalBus.Fire<OnButtonExitClick>();
    }
}
