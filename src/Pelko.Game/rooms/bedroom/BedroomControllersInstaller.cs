using BabySystem.Baby.Customization;
using Pelko.Bedroom;

namespace Pelko.ScreenSystem;

public sealed class BedroomControllersInstaller : DataAssetInstaller
{
    public override void InstallBindings(Container container)
    {
        // As itself alone, because only the bed screen may tick it.
        container.Bind<RockController>().NonLazy();
        container.Bind<WardrobeController>().NonLazy();
    }
}
