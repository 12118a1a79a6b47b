using Pelko.UI.Signals;

namespace Pelko.UI;

public sealed class FoodCombineScreenView : FoodTableScreenView
{
    public AnimatedButton exitButton = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        exitButton.onClick += () => signalBus.Fire<OnButtonExitClick>();
    }
}
