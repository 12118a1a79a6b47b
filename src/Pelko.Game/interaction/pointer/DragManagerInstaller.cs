/*
 * Binds the settings and then DragManager, whose constructor takes them, with its interfaces and
 * non-lazily.
 */
namespace Pelko.DragSystem;

public sealed class DragManagerInstaller : DataAssetInstaller
{
    public DragManager.Settings settings = new();

    public override void InstallBindings(Container container)
    {
        container.BindInstanceIfMissing(settings);
        container.BindWithInterfaces<DragManager>().NonLazy();
    }
}
