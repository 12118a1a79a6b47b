/*
 * Binds StageManager as non-lazy, together with both view factories: StageManager asks for
 * Factory, which in turn needs StageViewFactory to do the actual creating.
 */
namespace Pelko.StageSystem;

public sealed class StageManagerInstaller : DataAssetInstaller
{
    public StageManager.Settings settings = new();

    public override void InstallBindings(Container container)
    {
        container.BindInstanceIfMissing(settings);
        container.BindWithInterfaces<StageManager>().NonLazy();
        container.Bind<StageView.StageViewFactory>();
        container.Bind<StageView.Factory>();
    }

    /// <summary>For authoring tools.</summary>
    public void RefillKeys() => settings.prefabs.RefillKeys();
}
