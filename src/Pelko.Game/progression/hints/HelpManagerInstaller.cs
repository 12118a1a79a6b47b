/*
 * Binds the configured hint settings, then a non-lazy HelpManager, whose constructor needs them to
 * inject every listed hint.
 */
using Pelko.Engine.Injection;

namespace Pelko.HelpSystem;

public sealed class HelpManagerInstaller : DataAssetInstaller
{
    public HelpManager.Settings settings = new();

    public override void InstallBindings(Container container)
    {
        container.BindInstanceIfMissing(settings);
        container.BindWithInterfaces<HelpManager>().NonLazy();
    }
}
