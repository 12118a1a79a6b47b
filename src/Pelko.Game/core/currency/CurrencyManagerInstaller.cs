/*
 * Puts the currency settings into the container together with the manager that takes them in its
 * constructor.
 */
namespace Pelko.CurrencySystem;

public sealed class CurrencyManagerInstaller : DataAssetInstaller
{
    public CurrencyManager.Settings settings = new();

    public override void InstallBindings(Container container)
    {
        container.BindInstanceIfMissing(settings);
        container.BindWithInterfaces<CurrencyManager>().NonLazy();
    }
}
