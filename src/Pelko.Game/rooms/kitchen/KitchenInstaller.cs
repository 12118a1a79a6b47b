using Pelko.ScreenSystem;

namespace Pelko.Kitchen;

public sealed class KitchenInstaller : DataAssetInstaller
{
    public KitchenScreen.Settings kitchenSettings = new();
    public FoodCombineScreen.Settings foodCombineScreenSettings = new();
    public FoodCombineController.Settings foodCombineSettings = new();

    public override void InstallBindings(Container container)
    {
        container.BindInstanceIfMissing(kitchenSettings);
        container.BindInstanceIfMissing(foodCombineScreenSettings);
        container.BindInstanceIfMissing(foodCombineSettings);
        container.BindWithInterfaces<FoodCombineController>().NonLazy();
        container.Bind<FreeFoodOffer>().Transient();
        container.Bind<Showcase.Factory>();
    }
}
