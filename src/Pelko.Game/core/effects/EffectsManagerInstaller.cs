/*
 * Binds the effect settings and the manager built from them, and lets authoring tools refill the
 * keys of the prefab table.
 */
namespace Pelko.EffectsSystem;

public sealed class EffectsManagerInstaller : DataAssetInstaller
{
    public EffectsManager.Settings settings = new();

    public override void InstallBindings(Container container)
    {
        container.BindInstanceIfMissing(settings);
        container.BindWithInterfaces<EffectsManager>().NonLazy();
    }

    /// <summary>For authoring tools.</summary>
    public void RefillKeys() => settings.effectsPrefabs.RefillKeys();
}
