/*
 * Binds the settings and creates the controller unasked, since its work starts from subscriptions
 * made in its constructor.
 */
namespace Pelko.Baby.Desires;

public sealed class DesireControllerInstaller : DataAssetInstaller
{
    public DesireController.Settings settings = new();

    public override void InstallBindings(Container container)
    {
        container.BindInstanceIfMissing(settings);
        container.Bind<DesireController>().NonLazy();
    }
}
