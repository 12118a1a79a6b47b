/*
 * Binds the settings of the mall screen and its controller, unless the container already has some,
 * then the controller that takes them in its constructor, and declares the two test signals.
 */
using Pelko.ScreenSystem;

namespace Pelko;

public sealed class MallInstaller : DataAssetInstaller
{
    public record struct TestRunToShop(ShopType ShopType, bool IsLoop);

    public record struct StopTest;

    public MallScreen.Settings screenSettings = new();
    public MallController.Settings controllerSettings = new();

    public override void InstallBindings(Container container)
    {
        container.BindInstanceIfMissing(screenSettings);
        container.BindInstanceIfMissing(controllerSettings);
        container.BindWithInterfaces<MallController>();
        container.DeclareSignal<TestRunToShop>();
        container.DeclareSignal<StopTest>();
    }
}
