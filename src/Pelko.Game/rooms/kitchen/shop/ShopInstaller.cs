/*
 * Binds the shop settings held by this asset, unless the container already has some.
 */
namespace Pelko.Kitchen;

public sealed class ShopInstaller : DataAssetInstaller
{
    public Shop.Settings settings = new();

    public override void InstallBindings(Container container) => container.BindInstanceIfMissing(settings);
}
