/*
 * Binds the tag manager and its prefab table, and lets the table's keys be refilled on the asset.
 */
namespace Pelko.UI.Tags;

public sealed class TagManagerInstaller : DataAssetInstaller
{
    public TagManager.Settings settings = new();

    public override void InstallBindings(Container container)
    {
        container.BindInstanceIfMissing(settings);
        container.BindWithInterfaces<TagManager>().NonLazy();
    }

    public void RefillKeys() => settings.prefabs.RefillKeys();
}
